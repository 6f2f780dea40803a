/*
 * Wraps a show call with analytics events and control of the game clock. Active and Fallback run
 * the same steps over two AdvertiseManager methods with one signature. Each method builds the play
 * and close events, and each failure or close ends in Unfreeze, which restarts the clock unless a
 * request still waits behind the loading window.
 */
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>Shows a loaded full-screen ad, with no gate, and leaves the game clock running however the showing ends.</summary>
internal sealed class AdShowSteps(AdShowSteps.ShowAd show)
{
    public delegate void ShowAd(
        AdvertiseType type, string adSlot, IAdPlayEvent? play, IAdCloseEvent? close, IAdClickEvent? click, IAdRewardedEvent? reward);

    public static AdShowSteps Active { get; } = new(AdvertiseManager.Show);

    public static AdShowSteps Fallback { get; } = new(AdvertiseManager.FallbackShow);

    public void Interstitial(string adSlot, Action? closed, Action? failed)
    {
        // Stopped before show, so a failure reported during the call still restarts the clock
        // afterwards.
        Time.timeScale = 0;
        var play = new AdPlayEvent(() => FirebaseTools.LogEvent(LogEventType.show_int), (_, _) =>
        {
            // The clock is set before the callback here, so a failed callback that stops it again
            // is not overruled, as it would be under ThenUnfreeze.
            Unfreeze();
            failed?.Invoke();
        });
        show(AdvertiseType.interstitial, adSlot, play, new AdCloseEvent(() => ThenUnfreeze(closed)), null, null);
    }

    public void Video(string adSlot, Action? reward, Action? failed)
    {
        // Video does not stop the clock itself, but still sets it on failure or close in case the
        // caller stopped it.
        var play = new AdPlayEvent(() => FirebaseTools.LogEvent(LogEventType.show_reward), (_, _) => ThenUnfreeze(failed));
        show(AdvertiseType.reward, adSlot, play, new AdCloseEvent(Unfreeze), null, new AdRewardedEvent(reward));
    }

    public void AppOpen(string adSlot, Action? failedToShow, Action? successToShow, Action? closed)
    {
        Time.timeScale = 0;
        var play = new AdPlayEvent(() => FirebaseTools.LogEvent(LogEventType.show_opeanscreen), (_, _) => ThenUnfreeze(failedToShow));
        play.onSuccess += successToShow;
        show(AdvertiseType.appopen, adSlot, play, new AdCloseEvent(() => ThenUnfreeze(closed)), null, null);
    }

    private static void ThenUnfreeze(Action? action)
    {
        // An exception from the callback still travels on, but cannot leave the clock stopped.
        try
        {
            action?.Invoke();
        }
        finally
        {
            Unfreeze();
        }
    }

    // Another request may still wait behind the loading window: the clock goes on when that one ends.
    private static void Unfreeze() => Time.timeScale = AdCover.RequestsWait ? 0 : 1;
}
