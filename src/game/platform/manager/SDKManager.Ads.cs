/*
 * Passes ad calls to one local service or to the native SDK. The short overloads fill in the
 * configured platform name and call the full ones, which all end in RouteAD. There a local service
 * wins, the native SDK is tried only where none matches, and an error is logged where neither can
 * serve. Local services receive the play and load handles, while native events arrive through
 * ADCallBack.
 */
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace FrameWork.SDKManager;

public static partial class SDKManager
{
    private static ADCallBack? s_adCallBack;

    /// <summary>Receives the native SDK's ad events; the play and load handles do not cross the bridge.</summary>
    public static ADCallBack? ADCallBack
    {
        get => s_adCallBack;
        set => s_adCallBack = value;
    }

    private static string? ADPlatform => GetProperties(SDKInterfaceDefine.Property_ADPlatform, null);

    public static ADInterface GetADService(string SDKName) => s_ADServiceList[SDKName];

    public static ADInterface GetADService(int index) => s_ADServiceList[index];

    /// <summary>
    /// The search is by class name, which the services carry once InitSDK has renamed them.
    /// </summary>
    public static T GetADService<T>() where T : ADInterface => (T)GetADService(typeof(T).Name);

    public static string? GetNowADSDKName() => MeansFirstADService(ADPlatform) ? GetADService(0).m_SDKName : ADPlatform;

    public static void LoadAD(ADType adType, string? tag, LoadAdsEventHandle? handle) => LoadAD(ADPlatform, adType, tag, handle);

    public static void PlayAD(ADType adType, string? tag, PlayAdsEventHandle? handle) => PlayAD(ADPlatform, adType, tag, handle);

    public static bool ADIsLoaded(ADType adType, string? tag) => ADIsLoaded(ADPlatform, adType, tag);

    public static void CloseAD(ADType adType, string? tag) => CloseAD(ADPlatform, adType, tag);

    public static void DestroyAD(ADType adType, string? tag) => DestroyAD(ADPlatform, adType, tag);

    public static void LoadAD(string? SDKName, ADType adType, string? tag, LoadAdsEventHandle? handle)
    {
        void Load(ADInterface service) => service.LoadAD(adType, tag, handle);

        // The first service, chosen by an empty name, is called bare, so its exception reaches the
        // caller. One found by name is called through the guard.
        RouteAD(SDKName, MeansFirstADService(SDKName) ? Load : service => Guard.RunText(() => Load(service), ""),
            () => SDKManagerNew.LoadAD(SDKName, adType, tag), "广告SDK 没有配置！ ");
    }

    public static void PlayAD(string? SDKName, ADType adType, string? tag, PlayAdsEventHandle? handle)
    {
        Debug.LogWarning($"======PlayAD=={SDKName}===adType=={adType}==={tag}");
        // The guard encloses the whole route, so a failing lookup is logged like a failing
        // service.
        Guard.RunText(() => RouteAD(SDKName, service => service.PlayAD(adType, tag, handle),
            () => SDKManagerNew.PlayAD(SDKName, adType, tag), "SDKManager PlayAD Not find: " + SDKName), "SDKManager PlayAD Exception: ");
    }

    public static bool ADIsLoaded(string? SDKName, ADType adType, string? tag)
    {
        // Stays false when no service is found or the question fails.
        var loaded = false;
        Guard.RunText(() => RouteAD(SDKName, service => loaded = service.IsLoaded(adType, tag),
            () => loaded = SDKManagerNew.ADIsLoaded(SDKName, adType, tag), "SDKManager ADIsLoaded Not find: " + SDKName),
            "SDKManager ADIsLoaded Exception: ");
        return loaded;
    }

    public static void CloseAD(string? SDKName, ADType adType, string? tag) =>
        RouteAD(SDKName, service => service.CloseAD(adType, tag),
            () => SDKManagerNew.CloseAD(SDKName, adType, tag), "SDKManager CloseAD Not find: " + SDKName);

    /// <summary>The native SDK knows no destroying, so it is asked to close.</summary>
    public static void DestroyAD(string? SDKName, ADType adType, string? tag) =>
        RouteAD(SDKName, service => service.DestroyAD(adType, tag),
            () => SDKManagerNew.CloseAD(SDKName, adType, tag), "SDKManager DestroyAD Not find: " + SDKName);

    /// <summary>
    /// An empty name with no services must not count as the first one, because GetADService(0)
    /// would throw instead of letting the native SDK take over.
    /// </summary>
    private static bool MeansFirstADService(string? name) => string.IsNullOrEmpty(name) && s_ADServiceList.Count > 0;

    private static void RouteAD(string? name, Action<ADInterface> local, Action native, string notFoundError)
    {
        // With services A and B, a null name gives A, "B" gives B, and "C" gives null and so goes
        // on to the native branch.
        if ((MeansFirstADService(name) ? GetADService(0) : s_ADServiceList.Find(name)) is { } service)
        {
            local(service);
        }
        else if (s_useNewSDKManager)
        {
            native();
        }
        else
        {
            Debug.LogError(notFoundError);
        }
    }
}
