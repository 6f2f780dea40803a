/*
 * Runs the inherited load and show flow with the settings for interstitials.
 */
using Craterfall.Sdk;

namespace varnolite;

/// <summary>The interstitial of one unit id.</summary>
public sealed class AdmobInterstitialPlacement() : FullScreenPlacement(Kind)
{
    /// <summary>
    /// Reloads keeps its default of true, so a closed or failed showing loads again unless a load
    /// is already running.
    /// </summary>
    private static readonly PlacementKind Kind = new(AdvertiseType.interstitial, AdFormat.Interstitial)
    {
        EmptyIdError = "请求插屏广告位ID为空",
        AlreadyLoadingError = "当前有插屏在请求中",
        LoadFailure = "Admob interstitialAd failed to load",
        ShowFailure = "Admob intersitital failed to show",
    };
}
