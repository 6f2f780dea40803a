using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>The scene object that the native side calls by name: after its set-up steps, and for the back key.</summary>
public sealed class ListenToNative : Behaviour
{
    /// <summary>The back key leads to the quit status instead of opening the quit window over the current screen.</summary>
    public bool toStatus;

    public void InitSDKCallBack(string args) => Debug.Log("InitSDKCallBack receive from native platform : " + args);

    public void RequestPermissionsCallBackFromNative(string args)
    {
        Debug.Log("RequestPermissionsCallBack receive from native platform : " + args);
        GlobalEvent.DispatchEvent(EnumLogicMsg.RequestPermissionsComplete);
    }

    public void PhysicalReturn(string args)
    {
        if (AppConfigManager.mIsAlreadyShowQuitGameWindow)
        {
            return;
        }

        AppConfigManager.mIsAlreadyShowQuitGameWindow = true;
        if (toStatus)
        {
            ApplicationStatusManager.EnterStatus<QuitGameStatus>();
        }
        else
        {
            UIManager.OpenUIWindow<QuitGameWindow>();
        }
    }

    protected override void Awake() => KeepAcrossScenes(gameObject);
}
