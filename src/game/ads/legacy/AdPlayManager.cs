/*
 * Forwards static calls to one shared controller, which Init replaces according to the market.
 * Play calls first pass through ControllerToPlay, which checks the audit switch and either returns
 * the controller or completes the caller's handle without an ad. Load and close calls skip that
 * check and go straight to the controller. Init has to run before the calls have any effect.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>The older way to ads, through the SDK manager's services and the controller of the game's market.</summary>
public static class AdPlayManager
{
    // A controller that does nothing until Init picks the market's, so that no early call finds none.
    private static AdPlayController mAdPlayController = new();

    /// <summary>
    /// An unknown market throws before the assignment, so the previous controller stays in place.
    /// </summary>
    public static void Init() => mAdPlayController = ApplicationManager.AppMarket switch
    {
        AppMarket.OverSea => new AdmobPlayController(),
        AppMarket.China => new ChinaAdPlayController(),
        var market => throw new ArgumentOutOfRangeException(nameof(AppMarket), market, null),
    };

    /// <summary>
    /// When ControllerToPlay returns null it has already answered the handle, so the skipped call
    /// leaves nobody waiting. The other play methods work the same way.
    /// </summary>
    public static void PlayBanner(string slot, PlayAdsEventHandle? playAdsEventHandle = null, bool isHaveCoolDownTime = false) =>
        ControllerToPlay(LegacyAdKind.Banner, playAdsEventHandle)?.PlayBanner(slot, playAdsEventHandle, isHaveCoolDownTime);

    /// <summary>
    /// Loads are not held back by the audit switch, so an ad can be loaded while playing is off.
    /// </summary>
    public static void LoadBanner(string slot, LoadAdsEventHandle? loadAdsEventHandle = null) =>
        mAdPlayController.LoadBanner(slot, loadAdsEventHandle);

    public static void CloseBanner() => mAdPlayController.CloseBanner();

    public static void PlayVideo(string slot, PlayAdsEventHandle? playAdsEventHandle = null, bool isHaveCoolDownTime = false) =>
        ControllerToPlay(LegacyAdKind.Video, playAdsEventHandle)?.PlayVideo(slot, playAdsEventHandle, isHaveCoolDownTime);

    public static void LoadVideo(string slot, LoadAdsEventHandle? loadAdsEventHandle = null) =>
        mAdPlayController.LoadVideo(slot, loadAdsEventHandle);

    public static void CloseVideo() => mAdPlayController.CloseVideo();

    public static void PlayInterstitial(string slot, PlayAdsEventHandle? playAdsEventHandle = null, bool isHaveCoolDownTime = false) =>
        ControllerToPlay(LegacyAdKind.Interstitial, playAdsEventHandle)?.PlayInterstitial(slot, playAdsEventHandle, isHaveCoolDownTime);

    public static void LoadInterstitial(string slot, LoadAdsEventHandle? loadAdsEventHandle = null) =>
        mAdPlayController.LoadInterstitial(slot, loadAdsEventHandle);

    public static void CloseInterstitial() => mAdPlayController.CloseInterstitial();

    public static void PlaySplash(string slot, PlayAdsEventHandle? playAdsEventHandle = null, bool isHaveCoolDownTime = false) =>
        ControllerToPlay(LegacyAdKind.Splash, playAdsEventHandle)?.PlaySplash(slot, playAdsEventHandle, isHaveCoolDownTime);

    public static void LoadSplash(string slot, LoadAdsEventHandle? loadAdsEventHandle = null) =>
        mAdPlayController.LoadSplash(slot, loadAdsEventHandle);

    public static void CloseSplash() => mAdPlayController.CloseSplash();

    public static void PlayFeed(string slot, PlayAdsEventHandle? playAdsEventHandle = null, bool isHaveCoolDownTime = false) =>
        ControllerToPlay(LegacyAdKind.Feed, playAdsEventHandle)?.PlayFeed(slot, playAdsEventHandle, isHaveCoolDownTime);

    public static void LoadFeed(string slot, LoadAdsEventHandle? loadAdsEventHandle = null) =>
        mAdPlayController.LoadFeed(slot, loadAdsEventHandle);

    public static void CloseFeed() => mAdPlayController.CloseFeed();

    // The switch is on when ads are allowed. While it is off, callers go on as if theirs had played.
    private static AdPlayController? ControllerToPlay(LegacyAdKind kind, PlayAdsEventHandle? handle)
    {
        // Read on each play request, so a change of the switch takes effect at the next one.
        if (AppConfigManager.IsAuditModeSwitch)
        {
            return mAdPlayController;
        }

        Debug.Log(kind.AuditLine);
        // Answers the handle before returning null, because the controller that would otherwise
        // receive it is not called. A game flow that continues from the handle would stop here
        // without this.
        handle?.CompleteWithoutAd();
        return null;
    }
}
