namespace Craterfall.Platform;

/// <summary>Fills a scheme's ad list without playing anything.</summary>
public sealed class NullADSDKClass : ADInterface;
