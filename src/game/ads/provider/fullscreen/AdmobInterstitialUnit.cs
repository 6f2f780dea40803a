namespace varnolite;

/// <summary>The interstitials.</summary>
public sealed class AdmobInterstitialUnit() : FullScreenUnit<AdmobInterstitialPlacement>("请求插屏广告位ID为空");
