/*
 * Runs a content update from StartHotUpdate to the final status sent to the listener. Init
 * prepares the addresses, and CheckVersion fetches the server's version and goes on to
 * DownLoadFile only if bundles are needed. DownLoadFile fetches the manifest, lists the changed
 * bundles and hands over to StartDownLoad. The phases pass their results on in static fields, so
 * their order matters and two updates at once would overwrite each other's data. Steps that may
 * throw run through Succeeds, which turns an exception into a failure status.
 */
using System.Collections;
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;
using static Craterfall.Server.HotUpdateStatusEnum;

namespace Craterfall.Server;

/// <summary>Brings the asset bundles up to the server's content version: version file, then manifest, then what has changed.</summary>
public static partial class HotUpdateManager
{
    public const string c_HotUpdateRecordName = HotUpdateRecord.Name;
    public const string c_useHotUpdateRecordKey = HotUpdateRecord.UseHotUpdateKey;

    /// <summary>The server keeps this game's bundles in this folder, whatever it runs on.</summary>
    public const string platform = "Android";

    /// <summary>
    /// The three shares add up to 1, so the bar reaches its end with the last bundle phase. Change
    /// them together.
    /// </summary>
    private const float VersionShare = 0.1f;
    private const float ManifestShare = 0.1f;
    private const float BundleShare = 0.8f;

    private static string? downLoadServicePath;
    private static string s_versionFileDownLoadPath = "";
    private static string s_ManifestFileDownLoadPath = "";
    private static string s_resourcesFileDownLoadPath = "";
    private static HotUpdateCallBack? s_UpdateCallBack;
    private static string s_versionFileCache = "";
    /// <summary>
    /// The downloaded bytes are kept as they came, because SwitchToDownloads writes them to disk
    /// only after the bundles are in place. The manifest's bytes below are kept for the same
    /// reason.
    /// </summary>
    private static byte[] s_versionByteCache = [];
    private static AssetBundleManifest? s_ManifestCache;
    private static byte[] s_ManifestByteCache = [];

    public static void StartHotUpdate(string? hotUpdateURL, HotUpdateCallBack? CallBack)
    {
        (downLoadServicePath, s_UpdateCallBack) = (hotUpdateURL, CallBack);
        // If Init throws, for example on an unreadable local version, the listener gets
        // VersionFileDownLoadFail and no routine is started.
        if (Succeeds(Init, VersionFileDownLoadFail, 0))
        {
            ApplicationManager.Instance.StartRoutine(HotUpdateProgress());
        }
    }

    public static void Init()
    {
        // Assigned directly, not through LocalVersion, so that a value cached earlier is replaced
        // by what is in use now.
        s_versionConfig = ContentVersion.Parse(ReadVersionContent());
        s_resourcesFileDownLoadPath = $"{downLoadServicePath}/{platform}/{Application.version}/";
        s_versionFileDownLoadPath = s_resourcesFileDownLoadPath + VersionBundleName;
        s_ManifestFileDownLoadPath = s_resourcesFileDownLoadPath + AssetBundleManifest.BundleName;
        Debug.Log("=====>" + s_versionFileDownLoadPath);
    }

    /// <summary>The progress of the whole update, from that of the phase it is in.</summary>
    public static float GetHotUpdateProgress(bool isDownLoadVersion, bool isDownLoadMd5, float progress)
    {
        // Half of the manifest gives 0.1 + 0.1 * 0.5 = 0.15. With three bundles to fetch, the
        // first has a progress of 1 / 4, which gives 0.2 + 0.8 * 0.25 = 0.4.
        var (before, share) = !isDownLoadVersion ? (0, VersionShare)
            : !isDownLoadMd5 ? (VersionShare, ManifestShare)
            : (VersionShare + ManifestShare, BundleShare);
        return before + share * Mathf.Clamp01(progress);
    }

    /// <summary>
    /// The check for a listener and the listener's own code both run inside the guard.
    /// </summary>
    public static void UpdateDateCallBack(HotUpdateStatusEnum status, float progress) =>
        Guard.RunText(prefix: "UpdateDateCallBack Error :", action: () =>
        {
            var listener = s_UpdateCallBack ?? throw new InvalidOperationException("Nobody listens.");
            listener(HotUpdateStatusInfo.GetUpdateInfo(status, progress));
        });

    private static IEnumerator HotUpdateProgress()
    {
        yield return CheckVersion();
    }

