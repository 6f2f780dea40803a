using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Starts a login in the native SDK. The result comes back through the bridge, not through this service.</summary>
public sealed class WXLoginSDKClass : LoginInterface
{
    public override List<RuntimePlatform> GetPlatform() => [RuntimePlatform.Android, RuntimePlatform.WindowsEditor];

    public override LoginPlatform GetLoginPlatform() => LoginPlatform.WeiXin;

    public override void Login(string? tag)
    {
        // The tag may hold a password digest, so it stays out of the log.
        Debug.LogWarning("WXLoginSDKClass Login");
        SDKManagerNew.Login(nameof(LoginPlatform.WeiXin), "");
    }
}
