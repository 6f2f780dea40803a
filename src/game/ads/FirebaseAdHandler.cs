/*
 * Decides whether an ad may be shown and carries it from request to screen. Init starts the
 * services and, through OnAdsStarted, arranges app-open ads for the launch and for each return to
 * the game. Interstitial, video and app-open requests consult AdGate, then go to ShowWhenLoaded,
 * which shows a ready ad at once or loads it behind an AdCover. The fallback calls skip that gate
 * and go through PlayFallback. Shared static state records whether the banner is loaded, whether a
 * run is in progress and when the player last acted.
 */
using Craterfall.DevTools;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>The ad policy: the one place where screens and gameplay ask for an ad, by placement name.</summary>
public static class FirebaseAdHandler
{
    /// <summary>
    /// The strings, not the constant names, reach the ad layer, and the two can differ:
    /// AD_INTER_ENTERDEFENCEMODE sends "inter_startdefencemode". Renaming a constant is harmless;
    /// changing its string asks for another placement.
    /// </summary>
    public const string AD_BANNER = "banner0";
    public const string AD_INTER = "inter0";
    public const string AD_VIDEO_UNLOCKPLANET = "unlock_planet";
    public const string AD_VIDEO_UNLOCKWEAPON = "unlock_weapon";
    public const string AD_VIDEO_REVIVE = "air_revive";
    public const string AD_APPOPEN = "appopen";
    public const string AD_INTER_ENDDEFENCEMODE = "inter_enddefencemode";
    public const string AD_INTER_DESTROYING = "inter_destroying";
    public const string AD_INTER_ENTERDEFENCEMODE = "inter_startdefencemode";

    private const float AppOpenDelay = 0.2f;

    /// <summary>
    /// Turns true when a load succeeds, not when it is requested, and false again in CloseBanner.
    /// While true, LoadBanner does nothing.
    /// </summary>
    private static bool bannerLoaded;
    private static LongTimerAdChecker? clickChecker;

    /// <summary>
    /// The common shape of the loaders, which lets ShowWhenLoaded and PlayFallback work for any ad
    /// type.
    /// </summary>
    private delegate void LoadAd(string adSlot, Action? loadSuccess, Action? loadFailed);

    /// <summary>While set, every request is refused.</summary>
    public static bool NoAdMode { get; set; }

    public static RemoteKey CurInterFlag { get; set; } = RemoteKey.video_wep;

    public static bool inPlaying { get; private set; }

    /// <summary>The game-clock time of the player's last input.</summary>
    public static float noClickTimer { get; private set; }

    /// <summary>Starts remote configuration and the ad network, then arranges the app-open ads.</summary>
    public static void Init()
    {
        GUIConsole.CanShowGUI = false;
        // Comes before the ad network starts, because the gates and the app-open switches read
        // remote values, and these defaults must be in place by then.
        FirebaseTools.Init(RemoteDefaults.ForGame());
        ApplicationManager.s_OnApplicationQuit += () => SdkServices.Analytics.Flush();
        // OnAdsStarted goes through the callback queue instead of running inside the network's own
        // callback.
        AdvertiseManager.Init(() => CallbackHelper.Enqueue(OnAdsStarted));
    }

    public static void StartGame()
    {
        // A repeated call during a run must not reset the idle clock.
        if (inPlaying)
        {
            return;
        }

        inPlaying = true;
        UpdatePlayerClickTime();
        // The checker outlives scene changes and StopGame, so a later run reuses it; a new one is
        // made when none exists any more.
        if (!clickChecker.Exists())
        {
            Debug.Log("Create LongTimerAdChecker");
            clickChecker = new GameObject(nameof(LongTimerAdChecker)).AddComponent<LongTimerAdChecker>();
            EngineObject.KeepAcrossScenes(clickChecker.gameObject);
        }
    }

    public static void StopGame() => inPlaying = false;

    /// <summary>
    /// Stores a moment, not a span: the idle time is Time.time minus this. StartGame and the return
    /// from a pause call it too, so both count as input.
    /// </summary>
    public static void UpdatePlayerClickTime() => noClickTimer = Time.time;

