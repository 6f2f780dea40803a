/*
 * Draws the window shown before the game and acts on its buttons in the same pass. Draw lays out
 * the menu and, while a warning is open, a second window; MenuWindow picks the page from
 * MenuStatus. Enter sets the page and the names it lists, and FileList turns these into buttons
 * and hands back the pressed ones. Deleting takes two steps: DeleteAllButton passes a callback to
 * OpenWarnWindow, and WarnWindow runs it on confirmation.
 */
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Server;
using OrvelEngine;
using varnolite;
using static Craterfall.DevTools.DevelopReplayManager;
using static Craterfall.DevTools.GUIUtil;

namespace Craterfall.DevTools;

/// <summary>The window that comes before the game: start it, replay a recording, or look through the files of earlier runs.</summary>
internal sealed class DevelopMenu
{
    private const int MenuId = 1;
    private const int WarningId = 2;
    private const string BackCaption = "返回上层";
    private const string ReplayUploadKey = "ReplayFileUpLoadURL";
    private const string LogUploadKey = "LogUpLoadURL";
    private const string PersistentFileUploadKey = "PersistentFileUpLoadURL";

    /// <summary>
    /// Worked out once, when the type is initialised, so a later change of screen size does not
    /// move the windows. On a screen of 1000 by 2000 this gives x 200, y 100, width 600 and height
    /// 1800.
    /// </summary>
    private static readonly Rect windowRect = ShareOfScreen(0.2f, 0.05f, 0.6f, 0.9f);
    private static readonly Rect s_warnPanelRect = ShareOfScreen(0.1f, 0.25f, 0.8f, 0.5f);

    private DevMenuEnum MenuStatus = DevMenuEnum.MainMenu;

    /// <summary>The names on the page shown, taken when it was entered.</summary>
    private List<string> FileNameList = [];
    private Vector2 scrollPos = new(1, 1);
    private bool isUploadReplay;
    private bool isShowLog;
    private string showContent = "";
    private string LogPath = "";
    private string LogName = "";

    public void Draw()
    {
        SetGUIStyle();
        GUI.Window(MenuId, windowRect, MenuWindow, "Develop Menu");

        // The log console can be opened only now, and would otherwise cover the very button that starts the game.
        GUI.BringWindowToFront(MenuId);
        if (s_isOpenWarnPanel)
        {
            // Brought forward after the menu, so it lies on top of it; the two ids must differ for
            // the windows to be told apart.
            GUI.Window(WarningId, s_warnPanelRect, WarnWindow, "Warning");
            GUI.BringWindowToFront(WarningId);
        }
    }

    private static Rect ShareOfScreen(float x, float y, float width, float height) =>
        new(x * Screen.width, y * Screen.height, width * Screen.width, height * Screen.height);

    private static string PersistentFolder => PathTool.GetAbsolutePath(ResLoadLocation.Persistent, PersistentFileManager.c_directoryName);

    /// <summary>Without an address to upload to, a label stands in its place and says where to set one.</summary>
    private static bool UploadButton(string caption, string uploadKey, string subject)
    {
        if (!string.IsNullOrEmpty(URLManager.GetURL(uploadKey)))
        {
            return GUILayout.Button(caption);
        }

        GUILayout.Label($"上传{subject}需要在 URLConfig -> {uploadKey} 配置上传目录");
        return false;
    }

    private static void Upload(string uploadKey, string path) =>
        HTTPTool.Upload_Request_Thread(URLManager.GetURL(uploadKey) ?? "", path, UploadCallBack);

    private static void UploadCallBack(string result) => CallbackHelper.Enqueue(() => ShowTips(result));

    /// <summary>Copies logs to the device's shared storage, each under its own name, replacing what is there.</summary>
    private static void Export(IEnumerable<string> names)
    {
        // The first failure ends the loop, leaves earlier copies in place and skips the success
        // tip; the callers deal with the exception.
        foreach (string name in names)
        {
            // Names carry no extension, and nothing is put between phonePath and the name, so any
            // separator has to come with phonePath: a log named a goes to phonePath followed by
            // a.txt.
            string target = $"{phonePath}{name}.{LogOutPutThread.expandName}";
            FileTool.CreatFilePath(target);
            File.Copy(RegularFile.Checked(LogOutPutThread.GetPath(name)), target, overwrite: true);
        }

        ShowTips("复制成功");
    }

    private void MenuWindow(int windowID)
    {
        switch (MenuStatus)
        {
            case DevMenuEnum.Replay:
                ReplayListGUI();
                break;
            case DevMenuEnum.Log:
                LogGUI();
                break;
            case DevMenuEnum.PersistentFile:
                PersistentFileGUI();
                break;
            default:
                MainMenuGUI();
                break;
        }
    }

    private void MainMenuGUI()
    {
        if (TallButton("正常启动"))
        {
            ChoseReplayMode(false);
        }

        if (TallButton("复盘模式"))
        {
            Enter(DevMenuEnum.Replay, GetRelpayFileNames());
        }

        if (TallButton("查看日志"))
        {
            Enter(DevMenuEnum.Log, LogOutPutThread.GetLogFileNameList());
        }

        if (TallButton("查看持久文件"))
        {
            Enter(DevMenuEnum.PersistentFile, PersistentFileManager.GetFileList());
        }
    }

