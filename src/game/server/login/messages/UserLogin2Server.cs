using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Logs an account in, for the first time or again after a reconnect.</summary>
public class UserLogin2Server
{
    public LoginPlatform loginType;
    public string? typeKey;
    public string? pw;
    public RuntimePlatform platform;
    public string? deviceUniqueIdentifier;
    public SystemLanguage deviceSystemLanguage = SystemLanguage.Unknown;
    public SystemLanguage clientUseLanguage;
    public string clientVersion = "";
    public bool reloginState;

    public static UserLogin2Server GetLoginMessage(LoginPlatform loginType, string? typeKey, string? pw) => new()
    {
        loginType = loginType,
        typeKey = typeKey,
        pw = pw,
        platform = Application.platform,
        deviceUniqueIdentifier = SystemInfoManager.deviceUniqueIdentifier,
        deviceSystemLanguage = Application.systemLanguage,
        clientUseLanguage = LanguageManager.CurrentLanguage,
        clientVersion = ApplicationManager.Version,
    };
}
