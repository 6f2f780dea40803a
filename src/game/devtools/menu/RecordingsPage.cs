/*
 * Draws the list of recordings through FileListPage, with the upload mode deciding both the
 * caption and what Choose does.
 */
namespace Craterfall.DevTools;

/// <summary>The recordings: choosing one replays it, or in upload mode sends it off.</summary>
internal sealed class RecordingsPage() : FileListPage(DevelopReplayManager.EventFiles, "ReplayFileUpLoadURL")
{
    /// <summary>
    /// Static, so the mode outlasts the page and still holds when a new one is opened.
    /// </summary>
    private static bool isUploadReplay;

    protected override string CaptionOf(string name) => isUploadReplay ? "上传 " + name : name;

    protected override void Choose(string name)
    {
        if (isUploadReplay)
        {
            Upload(DevelopReplayManager.GetReplayEventFilePath(name));
            Upload(DevelopReplayManager.GetReplayRandomFilePath(name));
        }
        else
        {
            DevelopReplayManager.ChoseReplayMode(true, name);
        }
    }

    protected override void DrawCommands()
    {
        DrawDeleteAll("记录");
        // A press flips the mode; no press gives false and leaves it as it was.
        isUploadReplay ^= UploadButton("上传模式 ： " + isUploadReplay, "持久数据");
    }
}
