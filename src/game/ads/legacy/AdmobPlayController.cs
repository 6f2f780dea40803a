/*
 * Passes play and load requests to SDKManager under the ad type of their kind. The overrides of
 * Play and Load take the default unit from a slot's record, while the public forms are given a
 * unit directly; both meet in PlayUnit and LoadUnit. PlayUnit sends video and feed through
 * PlayTracked and the other kinds straight to the SDK. The public forms are not declared on
 * AdPlayController, so AdPlayManager cannot reach them.
 */
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>The overseas market: plays each slot's own unit and takes no notice of the backend's switches.</summary>
public sealed class AdmobPlayController : SlotAdPlayController
{
    // These forms name a unit instead of a slot. This market has no use for their flags.
    public void PlayBanner(string switchFlag, string unitFlag, string defaultUnit, PlayAdsEventHandle? handle) =>
        PlayUnit(LegacyAdKind.Banner, defaultUnit, handle);

    /// <summary>
    /// Of the two units passed in, only the reward unit is played; the full-screen one is ignored.
    /// </summary>
    public void PlayVideo(string switchFlag, string fullScreenUnitFlag, string defaultFullScreenUnit,
        string rewardUnitFlag, string defaultRewardUnit, PlayAdsEventHandle? handle) =>
        PlayUnit(LegacyAdKind.Video, defaultRewardUnit, handle);

    public void PlayInterstitial(string switchFlag, string unitFlag, string defaultUnit, PlayAdsEventHandle? handle) =>
        PlayUnit(LegacyAdKind.Interstitial, defaultUnit, handle);

    public void PlaySplash(string switchFlag, string unitFlag, string defaultUnit, PlayAdsEventHandle? handle) =>
        PlayUnit(LegacyAdKind.Splash, defaultUnit, handle);

    public void PlayFeed(string switchFlag, string unitFlag, string defaultUnit, PlayAdsEventHandle? handle) =>
        PlayUnit(LegacyAdKind.Feed, defaultUnit, handle);

    public void LoadBanner(string switchFlag, string unitFlag, string defaultUnit, LoadAdsEventHandle? handle) =>
        LoadUnit(LegacyAdKind.Banner, defaultUnit, handle);

    /// <summary>
    /// Loads the reward unit, the same one that PlayVideo plays, so that the two calls match.
    /// </summary>
    public void LoadVideo(string switchFlag, string fullScreenUnitFlag, string defaultFullScreenUnit,
        string rewardUnitFlag, string defaultRewardUnit, LoadAdsEventHandle? handle) =>
        LoadUnit(LegacyAdKind.Video, defaultRewardUnit, handle);

    public void LoadInterstitial(string switchFlag, string unitFlag, string defaultUnit, LoadAdsEventHandle? handle) =>
        LoadUnit(LegacyAdKind.Interstitial, defaultUnit, handle);

    public void LoasdSplash(string switchFlag, string unitFlag, string defaultUnit, LoadAdsEventHandle? handle) =>
        LoadUnit(LegacyAdKind.Splash, defaultUnit, handle);

    public void LoadFeed(string switchFlag, string unitFlag, string defaultUnit, LoadAdsEventHandle? handle) =>
        LoadUnit(LegacyAdKind.Feed, defaultUnit, handle);

    /// <summary>
    /// Uses only the record's default unit, which keeps slot requests on the same path as the forms
    /// above.
    /// </summary>
    private protected override void Play(LegacyAdKind kind, AdUnitInfo record, PlayAdsEventHandle? handle) =>
        PlayUnit(kind, record.Unit.Default, handle);

    private protected override void Load(LegacyAdKind kind, AdUnitInfo record, LoadAdsEventHandle? handle) =>
        LoadUnit(kind, record.Unit.Default, handle);

    /// <summary>
    /// Adds a log line; the closing itself is left to the base class.
    /// </summary>
    private protected override void Close(LegacyAdKind kind)
    {
        Debug.Log(kind.CloseLine);
        base.Close(kind);
    }

    /// <summary>
    /// Loading has no tracking and no check for an ad on screen, whatever the kind.
    /// </summary>
    private static void LoadUnit(LegacyAdKind kind, string unit, LoadAdsEventHandle? handle) => SDKManager.LoadAD(kind.Type, unit, handle);

    private void PlayUnit(LegacyAdKind kind, string unit, PlayAdsEventHandle? handle)
    {
        // Banner, interstitial and splash go directly to the SDK with the caller's own handle.
        if (kind != LegacyAdKind.Video && kind != LegacyAdKind.Feed)
        {
            SDKManager.PlayAD(kind.Type, unit, handle);
        }
        else if (kind == LegacyAdKind.Feed || !RefuseWhileShowing(kind))
        {
            PlayTracked(kind, kind.Type, unit, handle);
        }
    }
}
