using System.Collections;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>Some hours without one kind of ad, earned by watching videos. The countdown runs whether or not a window shows it.</summary>
public sealed class AdRemovalOffer
{
    private const int SecondsPerHour = 3600;

    private readonly WaitForSeconds waitFor1Second = new(1);
    private readonly string _eventSuffix;
    private readonly VideoPrize _prize;
    private readonly RemoteKey _videosNeeded;
    private readonly RemoteKey _hours;
    private readonly Stored<bool> active;
    private readonly Stored<int> _expiry;
    private readonly Stored<int> _watched;
    private readonly Action? _started;
    private Routine? _countdown;
    private int _secondsLeft;

    private AdRemovalOffer(
        string eventSuffix, PrizeKind prize, RemoteKey videosNeeded, RemoteKey hours, Stored<bool> active, Stored<int> expiry, Stored<int> watched,
        Action? started = null)
    {
        _eventSuffix = eventSuffix;
        _prize = VideoPrize.Of(prize);
        _videosNeeded = videosNeeded;
        _hours = hours;
        this.active = active;
        _expiry = expiry;
        _watched = watched;
        _started = started;
    }

    /// <summary>Raised whenever <see cref="IsActive"/> or <see cref="Label"/> of an offer may have changed.</summary>
    public static event Action? Changed;

    public static AdRemovalOffer Weapons { get; } = new(
        "removead_weapon", PrizeKind.WeaponsFree, RemoteKey.TimesRemoveWeaponADNeed, RemoteKey.RemoveWeaponADExpireTime,
        new(() => UserData.IsRemoveWeaponAD, value => UserData.IsRemoveWeaponAD = value),
        new(() => UserData.RemoveWeaponADExpireTime, value => UserData.RemoveWeaponADExpireTime = value),
        new(() => UserData.PlayerRemoveWeaponADWatchVideoCount, value => UserData.PlayerRemoveWeaponADWatchVideoCount = value));

    public static AdRemovalOffer Interstitials { get; } = new(
        "removead_inter", PrizeKind.NoInterruptions, RemoteKey.TimesRemoveInterADNeed, RemoteKey.RemoveInterADExpireTime,
        new(() => UserData.IsRemoveADInter, value => UserData.IsRemoveADInter = value),
        new(() => UserData.RemoveInterADExpireTime, value => UserData.RemoveInterADExpireTime = value),
        new(() => UserData.PlayerRemoveInterADWatchVideoCount, value => UserData.PlayerRemoveInterADWatchVideoCount = value),
        started: FirebaseAdHandler.CloseBanner);

    public bool IsActive => active.Get();

    /// <summary>The time left while the removal lasts, otherwise the videos watched of those needed.</summary>
    public string Label => IsActive
        ? GlobalTimerHelper.GetTimeFormat(_secondsLeft, ":")
        : $"{_watched.Get()}/{FirebaseTools.GetValueLong(_videosNeeded)}";

    /// <summary>Counts the running removals down from their stored expiry, which ends at once any that ran out meanwhile.</summary>
    public static void ResumeAll()
    {
        Weapons.Resume();
        Interstitials.Resume();
    }

    public void WatchVideo()
    {
        FirebaseTools.LogEvent("request_" + _eventSuffix);
        VideoSubject.Set(_prize);
        FirebaseAdHandler.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, () =>
        {
            FirebaseTools.LogEvent("show_" + _eventSuffix);
            _watched.Set(_watched.Get() + 1);
            Weapons.CheckConditionAndShow();
            Interstitials.CheckConditionAndShow();
        });
    }

    private void CheckConditionAndShow()
    {
        if (!IsActive && _watched.Get() >= FirebaseTools.GetValueLong(_videosNeeded))
        {
            FirebaseTools.LogEvent("unlock_" + _eventSuffix);
            // The hours come from remote configuration: a huge figure must end the removal far off, not wrap into the past.
            _expiry.Set(int.CreateSaturating(GlobalTimerHelper.GetSeconds() + FirebaseTools.GetValueLong(_hours) * SecondsPerHour));
            active.Set(true);
            _started?.Invoke();
            Resume();
        }

        Changed?.Invoke();
    }

    private void Resume()
    {
        if (!IsActive)
        {
            return;
        }

        // One countdown for each offer: a second would take two seconds off for every one that passes.
        MonoBehaviourHelper.CancelWait(ref _countdown);
        _countdown = MonoBehaviourHelper.StartCoroutine(CountDown(_expiry.Get() - GlobalTimerHelper.GetSeconds()));
    }

    private IEnumerator CountDown(int seconds)
    {
        for (_secondsLeft = seconds; _secondsLeft > 0; _secondsLeft--)
        {
            Changed?.Invoke();
            yield return waitFor1Second;
        }

        active.Set(false);
        _watched.Set(0);
        Changed?.Invoke();
    }

    /// <summary>One value of the player's saved progress.</summary>
    private sealed record Stored<T>(Func<T> Get, Action<T> Set);
}
