/*
 * Logs a set of device facts through SDKManager when a login reply passes the checks in
 * OnUserLogin. Init hooks that handler to the login event, and SendDeviceInfo builds the data and
 * sends it. Init should run once, since a second call would attach the handler again and report
 * each login twice.
 */
using System.Globalization;
using Craterfall.Frame;
using Craterfall.Server;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>Reports what device the game runs on, once for each fresh login to the game server.</summary>
public static class StaticReportController
{
    public const string ReportUserData = "ReportUserData";

    public static void Init() => LoginGameController.OnUserLogin += OnUserLogin;

    /// <summary>
    /// The resolution puts the longer side first, so a 1080 by 2400 screen gives "2400x1080"
    /// whichever way the device is held.
    /// </summary>
    public static void SendDeviceInfo(string userID) => SDKManager.Log(ReportUserData, new Dictionary<string, string>
    {
        ["uuid"] = userID,
        ["channel"] = SDKManager.GetProperties(SDKInterfaceDefine.Property_ChannelName, "Android"),
        ["brand"] = FirstWord(SystemInfo.deviceModel),
        ["deviceName"] = SystemInfo.deviceModel,
        ["version"] = ApplicationManager.Version,
        ["processorType"] = SystemInfo.processorType,
        ["processorCount"] = Digits(SystemInfo.processorCount),
        ["net"] = Application.internetReachability switch
        {
            NetworkReachability.NotReachable => "无网络",
            NetworkReachability.ReachableViaLocalAreaNetwork => "wifi",
            _ => "移动网络",
        },
        ["systemLanguage"] = Application.systemLanguage.ToString(),
        ["memorySize"] = Digits(SystemInfo.systemMemorySize),
        ["graphicMemorySize"] = Digits(SystemInfo.graphicsMemorySize),
        ["shaderLevel"] = Digits(SystemInfo.graphicsShaderLevel),
        ["graphicDeviceType"] = SystemInfo.graphicsDeviceType,
        ["os"] = FirstWord(SystemInfo.operatingSystem),
        ["ov"] = SystemInfo.operatingSystem,
        ["resolution"] = Digits(Math.Max(Screen.width, Screen.height)) + "x" + Digits(Math.Min(Screen.width, Screen.height)),
    });

    /// <summary>
    /// A reply marked as a relogin, one with another code than Success and one without a user are
    /// all passed over silently.
    /// </summary>
    private static void OnUserLogin(UserLogin2Client reply)
    {
        // The reply comes from the server: one that names no user has nobody to report on.
        if (reply is { reloginState: false, code: ErrorCodeDefine.Success, user: { } user })
        {
            SendDeviceInfo(user.userID);
        }
    }

    /// <summary>
    /// "Android 13" gives "Android"; a text without a space comes back whole.
    /// </summary>
    private static string FirstWord(string text) => text.Split(' ')[0];

    /// <summary>
    /// The invariant culture keeps the reported numbers independent of the device's language
    /// settings.
    /// </summary>
    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
