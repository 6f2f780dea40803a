using System.Diagnostics.CodeAnalysis;
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace FrameWork.SDKManager;

/// <summary>
/// The registry of the services that the SDK scheme names. Each family of operations (login, ads, log, real name) has a file
/// of its own and goes to a local service or, where the scheme says so, to the native SDK.
/// </summary>
public static partial class SDKManager
{
    public const string c_ConfigName = "SDKConfig_Android";
    public const string c_KeyName = "SDKInfo";

    private static readonly ServiceList<LoginInterface> s_loginServiceList = new("Login");
    private static readonly ServiceList<ADInterface> s_ADServiceList = new("AD");
    private static readonly ServiceList<LogInterface> s_logServiceList = new("Log");
    private static readonly ServiceList<RealNameInterface> s_realNameServiceList = new("RealName");
    private static readonly ServiceList<OtherSDKInterface> s_otherServiceList = new("Other");
    private static readonly Dictionary<string, string> propertiesNoRepackage = [];
    private static readonly OtherListeners s_callBackDict = new();
    private static bool isInit;
    private static bool s_useNewSDKManager;

    /// <summary>The id of the player logged in to the game server.</summary>
    public static string? UserID { get; set; }

    /// <summary>Builds the services from the scheme, once. A failure is logged, keeps what was built and is not retried.</summary>
    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (!ConfigManager.GetIsExistConfig(c_ConfigName))
        {
            return;
        }

        try
        {
            Start(LoadGameSchemeConfig() ?? throw new InvalidOperationException("There is no SDK scheme."));
        }
        catch (Exception exception)
        {
            Debug.Log("Error SDKManager Init:" + c_ConfigName);
            Debug.LogError("SDKManager Init Exception: " + exception.Message);
        }
    }

    public static SchemeData? LoadGameSchemeConfig()
    {
        if (!ConfigManager.GetIsExistConfig(c_ConfigName))
        {
            Debug.Log("LoadGameSchemeConfig null");
            return null;
        }

        return Guard.GetText(
            () => JsonUtility.FromJson<SchemeData>(ConfigManager.GetData(c_ConfigName)[c_KeyName].m_content), null,
            "LoadGameSchemeConfig error ");
    }

    public static void LoadService(SchemeData? scheme) => AnalyzeSchemeData(scheme);

    /// <summary>Builds the lists kind by kind, each from its scheme array in order; without a scheme they all stay empty.</summary>
    public static void AnalyzeSchemeData(SchemeData? scheme)
    {
        s_loginServiceList.Load(scheme?.LoginScheme);
        s_ADServiceList.Load(scheme?.ADScheme);
        s_logServiceList.Load(scheme?.LogScheme);
        s_realNameServiceList.Load(scheme?.RealNameScheme);
        s_otherServiceList.Load(scheme?.OtherScheme);
    }

    /// <summary>Sets every service up. Login services keep their configured names; the others go by their class.</summary>
    public static void InitSDK()
    {
        InitLogin();
        InitSDKList(s_ADServiceList);
        InitSDKList(s_logServiceList);
        InitSDKList(s_otherServiceList);
        InitSDKList(s_realNameServiceList);
    }

    private static void InitLogin() => s_loginServiceList.InitAll(nameByClass: false);

    private static void InitSDKList<T>(ServiceList<T> list) where T : SDKInterfaceBase => list.InitAll(nameByClass: true);

    /// <summary>A second set-up step, for the named service or, without a name, for all of the kind.</summary>
    public static void ExtraInit(SDKType type, string? sdkName = null, string? tag = "")
    {
        Action<string?, string?>? extraInit = type switch
        {
            SDKType.Log => s_logServiceList.ExtraInit,
            SDKType.Login => s_loginServiceList.ExtraInit,
            SDKType.AD => s_ADServiceList.ExtraInit,
            SDKType.RealName => s_realNameServiceList.ExtraInit,
            SDKType.Other => s_otherServiceList.ExtraInit,
            _ => null,
        };
        extraInit?.Invoke(sdkName, tag);
    }

    public static void CheckInit()
    {
        if (!isInit)
        {
            throw new InvalidOperationException("SDKManager not init !");
        }
    }

    public static OtherSDKInterface GetOtherService(string SDKName) => s_otherServiceList[SDKName];

    public static OtherSDKInterface GetOtherService(int index) => s_otherServiceList[index];

    public static T GetOtherService<T>() where T : OtherSDKInterface => (T)GetOtherService(typeof(T).Name);

    public static bool GetHasSDKService(IEnumerable<SDKInterfaceBase> list, string name) => list.Any(service => service.m_SDKName == name);

    /// <summary>Whether a local service has that name. The native SDK is asked too, but has no say; its failure reaches the caller.</summary>
    public static bool IsSDKExist(string SDKName)
    {
        if (s_useNewSDKManager)
        {
            SDKManagerNew.IsSDKExist(SDKName);
        }

        return GetHasSDKService(s_loginServiceList, SDKName) || GetHasSDKService(s_ADServiceList, SDKName)
            || GetHasSDKService(s_logServiceList, SDKName) || GetHasSDKService(s_otherServiceList, SDKName);
    }

    public static void ToClipboard(string content) => SDKManagerNew.ToClipboard(content);

    public static void DownloadApk(string? url = null) => SDKManagerNew.DownloadApk(url);

    public static void GetAPKSize(string? url = null) => SDKManagerNew.GetAPKSize(url);

    public static void QuitApplication()
    {
        Debug.Log("QuitApplication");
        if (Application.platform == RuntimePlatform.Android)
        {
            SDKManagerNew.QuitApplication();
        }
        else
        {
            Application.Quit();
        }
    }

    /// <summary>A scheme has no list of share services, so there is nobody to pass the content to.</summary>
    public static void Share(string SDKName, string content)
    {
    }

    public static void InitShare(List<ShareInterface> list) =>
        list.ForEach(service => Guard.RunText(() => service.Init(), $"Init {nameof(ShareInterface)} SDK Exception:\n"));

    public static void AddOtherCallBackListener(string functionName, OtherCallBack callBack)
    {
        s_callBackDict.Add(functionName, callBack);
        if (s_useNewSDKManager)
        {
            SDKManagerNew.AddOtherCallBackListener(functionName, callBack);
        }
    }

    public static void RemoveOtherCallBackListener(string functionName, OtherCallBack callBack)
    {
        s_callBackDict.Remove(functionName, callBack);
        if (s_useNewSDKManager)
        {
            SDKManagerNew.RemoveOtherCallBackListener(functionName, callBack);
        }
    }

    public static void SetProperties(string key, string value) => SetPropertiesFromLocal(key, value);

    public static void SetPropertiesFromLocal(string key, string value) => propertiesNoRepackage[key] = value;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetPropertiesFromLocal(string key, string? defaultValue) =>
        propertiesNoRepackage.GetValueOrDefault(key) ?? defaultValue;

    /// <summary>A channel property: the native SDK's value, else the local one, else the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetProperties(string key, string? defaultValue) =>
        GetProperties(SDKInterfaceDefine.ChannelProperties, key, GetPropertiesFromLocal(key, defaultValue));

    /// <summary>A property of any of the native SDK's sets.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetProperties(string properties, string key, string? defaultValue) =>
        SDKManagerNew.GetProperties(properties, key, defaultValue);

    private static void Start(SchemeData scheme)
    {
        s_useNewSDKManager = scheme.UseNewSDKManager;
        if (s_useNewSDKManager)
        {
            SDKManagerNew.Init();
        }

        Debug.Log("SDKManager Init:" + c_ConfigName);
        LoadService(scheme);
        InitSDK();
    }
}
