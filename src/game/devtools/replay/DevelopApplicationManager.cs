using Craterfall.Ads;
using Craterfall.Frame;

namespace Craterfall.DevTools;

/// <summary>The application object of a run that begins at the developer menu.</summary>
public sealed class DevelopApplicationManager : ApplicationManager
{
    /// <summary>The developer's start-up leaves out three managers that the game needs before its logics and its first status.</summary>
    public override void InitGlobalLogic()
    {
        AppConfigManager.Init();
        AdPlayManager.Init();
        SpecialAdSceneManager.Init();
        base.InitGlobalLogic();
    }

    protected override void Launch()
    {
        // Whoever asks for the menu gets it, until the control panel's switch has been set to skip it.
        m_quickLunch = DevelopReplayManager.QuickLaunchChoice == true;
        AppLaunchBackUp();
    }
}
