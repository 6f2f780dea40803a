using FrameWork.SDKManager;

namespace Craterfall.Platform;

/// <summary>Logs in without an account: the device's identifier stands for one.</summary>
public sealed class TouristLoginSDKClass : LoginInterface
{
    public override void Login(string? tag) =>
        LoginCallBack(new OnLoginInfo { isSuccess = true, accountId = DeviceUniqueIdentifierHandle.GetUniqueIdentifier() });
}
