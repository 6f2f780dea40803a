using Craterfall.Frame;

namespace Craterfall.Platform;

/// <summary>Where the store checks rest until a host runs the continuation, which starts the native SDK.</summary>
public sealed class InitNativeSdkStatus : IApplicationStatus
{
    public void RequestPermissionsCompleteCallBack(params object[] args)
    {
        CommonPluginManager.InitNativeSdk();
        CommonPluginManager.GetAppInfo();
        ApplicationStatusManager.EnterStatus<GetADConfigStatus>();
    }
}
