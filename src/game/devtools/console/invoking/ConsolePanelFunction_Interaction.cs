using Craterfall.Frame;
using Craterfall.Server;
using OrvelEngine;
using OrvelRemoteConsole;

namespace Craterfall.DevTools;

/// <summary>The methods by which a console sets the application's mode and the test switches of the game-server preparation.</summary>
public static class ConsolePanelFunction_Interaction
{
    public const string MethodType = "Frame";

    private const string HotUpdateTestPathKey = HotupdateFlowItem.P_SelectHotUpdateTestPath;
    private const string CountryCodeKey = DownloadRegionServerListFlowItem.P_Country_Code;

    /// <summary>The text is stored even when it names no mode: the next start has a fallback of its own.</summary>
    [RemoteInvoking(methodType = MethodType, name = "设置程序运行模式")]
    [ParamsDescription(nameof(m_AppMode), selectItemValues = [" Developing", "QA", "Release"])]
    public static void SetAppMode(string m_AppMode)
    {
        Preferences.SetString(ApplicationManager.AppModeKey, m_AppMode);
        ApplicationManager.Instance.m_AppMode = AppModeName.Parse(m_AppMode);
    }

    [RemoteInvoking(methodType = MethodType, name = "大区测试模式开关")]
    [ParamsDescription(nameof(testNetAreaURL), "测试大区地址")]
    public static void SetServerTestMode(bool isTestMode, string testNetAreaURL) =>
        GamePrepareFlowController.SetServerTestMode(isTestMode, testNetAreaURL);

    [RemoteInvoking(methodType = MethodType, name = "设置热更新测试地址")]
    [ParamsDescription(nameof(testPath), "热更新地址", getDefaultValueMethodName = nameof(GetNowHotUpdateTestPath))]
    public static void SetHotUpdateTestPath(string testPath) => Preferences.SetString(HotUpdateTestPathKey, testPath);

    public static string GetNowHotUpdateTestPath() => Preferences.GetString(HotUpdateTestPathKey);

    [RemoteInvoking(methodType = MethodType, name = "设置登录地区Country Code(IOS-3166)")]
    [ParamsDescription(
        nameof(countryCode), "国家码", getDefaultValueMethodName = nameof(GetCurrentCountryCode), selectItemValues = ["CN", "TW", "US", "DE"])]
    public static void SetDeviceLoginCountryCode(string countryCode) => Preferences.SetString(CountryCodeKey, countryCode);

    public static string GetCurrentCountryCode() => Preferences.GetString(CountryCodeKey);
}
