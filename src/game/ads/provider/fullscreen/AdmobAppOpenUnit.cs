namespace varnolite;

/// <summary>The app-open ads.</summary>
public sealed class AdmobAppOpenUnit() : FullScreenUnit<AdmobAppOpenPlacement>("请求开屏广告位ID为空");
