using Craterfall.Frame;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>
/// The steps before online play: region, hot update, preload, server. They do not start one another; a start-up screen runs
/// each and hears from the flow manager how it ended.
/// </summary>
public static class GamePrepareFlowController
{
    public const string UseTestMode = "GamePrepareFlow_UseTestMode";
    public const string TestDownloadRegionURL = "GamePrepareFlow_TestDownloadRegionURL";

    public static IPGeolocationDetail? iPGeolocationDetail;
    public static bool IsChinaIP;

    private static SimpleFlowManager? m_FlowManager;

    public static SimpleFlowManager FlowManager => m_FlowManager ??= new SimpleFlowManager();

    internal static string Channel => SDKManager.GetProperties(SDKInterfaceDefine.Property_ChannelName, "GameCenter");

    /// <param name="pathArr">The addresses of region lists, unless the test mode or the SDK's properties name others.</param>
    public static void Init(string[]? pathArr)
    {
        Debug.Log("GamePrepareFlowController初始化");
        var regionLists = RegionListsOr(pathArr);
        var regionStep = new DownloadRegionServerListFlowItem();
        FlowManager.AddFlowItems(regionStep, new HotupdateFlowItem(), new PreLoadResFlowItem(), new SelectServerFlowItem());
        regionStep.SetURLs(regionLists);
        regionStep.OnFinished += OnDownloadRegionServerListFlowItemFinish;
    }

    /// <summary>Does nothing for the step that is already the current one.</summary>
    public static void Start(Type flowItemType) => FlowManager.RunFlowItem(flowItemType);

    public static void RetryCurrenStatus()
    {
        if (FlowManager.CurrentRunFlowItem is { } current)
        {
            FlowManager.RunFlowItem(current.Name, forceRestartIfSameName: true);
        }
    }

    /// <param name="testURL">An empty one keeps the address stored before.</param>
    public static void SetServerTestMode(bool isTestMode, string? testURL)
    {
        Preferences.SetInt(UseTestMode, isTestMode ? 1 : 0);
        if (!string.IsNullOrEmpty(testURL))
        {
            Preferences.SetString(TestDownloadRegionURL, testURL);
        }
    }

    private static string[]? RegionListsOr(string[]? defaults)
    {
        if (Preferences.GetInt(UseTestMode) == 0)
        {
            var configured = SDKManager.GetProperties(SDKInterfaceDefine.Property_SelectNetworkPath, "");
            return configured.Length > 0 ? configured.Split('|') : defaults;
        }

        var testUrl = Preferences.GetString(TestDownloadRegionURL);
        Debug.Log("进入GamePrepareFlowController test mode！\n URL:" + testUrl);
        if (testUrl.Length == 0)
        {
            Debug.LogError("GamePrepareFlowController test mode 获取的测试URL 为 null");
        }

        return [testUrl];
    }

    private static void OnDownloadRegionServerListFlowItemFinish(FlowItemBase item, string? error)
    {
        var regionStep = (DownloadRegionServerListFlowItem)item;
        (iPGeolocationDetail, IsChinaIP) = (regionStep.iPGeolocationDetail, regionStep.IsChinaIP);
    }
}
