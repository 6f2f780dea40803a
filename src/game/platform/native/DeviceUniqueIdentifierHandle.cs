using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Gives the identifier that stays with this device from run to run.</summary>
public static class DeviceUniqueIdentifierHandle
{
    public const string DUID = "deviceUniqueIdentifier";

    public static string GetUniqueIdentifier() => SystemInfo.deviceUniqueIdentifier;
}
