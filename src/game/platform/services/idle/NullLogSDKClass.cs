namespace Craterfall.Platform;

/// <summary>Fills a scheme's log list without logging anything.</summary>
public sealed class NullLogSDKClass : LogInterface;
