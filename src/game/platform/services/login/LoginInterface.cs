using FrameWork.SDKManager;

namespace Craterfall.Platform;

/// <summary>A login service for one channel.</summary>
public class LoginInterface : SDKInterfaceBase
{
    public virtual LoginPlatform GetLoginPlatform() => LoginPlatform.Tourist;

    public virtual void Login(string? tag)
    {
    }

    public virtual void LoginOut(string? tag)
    {
    }

    /// <summary>Reports a result to the manager's listeners, marked with this service's channel.</summary>
    public void LoginCallBack(OnLoginInfo info)
    {
        info.loginPlatform = GetLoginPlatform();
        SDKManager.LoginCallBack?.Invoke(info);
    }
}
