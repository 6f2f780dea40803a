using Craterfall.Data;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The first stage of a login or a binding: the platform's SDK says whose account it is.</summary>
internal static class SdkLogin
{
    private const char Separator = '|';

    /// <summary>The listener removes itself when it is answered.</summary>
    public static void Start(LoginPlatform platform, string tag, LoginCallBack listener)
    {
        // Subscribed once, however often this is called: a platform that never answers (none serves it here) would leave its
        // listener behind, and the next login's one answer would be taken twice and sent to the server twice.
        SDKManager.LoginCallBack = SDKManager.LoginCallBack - listener + listener;
        SDKManager.LoginByPlatform(platform, tag);
    }

    /// <summary>Only the password's digest goes on. An account with a bar would shift into the password, so it fails at once.</summary>
    public static void StartWithAccount(LoginPlatform platform, string accountID, string pw, string? custom, LoginCallBack listener)
    {
        if (accountID.Contains(Separator))
        {
            Debug.LogError($"An account name cannot contain \"{Separator}\".");
            listener(new OnLoginInfo { isSuccess = false, loginPlatform = platform });
            return;
        }

        var credentials = accountID.Trim() + Separator + MD5Utils.GetObjectMD5(pw.Trim());
        Start(platform, custom is null ? credentials : credentials + Separator + custom, listener);
    }
}
