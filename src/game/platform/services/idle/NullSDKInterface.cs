namespace Craterfall.Platform;

/// <summary>What becomes of a scheme entry without a class name. It is of no kind, so no list accepts it.</summary>
public sealed class NullSDKInterface : SDKInterfaceBase
{
    public string tips = "this is Null SDK interface";
}
