using Craterfall.Ads;
using Craterfall.Frame;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The three ways in which the planet mode's screens ask for an ad.</summary>
internal static class ScreenAds
{
    private const float BannerDelay = 1f;

    public static void RenewBanner()
    {
        FirebaseAdHandler.CloseBanner();
        Timer.DelayCallBack(BannerDelay, static _ => FirebaseAdHandler.LoadBanner());
    }

    /// <summary>The reward may be reported on any thread; the pay-out runs on the main one.</summary>
    /// <param name="prize">What the video pays for: its card is about that.</param>
    public static void PlayVideo(string placement, VideoPrize prize, Action payOut, Action? failed = null)
    {
        VideoSubject.Set(prize);
        FirebaseAdHandler.PlayVideo(placement, () => CallbackHelper.Enqueue(payOut), failed);
    }

    /// <summary>Goes on whatever comes of the ad. The "show" event is logged also when the policy decides against one.</summary>
    public static void PlayInterstitial(string occasion, RemoteKey allowedBy, Action goOn, string placement = FirebaseAdHandler.AD_INTER)
    {
        FirebaseTools.LogEvent("request_inter_" + occasion);
        FirebaseAdHandler.PlayInterstitial(
            placement,
            playCondition: () => IsReleased(allowedBy),
            closed: () =>
            {
                FirebaseTools.LogEvent("show_inter_" + occasion);
                goOn();
            },
            failed: goOn);
    }

    /// <summary>Whether a remote switch is on and this version is past its review.</summary>
    public static bool IsReleased(RemoteKey key) => FirebaseTools.GetValueBool(key) && FirebaseTools.IsAuditMode();
}
