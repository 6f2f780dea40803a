using OrvelEngine;

namespace Craterfall.Data;

/// <summary>
/// Unloads assets that nobody holds, least used first, when memory is wanted. It also closes each bundle that no other depends on
/// shortly after its last use, keeping its objects.
/// </summary>
public static class AssetsUnloadHandler
{
    private const float BundleIdleSeconds = 5f;

    public static readonly Dictionary<string, UnloadAssetInfo> usedAssetsDic = [];
    public static readonly Dictionary<string, UnloadAssetInfo> noUsedAssetsDic = [];
    public static readonly List<UnloadAssetInfo> noUsedAssetsList = [];
    public static readonly OrderedDictionary<string, UnloadAssetInfo?> unloadBundleQue = [];

    public static void MarkUseAssets(AssetsData? entry, bool isHaveDependencies)
    {
        if (entry is null)
        {
            return;
        }

        var info = MakeUseLogic(entry.assetName, entry, isHaveDependencies);
        if (entry.AssetBundle is not null && !isHaveDependencies)
        {
            info.unloadBundleTime = BundleIdleSeconds;
            unloadBundleQue.TryAdd(entry.assetName, info);
        }
    }

    /// <summary>For pools, which hand out an object again without loading it.</summary>
    public static void MarkUseAssets(string name)
    {
        if (ResourceManager.UseCache && usedAssetsDic.ContainsKey(name))
        {
            MakeUseLogic(name, null, isHaveDependencies: false);
        }
    }

    public static UnloadAssetInfo MakeUseLogic(string name, AssetsData? entry, bool isHaveDependencies)
    {
        if (noUsedAssetsDic.Remove(name, out var info))
        {
            noUsedAssetsList.Remove(info);
        }

        info ??= usedAssetsDic.GetValueOrDefault(name) ?? new UnloadAssetInfo(name, entry, isHaveDependencies);
        usedAssetsDic[name] = info;
        info.assets = entry ?? info.assets;
        info.useTimes++;
        return info;
    }

    public static void DiscardAssets(AssetsData entry)
    {
        if (!usedAssetsDic.Remove(entry.assetName, out var info))
        {
            return;
        }

        info.discardTime = Time.realtimeSinceStartup;
        noUsedAssetsDic.Add(entry.assetName, info);
        noUsedAssetsList.Add(info);
        noUsedAssetsList.Sort(SortNoUsedAssetsInfo);
    }

    /// <summary>Longest idle per use first.</summary>
    public static int SortNoUsedAssetsInfo(UnloadAssetInfo x, UnloadAssetInfo y) => y.GetFrequency().CompareTo(x.GetFrequency());

    public static void UnloadOne()
    {
        if (noUsedAssetsList is not [var info, ..])
        {
            return;
        }

        noUsedAssetsList.RemoveAt(0);
        unloadBundleQue.Remove(info.assetsName);
        if (info.assets is { } entry)
        {
            ResourceManager.ReleaseByPath(entry.assetPath);
        }
    }

    public static void UnloadAll()
    {
        while (noUsedAssetsList.Count > 0)
        {
            UnloadOne();
        }
    }

    /// <summary>Counts the open bundles down, and closes at most one a frame.</summary>
    public static void LateUpdate()
    {
        for (var i = 0; i < unloadBundleQue.Count; i++)
        {
            var (name, info) = unloadBundleQue.GetAt(i);
            if (info is null)
            {
                Debug.LogError("Unload res is null .name:" + name);
            }
            else if ((info.unloadBundleTime -= Time.deltaTime) > 0)
            {
                continue;
            }

            info?.assets?.AssetBundle?.Unload(destroyLoadedObjects: false);
            info?.assets?.AssetBundle = null;
            unloadBundleQue.RemoveAt(i);
            return;
        }
    }
}
