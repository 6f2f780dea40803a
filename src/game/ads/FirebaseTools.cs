/*
 * Answers configuration reads from two layers, logs analytics events, and decides whether ads are
 * held back on this device. A getter asks the remote service first and falls back to the local
 * defaults, so reads work before Init and while the fetch is running. Init merges the caller's
 * defaults, then starts a RemoteSetup whose callback logs an event and passes the remote block
 * lists to the device check. The ad checks combine that device check with a remote switch, so
 * their answers can change once remote values arrive.
 */
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using OrvelEngine;

namespace varnolite;

/// <summary>The game's access to remote configuration and analytics, and the device-wide checks that ads depend on.</summary>
public static class FirebaseTools
{
    private const string NewPlayerPrefix = "newplayer_";

    /// <summary>
    /// Shared by the getters, Init and RemoteSetup. Init overwrites entries in place, so a caller's
    /// default wins over a built-in one with the same key.
    /// </summary>
    private static readonly Dictionary<string, object> defaultRemoteConfigs = RemoteDefaults.ForTools();
    private static readonly DeviceAdBlock device = DescribeDevice();
    /// <summary>
    /// Null until Init, which makes Remote return null and leaves the getters on the local
    /// defaults.
    /// </summary>
    private static RemoteSetup? setup;

    /// <summary>The remote keys of the ad tools themselves.</summary>
    public enum RemoteConfigKey
    {
        /// <summary>
        /// The member names are the remote keys themselves, because the Enum getters pass
        /// key.ToString(). Renaming a member changes the key that is looked up.
        /// </summary>
        audit_mode_version,
        region,
        sysversion,
        model,
        inter_ctrl_time,
        reward_ctrl_time,
        banner_ctrl_time,
        appopen_ctrl_time,
        admob_ctrl_click_times,
        skipIos13,
        skipAndroid8,
    }

    /// <summary>Whether the operating system is old enough for its ads to be switched off.</summary>
    public enum OSCheckStatus
    {
        none = -1,
        noncontroled,
        controled,
    }

    /// <summary>
    /// Lifts only the system version check. IsGlobalControledAd still asks
    /// CheckEnvironmentControled.
    /// </summary>
    public static bool IgnoreSysVerControledAd { get; set; }

    /// <summary>Adds to the local defaults and starts fetching the remote values.</summary>
    public static void Init(IReadOnlyDictionary<string, object>? remoteConfig)
    {
        // A null argument counts as no extra defaults. The merge comes before RemoteSetup is
        // built, so that it is given the full set.
        foreach (var (key, value) in remoteConfig ?? new Dictionary<string, object>())
        {
            defaultRemoteConfigs[key] = value;
        }

        // Assigned before Start, because the callback reads its lists through this field.
        setup = new RemoteSetup(SdkServices.RemoteConfig, defaultRemoteConfigs, FirebaseInitedCallback);
        setup.Start();
    }

    /// <summary>
    /// A local default counts only if it is a boxed true; the text "true" or the number 1 reads as
    /// false.
    /// </summary>
    public static bool GetValueBool(string key) => Remote(key)?.AsBool ?? (Local(key) is true);

    /// <summary>
    /// A boxed int cannot be unboxed as a long, hence the second test: a default of 5 stored as int
    /// fails the first cast and is found by the next. A missing key gives 0.
    /// </summary>
    public static long GetValueLong(string key) => Remote(key)?.AsLong ?? Local(key) as long? ?? Local(key) as int? ?? 0;

    public static double GetValueDouble(string key) => Remote(key)?.AsDouble ?? Local(key) as double? ?? 0;

    public static string GetValueString(string key) => Remote(key)?.Text ?? Local(key) as string ?? "";

    /// <summary>
    /// Once a remote value exists its AsBytes is the answer, even when null; the local default is
    /// not tried then.
    /// </summary>
    public static IEnumerable<byte>? GetValueBateArray(string key) =>
        Remote(key) is { } value ? value.AsBytes : Local(key) as IEnumerable<byte>;

