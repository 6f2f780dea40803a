namespace Craterfall.Platform;

/// <summary>Fills a scheme's list of other services.</summary>
public sealed class NullOtherSDKClass : OtherSDKInterface;
