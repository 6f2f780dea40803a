using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;
using static Craterfall.Platform.CallNativeManager;

namespace Craterfall.Platform;

public static partial class CommonPluginManager
{
    public static void InitNativeSdk() => CallAndHearBack(NativeMethod.InitNativeSDK, nameof(ListenToNative.InitSDKCallBack));

    public static string? RequestPermissions() =>
        CallAndHearBack(NativeMethod.RequestPermissions, nameof(ListenToNative.RequestPermissionsCallBackFromNative));

    public static AppInfo? GetAppInfo()
    {
        var info = AppConfigManager.CurAppInfo = QuietJson.Read<AppInfo>(CallNativeMethod(NativeMethod.GetAppInfo));
        if (info is null)
        {
            Debug.LogError("从原生平台获取AppInfo失败!");
        }

        info?.LogString();
        return info;
    }

    public static AppInfo? GetPreAppInfo()
    {
        if (QuietJson.Read<PreAppInfo>(CallNativeMethod(NativeMethod.GetPreAppInfo)) is not { } early)
        {
            Debug.LogError("从原生平台获取PreAppInfo失败!");
            return null;
        }

        // A failed full answer leaves no record at all, and copying into none would throw at the caller and lose this answer.
        var info = AppConfigManager.CurAppInfo ??= new AppInfo();
        (info.channel, info.versionCode, info.versionName) = (early.channel, early.versionCode, early.versionName);
        AppConfigManager.InitPublicUrlParameters();
        return info;
    }

    public static void JumpWebActivity(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Debug.LogError("JumpWebActivityByNative url地址为空");
        }

        CallWithValue(NativeMethod.JumpWebActivity, url);
    }

    public static void RegisterUMengWithAppKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Debug.LogError("友盟key为空");
            return;
        }

        Debug.Log(nameof(RegisterUMengWithAppKey));
        CallWithValue(NativeMethod.RegisterUMengWithAppKey, key);
    }

    public static void UpdateApp() => CallNativeMethod(NativeMethod.UpdateApp);

    public static void ClipBoard(string value) => CallWithValue(NativeMethod.ClipBoard, value);

    public static string? GetAliToken() => CallNativeMethod(NativeMethod.GetDeviceToken);

    public static void UpdateToken(string value) => CallWithValue(NativeMethod.UpdateToken, value);

    public static void RegisterPush(string value) => CallWithValue(NativeMethod.RegisterPush, value);

    public static string? GetAppName() => CallNativeMethod(NativeMethod.GetAppName);

    public static string? GetAppVersion() => CallNativeMethod(NativeMethod.GetAppVersion);

    public static string? IsLogin() => CallNativeMethod(NativeMethod.IsLogin);

    public static string? WXLogin() => CallNativeMethod(NativeMethod.WXLogin);

    public static void OutLogin(string token) => CallWithValue(NativeMethod.OutLogin, token);

    public static string? GetWXInfo() => CallNativeMethod(NativeMethod.GetWXInfo);

    public static void SaveWXToken(string token) => CallWithValue(NativeMethod.SaveWXToken, token);

    public static string? HasNotchScreen() => CallNativeMethod(NativeMethod.HasNotchScreen);

    public static void ShowNotification() => CallNativeMethod(NativeMethod.ShowNotification);

    private static void CallWithValue(string method, string? value) =>
        CallNativeMethod(method, JsonUtils.ToJson(new CallNativeCallBack(value)));

    private static string? CallAndHearBack(string method, string callback) =>
        CallNativeMethod(method, JsonUtils.ToJson(new CallNativeCallBack(nameof(ListenToNative), callback, "")));
}