    /// <summary>Loads the banner, which then shows itself. A failed load is tried once more.</summary>
    public static void LoadBanner()
    {
        // "No interruptions" promises a quiet screen: the banner stays away while it lasts.
        if (!bannerLoaded && !UserData.IsRemoveADInter && !FirebaseTools.IsGlobalControledAd()
            && AdGate.WinsDraw(RemoteKey.banner_main_switch_probability)
            && FirebaseTools.GetValueBool(RemoteKey.bannar_screen))
        {
            // The second request gets no failure action, which is what ends the chain after one
            // retry.
            RequestBanner(failed: () => RequestBanner(failed: null));
        }
    }

    public static void PlayBanner()
    {
        // Unlike LoadBanner, this makes no probability draw and does not look at bannerLoaded.
        if (!AdGate.AdsAreOff && FirebaseTools.GetValueBool(RemoteKey.bannar_screen))
        {
            AdvertiseManager.Show(AdvertiseType.banner, AD_BANNER, null, null, null, null);
        }
    }

    public static void CloseBanner()
    {
        // Clearing the flag along with the banner is what lets LoadBanner request a new one.
        AdvertiseManager.Destory(AdvertiseType.banner);
        bannerLoaded = false;
    }

    /// <param name="closed">Runs after the ad, or at once when the policy shows none.</param>
    /// <param name="failed">Runs instead when the ad cannot be loaded or shown.</param>
    public static void PlayInterstitial(string adSlot, Func<bool>? playCondition = null, Action? closed = null, Action? failed = null) =>
        RequestInterstitial(adSlot, AdCover.LoadingWindow(), playCondition, closed, failed, () => Debug.Log("暂时无法播放插屏"));

    /// <summary>The same for the flying mode, which covers the wait with a mask of its own.</summary>
    public static void PlayInterstitialForAir(
        string adSlot, GameObject? maskWindow, Func<bool>? playCondition = null, Action? closed = null, Action? failed = null) =>
        RequestInterstitial(adSlot, AdCover.Mask(maskWindow), playCondition, closed, failed, null);

    /// <summary>Neither action runs for a video that is refused, which shows a tip instead, or that the player closes early.</summary>
    public static void PlayVideo(string adSlot, Action? reward, Action? failed = null, Func<bool>? playCondition = null) =>
        RequestVideo(adSlot, AdCover.LoadingWindow(), reward, failed, playCondition);

    public static void PlayVideoForAir(string adSlot, Action? reward, Action? failed, Func<bool>? playCondition, GameObject? maskWindow) =>
        RequestVideo(adSlot, AdCover.Mask(maskWindow), reward, failed, playCondition);

    /// <summary>
    /// A refusal by the gate is silent: none of the three actions runs, so nothing the game depends
    /// on may wait for them. Past the gate, failedToShow serves a failed load as well as a failed
    /// show.
    /// </summary>
    public static void PlayAppOpen(
        string adSlot, Action? failedToShow = null, Action? successToShow = null, Action? closed = null, Func<bool>? playCondition = null)
    {
        if (AdGate.Passes(RemoteKey.splash_main_switch_probability, playCondition))
        {
            var cover = AdCover.LoadingWindow();
            // The lambda is needed because this loader also takes the cover, for which LoadAd has
            // no parameter.
            ShowWhenLoaded(AdvertiseType.appopen, adSlot, cover, (slot, loaded, failed) => AdLoads.AppOpen(slot, loaded, failed, cover),
                () => AdShowSteps.Active.AppOpen(adSlot, failedToShow, successToShow, closed), failedToShow);
        }
    }

    /// <summary>
    /// Also usable ahead of time: if the slot is ready when it is played, ShowWhenLoaded shows it
    /// without opening a cover.
    /// </summary>
    public static void LoadInterstitial(string adSlot, Action? loadSuccess, Action? loadFailed) =>
        AdLoads.Interstitial(adSlot, loadSuccess, loadFailed);

