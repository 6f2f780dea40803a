/*
 * Opens on the first locked planet, or on the game's current one when there is none, and lets the
 * arrows step through the others. Opening and stepping both go through ShowPlanet, which stores
 * the planet and then redraws picture, name and buttons from it. The select button asks for a
 * video, returns to play or warps away, depending on the stored planet. Only the warp hands that
 * planet on to the game, through JumpStatus.TravelTo.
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

/// <summary>Shows one planet at a time, to travel to or to unlock. The game's planet changes only when one is chosen.</summary>
public class SelectPlanetWindow : UIWindowBase
{
    private readonly CountRecordSubject unlockPlanetRecorder = new();
    /// <summary>
    /// The planet on view, set by ShowPlanet alone. While the player browses it may differ from
    /// AppConfigManager.CurSelectPlanetType, which is the planet on stage.
    /// </summary>
    private PlanetType mCurSelectPlanet;

    protected override EscapeAnswer Escape => Presses("BtnBack");

    public PlanetType ShownPlanet => mCurSelectPlanet;

    public override void OnOpen()
    {
        // Paired with the removal in OnClose, because this runs at each opening and not once per
        // window.
        unlockPlanetRecorder.AddObserver(GlobalObersvers.UnlockPlanetObersver);
        AddOnClickListener("BtnBack", BtnBackClick);
        AddOnClickListener("BtnSelect", BtnSelectClick);
        AddOnClickListener("BtnLeft", BtnLeftClick);
        AddOnClickListener("BtnRight", BtnRightClick);
        ChooseLockPlanet();
    }

    public override void OnClose()
    {
        AdPlayManager.CloseFeed();
        unlockPlanetRecorder.RemoveObserver(GlobalObersvers.UnlockPlanetObersver);
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.Slide("Down", -WindowMotion.BarTravel, 0);
        FadeButtons(0, 1);
        this.PageIn(Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.Slide("Down", 0, -WindowMotion.BarTravel, InterpType.Default);
        FadeButtons(1, 0);
        this.PageOut(Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    private static void BtnBackClick(InputUIOnClickEvent click) => PlayStatus.Resume();

    private void FadeButtons(float from, float to) =>
        AnimSystem.UguiAlpha(GetGameObject("Down"), from, to, WindowMotion.SlideSeconds, isChild: true);

    private void ChooseLockPlanet() => ShowPlanet(Unlocks.FirstLockedPlanet ?? AppConfigManager.CurSelectPlanetType);

    private void BtnLeftClick(InputUIOnClickEvent click) => ShowPlanet(mCurSelectPlanet.Step(-1));

    private void BtnRightClick(InputUIOnClickEvent click) => ShowPlanet(mCurSelectPlanet.Step(1));

    private void ShowPlanet(PlanetType planet)
    {
        // Stored first: LabelSelectButton and CheckRemoteConfig take no argument and read the
        // planet from this field.
        mCurSelectPlanet = planet;
        GetRawImage("RawImagePlanet").texture = AppConfigManager.GetPlanetTex(planet);
        SetText("TextPlanetName", planet.Record().PlanetName);
        LabelSelectButton();
        CheckRemoteConfig();
    }

    private void LabelSelectButton()
    {
        bool isOpen = mCurSelectPlanet.IsUnlocked();
        SetText("TextBtnDestroy", isOpen ? "Play" : "Unlock");
        GetGameObject("BtnSelect").transform.Find("Lock")!.gameObject.SetActive(!isOpen);
    }

    private void CheckRemoteConfig()
    {
        // An open planet is within reach whatever the remote flag says. A locked one is only while
        // video_planet is on, and then BtnSelect shows and reads "Unlock". Locked with the flag
        // off, BtnNotOpen takes its place.
        bool isWithinReach = mCurSelectPlanet.IsUnlocked();
        if (!isWithinReach)
        {
            isWithinReach = FirebaseTools.GetValueBool(RemoteKey.video_planet);
            Debug.Log(isWithinReach.ToString());
        }

        SetActive("BtnSelect", isWithinReach);
        SetActive("BtnNotOpen", !isWithinReach);
        SetActive("Lock", !isWithinReach);
    }

    private void BtnSelectClick(InputUIOnClickEvent click)
    {
        if (!mCurSelectPlanet.IsUnlocked())
        {
            AskForVideo();
        }
        else if (mCurSelectPlanet == AppConfigManager.CurSelectPlanetType)
        {
            // The planet is already on stage, so this only goes back. NeedReset is left as it is,
            // and a running attempt goes on if nothing else has asked for a reset.
            PlayStatus.Resume();
        }
        else
        {
            FirebaseTools.LogEvent(LogEventType.click_chooseplant);
            FirebaseTools.LogEvent($"{LogEventType.click_chooseplant}_{mCurSelectPlanet}");
            // The play window drops its handlers when it closes, so it misses the ResetPlanet that
            // TravelTo sends. This flag makes its next opening begin a fresh attempt.
            PlayWindow.NeedReset = true;
            JumpStatus.TravelTo(mCurSelectPlanet);
        }
    }

    private void AskForVideo()
    {
        Unlocks.LogWish(mCurSelectPlanet);
        FirebaseTools.LogEvent("request_video_planet");
        // Unlike on the home carousel, the prize does not start play: the window stays, and
        // another press of the button travels to the planet.
        ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, VideoPrize.Opens(mCurSelectPlanet), () =>
        {
            Unlocks.Announce(Unlocks.PlanetTip);
            FirebaseTools.LogEvent("show_video_planet");
            UnlockPlanet();
        });

        // The planet on stage heals whether or not the video is watched, and the closed play window does not hear of it: back in
        // play it would show the old damage over a whole planet.
        PlayWindow.NeedReset = true;
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
    }

    private void UnlockPlanet()
    {
        // The grant comes before LabelSelectButton, which asks again whether the planet is
        // unlocked. BtnSelect needs no switching on, since the request came from a press on it.
        Unlocks.Grant(mCurSelectPlanet);
        SetActive("Lock", false);
        LabelSelectButton();
        unlockPlanetRecorder.Notify(1);
    }
}
