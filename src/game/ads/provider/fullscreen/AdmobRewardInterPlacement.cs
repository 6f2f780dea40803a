/*
 * Gives the inherited flow its rewarded-interstitial settings; the reward itself is paid through
 * the handler passed to Show.
 */
using Craterfall.Sdk;

namespace varnolite;

/// <summary>The rewarded interstitial of one unit id.</summary>
public sealed class AdmobRewardInterPlacement() : FullScreenPlacement(Kind)
{
    /// <summary>
    /// Type keys the show and click events sent, while Format picks what the network loads.
    /// </summary>
    private static readonly PlacementKind Kind = new(AdvertiseType.rewardInter, AdFormat.RewardedInterstitial)
    {
        EmptyIdError = "请求插页式激励广告位ID为空",
        AlreadyLoadingError = "当前有插页式激励在请求中",
        LoadFailure = "Admob RewardedInterstitialAd failed to load",
        ShowFailure = "Admob RewardedInterstitialAd failed to show",
    };
}
