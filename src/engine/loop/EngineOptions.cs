namespace OrvelEngine;

/// <summary>What a world is started with.</summary>
public sealed record EngineOptions
{
    /// <summary>The folder that holds everything the game saves.</summary>
    public required string DataDirectory { get; init; }

    public ProductInfo Product { get; init; } = new("Game", "Studio", "studio.game", "1.0.0");

    /// <summary>A registered scene; the world starts empty without one.</summary>
    public string? FirstScene { get; init; }

    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    /// <summary>Run when the first scene has woken, before any of it starts.</summary>
    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];

    public int? Seed { get; init; }

    /// <summary>The system's language, unless one is given.</summary>
    public SystemLanguage? Language { get; init; }

    /// <summary>A <see cref="SteppedClock"/> here moves with the frames.</summary>
#pragma warning disable RS0030 // A host that hands in no clock runs on the system's calendar.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
}
