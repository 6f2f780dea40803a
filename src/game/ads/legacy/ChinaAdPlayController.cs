/*
 * Plays and loads domestic ad slots once the base has found the slot's record. Both paths first
 * ask the backend whether the record's zone is displayed, then let Choose turn that zone into an
 * SDK type and a unit id, and only then call SDKManager. Banners go straight to the SDK; the other
 * kinds go through PlayTracked, which feeds the state that RefuseWhileShowing reads.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>The domestic market: the backend's ad configuration decides whether a slot plays, with which unit and in which format.</summary>
public sealed class ChinaAdPlayController : SlotAdPlayController
{
    private const string FullScreenVideo = "0";
    private const string RewardedVideo = "1";

    private protected override void Play(LegacyAdKind kind, AdUnitInfo record, PlayAdsEventHandle? handle)
    {
        if (RefuseWhileShowing(kind))
        {
            return;
        }

        if (OpenZone(kind, record) is not { } zone)
        {
            // A slot switched off remotely reports showed(true) and then closed, but no reward, so
            // a caller that waits for the ad can go on.
            handle?.CompleteWithoutAd();
            return;
        }

        if (Choose(kind, record, zone) is not var (type, unit))
        {
            return;
        }

        if (type == ADType.Banner)
        {
            SDKManager.PlayAD(type, unit, handle);
            return;
        }

        // A full-screen video reports no reward of its own, so closing it pays.
        if (type == ADType.FullScreen && handle is not null)
        {
            handle.closed += handle.rewardVerified;
        }

        PlayTracked(kind, type, unit, handle);
    }

    private protected override void Load(LegacyAdKind kind, AdUnitInfo record, LoadAdsEventHandle? handle)
    {
        if (OpenZone(kind, record) is not { } zone)
        {
            // A closed zone answers true though nothing is loaded: a play of the slot while it
            // stays closed ends in CompleteWithoutAd and needs no ad.
            handle?.cached?.Invoke(true);
        }
        else if (Choose(kind, record, zone) is var (type, unit))
        {
            SDKManager.LoadAD(type, unit, handle);
        }
    }

    private static ConfigListModel? OpenZone(LegacyAdKind kind, AdUnitInfo record)
    {
        if (AppConfigManager.GetAdconfig(record.SwitchFlag) is { display: true } zone)
        {
            return zone;
        }

        Debug.Log(kind.RemoteSwitchOffLine);
        return null;
    }

    /// <summary>
    /// For a video, adType "0" gives FullScreen with the full-screen unit, "1" gives Reward with
    /// the reward unit, and another value gives null, which ends the play or load. Other records
    /// keep their kind's type whatever adType holds.
    /// </summary>
    private static (ADType Type, string Unit)? Choose(LegacyAdKind kind, AdUnitInfo record, ConfigListModel zone)
    {
        if (record is not VideoUnitInfo video || zone.adType == RewardedVideo)
        {
            return (kind.Type, Resolve(record.Unit));
        }

        if (string.IsNullOrEmpty(zone.adType))
        {
            Debug.LogError("未拉取到视频广告类型配置");
        }

        return zone.adType == FullScreenVideo ? (ADType.FullScreen, Resolve(video.FullScreen)) : null;
    }

    private static string Resolve(AdUnitChoice unit) => AppConfigManager.GetAdconfigsInfoValue(unit.Flag, unit.Default) ?? "";
}
