namespace Craterfall.Data;

/// <summary>What the hot update has noted about downloaded bundles, which take the place of the shipped ones.</summary>
public static class HotUpdateRecord
{
    public const string Name = "HotUpdateRecord";
    public const string UseHotUpdateKey = "UseHotUpdate";

    /// <summary>Stands in for the hash of a bundle of which there is no downloaded copy.</summary>
    public const string NoHash = "null";

    /// <summary>Whether an update has been completed, so that its bundle manifest is the one in force.</summary>
    public static bool IsInUse => RecordManager.GetBoolRecord(Name, UseHotUpdateKey, false);

    public static bool IsDownloaded(string bundleName) => RecordManager.GetStringRecord(Name, bundleName, NoHash) != NoHash;

    /// <summary>The file of a bundle. Names come from a server, so one that would leave the folder is refused.</summary>
    public static string PathOf(string bundleName, bool isDownloaded)
    {
        if (!PathUtils.StaysInsideFolder(bundleName))
        {
            throw new InvalidDataException($"The bundle name \"{bundleName}\" leaves the bundle folder.");
        }

        return (isDownloaded ? PathTool.GetAssetsBundlePersistentPath() : PathTool.GetPath(ResLoadLocation.Streaming)) + bundleName;
    }
}
