namespace varnolite;

/// <summary>The rewarded interstitials.</summary>
public sealed class AdmobRewardInterUnit() : FullScreenUnit<AdmobRewardInterPlacement>("请求插屏激励视频广告位ID为空");