    /// <summary>
    /// Sets page and names in one step, since each list is drawn from FileNameList and would
    /// otherwise show another page's files.
    /// </summary>
    private void Enter(DevMenuEnum page, List<string> names) => (MenuStatus, FileNameList) = (page, names);

    private void ReplayListGUI()
    {
        foreach (string name in FileList(name => isUploadReplay ? "上传 " + name : name))
        {
            if (!isUploadReplay)
            {
                ChoseReplayMode(true, name);
                // A replay has been chosen, so the rest of the page is not drawn in this pass.
                // FileList has already closed its scroll view, which makes leaving here possible.
                return;
            }

            Upload(ReplayUploadKey, GetReplayEventFilePath(name));
            Upload(ReplayUploadKey, GetReplayRandomFilePath(name));
        }

        DeleteAllButton("记录", EventFiles.FullPath);
        // A press gives true and flips the mode; no press gives false and leaves it. Without an
        // upload address there is only a label, so the mode cannot be turned on.
        isUploadReplay ^= UploadButton("上传模式 ： " + isUploadReplay, ReplayUploadKey, "持久数据");
        BackButton();
    }

    private void LogGUI()
    {
        if (isShowLog)
        {
            ShowLog();
        }
        else
        {
            ShowLogList();
        }
    }

    private void ShowLogList()
    {
        foreach (string name in FileList(name => name))
        {
            // The list page still finishes drawing in this pass; the log takes its place from the
            // next one. Its text is read once here, so redrawing does not touch the file.
            isShowLog = true;
            scrollPos = Vector2.zero;
            showContent = LogOutPutThread.LoadLogContent(name);
            LogPath = LogOutPutThread.GetPath(name);
            LogName = name;
        }

        if (GUILayout.Button("复制到设备"))
        {
            Guard.Run(() => Export(FileNameList));
        }

        DeleteAllButton("日志", LogOutPutThread.Folder.FullPath);
        BackButton();
    }

    private void ShowLog()
    {
        scrollPos = GUILayout.BeginScrollView(scrollPos);
        // A failure while drawing the text is shown in its place, and EndScrollView below is still
        // reached, as each BeginScrollView needs.
        try
        {
            SafeTextArea(showContent);
        }
        catch (Exception error)
        {
            GUILayout.TextArea(error.Message);
        }

        GUILayout.EndScrollView();
        if (UploadButton("上传日志", LogUploadKey, "日志"))
        {
            Upload(LogUploadKey, LogPath);
        }

        if (GUILayout.Button("导出到设备"))
        {
            try
            {
                Export([LogName]);
            }
            catch (Exception error)
            {
                ShowTips(error.Message);
            }
        }

        if (GUILayout.Button("复制到剪贴板"))
        {
            Clipboard.text = showContent;
        }

        if (GUILayout.Button(BackCaption))
        {
            isShowLog = false;
        }
    }

    private void PersistentFileGUI()
    {
        foreach (string name in FileList(name => name))
        {
            Upload(PersistentFileUploadKey, PersistentFileManager.GetPath(name));
        }

        if (UploadButton("上传所有持久数据文件", PersistentFileUploadKey, "持久数据文件"))
        {
            FileNameList.ForEach(name => Upload(PersistentFileUploadKey, PersistentFileManager.GetPath(name)));
        }

        DeleteAllButton("持久数据文件", PersistentFolder);
        BackButton();
    }

    /// <summary>One button for each listed name, in a scroll view; gives the names whose button was pressed in this pass.</summary>
    private List<string> FileList(Func<string, string> captionOf)
    {
        // Presses are collected and handled by the caller after the scroll view is closed, so a
        // caller may return early or change FileNameList without disturbing this loop.
        List<string> chosen = [];
        scrollPos = GUILayout.BeginScrollView(scrollPos);
        foreach (string name in FileNameList)
        {
            if (GUILayout.Button(captionOf(name)))
            {
                chosen.Add(name);
            }
        }

        GUILayout.EndScrollView();
        return chosen;
    }

    /// <summary>Asks first; the folder itself stays, and so does the page, now empty.</summary>
    private void DeleteAllButton(string subject, string folder)
    {
        if (!GUILayout.Button("清除" + subject))
        {
            return;
        }

        // Runs only once WarnWindow is confirmed. Clearing the names empties the page without
        // listing the folder again.
        OpenWarnWindow($"确定要删除所有{subject}吗？", () =>
        {
            Debug.Log("已删除所有" + subject);
            FileTool.SafeDeleteDirectory(folder);
            FileNameList.Clear();
        });
    }

    private void BackButton()
    {
        if (GUILayout.Button(BackCaption))
        {
            MenuStatus = DevMenuEnum.MainMenu;
        }
    }

    private void WarnWindow(int windowID)
    {
        GUILayout.Label(s_warnContent, GUILayout.ExpandHeight());
        if (GUILayout.Button("取消"))
        {
            CloseWarnWindow();
        }

        if (GUILayout.Button("确定"))
        {
            // Taken before closing, so the call does not depend on what closing does to the field.
            // Closing comes first so that the callback may open a warning of its own, and a
            // failing callback does not leave this one standing.
            Action? confirmed = s_warnCallBack;
            CloseWarnWindow();
            confirmed?.Invoke();
        }
    }
}
