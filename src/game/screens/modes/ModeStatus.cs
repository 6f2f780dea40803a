using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The mode menu. Passing through it makes the play screen give its hints again.</summary>
public class ModeStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        AppConfigManager.IsShowRotTip = true;
        AppConfigManager.IsShowHandTip = true;
        AppConfigManager.IsFirstAttack = false;
        ScreenAds.RenewBanner();
        OpenUI<ModeWindow>();
    }
}
