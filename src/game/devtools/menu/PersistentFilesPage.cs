/*
 * Lists the persistent files through FileListPage, whose Draw calls Choose for a pressed name and
 * DrawCommands below the list; the upload-all button runs the same Choose over every listed name.
 */
using Craterfall.Data;

namespace Craterfall.DevTools;

/// <summary>The persistent text files: choosing one uploads it.</summary>
internal sealed class PersistentFilesPage()
    : FileListPage(new DevFolder(PersistentFileManager.c_directoryName, PersistentFileManager.c_expandName), "PersistentFileUpLoadURL")
{
    private const string Subject = "持久数据文件";

    protected override void Choose(string name) => Upload(PersistentFileManager.GetPath(name));

    protected override void DrawCommands()
    {
        if (UploadButton("上传所有" + Subject, Subject))
        {
            FileNameList.ForEach(Choose);
        }

        DrawDeleteAll(Subject);
    }
}
