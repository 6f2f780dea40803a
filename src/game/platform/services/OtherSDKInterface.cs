namespace Craterfall.Platform;

/// <summary>A service that only needs to be set up.</summary>
public class OtherSDKInterface : SDKInterfaceBase;