    private static IEnumerator CheckVersion()
    {
        UpdateDateCallBack(DownLoadingVersionFile, 0);
        var request = WebRequest.Get(s_versionFileDownLoadPath).Send();
        Debug.Log("服务器获取版本文件 ：" + request.url);
        yield return ReportWhileLoading(request, DownLoadingVersionFile);
        if (request.error is not null)
        {
            Debug.LogError($"Version File DownLoad Error URL:{request.url} error:{request.error}");
            UpdateDateCallBack(VersionFileDownLoadFail, 0);
            yield break;
        }

        ContentVersion server = default;
        // The default value of server is never compared: if reading fails, Succeeds returns false
        // and NeedsBundles is not called.
        if (Succeeds(() => server = ReadServerVersion(request), VersionFileDownLoadFail, 0) && NeedsBundles(server))
        {
            yield return DownLoadFile();
        }
    }

    private static ContentVersion ReadServerVersion(WebRequest request)
    {
        s_versionFileCache = AssetOf<TextAsset>(request, c_versionFileName).text;
        s_versionByteCache = request.bytes;
        UpdateDateCallBack(DownLoadingVersionFile, VersionShare);
        Debug.Log("服务器版本：" + s_versionFileCache);
        return ContentVersion.Parse(s_versionFileCache);
    }

    private static bool NeedsBundles(ContentVersion server)
    {
        // The large number is compared first, and the small one counts only when the large ones
        // are equal. With 1.7 here, a server at 2.0 asks for a new application, 1.8 starts the
        // download, and 1.7, 1.6 or 0.9 mean no update.
        var (line, status, progress) = server switch
        {
            _ when server.Large > LocalVersion.Large => ("需要更新整包", NeedUpdateApplication, VersionShare),
            _ when server.Large < LocalVersion.Large => ("服务器大版本比较小，无需更新，直接进入游戏", NoUpdate, 1),
            _ when server.Small > LocalVersion.Small => ("服务器小版本比较大，更新文件", Updating, VersionShare),
            _ => ("服务器小版本比较小或者相同，无需更新，直接进入游戏", NoUpdate, 1),
        };
        Debug.Log(line);
        UpdateDateCallBack(status, progress);
        // Only Updating leads on to the manifest. For the other outcomes the status just sent is
        // the last one the listener gets.
        return status == Updating;
    }

    private static IEnumerator DownLoadFile()
    {
        UpdateDateCallBack(DownLoadingManifestFile, VersionShare);
        var request = WebRequest.Get(s_ManifestFileDownLoadPath).Send();
        Debug.Log("服务器获取清单文件 ：" + request.url);
        yield return ReportWhileLoading(request, DownLoadingManifestFile);
        if (request.error is not null)
        {
            Debug.LogError("MD5 DownLoad Error " + request.error);
            UpdateDateCallBack(Md5FileDownLoadFail, VersionShare);
            yield break;
        }

        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        if (Succeeds(() => ListChangedBundles(request), Md5FileDownLoadFail, VersionShare))
        {
            yield return StartDownLoad();
        }
    }

    private static void ListChangedBundles(WebRequest request)
    {
        s_ManifestCache = AssetOf<AssetBundleManifest>(request, AssetBundleManifest.AssetName);
        s_ManifestByteCache = request.bytes;
        UpdateDateCallBack(DownLoadingManifestFile, VersionShare + ManifestShare);
        // Fills the list that StartDownLoad walks through, so it has to succeed first. An
        // exception here is reported as Md5FileDownLoadFail.
        CheckBundleList(s_ManifestCache, AssetsManifestManager.GetManifest());
    }

    private static IEnumerator ReportWhileLoading(WebRequest request, HotUpdateStatusEnum status)
    {
        var endOfFrame = new WaitForEndOfFrame();
        // Ends on success and on failure alike, so the caller has to check request.error
        // afterwards.
        while (!request.isDone)
        {
            UpdateDateCallBack(status, GetHotUpdateProgress(status != DownLoadingVersionFile, isDownLoadMd5: false, request.progress));
            yield return endOfFrame;
        }
    }

    private static T AssetOf<T>(WebRequest request, string assetName) where T : EngineObject
    {
        var bundle = AssetBundle.LoadFromMemory(request.bytes);
        var asset = bundle?.LoadAsset<T>(assetName);
        // Unloads the bundle but keeps the loaded asset, which is still used after this method
        // returns. This also runs when the asset was not found, before the exception below.
        bundle?.Unload(destroyLoadedObjects: false);
        return asset ?? throw new InvalidDataException($"{request.url} is not a bundle that holds \"{assetName}\".");
    }

    // An error that escaped would end the routine without a report, and whoever waits for the update would wait for ever.
    private static bool Succeeds(Action step, HotUpdateStatusEnum failure, float progress)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error)
        {
            // The exception is logged and goes no further; the caller sees only false and must
            // stop there, since the failure has already been reported.
            Guard.Log(error);
            UpdateDateCallBack(failure, progress);
            return false;
        }
    }
}
