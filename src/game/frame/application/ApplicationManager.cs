using Craterfall.Ads;
using Craterfall.Data;
using Craterfall.DevTools;
using Craterfall.Server;
using Craterfall.UI;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Frame;

public delegate void ApplicationVoidCallback();

public delegate void ApplicationBoolCallback(bool status);

/// <summary>The application object: starts every manager in a fixed order and republishes the engine's callbacks as delegates.</summary>
public class ApplicationManager : MonoSingleton<ApplicationManager>
{
    public const string AppModeKey = "AppMode";
    private const int FramesPerSecond = 30;

    public static ApplicationVoidCallback? s_OnApplicationModuleInitEnd;
    public static ApplicationVoidCallback? s_OnApplicationQuit;
    public static ApplicationBoolCallback? s_OnApplicationPause;
    public static ApplicationBoolCallback? s_OnApplicationFocus;
    public static ApplicationVoidCallback? s_OnApplicationUpdate;
    public static ApplicationVoidCallback? s_OnApplicationFixedUpdate;
    public static ApplicationVoidCallback? s_OnApplicationOnGUI;
    public static ApplicationVoidCallback? s_OnApplicationOnDrawGizmos;
    public static ApplicationVoidCallback? s_OnApplicationLateUpdate;

    public AppMode m_AppMode = AppMode.Developing;
    public AppMarket m_AppMarket = AppMarket.China;
    public bool m_useAssetsBundle;
    public bool m_recordInput = true;
    public bool m_quickLunch = true;

    /// <summary>Class name of the first status.</summary>
    public string m_Status = "";

    /// <summary>Class names of the global logics, in the order they are created.</summary>
    public List<string> m_globalLogic = [];

    public string? currentStatus;
    public bool showLanguageValue;
    public bool useCacheWhenLoadResource = true;

    /// <summary>Whoever started the game named its mode: a stored one does not replace it.</summary>
    public bool IsModeChosen { get; set; }

    public static AppMode AppMode => Instance.m_AppMode;

    public static AppMarket AppMarket => Instance.m_AppMarket;

    /// <summary>The application's version followed by that of its content.</summary>
    public static string Version => Application.version + "." + HotUpdateManager.GetHotUpdateVersion();

    public bool UseAssetsBundle => m_useAssetsBundle;

    /// <summary>The start-up. No step is guarded: the game cannot run with one of its managers missing.</summary>
    public void AppLaunch()
    {
        KeepRunning(inBackground: false);
        Application.targetFrameRate = FramesPerSecond;
        if (AppMode != AppMode.Release)
        {
            GUIConsole.Init();
        }

        SetResourceLoadType(useCacheWhenLoadResource);
        SDKManager.Init();
        AppConfigManager.Init();
        AdPlayManager.Init();
        UIManager.Init();
        ApplicationStatusManager.Init();
        Timer.Init();
        AudioPlayManager.Init();
        LanguageManager.Init();
        SpecialAdSceneManager.Init();
        GlobalLogicManager.Init();
        InitGlobalLogic();
        ApplicationStatusManager.EnterStatus(m_Status);
        s_OnApplicationModuleInitEnd?.Invoke();
    }

    /// <summary>The start-up of the developer replay, which enters the first status only once a replay mode is chosen.</summary>
    public void AppLaunchBackUp()
    {
        KeepRunning(inBackground: true);
        SetResourceLoadType(useCacheWhenLoadResource);
        AudioPlayManager.Init();
        MemoryManager.Init();
        Timer.Init();
        InputManager.Init();
        UIManager.Init();
        ApplicationStatusManager.Init();
        GlobalLogicManager.Init();
        if (AppMode == AppMode.Release)
        {
            Log.Init(false);
            SDKManager.Init();
            InitGlobalLogic();
            ApplicationStatusManager.EnterStatus(m_Status);
        }
        else
        {
            GUIConsole.Init();
            DevelopReplayManager.s_onLunchCallBack += () =>
            {
                SDKManager.Init();
                InitGlobalLogic();
                ApplicationStatusManager.EnterTestModel(m_Status);
            };
            DevelopReplayManager.Init(m_quickLunch);
        }

        LanguageManager.Init();
        s_OnApplicationModuleInitEnd?.Invoke();
    }

    public void SetResourceLoadType(bool useCache) =>
        ResourceManager.Initialize(m_useAssetsBundle ? AssetsLoadType.AssetBundle : AssetsLoadType.Resources, useCache);

    public virtual void InitGlobalLogic()
    {
        // Every logic works on the weapon and planet records. A kind that the balance ships no record of is no failure of one
        // logic, which would be logged and passed over, but of the start: it stops here, before anything reads the records.
        GameplayDataFiles.RequireShipped();
        foreach (string logicName in m_globalLogic)
        {
            Debug.Log("初始化全局逻辑:" + logicName);
            GlobalLogicManager.InitLogic(logicName);
        }
    }

    protected override void OnAwake()
    {
        // Only the editors keep the scene's mode, and a start that names one. The developer menu is no editor: a mode set from
        // the console holds with it too.
        if (!IsModeChosen && Application.platform is not (RuntimePlatform.WindowsEditor or RuntimePlatform.OSXEditor))
        {
            Guard.Run(() => m_AppMode = AppModeName.Parse(Preferences.GetString(AppModeKey, m_AppMode.ToString())));
        }

        Launch();
    }

    protected virtual void Launch() => AppLaunch();

    protected override void Update() => s_OnApplicationUpdate?.Invoke();

    protected override void LateUpdate() => s_OnApplicationLateUpdate?.Invoke();

    protected override void FixedUpdate() => s_OnApplicationFixedUpdate?.Invoke();

    protected override void OnGUI() => s_OnApplicationOnGUI?.Invoke();

    protected override void OnDrawGizmos() => s_OnApplicationOnDrawGizmos?.Invoke();

    protected override void OnApplicationQuit() => Guard.Run(() => s_OnApplicationQuit?.Invoke());

    protected override void OnApplicationPause(bool paused) => Guard.Run(() => s_OnApplicationPause?.Invoke(paused));

    protected override void OnApplicationFocus(bool focused) => Guard.Run(() => s_OnApplicationFocus?.Invoke(focused));

    protected override void OnDestroy()
    {
        // The instance stays registered: code that reads the mode during shutdown must not start the game again.
    }

    private void KeepRunning(bool inBackground)
    {
        KeepAcrossScenes(gameObject);
        Application.runInBackground = inBackground;
        Screen.sleepTimeout = Screen.NeverSleep;
    }
}
