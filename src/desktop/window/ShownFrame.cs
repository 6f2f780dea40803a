namespace Craterfall.Desktop;

/// <summary>A frame that has just been put on the screen: the frame of logic whose world it shows, and the size it was drawn at.</summary>
public readonly record struct ShownFrame(int Number, WindowSize Size);