    public static void LoadVideo(string adSlot, Action? loadSuccess, Action? loadFailed) => AdLoads.Video(adSlot, loadSuccess, loadFailed);

    public static void LoadAppOpen(string adSlot, Action? loadSuccess, Action? loadFailed) =>
        AdLoads.AppOpen(adSlot, loadSuccess, loadFailed);

    /// <summary>
    /// Tells about the slot alone. The gate is not asked, so a ready ad may still be refused when
    /// it is played.
    /// </summary>
    public static bool IsInterstitialReady(string adSlot) => AdvertiseManager.IsReady(AdvertiseType.interstitial, adSlot);

    public static bool IsVideoReady(string adSlot) => AdvertiseManager.IsReady(AdvertiseType.reward, adSlot);

    public static bool IsAppOpenReady(string adSlot) => AdvertiseManager.IsReady(AdvertiseType.appopen, adSlot);

    // The fallback family has no gate and no throttle, and closes a loading window that its caller opened.
    public static bool IsFallbackInterstitialReady(string adSlot) => AdvertiseManager.FallbackIsReady(AdvertiseType.interstitial, adSlot);

    public static bool FallbackIsVideoReady(string adSlot) => AdvertiseManager.FallbackIsReady(AdvertiseType.reward, adSlot);

    public static void LoadFallbackVideo(string adSlot, Action? loadSuccess, Action? loadFailed) =>
        AdvertiseManager.FallbackLoad(AdvertiseType.reward, adSlot, AdLoads.Counted(LogEventType.request_reward, loadSuccess, loadFailed));

    public static void LoadFallbackInterstitial(string adSlot, Action? loadSuccess, Action? loadFailed) =>
        AdvertiseManager.FallbackLoad(AdvertiseType.interstitial, adSlot, AdLoads.Counted(LogEventType.request_int, loadSuccess, loadFailed));

    /// <summary>
    /// If the load fails, the player gets the tip and the failed action does not run; that action
    /// goes to the show step alone. PlayFallbackInterstitial uses its failed action for both.
    /// </summary>
    public static void PlayFallbackVideo(string adSlot, Action? reward, Action? failed) =>
        PlayFallback(AdvertiseType.reward, adSlot, LoadFallbackVideo,
            () => StartPlayFallbackVideo(adSlot, reward, failed), "兜底视频加载失败", ShowNoAdTip);

    public static void PlayFallbackInterstitial(string adSlot, Action? closed, Action? failed) =>
        PlayFallback(AdvertiseType.interstitial, adSlot, LoadFallbackInterstitial,
            () => StartPlayFallbackInterstitial(adSlot, closed, failed), "兜底插屏加载失败", failed);

    /// <summary>
    /// Goes straight to showing, with no readiness check and no cover; PlayFallback calls it once
    /// the ad is ready or loaded.
    /// </summary>
    public static void StartPlayFallbackVideo(string adSlot, Action? reward, Action? failed) =>
        AdShowSteps.Fallback.Video(adSlot, reward, failed);

    public static void StartPlayFallbackInterstitial(string adSlot, Action? closed, Action? failed) =>
        AdShowSteps.Fallback.Interstitial(adSlot, closed, failed);

    private static void OnAdsStarted()
    {
        // Set before the delayed SetAppOpen, so the first app-open request already sees it.
        if (ApplicationManager.AppMode == AppMode.Developing)
        {
            FirebaseTools.IgnoreSysVerControledAd = true;
        }

        Timer.DelayCallBack(AppOpenDelay, _ => SetAppOpen());
    }

    private static void SetAppOpen()
    {
        GlobalTimerHelper.RegisterExitPuaseHandler(_ =>
        {
            UpdatePlayerClickTime();

            // The queue stood still under the ad, so the report that it opened is still waiting there. Decided at once, the return
            // from an ad would be greeted by an app-open ad, and the player's next real return would go without one.
            CallbackHelper.Enqueue(OnResumed);
        });
        // The launch and later returns have separate remote switches, appopen_switch here and
        // sleepOpen_switch in OnResumed, so either can be turned off alone.
        PlayAppOpen(AD_APPOPEN, playCondition: () => FirebaseTools.GetValueBool(RemoteKey.appopen_switch));
    }

