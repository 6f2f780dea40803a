namespace FrameWork.SDKManager;

/// <summary>Why a login failed.</summary>
public enum LoginErrorEnum
{
    None,
    GameCenterNotOpen,
    NoInstallApp,
    SDKError,
}
