using Craterfall.Frame;

namespace Craterfall.Platform;

/// <summary>Asks for the player's agreement on the first run.</summary>
public sealed class UserAgreementStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        if (GameDataManager.IsUserFirstLogin)
        {
            OpenUI<UserAgreementWindow>();
        }
        else
        {
            ApplicationStatusManager.EnterStatus<InitNativeSdkStatus>();
        }
    }
}
