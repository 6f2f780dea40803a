using System.Collections;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>
/// The cache of loaded entries and their reference counts. A load takes one reference on its path and one on every dependency
/// below it, and one give-back returns exactly those. Without the cache nothing is kept or counted.
/// </summary>
public class AssetsLoadController
{
    private readonly Dictionary<string, AssetsData> assetsCaches = [];
    private readonly LoaderBase loader;
    private readonly AssetsLoadType loadType;
    private readonly bool useCache;

    public AssetsLoadController(AssetsLoadType loadType, bool useCache)
    {
        this.loadType = loadType;
        this.useCache = useCache;
        loader = loadType == AssetsLoadType.AssetBundle ? new AssetBundleLoader(this) : new ResourcesLoader(this);
    }

    public Dictionary<string, AssetsData> GetLoadAssets() => assetsCaches;

    public AssetsData? LoadAssets(string path) => Load(path, static _ => true, loader.LoadAssets);

    public AssetsData? LoadAssets<T>(string path) where T : EngineObject =>
        Load(path, static cached => cached.GetAssets<T>() is not null, loader.LoadAssets<T>);

    public void LoadAsync(string path, Type? assetType, Action<EngineObject?>? callBack) =>
        MonoBehaviourRuntime.Instance.StartRoutine(LoadRoutine(path, assetType, entry => callBack?.Invoke(entry?.MainAsset)));

    public void DestoryAssetsCounter(string path)
    {
        if (!assetsCaches.TryGetValue(path, out var entry))
        {
            if (useCache)
            {
                Debug.LogError("未加载资源，不能Destroy ：" + path);
            }

            return;
        }

        if (--entry.refCount < 0)
        {
            Debug.LogError(FormattableString.Invariant($"资源引用计数错误：({entry.refCount}) {entry.assetPath}"));
            entry.refCount = 0;
            AssetsUnloadHandler.DiscardAssets(entry);
        }
        else if (entry.refCount == 0)
        {
            AssetsUnloadHandler.DiscardAssets(entry);
        }

        GiveBack(loader.GetAllDependenciesName(path));
    }

    /// <summary>Unloads the entry if nobody holds it.</summary>
    public void Release(string path)
    {
        if (assetsCaches.TryGetValue(path, out var entry) && entry.refCount <= 0)
        {
            UnloadAssets(entry, isForceAB: true);
            assetsCaches.Remove(path);
            Debug.LogWarning("彻底释放" + path);
        }
    }

    public void ReleaseAll(bool isForceAB)
    {
        foreach (var entry in assetsCaches.Values)
        {
            UnloadAssets(entry, isForceAB);
        }

        assetsCaches.Clear();
    }

    /// <summary>Closes the entry's bundle; when forced, its objects go too.</summary>
    public void UnloadAssets(AssetsData entry, bool isForceAB)
    {
        if (!useCache)
        {
            return;
        }

        if (isForceAB && entry.Assets is { } assets)
        {
            foreach (var asset in assets)
            {
                Debug.LogWarning("释放资源" + asset);
                UnloadObject(asset);
            }

            entry.Assets = null;
        }

        entry.AssetBundle?.Unload(isForceAB);
    }

    public void UnloadObject(EngineObject? asset)
    {
        switch (asset)
        {
            case GameObject or Component when loadType == AssetsLoadType.AssetBundle:
                EngineObject.DestroyImmediate(asset);
                break;
            case null or Shader or GameObject or Component:
                break;
            case AssetBundle bundle:
                bundle.Unload(destroyLoadedObjects: true);
                break;
            default:
                Resources.UnloadAsset(asset);
                break;
        }
    }

    private AssetsData? Load(string path, Predicate<AssetsData> isEnough, Func<string, AssetsData?> load)
    {
        var heldDependencies = Array.FindAll(loader.GetAllDependenciesName(path), dependency => LoadAssets(dependency) is not null);
        if (assetsCaches.TryGetValue(path, out var cached) && isEnough(cached))
        {
            return TakeReference(cached);
        }

        if (load(path) is not { } loaded)
        {
            Debug.LogError("资源加载失败：" + path);

            // A failed load holds no reference: the caller got nothing to give back, so the dependencies would stay loaded for good.
            GiveBack(heldDependencies);
            return null;
        }

        cached?.Assets = [.. (cached.Assets ?? []).Union(loaded.Assets ?? [])];
        return TakeReference(cached ?? loaded);
    }

    private IEnumerator LoadRoutine(string path, Type? assetType, Action<AssetsData?> finish)
    {
        var heldDependencies = new List<AssetsData?>();
        foreach (var dependency in loader.GetAllDependenciesName(path))
        {
            yield return LoadRoutine(dependency, null, heldDependencies.Add);
        }

        if (assetsCaches.TryGetValue(path, out var cached))
        {
            finish(TakeReference(cached));
        }
        else
        {
            yield return loader.LoadAssetsIEnumerator(path, assetType, loaded =>
            {
                if (loaded is null)
                {
                    // As for a synchronous load: the caller got nothing to give back.
                    GiveBack(heldDependencies.OfType<AssetsData>().Select(entry => entry.assetPath));
                }

                finish(loaded is null ? null : TakeReference(CachedRatherThan(loaded)));
            });
        }

        yield return null;
    }

    // Another load of the same path may have finished while this one was under way.
    private AssetsData CachedRatherThan(AssetsData loaded)
    {
        if (!assetsCaches.TryGetValue(loaded.assetPath, out var cached))
        {
            return loaded;
        }

        loaded.AssetBundle?.Unload(destroyLoadedObjects: true);
        return cached;
    }

    private AssetsData TakeReference(AssetsData entry)
    {
        if (useCache)
        {
            assetsCaches[entry.assetPath] = entry;
            entry.refCount++;
            AssetsUnloadHandler.MarkUseAssets(entry, loader.IsHaveDependencies(entry.assetPath));
        }

        return entry;
    }

    private void GiveBack(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            DestoryAssetsCounter(path);
        }
    }
}
