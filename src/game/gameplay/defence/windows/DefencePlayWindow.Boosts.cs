/*
 * Runs the bought boosts and the EMP slowdown of the battle screen. A boost button calls BuyBoost,
 * which gives the video a callback; for the two timed boosts that callback sets a ratio, and
 * RunBoost shows the sign and starts the timer that ends it. The EMP event goes through
 * DefenceEMPCallBack, whose timer can be restarted. Both energy effects write mGainEnergyRatio,
 * which the energy routine reads for each point.
 */
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Screens;
using Craterfall.UI;

namespace Craterfall.Gameplay;

// The three boosts that a video buys, and the EMP's slowdown. Where two of them set the pace of the energy, the later one holds.
public partial class DefencePlayWindow
{
    public const int RepairHitPoints = 20;

    private const string AttackButton = "BtnAtkUP";
    private const string AttackSign = "DamageUPSign";
    private const string EnergyButton = "BtnEnergyUP";
    private const string EnergySign = "EnergyUPSign";
    private const string SlowSign = "EnergySlow";

    private const float BoostSeconds = 10f;
    private const float SlowdownSeconds = 6f;
    private const float NormalRatio = 1f;
    private const float BoostedDamageRatio = 2f;
    /// <summary>
    /// Seconds for each point, so the smaller value is the faster: 0.5 gives two points a second,
    /// while the slowed 2 gives one point every two seconds.
    /// </summary>
    private const float BoostedEnergyRatio = 0.5f;
    private const float SlowedEnergyRatio = 2f;

    /// <summary>
    /// Null while no slowdown is pending; kept so that another EMP can cancel the earlier ending.
    /// </summary>
    private TimerEvent? mEMPEffectTimerEvent;

    /// <summary>Seconds for each point of energy.</summary>
    private float mGainEnergyRatio = NormalRatio;

    /// <summary>
    /// The gain stops at the maximum: a player 15 points short gets 15, not 20.
    /// </summary>
    private static void BtnHpUPClick(InputUIOnClickEvent click) => BuyBoost("Your HP has increased", PrizeKind.Repair, () =>
        UserData.DefencePlayerHP = Math.Clamp(UserData.DefencePlayerHP + RepairHitPoints, 0, UserData.MAXDefencePlayerHP));

    private static void BuyBoost(string tip, PrizeKind boost, Action effect) => ScreenAds.PlayVideo(
        FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, VideoPrize.Of(boost), () =>
    {
        // Runs only when PlayVideo calls back, so the click alone changes nothing.
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowTips, tip);
        effect();
    });

    private void BtnEnergyUPClick(InputUIOnClickEvent click) => BuyBoost("Your energy gain rate has increased", PrizeKind.EnergyBoost, () =>
    {
        mGainEnergyRatio = BoostedEnergyRatio;
        RunBoost(EnergySign, EnergyButton, EndEnergyBoost);
    });

    private void BtnAtkUPClick(InputUIOnClickEvent click) => BuyBoost("Your power has increased", PrizeKind.AttackBoost, () =>
    {
        UserData.DamageRatio = BoostedDamageRatio;
        RunBoost(AttackSign, AttackButton, EndAttackBoost);
    });

    private void RunBoost(string sign, string button, Action end)
    {
        // The sign doubles as the flag of a running boost. While it shows, no second timer starts
        // and the first keeps its end time.
        if (IsShown(sign))
        {
            return;
        }

        ShowBoost(sign, button, true);
        Timer.DelayCallBack(BoostSeconds, _ => end());
    }

    private void ShowBoost(string sign, string button, bool isRunning)
    {
        SetActive(sign, isRunning);
        SetActive(button, !isRunning);
    }

    private void DefenceEMPCallBack(params object[] args)
    {
        // Without this, an EMP at 0 s and another at 4 s would end the slowdown at 6 s instead of
        // 10 s.
        if (mEMPEffectTimerEvent is not null)
        {
            Timer.DestroyTimer(mEMPEffectTimerEvent);
        }

        SetActive(SlowSign, true);
        mGainEnergyRatio = SlowedEnergyRatio;
        mEMPEffectTimerEvent = Timer.DelayCallBack(SlowdownSeconds, _ => EndSlowdown());
    }

    // Leaving the mode drops every timer, so nothing else would end these before the window is used again.
    private void EndTimedEffects()
    {
        // Each ending sets fixed values instead of undoing a change, so it can be called when its
        // effect is not running.
        EndEnergyBoost();
        EndAttackBoost();
        EndSlowdown();
    }

    private void EndEnergyBoost()
    {
        ShowBoost(EnergySign, EnergyButton, false);
        mGainEnergyRatio = NormalRatio;
    }

    private void EndAttackBoost()
    {
        ShowBoost(AttackSign, AttackButton, false);
        // This ratio is held outside the window, so closing the window would not clear it.
        UserData.DamageRatio = NormalRatio;
    }

    private void EndSlowdown()
    {
        SetActive(SlowSign, false);
        mGainEnergyRatio = NormalRatio;
        mEMPEffectTimerEvent = null;
    }
}
