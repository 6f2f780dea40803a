using System.Diagnostics.CodeAnalysis;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Sdk;
using OrvelEngine;
using static FrameWork.SDKManager.SDKInterfaceDefine;

namespace FrameWork.SDKManager;

/// <summary>The bridge to the native SDK plug-in: requests go out as JSON, and answers come back to a scene object.</summary>
public static class SDKManagerNew
{
    public const string c_callBackObjectName = "CallBackObject";
    public const string PluginClass = "sdkInterface.SdkInterface";

    private const string CallError = "SDKManagerNew Call Error ";

    private static JavaClass? androidInterface;
    private static SDKCallBackListener? s_callBackListener;

    public static bool isInit => s_callBackListener is not null;

    /// <summary>The plug-in was there at start. Event logs and property look-ups are skipped without it.</summary>
    public static bool isRePackage { get; private set; }

    private static JavaClass Plugin => androidInterface ??= JavaBridge.FindClass(PluginClass);

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        Debug.Log("SDKManagerNew Init");
        isRePackage = Application.platform == RuntimePlatform.Android && TestIsRePackage();
        Debug.Log("isRePackage:" + isRePackage);

        s_callBackListener = new GameObject(c_callBackObjectName).AddComponent<SDKCallBackListener>();
        s_callBackListener.sdkCallBack = NativeEvents.Dispatch;

