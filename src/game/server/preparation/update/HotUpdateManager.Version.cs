/*
 * Reads the content versions that the update compares: the one shipped with the build, the
 * downloaded one, and whichever of them is in use. LocalVersion caches the version in use, and
 * Init in the other half of the class reads it anew when an update starts. CheckLocalVersion
 * compares the shipped and the downloaded version, and clears the update record when the download
 * is no longer ahead.
 */
using System.Globalization;
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Server;

public static partial class HotUpdateManager
{
    public const string c_versionFileName = "Version";
    public const string c_largeVersionKey = "LargeVersion";
    public const string c_smallVersonKey = "SmallVerson";

    /// <summary>The version bundle's name in the build and on the server. Only its downloaded copy has a capital.</summary>
    private const string VersionBundleName = "version";

    private static ContentVersion? s_versionConfig;

    private static ContentVersion LocalVersion => s_versionConfig ??= ContentVersion.Parse(ReadVersionContent());

    private static string ShippedVersionPath => HotUpdateRecord.PathOf(VersionBundleName, isDownloaded: false);

    private static string DownloadedVersionPath => HotUpdateRecord.PathOf(c_versionFileName, isDownloaded: true);

    /// <summary>For example "1.7". It is read once, and again when an update starts.</summary>
    public static string GetHotUpdateVersion() => LocalVersion.ToString();

    /// <summary>
    /// With the Resources load type the version is a JSON text resource. Otherwise it is inside a
    /// bundle, and the record's switch decides between the downloaded and the shipped copy.
    /// </summary>
    public static string ReadVersionContent()
    {
        if (ResourceManager.LoadType == AssetsLoadType.Resources)
        {
            return ResourceIOTool.ReadStringByResource(c_versionFileName + ".json");
        }

        return HotUpdateRecord.IsInUse ? ReadLocalVersionContent() : ReadAndLog(ShippedVersionPath, "Streaming路径版本：");
    }

    public static string ReadLocalVersionContent() => ReadAndLog(DownloadedVersionPath, "沙盒路径版本：");

    public static void GetVersion(string path, out int bigVersion, out int smallVersion) => (bigVersion, smallVersion) = VersionIn(path);

    /// <summary>
    /// Throws when the text is not a whole number in the int range, which makes
    /// ContentVersion.Parse fail too.
    /// </summary>
    public static int GetInt(object? obj) => int.Parse(JsonValues.ToText(obj), CultureInfo.InvariantCulture);

    /// <summary>Drops the downloaded bundles when the installed build has caught up with them. False when that cannot be told.</summary>
    public static bool CheckLocalVersion() => Guard.Get(DropOvertakenDownloads, fallback: false);

    /// <summary>
    /// True means that both versions could be read and compared, whether or not anything was
    /// dropped.
    /// </summary>
    private static bool DropOvertakenDownloads()
    {
        if (!File.Exists(ShippedVersionPath))
        {
            Debug.LogError("本地 Version 文件不存在，请先创建本地文件！");
            return false;
        }

        var shipped = VersionIn(ShippedVersionPath);
        if (!File.Exists(DownloadedVersionPath))
        {
            Debug.Log("沙盒 Version 文件不存在！");
            return false;
        }

        var downloaded = VersionIn(DownloadedVersionPath);
        Debug.Log($"largeVersionKey Streaming {shipped.Large} 本地 {downloaded.Large}");
        Debug.Log($"smallVersonKey Streaming  {shipped.Small} 本地 {downloaded.Small}");
        // Equal versions count as caught up: with 1.7 shipped, a downloaded 1.7 is dropped and 1.8
        // is kept, while a shipped 2.0 overtakes a downloaded 1.9.
        if (!downloaded.IsNewerThan(shipped))
        {
            Debug.Log("Streaming版本比Persistent版本还要新");
            MemoryManager.FreeMemory();
            // The record holds both the switch to the downloads and the bundles' hashes, so it is
            // cleaned before the manifest is loaded again.
            RecordManager.CleanRecord(c_HotUpdateRecordName);
            AssetsManifestManager.LoadAssetsManifest();
        }

        return true;
    }

    private static ContentVersion VersionIn(string path) => ContentVersion.Parse(ResourceIOTool.ReadStringByBundle(path, c_versionFileName));

    private static string ReadAndLog(string path, string label)
    {
        var text = ResourceIOTool.ReadStringByBundle(path, c_versionFileName);
        Debug.Log(label + text);
        return text;
    }
}
