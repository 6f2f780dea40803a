namespace Craterfall.Platform;

/// <summary>Fills a scheme's real-name list and lets everybody in.</summary>
public sealed class NullRealNameInterface : RealNameInterface;
