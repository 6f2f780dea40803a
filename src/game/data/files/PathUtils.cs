using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Path texts and listings of folders.</summary>
public static class PathUtils
{
    public static string WithForwardSlashes(string path) => path.Replace('\\', '/');

    /// <summary>Whether a name that came from outside can be joined to a folder: it is not rooted and never climbs, on any system.</summary>
    public static bool StaysInsideFolder(string? relativePath) =>
        !string.IsNullOrEmpty(relativePath)
        && relativePath.IndexOfAny([':', '\0']) < 0
        && WithForwardSlashes(relativePath).Split('/') is [not "", ..] parts
        && !parts.Contains("..");

    public static string CreatePlatformPath(string path)
    {
        var parts = path.Split('/');

        // An absolute path keeps its root: joined as it is, the empty part before the first '/' would drop it.
        var first = path.StartsWith('/') ? Path.DirectorySeparatorChar.ToString() : parts[0];
        return Path.Join([first, .. parts[1..]]);
    }

    /// <summary>The part of a path before or after the first occurrence of a folder's name.</summary>
    public static string CutPath(string fullPath, string folderName, bool takeLatterPart = true, bool includeFolderName = false)
    {
        var path = WithForwardSlashes(fullPath);
        if (!path.Contains(folderName))
        {
            return path;
        }

        var cut = !includeFolderName && path.Contains(folderName + "/") ? folderName + "/" : folderName;
        var kept = includeFolderName ? folderName : "";
        var parts = path.Split(cut);
        return takeLatterPart ? kept + parts[1] : parts[0] + kept;
    }

    public static string GetSpecialPath(string assetPath, SpecialPathType type) => type switch
    {
        SpecialPathType.StreamingAssets => $"{Application.streamingAssetsPath}/{assetPath}",
        SpecialPathType.Persistent => $"{Application.persistentDataPath}/{assetPath}",
        _ => $"{Application.dataPath}/Resources/{assetPath}",
    };

    public static string RemoveExtension(string path) => path[..^Path.GetExtension(path).Length];

    public static string[] RemovePathWithEnds(IEnumerable<string> paths, string[] extensions) =>
        [.. paths.Where(path => !extensions.Contains(Path.GetExtension(path)))];

    /// <summary>The files of the sub-folders, then the folder's own. Extensions carry their dot; none at all means every file.</summary>
    public static string[] GetDirectoryFilePath(string folder, string[]? extensions = null, bool includeSubFolders = true)
    {
        if (!Directory.Exists(folder))
        {
            Debug.LogError("不存在目录：" + folder);
            return [];
        }

        var subFolders = includeSubFolders ? Directory.GetDirectories(folder) : [];
        var ownFiles = Directory.GetFiles(folder).Where(file => extensions is null or [] || extensions.Contains(Path.GetExtension(file)));
        return [.. subFolders.SelectMany(subFolder => GetDirectoryFilePath(subFolder, extensions)), .. ownFiles.Select(WithForwardSlashes)];
    }

    public static string[] GetDirectoryFileNames(
        string folder, string[]? extensions = null, bool withExtension = false, bool includeSubFolders = true) =>
    [
        .. GetDirectoryFilePath(folder, extensions, includeSubFolders)
            .Select(path => withExtension ? Path.GetFileName(path) : Path.GetFileNameWithoutExtension(path)),
    ];

    public static string[] GetDirectorys(string folder, bool includeSubFolders = true)
    {
        var own = Directory.Exists(folder) ? Directory.GetDirectories(folder) : [];
        return includeSubFolders ? [.. own, .. own.SelectMany(subFolder => GetDirectorys(subFolder))] : own;
    }

    /// <summary>What follows this system's last separator; where '\' is none, it is part of the name.</summary>
    public static string GetFileName(string path) => Path.GetFileName(path);
}
