using System.Collections;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>Some hours without one kind of ad, earned by watching videos. The countdown runs whether or not a window shows it.</summary>
public sealed class AdRemovalOffer
{
    private const int SecondsPerHour = 3600;

    private readonly WaitForSeconds waitFor1Second = new(1);
    private readonly string _eventSuffix;
    private readonly RemoteKey _videosNeeded;
    private readonly RemoteKey hours;
    private readonly Stored<bool> active;
    private readonly Stored<int> expiry;
    private readonly Stored<int> watched;
    private readonly Action? started;
    private Routine? countdown;
    private int _secondsLeft;

    private AdRemovalOffer(
        string eventSuffix, RemoteKey videosNeeded, RemoteKey hours, Stored<bool> active, Stored<int> expiry, Stored<int> watched,
        Action? started = null)
    {
        _eventSuffix = eventSuffix;
        _videosNeeded = videosNeeded;
        this.hours = hours;
        this.active = active;
        this.expiry = expiry;
        this.watched = watched;
        this.started = started;
    }

    /// <summary>Raised whenever <see cref="IsActive"/> or <see cref="Label"/> of an offer may have changed.</summary>
    public static event Action? Changed;

    public static AdRemovalOffer Weapons { get; } = new(
        "removead_weapon", RemoteKey.TimesRemoveWeaponADNeed, RemoteKey.RemoveWeaponADExpireTime,
        new(() => UserData.IsRemoveWeaponAD, value => UserData.IsRemoveWeaponAD = value),
        new(() => UserData.RemoveWeaponADExpireTime, value => UserData.RemoveWeaponADExpireTime = value),
        new(() => UserData.PlayerRemoveWeaponADWatchVideoCount, value => UserData.PlayerRemoveWeaponADWatchVideoCount = value));

    public static AdRemovalOffer Interstitials { get; } = new(
        "removead_inter", RemoteKey.TimesRemoveInterADNeed, RemoteKey.RemoveInterADExpireTime,
        new(() => UserData.IsRemoveADInter, value => UserData.IsRemoveADInter = value),
        new(() => UserData.RemoveInterADExpireTime, value => UserData.RemoveInterADExpireTime = value),
        new(() => UserData.PlayerRemoveInterADWatchVideoCount, value => UserData.PlayerRemoveInterADWatchVideoCount = value),
        started: FirebaseAdHandler.CloseBanner);

    public bool IsActive => active.Get();

    /// <summary>The time left while the removal lasts, otherwise the videos watched of those needed.</summary>
    public string Label => IsActive
        ? GlobalTimerHelper.GetTimeFormat(_secondsLeft, ":")
        : $"{watched.Get()}/{FirebaseTools.GetValueLong(_videosNeeded)}";

    /// <summary>Counts the running removals down from their stored expiry, which ends at once any that ran out meanwhile.</summary>
    public static void ResumeAll()
    {
        Weapons.Resume();
        Interstitials.Resume();
    }

    public void WatchVideo()
    {
        FirebaseTools.LogEvent("request_" + _eventSuffix);
        FirebaseAdHandler.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, () =>
        {
            FirebaseTools.LogEvent("show_" + _eventSuffix);
            watched.Set(watched.Get() + 1);
            Weapons.CheckConditionAndShow();
            Interstitials.CheckConditionAndShow();
        });
    }

    private void CheckConditionAndShow()
    {
        if (!IsActive && watched.Get() >= FirebaseTools.GetValueLong(_videosNeeded))
        {
            FirebaseTools.LogEvent("unlock_" + _eventSuffix);
            expiry.Set(int.CreateSaturating(GlobalTimerHelper.GetSeconds() + FirebaseTools.GetValueLong(hours) * SecondsPerHour));
            active.Set(true);
            started?.Invoke();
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

        MonoBehaviourHelper.CancelWait(ref countdown);
        countdown = MonoBehaviourHelper.StartCoroutine(CountDown(expiry.Get() - GlobalTimerHelper.GetSeconds()));
    }

    private IEnumerator CountDown(int seconds)
    {
        for (_secondsLeft = seconds; _secondsLeft > 0; _secondsLeft--)
        {
            Changed?.Invoke();
            yield return waitFor1Second;
        }

        active.Set(false);
        watched.Set(0);
        Changed?.Invoke();
    }

    /// <summary>One value of the player's saved progress.</summary>
    private sealed record Stored<T>(Func<T> Get, Action<T> Set);
}
