using Craterfall.Frame;
using Craterfall.Platform;

namespace Craterfall.Ads;

/// <summary>One of the legacy path's five kinds of ad: where its records are, its SDK types and what the log lines call it.</summary>
internal sealed class LegacyAdKind(string name, Func<string, AdUnitInfo?> findRecord, params ADType[] types)
{
    public static readonly LegacyAdKind Banner = new("Banner", AppConfigManager.GetBannerInfo, ADType.Banner)
    {
        Noun = "banner广告",
        AuditNoun = "Banner",
        SwitchNoun = "横幅广告",
        CloseNoun = "banner",
    };

    public static readonly LegacyAdKind Video = new("Video", AppConfigManager.GetVideoInfo, ADType.FullScreen, ADType.Reward)
    {
        Noun = "视频广告",
    };

    public static readonly LegacyAdKind Interstitial = new("Interstitial", AppConfigManager.GetInterstitialInfo, ADType.Interstitial)
    {
        Noun = "插屏广告",
        ShowingNoun = "插页广告",
    };

    public static readonly LegacyAdKind Splash = new("Splash", AppConfigManager.GetSplashInfo, ADType.Splash)
    {
        Noun = "开屏广告",
        SwitchNoun = "开广告",
    };

    public static readonly LegacyAdKind Feed = new("Feed", AppConfigManager.GetFeedInfo, ADType.Feed)
    {
        Noun = "信息流广告",
        CloseNoun = "信息流",
    };

    /// <summary>Every SDK type an ad of this kind may be playing as, in the order they are closed.</summary>
    public IReadOnlyList<ADType> Types => types;

    /// <summary>The SDK type it plays as when nothing chooses another.</summary>
    public ADType Type => types[^1];

    public string NotFoundError => $"未从DefaultAdConfig中获取到当前key值对应的{name.ToLowerInvariant()}广告配置";
    public string EmptyConfigError => $"DefaultAdConfig中的{name.ToLowerInvariant()}广告配置为空";
    public string LocalSwitchOffLine => $"Play{name} 广告位本地开关关闭";
    public string RemoteSwitchOffLine => $"未拉取到相应的{SwitchNoun ?? Noun}开关配置或广告开关为关闭状态";
    public string AttemptLine => "尝试播放" + Noun;
    public string AlreadyShowingLine => $"当前正在展示{ShowingNoun ?? Noun}，无法展示新广告";
    public string AuditLine => "审核模式，屏蔽" + (AuditNoun ?? Noun);
    public string CloseLine => "关闭" + (CloseNoun ?? Noun);

    private string Noun { get; init; } = "";
    private string? AuditNoun { get; init; }
    private string? SwitchNoun { get; init; }
    private string? ShowingNoun { get; init; }
    private string? CloseNoun { get; init; }

    public AdUnitInfo? FindRecord(string slot) => findRecord(slot);
}
