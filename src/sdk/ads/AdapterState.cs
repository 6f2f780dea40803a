namespace Craterfall.Sdk;

/// <summary>Whether one of an ad network's sources can serve.</summary>
public enum AdapterState
{
    NotReady,
    Ready,
}
