/*
 * Entering requests the permissions, and the completion event rather than the call's return
 * carries the start-up on to UserAgreementStatus.
 */
using Craterfall.Platform;

namespace Craterfall.Frame;

/// <summary>First step of the store checks: permissions, app information and the pre-ad configuration, then the user agreement.</summary>
public class PreStartStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        base.OnEnterStatus();
        // Subscribed before the request, so a completion raised during the call is heard too.
        GlobalEvent.AddEvent(EnumLogicMsg.RequestPermissionsComplete, RequestPermissionsCompleteCallBack);
        CommonPluginManager.RequestPermissions();
    }

    public override void OnExitStatus()
    {
        base.OnExitStatus();
        GlobalEvent.RemoveEvent(EnumLogicMsg.RequestPermissionsComplete, RequestPermissionsCompleteCallBack);
    }

    private void RequestPermissionsCompleteCallBack(object[] args)
    {
        CommonPluginManager.GetPreAppInfo();
        AppConfigManager.InitPublicUrlParameters();
        // The next status is entered from this callback, which in turn runs OnExitStatus and drops
        // the subscription.
        CommonPluginManager.PreADConfig(() => ApplicationStatusManager.EnterStatus<UserAgreementStatus>());
    }
}
