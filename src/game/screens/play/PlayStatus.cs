using Craterfall.Ads;
using Craterfall.Frame;
using OrvelEngine;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The planet mode while the player attacks. It also times the ad breaks.</summary>
public class PlayStatus : IApplicationStatus
{
    private TimerEvent? adBreakTimerEvent;
    private PlayWindow? _lastWindow;

    public override void OnEnterStatus()
    {
        // The attempt lives in the window. One that is still sliding out would be passed over for a new, blank one, which shows a
        // half-wrecked planet as untouched and forgets the offers already made.
        if (_lastWindow.Exists())
        {
            _lastWindow.FinishClosing();
        }

        _lastWindow = OpenUI<PlayWindow>();
        ScreenAds.RenewBanner();
        if (FirebaseTools.GetValueBool(RemoteKey.SwitchADBreak))
        {
            StartCountDown();
        }
    }

    public override void OnExitStatus() => CancelCountDown();

    /// <summary>Starts the interval to the next ad break afresh.</summary>
    public void StartCountDown()
    {
        // A second interval beside a pending one would bring two breaks in each cycle.
        CancelCountDown();
        adBreakTimerEvent = Timer.DelayCallBack(FirebaseTools.GetValueLong(RemoteKey.inter_adbreak_interval), _ =>
        {
            // A timer that has fired is gone: destroying it on leaving would only log an error.
            adBreakTimerEvent = null;
            FirebaseAdHandler.LoadInterstitial(FirebaseAdHandler.AD_INTER, () => GetUI<PlayWindow>()?.Countdowns.ShowADBreakCountDown(), null);
        });
    }

    internal static void Resume() => ApplicationStatusManager.EnterStatus<PlayStatus>();

    private void CancelCountDown()
    {
        if (adBreakTimerEvent != null)
        {
            Timer.DestroyTimer(adBreakTimerEvent);
            adBreakTimerEvent = null;
        }
    }
}
