/*
 * Settles the destruction of the current planet and offers where to go next. Opening the window is
 * itself what counts the planet, flags the play window for a reset and picks the next planet. An
 * unlocked planet is travelled to at once, while a locked one costs a video and the planet just
 * destroyed. Declining shows an interstitial and enters JumpStatus without choosing a destination.
 */
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Offers the next planet, or the same one again. Either way leads through the warp.</summary>
public class DestroyPlanetCompleteWindow : PoppingWindow
{
    private readonly CountRecordSubject destroyPlanetRecorder = new();
    private PlanetType mNextPlanetType;

    protected override EscapeAnswer Escape => Presses("BtnNo");

    /// <summary>
    /// Read from the current selection at each use, so it names the destroyed planet just as long
    /// as the selection has not moved on.
    /// </summary>
    private static PlanetType Destroyed => AppConfigManager.CurSelectPlanetType;

    public override void OnOpen()
    {
        FirebaseTools.LogEvent("show_planet_page");
        destroyPlanetRecorder.AddObserver(GlobalObersvers.PlanetDestroyObersver);
        // The counter has to be attached first, or this destruction would not reach it.
        destroyPlanetRecorder.Notify(1);
        PlayWindow.NeedReset = true;
        if (UserData.IsFirstDestroy(Destroyed))
        {
            // PlayOffers gives no offers during a first time on a planet; clearing the mark lets
            // them come up on later visits.
            UserData.TagNotFirstPlanet(Destroyed);
        }

        // Has to run before the lines below, which take the ad mark, the picture and the name from
        // the chosen planet.
        ChooseLockPlanet();
        SetActive("ImageAD", !mNextPlanetType.IsUnlocked());
        GetRawImage("RawImagePlanet").texture = AppConfigManager.GetPlanetTex(mNextPlanetType);
        AddOnClickListener("BtnOK", BtnOKClick);
        AddOnClickListener("BtnNo", BtnNoClick);
        this.HoldBackDecline();
        SetText("TextPlanetName", mNextPlanetType.Record().PlanetName);
    }

    public override void OnClose() => destroyPlanetRecorder.RemoveObserver(GlobalObersvers.PlanetDestroyObersver);

    private static void BtnNoClick(InputUIOnClickEvent click) =>
        ScreenAds.PlayInterstitial("closeDestroyPlanetCompleteWindow", RemoteKey.inter_closeDestroyPlanetCompleteWindow, BackToPlaystatus);

    private static void BackToPlaystatus() => ApplicationStatusManager.EnterStatus<JumpStatus>();

    /// <summary>
    /// A locked planet goes first. With none left, the choice is one step on from the destroyed
    /// planet.
    /// </summary>
    private void ChooseLockPlanet() => mNextPlanetType = Unlocks.FirstLockedPlanet ?? Destroyed.Step(1);

    private void BtnOKClick(InputUIOnClickEvent click)
    {
        if (mNextPlanetType.IsUnlocked())
        {
            JumpStatus.TravelTo(mNextPlanetType);
            return;
        }

        Unlocks.LogWish(mNextPlanetType);
        ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, VideoPrize.Opens(mNextPlanetType), TradeForNextPlanet);
    }

    // The planet left behind is locked again, so this one does not count as a planet gained.
    private void TradeForNextPlanet()
    {
        Unlocks.Announce(Unlocks.PlanetTip);
        FirebaseTools.LogEvent("get_planet");
        // Locks the old planet before travelling, while Destroyed still refers to it.
        UserData.SetPlanetLock(Destroyed);
        Unlocks.Grant(mNextPlanetType);
        JumpStatus.TravelTo(mNextPlanetType);
    }
}
