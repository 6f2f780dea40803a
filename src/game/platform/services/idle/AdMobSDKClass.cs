namespace Craterfall.Platform;

/// <summary>The overseas scheme's ad service. It stays idle, because that market's ads go through the ad policy.</summary>
public sealed class AdMobSDKClass : ADInterface;
