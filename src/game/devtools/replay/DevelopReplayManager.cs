using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>
/// Stands in front of the start-up: holds the game behind the developer menu, then lets it run either recorded or from a recording.
/// A recording holds what passes the input bus and the random service, so it replays the interface, not touches on the planet.
/// </summary>
public static class DevelopReplayManager
{
    /// <summary>The page of the developer menu.</summary>
    public enum DevMenuEnum
    {
        MainMenu = 0,
        Replay = 1,
        Log = 2,
        PersistentFile = 3,
    }

    public const string c_directoryName = "DevelopReplay";
    public const string c_eventExpandName = "inputEvent";
    public const string c_randomExpandName = "random";
    public const string c_recordName = "DevelopReplay";
    public const string c_qucikLunchKey = "qucikLunch";
    public const string c_eventNameKey = "e";
    public const string c_serializeInfoKey = "s";

    public static readonly Deserializer Deserializer = new();

    public static bool s_isReplay;
    public static bool s_isProfile = true;
    public static Action? s_onLunchCallBack;
    public static Action? s_ProfileGUICallBack;

    /// <summary>The recorded events still to be replayed, in file order.</summary>
    internal static List<IInputEventBase> s_eventStream = [];

    /// <summary>The recorded random numbers, in file order.</summary>
    internal static List<int> s_randomList = [];

    internal static bool s_isOpenWarnPanel;
    internal static string s_warnContent = "";
    internal static Action? s_warnCallBack;

    internal static readonly DevFolder EventFiles = new(c_directoryName, c_eventExpandName);
    internal static readonly DevFolder RandomFiles = new(c_directoryName, c_randomExpandName);
    private static readonly DevFolder s_screenshots = new("ScreenShot", "jpg");

    private static DevelopMenu? menu;
    private static float s_currentTime;

    public static bool IsReplay => s_isReplay;

    /// <summary>The recording clock: scaled seconds since recording began, and 0 while none runs.</summary>
    public static float CurrentTime => s_currentTime;

    /// <summary>The rest of the start-up, which runs when the menu is left.</summary>
    public static Action? OnLunchCallBack { get => s_onLunchCallBack; set => s_onLunchCallBack = value; }

    /// <summary>Where the menu copies logs to.</summary>
    public static string phonePath { get; set; } = "";

    /// <summary>The stored wish to skip the menu; null while the developer has never touched the switch.</summary>
    public static bool? QuickLaunchChoice => RecordManager.GetData(c_recordName).GetValueOrDefault(c_qucikLunchKey)?.GetBool();

    public static void Init(bool isQuickLunch)
    {
        phonePath = $"/storage/emulated/0/{Application.productName}/";
        if (isQuickLunch && QuickLaunchChoice != false)
        {
            ChoseReplayMode(false);
            return;
        }

        Time.timeScale = 0;
        menu = new DevelopMenu();
        ApplicationManager.s_OnApplicationOnGUI += ReplayMenuGUI;
    }

    /// <summary>Leaves the menu for good, unless the recording cannot be read.</summary>
    public static void ChoseReplayMode(bool isReplay, string? replayFileName = null)
    {
        s_isReplay = isReplay;
        if (!isReplay)
        {
            BeginRecording();
        }
        else if (!TryBeginReplay(replayFileName ?? ""))
        {
            return;
        }

        GUIConsole.onGUICloseCallback += ControlPanel.ProfileGUI;
        ApplicationManager.s_OnApplicationOnGUI -= ReplayMenuGUI;
        Time.timeScale = 1;
        Guard.RunText(() => s_onLunchCallBack?.Invoke());
    }

    public static string GetReplayFileName() => FormattableString.Invariant($"Replay{Clock.Now:yyyy-MM-dd#HH-mm-ss}");

    public static string GetReplayEventFilePath(string fileName) => EventFiles.PathOf(fileName);

    public static string GetReplayRandomFilePath(string fileName) => RandomFiles.PathOf(fileName);

    public static List<string> GetRelpayFileNames() => EventFiles.List();

    /// <summary>Asks for confirmation above the menu, for as long as that is open.</summary>
    public static void OpenWarnWindow(string content, Action? callBack) =>
        (s_isOpenWarnPanel, s_warnContent, s_warnCallBack) = (true, content, callBack);

    public static string GetScreenshotFileName() => s_screenshots.PathOf(
        FormattableString.Invariant($"ScreenShot_{Screen.width}x{Screen.height}_{(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds:G15}"));

    public static void SaveScreenShot(string fileName)
    {
        FileTool.CreatFilePath(fileName);
        Screen.capture?.Invoke(fileName);
    }

    internal static void CloseWarnWindow() => (s_isOpenWarnPanel, s_warnContent, s_warnCallBack) = (false, "", null);

    private static void ReplayMenuGUI() => menu?.Draw();

    private static void BeginRecording()
    {
        Log.Init(true);
        ApplicationManager.s_OnApplicationUpdate += OnRecordUpdate;
        GUIConsole.onGUICallback += ControlPanel.RecordModeGUI;
        if (ApplicationManager.Instance.m_recordInput)
        {
            InputRecorder.Start(GetReplayFileName());
        }
    }

    private static void OnRecordUpdate()
    {
        DevelopHotKeys.DevelopHotKeyLogic();
        s_currentTime += Time.deltaTime;
    }

    private static bool TryBeginReplay(string name)
    {
        try
        {
            InputReplay.LoadReplayFile(name);
        }
        catch (Exception error)
        {
            Guard.Log(error);
            return false;
        }

        ApplicationManager.s_OnApplicationUpdate += OnReplayUpdate;
        GUIConsole.onGUICallback += ControlPanel.ReplayModeGUI;
        RandomService.SetRandomList(s_randomList);
        IInputProxyBase.IsActive = false;
        return true;
    }

    private static void OnReplayUpdate()
    {
        DevelopHotKeys.DevelopHotKeyLogic();
        InputReplay.DispatchDueEvents();
    }
}