    public static bool GetValueBool(Enum key) => GetValueBool(key.ToString());

    public static long GetValueLong(Enum key) => GetValueLong(key.ToString());

    public static double GetValueDouble(Enum key) => GetValueDouble(key.ToString());

    public static string GetValueString(Enum key) => GetValueString(key.ToString());

    public static IEnumerable<byte>? GetValueBateArray(Enum key) => GetValueBateArray(key.ToString());

    /// <summary>True when no ad may be requested on this device.</summary>
    public static bool IsGlobalControledAd() => IsSpecialSysVerControledAd() || CheckEnvironmentControled();

    public static bool IsSpecialSysVerControledAd()
    {
        // Scans before osCheckStatus is read below, and does so even when the override then
        // returns false.
        CheckOSSystemCode();
        if (IgnoreSysVerControledAd)
        {
            return false;
        }

        var controlled = GetValueBool(RemoteConfigKey.skipAndroid8) && device.osCheckStatus == OSCheckStatus.controled;
        Debug.Log("Android Sys control ad:" + controlled);
        return controlled;
    }

    public static void CheckOSSystemCode() => device.ScanSystemVersion();

    public static bool CheckEnvironmentControled() => device.IsListed;

    /// <summary>Despite its name, true when interstitials are allowed: false means that this version is under review.</summary>
    public static bool IsAuditMode() =>
        ApplicationManager.AppMode == AppMode.Developing
        || !GetValueString(RemoteConfigKey.audit_mode_version)
            .Split(',', StringSplitOptions.RemoveEmptyEntries).Contains(Application.version);

    /// <summary>Logs an event, and before it a marked copy while the player is new.</summary>
    public static void LogEvent(string name)
    {
        // For a new player, "win" is sent as "newplayer_win" and then as "win".
        if (UserData.NewUser)
        {
            SdkServices.Analytics.LogEvent(NewPlayerPrefix + name);
        }

        SdkServices.Analytics.LogEvent(name);
    }

    public static void LogEvent(Enum name) => LogEvent(name.ToString());

    /// <summary>
    /// The forms with a parameter go through Send, so they log one event and no new-player copy.
    /// </summary>
    public static void LogEvent(string name, string parameterName, string parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(string name, string parameterName, double parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(string name, string parameterName, long parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(string name, string parameterName, int parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(Enum name, Enum parameterName, string parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(Enum name, Enum parameterName, double parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(Enum name, Enum parameterName, long parameterValue) => Send(name, parameterName, parameterValue);

    public static void LogEvent(Enum name, Enum parameterName, int parameterValue) => Send(name, parameterName, parameterValue);

    /// <summary>
    /// Taking objects lets strings and enums share one path: both are formatted to text, while the
    /// value keeps its own type.
    /// </summary>
    private static void Send(object name, object parameter, object value) => SdkServices.Analytics.LogEvent($"{name}", $"{parameter}", value);

    private static RemoteValue? Remote(string key) => setup?.ReadyService?.GetValue(key);

    private static object? Local(string key) => defaultRemoteConfigs.GetValueOrDefault(key);

    private static DeviceAdBlock DescribeDevice()
    {
        Debug.Log("region = " + SystemInfo.region);
        Debug.Log("model = " + SystemInfo.deviceModel);
        Debug.Log("system = " + SystemInfo.operatingSystem);
        return new DeviceAdBlock(SystemInfo.region, SystemInfo.deviceModel, SystemInfo.operatingSystem);
    }

    /// <summary>
    /// Needs setup to be in place already. The three lists follow the order of the DeviceAdBlock
    /// constructor, region, model, system; as all are strings, a swap would still compile.
    /// </summary>
    private static void FirebaseInitedCallback()
    {
        LogEvent(LogEventType.orvel_first_open);
        device.AddLists(
            GetValueString(RemoteConfigKey.region), GetValueString(RemoteConfigKey.model), GetValueString(RemoteConfigKey.sysversion));
    }
}
