using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Names the account to bind.</summary>
public class AccountMergeInfo2Server
{
    public LoginPlatform loginType;
    public string? typeKey;
    public string? pw;
    public RuntimePlatform platform;
    public string? deviceUniqueIdentifier;
    public SystemLanguage deviceSystemLanguage = SystemLanguage.Unknown;

    public static AccountMergeInfo2Server GetMessage(LoginPlatform loginType, string? typeKey, string? pw) => new()
    {
        loginType = loginType,
        typeKey = typeKey,
        pw = pw,
        platform = Application.platform,
        deviceUniqueIdentifier = SystemInfoManager.deviceUniqueIdentifier,
        deviceSystemLanguage = Application.systemLanguage,
    };
}
