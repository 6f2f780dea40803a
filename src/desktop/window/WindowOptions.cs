namespace Craterfall.Desktop;

/// <summary>How a window is opened.</summary>
public sealed record WindowOptions
{
    /// <summary>Without one, the game's proportions at most of the monitor's height.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>A script plays: frames are of even length and follow each other at once, with no sound, mouse or keyboard.</summary>
    public bool IsScripted { get; init; }
}
