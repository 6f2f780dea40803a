using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The choices that whoever starts the game can make for it.</summary>
public sealed record LaunchOptions
{
    public required string DataDirectory { get; init; }

    /// <summary>
    /// The mode chosen by whoever starts the game, which holds over one stored by the developer console. Without it the first
    /// scene is built with <see cref="AppMode.Release"/>, or <see cref="AppMode.Developing"/> for the developer menu, and a
    /// stored mode holds over that.
    /// </summary>
    public AppMode? Mode { get; init; }

    /// <summary>Chooses the ad controller. The start-up checks belong to <see cref="AppMarket.China"/>.</summary>
    public AppMarket Market { get; init; } = AppMarket.OverSea;

    /// <summary>A file of remote values to use instead of the shipped one.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>Begins at the developer menu, and makes this a developer's run: its hot keys work and no stored mode counts.</summary>
    public bool DevMenu { get; init; }

    /// <summary>Starts the remote console. Without it the game listens on no port.</summary>
    public bool Console { get; init; }

    /// <summary>The remote console's settings as JSON, plain or enciphered.</summary>
    public string? ConsoleSettings { get; init; }

    public int? Seed { get; init; }

    /// <summary>The system's language, unless one is given.</summary>
    public SystemLanguage? Language { get; init; }

#pragma warning disable RS0030 // A launch that hands in no clock runs on the system's calendar.
    public TimeProvider Clock { get; init; } = TimeProvider.System;
#pragma warning restore RS0030
}
