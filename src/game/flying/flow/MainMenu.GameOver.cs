/*
 * Takes over when MainMenu.Update finds the ship lost: GameOver stops play, opens the panel and,
 * after a short delay, starts the countdown. Three ways lead out: a rewarded video revives the
 * ship, giving up asks for a closing ad, and a countdown that runs out does the same. The last two
 * end in ShowResult. Both buttons must stop the countdown first, or it would still close the
 * flight behind them.
 */
using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Flying;

// From a lost ship to a revive or to the result.
public sealed partial class MainMenu
{
    public const string KeyLostFlights = "aircraft_round";

    private const string GiveUpPath = "BG/Btn_Giveup";
    private const int CountdownId = 123;
    private const int CountdownSeconds = 5;
    private const float CountdownDelay = 1f;
    private const float GiveUpDelay = 4f;
    private const float HalfBeat = 0.5f;
    private const float BeatScale = 1.5f;

    public GameObject gameOver = null!;
    public GameObject? adLoadingMask;
    public Image timerImage = null!;
    public Text timerTmp = null!;
    public int timer;

    private Routine? _gameOverRoutine;

    public void Revive()
    {
        StopCountdown();
        // The killed tween may leave the digits anywhere up to 1.5 times their size.
        timerTmp.transform.localScale = Vector3.one;
        FirebaseTools.LogEvent("request_revive_video_fly");
        VideoSubject.Set(VideoPrize.Of(PrizeKind.Revive));
        FirebaseAdHandler.PlayVideoForAir(
            FirebaseAdHandler.AD_VIDEO_REVIVE, () => CallbackHelper.Enqueue(OnRewarded), null, null, adLoadingMask);

        void OnRewarded()
        {
            FirebaseTools.LogEvent("show_revive_video_fly");
            ReviveCallback();
        }
    }

    public void ReviveCallback()
    {
        FirebaseTools.LogEvent(LogEventType.replay_fly);
        ShipInPlay?.Revive();
        Time.timeScale = 1;
        EnemyPathing.Stoped = false;
        gameOver.SetActive(false);
    }

    public void GiveupRevive()
    {
        StopCountdown();
        FirebaseTools.LogEvent("request_inter_fly");
        RequestClosingAd(closed: () =>
        {
            FirebaseTools.LogEvent("show_inter_fly");
            ShowResult();
        });
    }

    public void ShowResult()
    {
        gameOver.SetActive(false);
        _level.ShowWinPanel();
        FirebaseTools.LogEvent(LogEventType.show_passfly);
    }

    private static void CountLostFlight()
    {
        FirebaseTools.LogEvent("fly_endpage");
        int lost = Preferences.GetInt(KeyLostFlights) + 1;
        FirebaseTools.LogEvent("aircraft_round_" + Digits(lost));
        Preferences.SetInt(KeyLostFlights, lost);
    }

    private IEnumerator GameOver()
    {
        ShowTimer(CountdownSeconds);
        CountLostFlight();
        // Set before the first yield, this also keeps Update from starting the routine again in
        // the next frame.
        EnemyPathing.Stoped = true;
        WithholdGiveUp();
        gameOver.SetActive(true);

        // The ship was lost under a steering pointer: a press meant for the ship must not answer the panel.
        ClickHold.HoldUnlessAsked(gameOver, UI.UIWindowBase.UnaskedClickHoldSeconds);
        // WaitForSeconds counts scaled time, so with the clock at 0 the countdown would never
        // begin.
        Time.timeScale = 1;
        Tweens.RotateBy(timerImage.transform, new Vector3(0, 0, -360), 1f).SetEase(Ease.Linear).SetLoops(Tween.Endless);
        yield return new WaitForSeconds(CountdownDelay);

        // Left set, the flag would let Update start another game over as soon as play resumes and
        // the panel is hidden.
        ShipInPlay?.lose = false;
        StartCountdown();
    }

    /// <summary>
    /// The button appears after 4 s, while the countdown ends after about 6 (1 s of delay and five
    /// beats of 1 s), which leaves some 2 s to press it.
    /// </summary>
    private void WithholdGiveUp()
    {
        GameObject giveUp = gameOver.transform.Find(GiveUpPath)!.gameObject;
        giveUp.SetActive(false);
        Timer.DelayCallBack(GiveUpDelay, _ => giveUp.SetActive(true));
    }

    /// <summary>
    /// Each loop swells the digits, lowers the number at the peak and shrinks them again, so five
    /// loops go from 5 to 0.
    /// </summary>
    private void StartCountdown() => Tweens.Sequence()
        .Append(Tweens.Scale(timerTmp.transform, Vector3.one * BeatScale, HalfBeat))
        .AppendCallback(() => ShowTimer(timer - 1))
        .Append(Tweens.Scale(timerTmp.transform, Vector3.one, HalfBeat))
        .SetLoops(CountdownSeconds)
        .SetId(CountdownId)
        .OnComplete(() => RequestClosingAd(closed: ShowResult));

    /// <summary>Also a countdown that is yet to begin: it would end a flight that the video has meanwhile saved.</summary>
    private void StopCountdown()
    {
        StopRoutine(_gameOverRoutine);
        Tweens.Kill(CountdownId);
    }

    /// <summary>
    /// Stores the number as well as showing it, since the next beat counts down from timer.
    /// </summary>
    private void ShowTimer(int seconds) => timerTmp.text = Digits(timer = seconds);

    /// <summary>
    /// A failed ad goes straight to the result, so the flight ends without one too.
    /// </summary>
    private void RequestClosingAd(Action closed) => FirebaseAdHandler.PlayInterstitialForAir(FirebaseAdHandler.AD_INTER, adLoadingMask,
        () => FirebaseTools.GetValueBool(RemoteKey.inter_airmode_next) && FirebaseTools.IsAuditMode(), closed, failed: ShowResult);
}
