using OrvelEngine;

namespace Ferrowick;

/// <summary>How a server describes itself to those who look for it. <see cref="otherData"/> is no part of its identity.</summary>
public sealed class RemoteDeviceInfo
{
    public string? appName;
    public string? appVersion;
    public string? deviceName;
    public string? deviceModel;
    public RuntimePlatform platform;
    public Dictionary<string, string> otherData = [];

    private (string?, string?, string?, string?, RuntimePlatform) Identity => (appName, appVersion, deviceName, deviceModel, platform);

    public static RemoteDeviceInfo GetLocalDeviceInfo() => new()
    {
        appName = Application.productName,
        appVersion = Application.version,
        deviceName = SystemInfo.deviceName,
        deviceModel = SystemInfo.deviceModel,
        platform = Application.platform,
    };

    public override bool Equals(object? obj) => obj is RemoteDeviceInfo other && Identity == other.Identity;

    public override int GetHashCode() => $"{appName}{appVersion}{deviceName}{deviceModel}{platform}".GetHashCode();
}
