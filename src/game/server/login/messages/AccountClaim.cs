using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>What a login and a binding both tell the server: an account of some platform, and the device that claims it.</summary>
public abstract class AccountClaim
{
    public LoginPlatform loginType;
    public string? typeKey;
    public string? pw;
    public RuntimePlatform platform;
    public string? deviceUniqueIdentifier;
    public SystemLanguage deviceSystemLanguage = SystemLanguage.Unknown;

    protected static T FromThisDevice<T>(LoginPlatform loginType, string? typeKey, string? pw) where T : AccountClaim, new() => new()
    {
        loginType = loginType,
        typeKey = typeKey,
        pw = pw,
        platform = Application.platform,
        deviceUniqueIdentifier = SystemInfoManager.deviceUniqueIdentifier,
        deviceSystemLanguage = Application.systemLanguage,
    };
}
