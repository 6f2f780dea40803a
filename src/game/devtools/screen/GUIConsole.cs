using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>The log, on the screen. Six fingers, or the backquote key, show and hide it.</summary>
public static class GUIConsole
{
    private const int c_perPageShowDebug = 50;
    private const int margin = 3;
    private const int WindowId = 100;
    private const int FingersToToggle = 6;

    /// <summary>The share of the screen's width that stays free on the left, for a control panel.</summary>
    internal const float PanelShare = 0.2f;

    public static Action? onUpdateCallback;

    /// <summary>Draws beside the window, while it is shown.</summary>
    public static Action? onGUICallback;

    /// <summary>Draws while the window is hidden.</summary>
    public static Action? onGUICloseCallback;

    /// <summary>Once this is cleared, the window stays as it is: shown or hidden.</summary>
    public static bool CanShowGUI = true;

    private static readonly Rect windowRect =
        new(PanelShare * Screen.width + margin, margin, (1 - PanelShare) * Screen.width - 2 * margin, Screen.height - 2 * margin);

    private static readonly List<ConsoleMessage> entries = [];
    private static readonly List<ConsoleMessage> s_pageEntries = [];
    /// <summary>The page shown, counted from 0.</summary>
    private static readonly Pager s_page = new(c_perPageShowDebug);
    private static readonly FPSCounter fpsCounter = new();
    private static Vector2 scrollPos;
    private static bool showGUI;
    private static bool mTouching;

    public static void Init()
    {
        fpsCounter.Init();
        ApplicationManager.s_OnApplicationUpdate += Update;
        ApplicationManager.s_OnApplicationOnGUI += OnGUI;
        Debug.logMessageReceivedThreaded += HandleLog;
    }

    private static void HandleLog(string message, string stackTrace, LogType type)
    {
        lock (entries)
        {
            entries.Add(new ConsoleMessage(message, stackTrace, type));
        }
    }

    private static void Update()
    {
        if (!CanShowGUI)
        {
            return;
        }

        // The key is read here, not turned into touches by the host, so that the game's weapons do not feel six fingers too.
        int fingers = Input.GetKey(KeyCode.BackQuote) || Input.GetKeyDown(KeyCode.BackQuote) ? FingersToToggle : Input.touchCount;
        if (!mTouching && fingers >= FingersToToggle)
        {
            mTouching = true;
            showGUI = !showGUI;
        }
        else if (fingers == 0)
        {
            mTouching = false;
        }

        onUpdateCallback?.Invoke();
    }

    private static void OnGUI()
    {
        if (!showGUI)
        {
            onGUICloseCallback?.Invoke();
            return;
        }

        GUIUtil.SetGUIStyle();
        onGUICallback?.Invoke();
        GUI.Window(WindowId, windowRect, ConsoleWindow, "Console");
    }

    private static void ConsoleWindow(int windowID)
    {
        int count = CopyPage();
        scrollPos = GUILayout.BeginScrollView(scrollPos);
        foreach (ConsoleMessage entry in s_pageEntries)
        {
            GUI.contentColor = entry.Colour;
            GUILayout.Label(entry.Text);
        }

        GUI.contentColor = Color.white;
        GUILayout.EndScrollView();

        GUILayout.BeginHorizontal();
        s_page.DrawPosition(count);
        s_page.DrawStepButtons(count);
        GUILayout.EndHorizontal();

        GUILayout.BeginHorizontal();
        s_page.DrawJumpButtons(count);
        GUILayout.EndHorizontal();

        if (GUILayout.Button("Clear"))
        {
            lock (entries)
            {
                entries.Clear();
            }
        }
    }

    /// <summary>Other threads keep logging while the page is drawn, so it is drawn from a copy. Gives the count of all entries.</summary>
    private static int CopyPage()
    {
        s_pageEntries.Clear();
        lock (entries)
        {
            for (int i = 0; i < s_page.LengthOf(entries.Count); i++)
            {
                s_pageEntries.Add(entries[s_page.Start + i]);
            }

            return entries.Count;
        }
    }

    private readonly record struct ConsoleMessage(string message, string stackTrace, LogType type)
    {
        public string Text { get; } = type == LogType.Exception ? $"{message} || {stackTrace}" : message;

        public Color Colour => type switch
        {
            LogType.Error or LogType.Exception => Color.red,
            LogType.Warning => Color.yellow,
            _ => Color.white,
        };
    }
}