        // The bridge counts as started for good, so its object must outlive scene loads, or every later answer is lost.
        EngineObject.KeepAcrossScenes(s_callBackListener.gameObject);
        Call(NativeRequest.To(Module_Init).With(ListenerName, c_callBackObjectName));
    }

    public static void Dispose()
    {
        if (s_callBackListener is null)
        {
            return;
        }

        Call(NativeRequest.To(Module_Dispose));
        s_callBackListener.sdkCallBack = null;
        EngineObject.Destroy(s_callBackListener.gameObject);
        s_callBackListener = null;
    }

    public static void Login() => Call(NativeRequest.To(Module_Login).With(Key_Device, Application.identifier));

    public static void Login(string SDKName, string? tag) => Call(LoginRequest("Login", SDKName, tag));

    public static void LoginOut(string SDKName, string? tag) => Call(LoginRequest("LoginOut", SDKName, tag));

    public static List<LoginPlatform> GetSupportLoginPlatform()
    {
        var names = Plugin.CallStatic<string>("GetSupportLoginPlatform");
        return string.IsNullOrEmpty(names) ? [] : [.. names.Split('|').Select(ParseLoginPlatform).OfType<LoginPlatform>()];
    }

    public static void LoadAD(ADType adType, string? tag) => LoadAD(null, adType, tag);

    public static void PlayAD(ADType adType, string? tag) => PlayAD(null, adType, tag);

    public static void CloseAD(ADType adType, string? tag) => CloseAD(null, adType, tag);

    public static bool ADIsLoaded(ADType adType, string? tag) => ADIsLoaded(null, adType, tag);

    public static void LoadAD(string? SDKName, ADType adType, string? tag) => Call(ADRequest("LoadAD", SDKName, adType, tag));

    public static void PlayAD(string? SDKName, ADType adType, string? tag) => Call(ADRequest("PlayAD", SDKName, adType, tag));

    public static void CloseAD(string? SDKName, ADType adType, string? tag) => Call(ADRequest("CloseAD", SDKName, adType, tag));

    public static bool ADIsLoaded(string? SDKName, ADType adType, string? tag) =>
        Plugin.CallStatic<bool>("ADIsLoad", ADRequest("ADIsLoaded", SDKName, adType, tag).ToJson());

    public static void Log(string eventID, Dictionary<string, string>? data) => Log(eventID, null, data);

    public static void Log(string eventID, string? label, Dictionary<string, string>? data) => CallLog("LogEvent",
        request => request.With(Key_EventID, eventID).With(Key_EventLabel, label).WithEventMap(data));

    public static void LogLogin(string accountId, Dictionary<string, string>? data) =>
        CallLog("LogLogin", request => request.With(Key_AccountId, accountId).WithEventMap(data));

    public static void LogLoginOut(string accountId, Dictionary<string, string>? data) =>
        CallLog("LogLoginOut", request => request.With(Key_AccountId, accountId).WithEventMap(data));

    public static void LogRewardVirtualCurrency(float count, string reason) => CallLog("LogRewardVirtualCurrency",
        request => request.With(Key_Count, count).With(Key_RewardReason, reason));

    public static void LogPurchaseVirtualCurrency(string goodsID, int num, float price) => CallLog("LogPurchaseVirtualCurrency",
        request => request.With(Key_GoodsID, goodsID).With(Key_Count, num).With(Key_Price, price));

    public static void LogUseItem(string goodsID, int num) =>
        CallLog("LogUseItem", request => request.With(Key_GoodsID, goodsID).With(Key_Count, num));

    public static void RealNameOnLogin(string userID, string? SDKName, string? tag) =>
        Call(RealNameRequest("OnLogin", SDKName, tag, userID));

    public static void RealNameOnLogout(string? SDKName, string? tag) => Call(RealNameRequest("OnLogout", SDKName, tag));

    public static void StartRealNameAttestation(string? SDKName, string? tag) =>
        Call(RealNameRequest("StartRealNameAttestation", SDKName, tag));

    public static RealNameStatus GetRealNameType(string? SDKName, string? tag)
    {
        var answer = CallString(RealNameRequest("GetRealNameType", SDKName, tag), nameof(RealNameStatus.NotNeed));
        return Guard.GetText(() => Enum.Parse<RealNameStatus>(answer ?? ""), RealNameStatus.NotNeed, "GetRealNameType error:");
    }

    public static bool IsAdult(string? SDKName, string? tag) =>
        CallBool(RealNameRequest("IsAdult", SDKName, tag), true);

    public static int GetTodayOnlineTime(string? SDKName, string? tag) =>
        CallInt(RealNameRequest("GetTodayOnlineTime", SDKName, tag), RealNameInterface.UnknownOnlineTime);

    public static void Exit() => Call(NativeRequest.To(Module_Other, "Exit"));

    public static void ToClipboard(string content) =>
        Call(NativeRequest.To(Module_Other, "CopyToClipboard").With(Key_Content, content));

    public static void DownloadApk(string? url = null) =>
        Call(NativeRequest.To(Module_Other, "DownloadAPK").WithIfGiven(Key_DownloadURL, url));

    public static void GetAPKSize(string? url = null) =>
        Call(NativeRequest.To(Module_Other, "GetAPKSize").WithIfGiven(Key_DownloadURL, url));

    public static void QuitApplication() => Call(NativeRequest.To(Module_LifeCycle, "OnApplicationQuit"));

    public static bool IsSDKExist(string SDKName) => Plugin.CallStatic<bool>("IsSDKExist", SDKName);

    /// <remarks>A plug-in that answers no text at all gets the default too: the callers read the text, and a null would throw there.</remarks>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetProperties(string properties, string key, string? defaultValue) => !isRePackage
        ? defaultValue
        : Guard.GetText(() => Plugin.CallStatic<string>("GetProperties", properties, key, defaultValue), null, "GetProperties Error:")
            ?? defaultValue;

    public static void AddOtherCallBackListener(string functionName, OtherCallBack callBack) =>
        NativeEvents.OtherListeners.Add(functionName, callBack);

    public static void RemoveOtherCallBackListener(string functionName, OtherCallBack callBack) =>
        NativeEvents.OtherListeners.Remove(functionName, callBack);

    private static bool TestIsRePackage()
    {
        try
        {
            return Plugin is not null;
        }
        catch (JavaException exception)
        {
            Debug.Log("TestIsRePackage" + exception.Message);
            return false;
        }
    }

    private static LoginPlatform? ParseLoginPlatform(string name) =>
        Guard.GetText<LoginPlatform?>(() => Enum.Parse<LoginPlatform>(name), null, "SDKManagerNew GetSupportLoginPlatform error:");

    private static NativeRequest LoginRequest(string function, string sdkName, string? tag) => NativeRequest.To(Module_Login, function)
        .With(Key_Device, DeviceUniqueIdentifierHandle.GetUniqueIdentifier()).With(SDKName, sdkName).With(Tag, tag);

    private static NativeRequest ADRequest(string function, string? sdkName, ADType adType, string? tag) => new NativeRequest()
        .WithIfGiven(SDKName, sdkName).In(Module_AD, function).With(Key_ADType, adType.ToString()).With(Tag, tag);

    private static NativeRequest RealNameRequest(string function, string? sdkName, string? tag, string? userID = null) =>
        NativeRequest.To(Module_RealName, function)
            .WithIfGiven(Key_UserID, userID).WithIfGiven(SDKName, sdkName).With(Tag, tag);

    private static void CallLog(string function, Func<NativeRequest, NativeRequest> fill)
    {
        if (isRePackage)
        {
            Call(fill(NativeRequest.To(Module_Log, function)));
        }
    }

    private static void Call(NativeRequest request) => Guard.RunText(prefix: CallError, action: () =>
    {
        var plugin = Plugin;
        Debug.LogWarning("SDKManagerNew Call Success ->");
        plugin.CallStatic("OrvelRequestFunction", request.ToJson());
    });

    private static string? CallString(NativeRequest request, string? defaultValue) => Ask("OrvelRequestFunctionString", request, defaultValue);

    private static bool CallBool(NativeRequest request, bool defaultValue) => Ask("OrvelRequestFunctionBool", request, defaultValue);

    private static int CallInt(NativeRequest request, int defaultValue) => Ask("OrvelRequestFunctionInt", request, defaultValue);

    /// <summary>The typed calls: the native answer, or the default once the failure is logged.</summary>
    private static T Ask<T>(string method, NativeRequest request, T defaultValue) =>
        Guard.GetText(() => Plugin.CallStatic<T>(method, request.ToJson()), defaultValue, CallError)!;
}
