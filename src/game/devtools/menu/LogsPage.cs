/*
 * Shows either the list of log files or one opened log, with LogName deciding: null means the
 * list, drawn by FileListPage. The base calls Choose for a pressed name, which loads the text for
 * ShowLog to draw from the next pass on, and DrawCommands for the buttons below the list.
 */
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>The log files of earlier runs: their list, or the one that was chosen.</summary>
internal sealed class LogsPage() : FileListPage(LogOutPutThread.Folder, "LogUpLoadURL")
{
    private const string Subject = "日志";

    private string? LogName;
    private string showContent = "";

    public override bool Draw()
    {
        if (LogName is null)
        {
            return base.Draw();
        }

        ShowLog(LogName);
        // Going back from a log leads to the list, so the page itself is not left from here.
        return true;
    }

    protected override void Choose(string name)
    {
        LogName = name;
        showContent = LogOutPutThread.LoadLogContent(name);
        // The base took its position from BeginScrollView before calling this, so the reset holds
        // for the opened log.
        scrollPos = Vector2.zero;
    }

    protected override void DrawCommands()
    {
        if (GUILayout.Button("复制到设备"))
        {
            Export(FileNameList, error => Guard.Log(error));
        }

        DrawDeleteAll(Subject);
    }

    private static void Export(IEnumerable<string> names, Action<Exception> onFailure)
    {
        // The first failure ends the copying and skips the success tip. Exceptions other than file
        // failures pass through to the caller.
        try
        {
            foreach (string name in names)
            {
                string target = $"{DevelopReplayManager.phonePath}{name}.{LogOutPutThread.expandName}";
                FileTool.CreatFilePath(target);
                File.Copy(LogOutPutThread.GetPath(name), target, overwrite: true);
            }

            GUIUtil.ShowTips("复制成功");
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error))
        {
            onFailure(error);
        }
    }

    private void ShowLog(string name)
    {
        scrollPos = GUILayout.BeginScrollView(scrollPos);
        GUIUtil.SafeTextArea(showContent);
        GUILayout.EndScrollView();
        if (UploadButton("上传" + Subject, Subject))
        {
            Upload(LogOutPutThread.GetPath(name));
        }

        if (GUILayout.Button("导出到设备"))
        {
            Export([name], error => GUIUtil.ShowTips(error.ToString()));
        }

        if (GUILayout.Button("复制到剪贴板"))
        {
            Clipboard.text = showContent;
        }

        if (BackButton())
        {
            LogName = null;
        }
    }
}
