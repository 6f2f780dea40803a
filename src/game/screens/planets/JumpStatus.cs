using Craterfall.Frame;
using Craterfall.Gameplay;

namespace Craterfall.Screens;

/// <summary>The warp to the selected planet. It has no window and ignores the back key; the camera ends it by entering play.</summary>
public class JumpStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        AppConfigManager.mIsAlreadyShowQuitGameWindow = true;
        GlobalEvent.DispatchEvent(EnumLogicMsg.StartJump);
    }

    public override void OnExitStatus() => AppConfigManager.mIsAlreadyShowQuitGameWindow = false;

    internal static void TravelTo(PlanetType planet)
    {
        AppConfigManager.CurSelectPlanetType = planet;
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
        ApplicationStatusManager.EnterStatus<JumpStatus>();
    }
}
