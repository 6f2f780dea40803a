/*
 * Adds the client's chosen language and version to the account and device details that the base
 * class fills in.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Logs an account in, for the first time or again after a reconnect.</summary>
public class UserLogin2Server : AccountClaim
{
    public SystemLanguage clientUseLanguage;
    public string clientVersion = "";
    public bool reloginState;

    /// <summary>
    /// Leaves reloginState false; a caller that is logging in again sets it on the returned
    /// message.
    /// </summary>
    public static UserLogin2Server GetLoginMessage(LoginPlatform loginType, string? typeKey, string? pw)
    {
        var message = FromThisDevice<UserLogin2Server>(loginType, typeKey, pw);
        message.clientUseLanguage = LanguageManager.CurrentLanguage;
        message.clientVersion = ApplicationManager.Version;
        return message;
    }
}