    /// <summary>
    /// HasFullAd marks that the pause came from a full-screen ad. Clearing it makes one ad excuse
    /// one return: coming back from an interstitial shows nothing, and the next return, with the
    /// flag down, asks for an app-open ad.
    /// </summary>
    private static void OnResumed()
    {
        if (AdmobMonitor.HasFullAd)
        {
            AdmobMonitor.HasFullAd = false;
            return;
        }

        PlayAppOpen(AD_APPOPEN, playCondition: () => FirebaseTools.GetValueBool(RemoteKey.sleepOpen_switch));
    }

    private static void RequestBanner(Action? failed) =>
        AdvertiseManager.Load(AdvertiseType.banner, AD_BANNER, AdLoads.Counted(LogEventType.request_banner, OnBannerLoaded, failed));

    private static void OnBannerLoaded()
    {
        FirebaseTools.LogEvent(LogEventType.show_banner);
        bannerLoaded = true;
    }

    /// <summary>
    /// Callers put the game's next step in closed, so both refusals must still run it, or the game
    /// would wait for an ad that never comes. When interstitials are off this happens quietly; when
    /// the gate refuses, the refused action runs first. Once an ad is requested, closed is left to
    /// the show step, and failed covers both loading and showing.
    /// </summary>
    private static void RequestInterstitial(
        string adSlot, AdCover cover, Func<bool>? playCondition, Action? closed, Action? failed, Action? refused)
    {
        if (AdGate.InterstitialsAreOff)
        {
            closed?.Invoke();
        }
        else if (!AdGate.Passes(RemoteKey.inter_main_switch_probability, playCondition))
        {
            refused?.Invoke();
            closed?.Invoke();
        }
        else
        {
            ShowWhenLoaded(AdvertiseType.interstitial, adSlot, cover, LoadInterstitial,
                () => AdShowSteps.Active.Interstitial(adSlot, closed, failed), failed);
        }
    }

    private static void RequestVideo(string adSlot, AdCover cover, Action? reward, Action? failed, Func<bool>? playCondition)
    {
        // There is no closed action to run here: a refused video must not pay out the reward, so
        // the tip is the whole answer.
        if (!AdGate.Passes(RemoteKey.video_main_switch_probability, playCondition))
        {
            ShowNoAdTip();
            return;
        }

        ShowWhenLoaded(AdvertiseType.reward, adSlot, cover, LoadVideo, () => AdShowSteps.Active.Video(adSlot, reward, failed), failed);
    }

    private static void ShowWhenLoaded(AdvertiseType type, string adSlot, AdCover cover, LoadAd load, Action show, Action? failed)
    {
        if (AdvertiseManager.IsReady(type, adSlot))
        {
            show();
            return;
        }

        // The cover opens before the load starts, since a loader that answers at once would
        // otherwise uncover first and leave the cover up. Both outcomes get the same cover through
        // Uncover, so a failure takes it down as well.
        cover.Open();
        load(adSlot, AdLoads.Uncover(cover, show), AdLoads.Uncover(cover, failed));
    }

    private static void PlayFallback(AdvertiseType type, string adSlot, LoadAd load, Action show, string failureLine, Action? failed)
    {
        var cover = AdCover.LoadingWindow();
        if (AdvertiseManager.FallbackIsReady(type, adSlot))
        {
            // The window is already open when this is called, so even a ready ad has to close it.
            // ShowWhenLoaded needs no such step, as it has not opened its cover at that point.
            cover.Close();
            show();
            return;
        }

        // The added delegates run in order as one queued item: log the line, close the window,
        // then run the failed action. A null action adds nothing to the chain, so it needs no
        // check.
        load(adSlot, AdLoads.Uncover(cover, show), () => CallbackHelper.Enqueue((() => Debug.Log(failureLine)) + cover.Close + failed));
    }

    private static void ShowNoAdTip() => GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, "No AD for now");
}
