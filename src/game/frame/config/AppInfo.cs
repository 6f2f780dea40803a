/*
 * Carries the device report in public fields that stay null until filled; InitPublicUrlParameters
 * sends versionCode, uuid and channel, with empty text for a null.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>What the native side reports about the application and the device.</summary>
public class AppInfo
{
    public string? versionName;
    public string? versionCode;
    public string? deviceBrand;
    public string? phoneVersion;
    public string? deviceId;
    public string? uuid;
    public string? channel;
    public string? packageName;

    /// <summary>
    /// Leaves out versionName; a null field prints as nothing after its label.
    /// </summary>
    public void LogString() => Debug.Log(
        $"versionCode:{versionCode}deviceBrand:{deviceBrand}phoneVersion:{phoneVersion}" +
        $"deviceId:{deviceId}uuid:{uuid}channel:{channel}packageName:{packageName}");
}
