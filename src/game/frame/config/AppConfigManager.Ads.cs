/*
 * Finds ad units by key in the asset that LoadAdUnits picks by application mode, and backend
 * settings by zone, type or code in the lists held in public static fields. Each lookup returns
 * the first match in list order. RefreshADConfigValue and RefreshPreADConfigValue copy chosen
 * entries into static fields, so a list that is replaced later has no effect on those fields until
 * its refresh runs again.
 */
using Craterfall.Ads;
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Frame;

// The local ad units, and the lists that the platform backend sends. A list that has not arrived counts as empty; an entry that
// arrived without its value gives none, which the menu shows as no text and no address.
public static partial class AppConfigManager
{
    private const string DefaultLegalPage = "test-google";

    /// <summary>
    /// Stays true until RefreshADConfigValue runs, which makes it false unless a show_ad_audit
    /// entry has display set.
    /// </summary>
    public static bool IsAuditModeSwitch = true;
    public static string? Contact = "";
    public static string? UrlUserAgreement;
    public static string? UrlPrivacyPolicy;
    public static AdInfoConfigScriptObj? CurAdInfoConfigScriptObj;
    public static List<PreConfigListModel>? PreADConfigList;
    public static List<ConfigListModel>? AdConfigsList;
    public static List<AdInfoVoModel>? AdInfoVosList;
    public static List<RecommendListModel>? RecommendList;

    public static BannerUnitInfo? GetBannerInfo(string key) =>
        FindAdUnit("banner", CurAdInfoConfigScriptObj?.bannerInfos, unit => unit.BannerAdKey == key);

    public static FeedUnitInfo? GetFeedInfo(string key) =>
        FindAdUnit("feed", CurAdInfoConfigScriptObj?.feedInfos, unit => unit.FeedAdKey == key);

    public static VideoUnitInfo? GetVideoInfo(string key) =>
        FindAdUnit("video", CurAdInfoConfigScriptObj?.videoInfos, unit => unit.VideoAdKey == key);

    public static SplashUnitInfo? GetSplashInfo(string key) =>
        FindAdUnit("splash", CurAdInfoConfigScriptObj?.splashInfos, unit => unit.SplashAdKey == key);

    public static InterstitialUnitlInfo? GetInterstitialInfo(string key) =>
        FindAdUnit("interstitial", CurAdInfoConfigScriptObj?.interstitialInfos, unit => unit.InterstitialAdKey == key);

    public static ConfigListModel? GetAdconfig(string zone) => AdConfigsList?.Find(entry => entry.zone == zone);

    public static bool GetAdconfigDisplay(string zone, bool defaultValue) => GetAdconfig(zone)?.display ?? defaultValue;

    public static string? GetAdconfigsInfoValue(string type, string value)
    {
        if (AdInfoVosList?.Find(entry => entry.adType == type) is not { } found)
        {
            return value;
        }

        Debug.Log($"从公共服务平台获取到{type}的值{found.appKey}");
        return found.appKey;
    }

    /// <summary>
    /// The pattern tells an absent entry from one whose url is null: only the absent one yields the
    /// caller's url, whereas a plain ?? would merge the two cases.
    /// </summary>
    public static string? GetAdconfigsRecommends(string zone, string url) =>
        RecommendList?.Find(entry => entry.zone == zone) is { } found ? found.url : url;

    public static string? GetPreAdconfigsValue(string p, string url) =>
        PreADConfigList?.Find(entry => entry.code == p) is { } found ? found.value : url;

    public static void RefreshADConfigValue()
    {
        IsAuditModeSwitch = GetAdconfigDisplay("show_ad_audit", false);
        Contact = GetAdconfigsInfoValue("Contact", "test-default-data");
    }

    /// <summary>
    /// Overwrites the two addresses that LoadProduct took from the product, also when the list
    /// lacks a code: then DefaultLegalPage goes in.
    /// </summary>
    public static void RefreshPreADConfigValue()
    {
        UrlUserAgreement = GetPreAdconfigsValue("index_agreement_txt", DefaultLegalPage);
        UrlPrivacyPolicy = GetPreAdconfigsValue("index_private_txt", DefaultLegalPage);
    }

    /// <summary>
    /// A mode other than Developing or Release loads nothing and ends in the same error line as a
    /// missing asset; the unit lookups then return null.
    /// </summary>
    private static void LoadAdUnits()
    {
        CurAdInfoConfigScriptObj = ApplicationManager.AppMode switch
        {
            AppMode.Developing => OptionalResource.Load<AdInfoConfigScriptObj>("TestAdConfig"),
            AppMode.Release => OptionalResource.Load<AdInfoConfigScriptObj>("DefaultAdConfig"),
            _ => null,
        };
        if (CurAdInfoConfigScriptObj == null)
        {
            Debug.LogError("AdConfig未配置！");
        }
    }

    /// <summary>
    /// Only a null or empty list is logged, with kind naming it. A key that a filled list lacks
    /// gives null without a log line.
    /// </summary>
    private static T? FindAdUnit<T>(string kind, List<T>? units, Predicate<T> hasKey) where T : class
    {
        if (units is { Count: > 0 })
        {
            return units.Find(hasKey);
        }

        Debug.Log($"AdConfig {kind} 未配置！");
        return null;
    }
}
