using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The choices that whoever starts the game can make for it.</summary>
public sealed record LaunchOptions
{
    public required string DataDirectory { get; init; }

    public int? Seed { get; init; }

    /// <summary>The system's language, unless one is given.</summary>
    public SystemLanguage? Language { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
