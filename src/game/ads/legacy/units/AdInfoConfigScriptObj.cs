using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>The ad units of the legacy path, one list for each kind.</summary>
public sealed class AdInfoConfigScriptObj : DataAsset
{
    public List<BannerUnitInfo> bannerInfos = [];
    public List<VideoUnitInfo> videoInfos = [];
    public List<FeedUnitInfo> feedInfos = [];
    public List<InterstitialUnitlInfo> interstitialInfos = [];
    public List<SplashUnitInfo> splashInfos = [];
}
