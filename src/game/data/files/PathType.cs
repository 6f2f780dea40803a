namespace Craterfall.Data;

/// <summary>The folders that <see cref="PathUtils.GetSpecialPath"/> knows.</summary>
public enum SpecialPathType
{
    Resources = 0,
    Persistent = 1,
    StreamingAssets = 2,
}
