/*
 * Runs the load and show flow inherited from FullScreenPlacement for app-open ads.
 */
using Craterfall.Sdk;

namespace varnolite;

/// <summary>The app-open ad of one unit id.</summary>
public sealed class AdmobAppOpenPlacement() : FullScreenPlacement(Kind)
{
    /// <summary>
    /// With Reloads off, a closed or failed showing fetches nothing, so the next ad needs a new
    /// Load call.
    /// </summary>
    private static readonly PlacementKind Kind = new(AdvertiseType.appopen, AdFormat.AppOpen)
    {
        EmptyIdError = "请求开屏广告位ID为空",
        AlreadyLoadingError = "当前有开屏在请求中",
        LoadFailure = "Admob appopen failed to load",
        ShowFailure = "Admob appopen failed to show",
        Reloads = false,
    };
}
