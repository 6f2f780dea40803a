/*
 * Answers button presses on the play screen by entering another status, asking for a rating,
 * resetting the planet or leaving for the flying scene. PlayWindow binds the handlers at each
 * opening; they hold no reference to it and reach it through global events.
 */
using Craterfall.Ads;
using Craterfall.Flying;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The play screen's buttons that keep no state of their own.</summary>
internal static class PlayCommands
{
    public static void BtnMenuClick(InputUIOnClickEvent click) => ApplicationStatusManager.EnterStatus<MenuStatus>();

    public static void BtnSelectPlanetClick(InputUIOnClickEvent click) => ApplicationStatusManager.EnterStatus<SelectPlanetStatus>();

    public static void OnBtnRatingClicker(InputUIOnClickEvent click) => RatingWindow.Ask();

    public static void OnBtnAchiCallBack(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_achivement);
        ApplicationStatusManager.EnterStatus<AchievementStatus>();
    }

    public static void OnBtnRemoveADClicker(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent("click_removead");
        ApplicationStatusManager.EnterStatus<RemoveADStatus>();
    }

    public static void BtnResetPlanetCallBack(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_replay);
        // The open play window hears this and resets its damage figures, speed, time limit and
        // weapon tips. The reset is done before the ad is requested and does not depend on it.
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetMesh);
        FirebaseAdHandler.PlayInterstitial(FirebaseAdHandler.AD_INTER, static () => FirebaseTools.GetValueBool(RemoteKey.int_reset));
    }

    public static void OnBtnAirModeClicker(InputUIOnClickEvent click) =>
        ScreenAds.PlayInterstitial("airplaneMode", RemoteKey.inter_JumpToAirplaneMode, JumpToAirplaneMode);

    private static void JumpToAirplaneMode()
    {
        PlanetMusic.Stop();
        FirebaseAdHandler.StopGame();
        FirebaseTools.LogEvent(LogEventType.choose_fly);
        // Set before the load, since a static value is still there for the next scene to read.
        MainMenu.Ad = MainMenu.AirModeAd.enterad;
        SceneManager.LoadScene(loadScript.SceneName);
    }
}
