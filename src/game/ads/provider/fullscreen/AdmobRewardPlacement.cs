/*
 * Gives the inherited flow its rewarded-video settings; that flow pays at most once a showing.
 */
using Craterfall.Sdk;

namespace varnolite;

/// <summary>The rewarded video of one unit id.</summary>
public sealed class AdmobRewardPlacement() : FullScreenPlacement(Kind)
{
    /// <summary>
    /// Static because the base constructor call needs it before the instance's own members can be
    /// used.
    /// </summary>
    private static readonly PlacementKind Kind = new(AdvertiseType.reward, AdFormat.Rewarded)
    {
        EmptyIdError = "请求激励广告位ID为空",
        AlreadyLoadingError = "当前有激励视频在请求中",
        LoadFailure = "Admob RewardedAd failed to load",
        ShowFailure = "Admob reward failed to show",
    };
}
