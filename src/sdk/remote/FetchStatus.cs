namespace Craterfall.Sdk;

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
