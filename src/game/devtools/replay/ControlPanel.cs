/*
 * Draws one of two windows beside the log, whichever DevelopReplayManager hooked to
 * GUIConsole.onGUICallback when its menu was left. Both windows draw the profile data themselves
 * through SwitchProfileGUI. ProfileGUI is also hooked for the time the console is hidden, so the
 * data shows either way.
 */
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;
using static Craterfall.DevTools.DevelopReplayManager;
using static Craterfall.DevTools.GUIUtil;

namespace Craterfall.DevTools;

/// <summary>The strip to the left of the log console: switches while recording, speed controls while replaying.</summary>
internal static class ControlPanel
{
    private const int WindowId = 2;
    private const int margin = 3;
    private const int ProgressPartWidth = 20;

    /// <summary>
    /// Ends where the panel's share ends, one margin short of the console: at a width of 1000 it
    /// runs from 3 to 200, and the console starts at 203.
    /// </summary>
    private static readonly Rect consoleRect = new(margin, margin, GUIConsole.PanelShare * Screen.width - margin, Screen.height - 2 * margin);

    public static void RecordModeGUI() => GUI.Window(WindowId, consoleRect, RecordWindow, "Develop Control Panel");

    public static void ReplayModeGUI() => GUI.Window(WindowId, consoleRect, ReplayWindow, "Replay Control Panel");

    public static void ProfileGUI()
    {
        if (s_isProfile)
        {
            s_ProfileGUICallBack?.Invoke();
        }
    }

    private static void RecordWindow(int windowID)
    {
        SwitchProfileGUI();
        // No stored choice counts as skipping, as it does in DevelopReplayManager.Init, so the
        // first press stores false.
        bool skipsMenu = QuickLaunchChoice ?? true;
        if (TallButton(skipsMenu ? "开启后台" : "关闭后台"))
        {
            RecordManager.SaveRecord(c_recordName, c_qucikLunchKey, !skipsMenu);
        }
    }

    private static void ReplayWindow(int windowID)
    {
        ReplayProgressGUI();
        SwitchProfileGUI();
        if (TallButton("暂停"))
        {
            Time.timeScale = 0;
        }

        if (TallButton("正常速度"))
        {
            Time.timeScale = 1;
        }

        if (TallButton("速度加倍"))
        {
            DevelopHotKeys.DoubleSpeed();
        }

        if (TallButton("速度减半"))
        {
            DevelopHotKeys.HalveSpeed();
        }
    }

    private static void ReplayProgressGUI()
    {
        FormattableString[] parts =
        [
            $"当前时间：{Time.time:F2}",
            $"剩余输入：{s_eventStream.Count}",
            $"剩余随机数：{RandomService.GetRandomListCount()}",
            $"当前速度：X{Time.timeScale}",
        ];
        GUILayout.TextField(string.Concat(parts.Select(part => FormattableString.Invariant(part).PadRight(ProgressPartWidth))));
    }

    private static void SwitchProfileGUI()
    {
        ProfileGUI();
        // The button gives true only on the pass that sees the click, so the XOR flips the switch
        // then and otherwise leaves it.
        s_isProfile ^= TallButton(s_isProfile ? "关闭 性能数据" : "开启 性能数据");
    }
}
