using System.Text;
using Craterfall.Data;

namespace Craterfall.DevTools;

/// <summary>One kind of file that the developer tools keep in a folder of the persistent data.</summary>
internal sealed record DevFolder(string Name, string Extension)
{
    public string FullPath => PathTool.GetAbsolutePath(ResLoadLocation.Persistent, Name);

    public string PathOf(string fileName) =>
        PathTool.GetAbsolutePath(ResLoadLocation.Persistent, PathTool.GetRelativelyPath(Name, fileName, Extension));

    /// <summary>The files' names, without folder and extension.</summary>
    public List<string> List()
    {
        FileTool.CreatPath(FullPath);
        return [.. PathUtils.GetDirectoryFileNames(FullPath, ["." + Extension], withExtension: false, includeSubFolders: false)];
    }

    /// <summary>Starts the file afresh. Every line is on the disk at once, because the last before a crash matter most.</summary>
    public StreamWriter Create(string fileName)
    {
        FileTool.CreatPath(FullPath);
        var file = new FileStream(PathOf(fileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new StreamWriter(file, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false)) { AutoFlush = true };
    }
}
