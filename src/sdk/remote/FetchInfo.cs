namespace Craterfall.Sdk;

/// <summary>What is known of the last fetch.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime FetchTime = default,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTime ThrottledEndTime = default);
