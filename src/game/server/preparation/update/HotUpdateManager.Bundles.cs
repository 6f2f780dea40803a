using System.Collections;
using Craterfall.Data;
using OrvelEngine;
using static Craterfall.Server.HotUpdateStatusEnum;

namespace Craterfall.Server;

public static partial class HotUpdateManager
{
    private const float EmptyListProgress = 0.95f;

    private static List<DownLoadData> s_downLoadList = [];

    /// <summary>Lists the server's bundles whose content differs from ours.</summary>
    public static void CheckBundleList(AssetBundleManifest service, AssetBundleManifest local) => s_downLoadList =
    [
        .. service.GetAllAssetBundles()
            .Select(name => new DownLoadData(name, service.GetAssetBundleHash(name)))
            .Where(bundle => bundle.md5 != local.GetAssetBundleHash(bundle.name)),
    ];

    public static float GetDownLoadFileProgress(int index)
    {
        if (s_downLoadList.Count > 0)
        {
            return (index + 1f) / (s_downLoadList.Count + 1);
        }

        Debug.Log("更新列表为 0");
        return EmptyListProgress;
    }

    private static IEnumerator StartDownLoad()
    {
        Debug.Log("下载服务器文件到本地");
        var progress = ProgressAt(0);
        UpdateDateCallBack(Updating, progress);
        if (!Succeeds(() => s_downLoadList.ForEach(RequireSafeName), UpdateFail, progress))
        {
            yield break;
        }

        foreach (var (index, bundle) in s_downLoadList.Index())
        {
            progress = ProgressAt(index);
            if (RecordManager.GetStringRecord(c_HotUpdateRecordName, bundle.name, HotUpdateRecord.NoHash) == bundle.md5.ToString())
            {
                Debug.Log("文件已更新完毕 " + bundle.name);
            }
            else
            {
                var request = WebRequest.Get(s_resourcesFileDownLoadPath + bundle.name).Send();
                yield return request;
                if (!Keep(bundle, request, progress))
                {
                    yield break;
                }
            }

            UpdateDateCallBack(Updating, progress);
        }

        if (Succeeds(SwitchToDownloads, UpdateFail, progress))
        {
            UpdateDateCallBack(UpdateSuccess, 1);
        }
    }

    private static float ProgressAt(int index) => GetHotUpdateProgress(true, true, GetDownLoadFileProgress(index));

    // A name comes from the server and is both a path and a key of the record: a bundle named like the switch would leave
    // its hash where the switch is read, and an update that stopped after it would fail the next start.
    private static void RequireSafeName(DownLoadData bundle)
    {
        if (!PathUtils.StaysInsideFolder(bundle.name)
            || bundle.name is c_useHotUpdateRecordKey or c_versionFileName or AssetBundleManifest.BundleName)
        {
            throw new InvalidDataException($"A bundle cannot be named \"{bundle.name}\".");
        }
    }

    private static bool Keep(DownLoadData bundle, WebRequest request, float progress)
    {
        // A gateway's error page can come with a success code. Once recorded, it would stand in for the bundle at every start.
        var error = request.error ?? (Hash128.Of(request.bytes) == bundle.md5 ? null : "The content does not match the manifest.");
        if (error is not null)
        {
            Debug.LogError($"下载出错！ {request.url} {error}");
            UpdateDateCallBack(UpdateFail, progress);
            return false;
        }

        Debug.Log("下载成功！ " + request.url);
        return Succeeds(Store, UpdateFail, progress);

        void Store()
        {
            Write(bundle.name, request.bytes);
            Record(bundle.name, new SingleField(bundle.md5.ToString()));
        }
    }

    private static void SwitchToDownloads()
    {
        // The version comes after the manifest: once it is in place, the next check finds nothing to do, so a manifest that
        // failed to be written after it would never be fetched, and bundles new in that version would stay out of reach.
        Write(AssetBundleManifest.BundleName, s_ManifestByteCache);
        Write(c_versionFileName, s_versionByteCache);
        Record(c_useHotUpdateRecordKey, new SingleField(true));
        ResourcesConfigManager.LoadResourceConfig();
        AssetsManifestManager.LoadAssetsManifest();
        ResourceManager.ReleaseAll(isForceAB: false);
    }

    private static void Write(string name, byte[] content) => AtomicFile.Write(HotUpdateRecord.PathOf(name, isDownloaded: true), content);

    private static void Record(string key, SingleField value)
    {
        var record = RecordManager.GetData(c_HotUpdateRecordName);
        record[key] = value;

        // Unsaved, the entry or the switch is gone at the next start, though the update would have been reported as in place.
        if (!RecordManager.SaveData(c_HotUpdateRecordName, record))
        {
            throw new IOException($"\"{key}\" could not be saved in the record {c_HotUpdateRecordName}.");
        }
    }

    /// <summary>A bundle to fetch, with its hash in the server's manifest.</summary>
    public readonly record struct DownLoadData(string name, Hash128 md5);
}
