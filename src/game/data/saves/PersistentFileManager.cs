/*
 * Stores text by name in one folder of the persistent location. Saving, reading and listing agree
 * because they share the same folder and extension constants.
 */
namespace Craterfall.Data;

/// <summary>Named plain-text files in the persistent folder.</summary>
public static class PersistentFileManager
{
    public const string c_directoryName = "PersistentFile";
    public const string c_expandName = "txt";

    /// <summary>
    /// A name with no file gives an empty string, not null or an exception.
    /// </summary>
    public static string GetData(string name) => File.Exists(GetPath(name)) ? ResourceIOTool.ReadStringByFile(GetPath(name)) : "";

    public static void SaveData(string name, string text) => ResourceIOTool.WriteStringByFile(GetPath(name), text);

    public static List<string> GetFileList()
    {
        var folder = PathTool.GetAbsolutePath(ResLoadLocation.Persistent, c_directoryName);
        FileTool.CreatPath(folder);
        // Names come back without their extension, so each can go straight to GetData.
        return [.. PathUtils.GetDirectoryFileNames(folder, ["." + c_expandName], withExtension: false, includeSubFolders: false)];
    }

    public static string GetPath(string name) =>
        PathTool.GetAbsolutePath(ResLoadLocation.Persistent, PathTool.GetRelativelyPath(c_directoryName, name, c_expandName));
}
