/*
 * Builds paths by joining texts, without looking at the disk. GetPath's known roots end in a
 * slash, so GetAbsolutePath only has to append the relative part.
 */
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>The game's standard locations.</summary>
public static class PathTool
{
    public static string GetPath(ResLoadLocation location)
    {
        switch (location)
        {
            case ResLoadLocation.Resource or ResLoadLocation.Streaming:
                return Application.dataPath + "!assets/";
            case ResLoadLocation.Persistent:
                return Application.persistentDataPath + "/";
            case ResLoadLocation.Catch:
                return Application.temporaryCachePath + "/";
            default:
                // A value outside the enum is logged and gives no root, so GetAbsolutePath then
                // returns the relative path alone.
                Debug.LogError("Type Error !" + location);
                return "";
        }
    }

    public static string GetAbsolutePath(ResLoadLocation location, string relativePath) => GetPath(location) + relativePath;

    public static string GetRelativelyPath(string folder, string fileName, string extension) => $"{folder}/{fileName}.{extension}";

    /// <summary>The folder of downloaded bundles.</summary>
    public static string GetAssetsBundlePersistentPath() => Application.persistentDataPath + "/Resources/";

    /// <summary>
    /// The slash after the folder stays: "a/b" taken out of "a\b\c.txt" leaves "/c.txt".
    /// </summary>
    public static string GetDirectoryRelativePath(string folder, string fullPath) =>
        PathUtils.WithForwardSlashes(fullPath).Replace(PathUtils.WithForwardSlashes(folder), "");
}
