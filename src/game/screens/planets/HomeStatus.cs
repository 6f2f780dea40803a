using Craterfall.Frame;

namespace Craterfall.Screens;

/// <summary>The planet mode's first screen: the carousel, over a planet that has been made whole.</summary>
public class HomeStatus : IApplicationStatus
{
    public override void OnEnterStatus()
    {
        ScreenAds.RenewBanner();
        PlanetMusic.Play();

        // The play window is closed and does not hear of this reset: it would come back over the whole planet still showing the
        // damage done to it before the player went home.
        PlayWindow.NeedReset = true;
        GlobalEvent.DispatchEvent(EnumLogicMsg.GoHomeStatus);
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetMesh);
        OpenUI<HomeWindow>();
    }
}
