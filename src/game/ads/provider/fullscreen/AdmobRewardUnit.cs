namespace varnolite;

/// <summary>The rewarded videos.</summary>
public sealed class AdmobRewardUnit() : FullScreenUnit<AdmobRewardPlacement>("请求激励视频广告位ID为空");
