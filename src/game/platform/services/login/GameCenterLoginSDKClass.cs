/*
 * Runs a login through SdkServices.GameLogin and reports through the inherited LoginCallBack,
 * which marks each result with the Apple channel. Every attempt asks the service to authenticate;
 * a later one first reports the state the service already has.
 */
using Craterfall.Sdk;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Logs in with the platform's game service. From the second attempt on it reports twice: at once, then with the answer.</summary>
public sealed class GameCenterLoginSDKClass : LoginInterface
{
    /// <summary>
    /// Set once an attempt has called Authenticate, whatever the answer, so it does not mean that
    /// the player is logged in. Being static, it holds across instances.
    /// </summary>
    private static bool isAuthenticated;

    public override List<RuntimePlatform> GetPlatform() =>
        [RuntimePlatform.IPhonePlayer, RuntimePlatform.WindowsEditor, RuntimePlatform.OSXEditor];

    public override LoginPlatform GetLoginPlatform() => LoginPlatform.Apple;

    public override void Login(string? tag)
    {
        Debug.LogWarning("======GameCenterLoginSDKClass==========登录");
        AccessGameCenter();
    }

    private static OnLoginInfo LocalUser() =>
        new() { isSuccess = true, accountId = SdkServices.GameLogin.UserId, nickName = SdkServices.GameLogin.UserName };

    private void AccessGameCenter()
    {
        var service = SdkServices.GameLogin;
        if (isAuthenticated)
        {
            // The default result has isSuccess false and error None, whereas a failure in the
            // callback carries GameCenterNotOpen.
            LoginCallBack(service.IsAuthenticated ? LocalUser() : default);
        }

        service.Authenticate(AccessGameCenterCallback);
        Debug.LogWarning("=========GameCenter authenticated==========" + service.IsAuthenticated);
        isAuthenticated = true;
    }

    private void AccessGameCenterCallback(bool success)
    {
        Debug.LogWarning("=========GameCenter Callback==========" + success);
        LoginCallBack(success ? LocalUser() : new OnLoginInfo { error = LoginErrorEnum.GameCenterNotOpen });
    }
}
