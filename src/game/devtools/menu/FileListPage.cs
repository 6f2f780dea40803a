using Craterfall.Data;
using Craterfall.Server;
using OrvelEngine;
using varnolite;

namespace Craterfall.DevTools;

/// <summary>A page of the developer menu: one button for each file of a folder, and below them what can be done with all.</summary>
/// <param name="uploadKey">The entry of "URLConfig" that says where these files are uploaded to.</param>
internal abstract class FileListPage(DevFolder folder, string uploadKey)
{
    private const string BackCaption = "返回上层";

    protected readonly List<string> FileNameList = folder.List();
    protected Vector2 scrollPos;

    private readonly string? uploadAddress = URLManager.GetURL(uploadKey);

    /// <summary>False once the developer has gone back.</summary>
    public virtual bool Draw()
    {
        scrollPos = GUILayout.BeginScrollView(scrollPos);
        foreach (string name in FileNameList)
        {
            if (GUILayout.Button(CaptionOf(name)))
            {
                Choose(name);
            }
        }

        GUILayout.EndScrollView();
        DrawCommands();
        return !BackButton();
    }

    protected static bool BackButton() => GUILayout.Button(BackCaption);

    protected virtual string CaptionOf(string name) => name;

    protected abstract void Choose(string name);

    protected abstract void DrawCommands();

    /// <summary>Without an address to upload to, a label stands in its place and says where to set one.</summary>
    protected bool UploadButton(string caption, string subject)
    {
        if (!string.IsNullOrEmpty(uploadAddress))
        {
            return GUILayout.Button(caption);
        }

        GUILayout.Label($"上传{subject}需要在 URLConfig -> {uploadKey} 配置上传目录");
        return false;
    }

    protected void Upload(string path) => HTTPTool.Upload_Request_Thread(uploadAddress ?? "", path, UploadCallBack);

    protected void DrawDeleteAll(string subject)
    {
        if (!GUILayout.Button("清除" + subject))
        {
            return;
        }

        DevelopReplayManager.OpenWarnWindow($"确定要删除所有{subject}吗？", () =>
        {
            Debug.Log("已删除所有" + subject);
            FileTool.SafeDeleteDirectory(folder.FullPath);
            FileNameList.Clear();
        });
    }

    private static void UploadCallBack(string result) => CallbackHelper.Enqueue(() => GUIUtil.ShowTips(result));
}
