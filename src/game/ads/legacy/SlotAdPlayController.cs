/*
 * Runs the part of a play or load that does not depend on the market. A public call names a kind
 * and a slot; PlaySlot or LoadSlot looks up a complete record and hands it to the market's Play or
 * Load. A subclass that plays through PlayTracked gets its handle extended, so that the SDK's
 * callbacks keep the set of showing kinds, the global ad flag and the loading window up to date.
 * The cool-down works by switching the record itself off until a timer switches it on again.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.UI;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>What both markets do alike: find a slot's record, obey its local switch and cool-down, and follow what is on screen.</summary>
public abstract class SlotAdPlayController : AdPlayController
{
    /// <summary>
    /// Kinds now on screen, changed only by the callbacks PlayTracked attaches. An ad played past
    /// PlayTracked never appears here.
    /// </summary>
    private readonly HashSet<LegacyAdKind> _showing = [];

    public bool isVideoAdShow => _showing.Contains(LegacyAdKind.Video);
    public bool isInterstitialAdShow => _showing.Contains(LegacyAdKind.Interstitial);
    public bool isSplashAdShow => _showing.Contains(LegacyAdKind.Splash);
    public bool isFeedAdShow => _showing.Contains(LegacyAdKind.Feed);

    public override void PlayBanner(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime) =>
        PlaySlot(LegacyAdKind.Banner, slot, playAdsEventHandle, isHaveCoolDownTime);

    public override void LoadBanner(string slot, LoadAdsEventHandle? loadAdsEventHandle) =>
        LoadSlot(LegacyAdKind.Banner, slot, loadAdsEventHandle);

    public override void CloseBanner() => Close(LegacyAdKind.Banner);

    public override void PlayVideo(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime) =>
        PlaySlot(LegacyAdKind.Video, slot, playAdsEventHandle, isHaveCoolDownTime);

    public override void LoadVideo(string slot, LoadAdsEventHandle? loadAdsEventHandle) =>
        LoadSlot(LegacyAdKind.Video, slot, loadAdsEventHandle);

    public override void CloseVideo() => Close(LegacyAdKind.Video);

    public override void PlayInterstitial(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime) =>
        PlaySlot(LegacyAdKind.Interstitial, slot, playAdsEventHandle, isHaveCoolDownTime);

    public override void LoadInterstitial(string slot, LoadAdsEventHandle? loadAdsEventHandle) =>
        LoadSlot(LegacyAdKind.Interstitial, slot, loadAdsEventHandle);

    public override void CloseInterstitial() => Close(LegacyAdKind.Interstitial);

    public override void PlaySplash(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime) =>
        PlaySlot(LegacyAdKind.Splash, slot, playAdsEventHandle, isHaveCoolDownTime);

    public override void LoadSplash(string slot, LoadAdsEventHandle? loadAdsEventHandle) =>
        LoadSlot(LegacyAdKind.Splash, slot, loadAdsEventHandle);

    public override void CloseSplash() => Close(LegacyAdKind.Splash);

    public override void PlayFeed(string slot, PlayAdsEventHandle? playAdsEventHandle, bool isHaveCoolDownTime) =>
        PlaySlot(LegacyAdKind.Feed, slot, playAdsEventHandle, isHaveCoolDownTime);

    public override void LoadFeed(string slot, LoadAdsEventHandle? loadAdsEventHandle) =>
        LoadSlot(LegacyAdKind.Feed, slot, loadAdsEventHandle);

    public override void CloseFeed() => Close(LegacyAdKind.Feed);

    /// <summary>Appends the path's own bookkeeping to a handle, after the caller's callbacks, or to a new one.</summary>
    public static PlayAdsEventHandle CheckSpecialAdSceneManagerIsShowAd(PlayAdsEventHandle? handle, Action<bool> showCallBack)
    {
        // Keeps the global flag and the caller's own tracking in step, as both change in this one
        // place.
        void SetShown(bool shown)
        {
            SpecialAdSceneManager.IsShowAd = shown;
            showCallBack(shown);
        }

        // The flag goes up before the SDK is called, so it already holds while the ad is being
        // prepared; showed(false) or closed takes it down.
        SpecialAdSceneManager.IsShowAd = true;
        handle ??= new PlayAdsEventHandle(null, null, null);
        // The additions change the handle passed in and run after the callbacks it already holds,
        // so a caller's closed callback still sees the ad as showing.
        handle.showed += SetShown;
        handle.closed += () => SetShown(false);
        handle.cached += CoverWhileLoading;
        return handle;
    }

    private protected abstract void Play(LegacyAdKind kind, AdUnitInfo record, PlayAdsEventHandle? handle);

    private protected abstract void Load(LegacyAdKind kind, AdUnitInfo record, LoadAdsEventHandle? handle);

    /// <summary>
    /// Only asks the SDK to close. The kind leaves _showing when the handle's closed callback
    /// arrives, not here.
    /// </summary>
    private protected virtual void Close(LegacyAdKind kind)
    {
        // A video may be playing in either of two formats, so both FullScreen and Reward are
        // closed; the other kinds have one type.
        foreach (var type in kind.Types)
        {
            SDKManager.CloseAD(type, "");
        }
    }

    /// <summary>True, with a log line, while an ad of the kind is on screen.</summary>
    private protected bool RefuseWhileShowing(LegacyAdKind kind)
    {
        var busy = _showing.Contains(kind);
        if (busy)
        {
            Debug.Log(kind.AlreadyShowingLine);
        }

        return busy;
    }

    /// <summary>
    /// The set makes repeated reports harmless: showed(false) followed by closed removes the kind
    /// twice, and the second removal does nothing. The discard is there because a conditional
    /// expression cannot stand alone as a statement.
    /// </summary>
    private protected void PlayTracked(LegacyAdKind kind, ADType type, string unit, PlayAdsEventHandle? handle) =>
        SDKManager.PlayAD(
            type, unit, CheckSpecialAdSceneManagerIsShowAd(handle, shown => _ = shown ? _showing.Add(kind) : _showing.Remove(kind)));

    /// <summary>
    /// Answers the SDK's cached callback. False puts the game in LoadingAD and opens the loading
    /// window; a later true returns to the previous state and closes it.
    /// </summary>
    private static void CoverWhileLoading(bool isReady)
    {
        GameStateManager.ChangeGameState(isReady ? GameStateManager.LastGameState : GameStateManager.GameState.LoadingAD);
        if (isReady)
        {
            UIManager.CloseUIWindow<AdLoadingWindow>();
        }
        else
        {
            UIManager.OpenUIWindow<AdLoadingWindow>();
        }
    }

    /// <summary>
    /// Gives a record only if its required names and units are filled in, so Play and Load need not
    /// check them. Otherwise it logs whether the record is missing or merely incomplete, and
    /// returns null.
    /// </summary>
    private static AdUnitInfo? CompleteRecord(LegacyAdKind kind, string slot)
    {
        var record = kind.FindRecord(slot);
        if (record is { IsComplete: true })
        {
            return record;
        }

        Debug.LogError(record is null ? kind.NotFoundError : kind.EmptyConfigError);
        return null;
    }

    private void PlaySlot(LegacyAdKind kind, string slot, PlayAdsEventHandle? handle, bool isHaveCoolDownTime)
    {
        if (CompleteRecord(kind, slot) is not { } record)
        {
            return;
        }

        // This switch is off either by configuration or because a cool-down is running; both end
        // the play with the same log line.
        if (!record.LocalSwitch)
        {
            Debug.Log(kind.LocalSwitchOffLine);
            return;
        }

        Debug.Log(kind.AttemptLine + slot);
        Play(kind, record, handle);
        // The cool-down counts from the attempt, since Play returns no outcome. With CoolDownTime
        // 30 the slot is off at once and on again when a timer of 30 fires; 0 or less means no
        // cool-down.
        if (isHaveCoolDownTime && record.CoolDownTime > 0)
        {
            record.LocalSwitch = false;
            // The timer holds this record object and switches it on without a further check.
            Timer.DelayCallBack(record.CoolDownTime, _ => record.LocalSwitch = true);
        }
    }

    /// <summary>
    /// Loading ignores LocalSwitch, so a slot can be loaded again during its cool-down.
    /// </summary>
    private void LoadSlot(LegacyAdKind kind, string slot, LoadAdsEventHandle? handle)
    {
        if (CompleteRecord(kind, slot) is { } record)
        {
            Load(kind, record, handle);
        }
    }
}
