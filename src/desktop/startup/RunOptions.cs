using Craterfall.Content;

namespace Craterfall.Desktop;

/// <summary>What the command line asks for: how the game starts, and how it is hosted.</summary>
internal sealed record RunOptions(LaunchOptions Launch, WindowSize? Size, bool Verbose, bool Headless, int? Frames, string? Screenshot);
