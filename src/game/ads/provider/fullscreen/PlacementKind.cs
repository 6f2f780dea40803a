using Craterfall.Sdk;

namespace varnolite;

/// <summary>What tells the full-screen placements apart: their format, their log texts and what follows a showing.</summary>
public sealed record PlacementKind(AdvertiseType Type, AdFormat Format)
{
    public required string EmptyIdError { get; init; }

    public required string AlreadyLoadingError { get; init; }

    public required string LoadFailure { get; init; }

    public required string ShowFailure { get; init; }

    /// <summary>The next ad is fetched as soon as one is used up.</summary>
    public bool Reloads { get; init; } = true;
}
