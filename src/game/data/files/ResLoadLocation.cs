namespace Craterfall.Data;

/// <summary>Where a relative path is rooted.</summary>
public enum ResLoadLocation
{
    Resource = 0,
    Streaming = 1,
    Persistent = 2,

    /// <summary>The temporary cache.</summary>
    Catch = 3,
}
