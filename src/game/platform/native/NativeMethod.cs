/*
 * Holds the operation names that go to CallNativeManager.CallNativeMethod, which passes the name
 * on as the first argument of the activity's one entry method. The text is all that selects the
 * operation there, so a value can change only together with the native side. A constant and its
 * value can be worded differently, as with UpdateApp and "appUpdate", so search native code for
 * the value.
 */
namespace Craterfall.Platform;

/// <summary>The operations of the common native plug-in.</summary>
public static class NativeMethod
{
    public const string InitNativeSDK = "initSdk";
    /// <summary>
    /// CallNativeManager keeps this answer out of the log, like those of GetWXInfo and WXLogin; a
    /// new operation that returns a token has to join that set.
    /// </summary>
    public const string GetDeviceToken = "getDeviceToken";
    public const string ClipBoard = "clipBoard";
    public const string UpdateApp = "appUpdate";
    public const string JumpWebActivity = "jumpWebActivity";
    public const string RequestPermissions = "requestPermissions";
    public const string GetAppInfo = "getAppInfo";
    public const string GetPreAppInfo = "getPreAppInfo";
    public const string UpdateToken = "updateToken";
    public const string RegisterPush = "registerPush";
    public const string GetAppName = "getAppName";
    public const string GetAppVersion = "getAppVersion";
    public const string GetWXInfo = "getWxInfo";
    public const string SaveWXToken = "saveWeChatToken";
    public const string WXShare = "showBitmapToWeChat";
    public const string WXLogin = "wxLogin";
    public const string OutLogin = "outLogin";
    public const string IsLogin = "isLogin";
    public const string ShowToWeChat = "showToWeChat";
    public const string GetSliderStartPosition = "getSliderStartPosition";
    public const string HasNotchScreen = "hasNotchScreen";
    public const string IsInstallApp = "isInstallApp";
    public const string ShowNotification = "showNotification";
    public const string RegisterUMengWithAppKey = "registerUMengWithAppKey";
    public const string DmBuriedPoint = "dmBuriedPoint";
    public const string UmBuriedPoint = "umBuriedPoint";
    public const string ChoseFile = "choseFile";
    public const string ChoseImageFile = "choseImageFile";
    public const string InitSy = "initSy";
}
