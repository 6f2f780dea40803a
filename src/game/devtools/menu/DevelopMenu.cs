using OrvelEngine;
using static Craterfall.DevTools.GUIUtil;

namespace Craterfall.DevTools;

/// <summary>The window that comes before the game: start it, replay a recording, or look through the files of earlier runs.</summary>
internal sealed class DevelopMenu
{
    private const int MenuId = 1;
    private const int WarningId = 2;

    private static readonly Rect windowRect = ShareOfScreen(0.2f, 0.05f, 0.6f, 0.9f);
    private static readonly Rect s_warnPanelRect = ShareOfScreen(0.1f, 0.25f, 0.8f, 0.5f);

    private FileListPage? page;
    private (string Content, Action? OnConfirmed)? warning;

    public void Warn(string content, Action? onConfirmed) => warning = (content, onConfirmed);

    public void Draw()
    {
        SetGUIStyle();
        GUI.Window(MenuId, windowRect, MenuWindow, "Develop Menu");

        // The log console can be opened only now, and would otherwise cover the very button that starts the game.
        GUI.BringWindowToFront(MenuId);
        if (warning is not null)
        {
            GUI.Window(WarningId, s_warnPanelRect, WarnWindow, "Warning");
            GUI.BringWindowToFront(WarningId);
        }
    }

    private static Rect ShareOfScreen(float x, float y, float width, float height) =>
        new(x * Screen.width, y * Screen.height, width * Screen.width, height * Screen.height);

    private void MenuWindow(int windowID)
    {
        if (page is not null)
        {
            page = page.Draw() ? page : null;
            return;
        }

        if (TallButton("正常启动"))
        {
            DevelopReplayManager.ChoseReplayMode(false);
        }

        if (TallButton("复盘模式"))
        {
            page = new RecordingsPage();
        }

        if (TallButton("查看日志"))
        {
            page = new LogsPage();
        }

        if (TallButton("查看持久文件"))
        {
            page = new PersistentFilesPage();
        }
    }

    private void WarnWindow(int windowID)
    {
        (string content, Action? onConfirmed) = warning!.Value;
        GUILayout.Label(content, GUILayout.ExpandHeight());
        if (GUILayout.Button("取消"))
        {
            warning = null;
        }

        if (GUILayout.Button("确定"))
        {
            warning = null;
            onConfirmed?.Invoke();
        }
    }
}
