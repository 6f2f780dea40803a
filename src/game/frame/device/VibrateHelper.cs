using Craterfall.Sdk;

namespace varnolite;

/// <summary>Asks the native side for one vibration.</summary>
public static class VibrateHelper
{
    public static void DoVibrate() => JavaBridge.CurrentActivity?.Call("Vibrate");
}
