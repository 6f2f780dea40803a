/*
 * Offers a power-up in exchange for a rewarded video. BtnYes starts the video, and PowerUp, handed
 * over as its reward callback, sets the flag on PlayerController. Declining, a failed video and a
 * granted reward all end in PlayStatus.Resume. The panel slides in from one side and leaves
 * towards the same side.
 */
using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Offers five-fold damage for the rest of the attempt, in return for a video.</summary>
public class PowerUpTipsWindow : UIWindowBase
{
    private const float PanelAway = 2000f;

    protected override EscapeAnswer Escape => Presses("BtnNo");

    // "BtnYes" is there at once; "BtnNo" keeps its own delay.
    protected internal override bool HoldsUnaskedClicks => false;

    public override void OnOpen()
    {
        FirebaseTools.LogEvent(LogEventType.show_5timesharm);
        FirebaseTools.LogEvent("show_power_page");
        AddOnClickListener("BtnYes", BtnYesClick);
        AddOnClickListener("BtnNo", BtnNoClick);
        // Called after BtnNo has its listener; the decline is held back while BtnYes can be
        // clicked from the start.
        this.HoldBackDecline();
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        // The slide carries the completion callback, so the opening counts as finished when the
        // panel arrives and not when this routine ends.
        this.Slide("MidPanel", PanelAway, 0, InterpType.Default, WindowMotion.PopSeconds, Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.Slide("MidPanel", null, PanelAway, InterpType.Default, WindowMotion.PopSeconds, Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    private static void BtnYesClick(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.click_5timesharm);
        // The prize is described as data, with the planet current at the click, beside the
        // callback that grants it. On failure play resumes without the power.
        ScreenAds.PlayVideo(
            FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, new VideoPrize(PrizeKind.PowerUp, Planet: AppConfigManager.CurSelectPlanetType), PowerUp,
            failed: PlayStatus.Resume);
    }

    private static void BtnNoClick(InputUIOnClickEvent click)
    {
        FirebaseTools.LogEvent(LogEventType.close_5timesharm);
        PlayStatus.Resume();
    }

    private static void PowerUp()
    {
        Unlocks.Announce("Your power is increased");
        FirebaseTools.LogEvent("get_power");
        // Set before resuming, so play comes back with the power already on.
        PlayerController.IsPowerUp = true;
        PlayStatus.Resume();
    }
}
