using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Loads and releases assets by their short name, whatever its case. Loading a name that the manifest lacks throws.</summary>
public static class ResourceManager
{
    private static AssetsLoadType loadType = AssetsLoadType.Resources;
    private static AssetsLoadController? loadAssetsController;

    public static AssetsLoadType LoadType => loadType;

    /// <summary>Whether loaded assets are kept and counted.</summary>
    public static bool UseCache { get; set; }

    public static void Initialize(AssetsLoadType type = AssetsLoadType.Resources, bool useCache = false)
    {
        UseCache = Application.isPlaying && (useCache || type == AssetsLoadType.AssetBundle);
        loadType = type;
        ReleaseAll();
        loadAssetsController = new AssetsLoadController(type, UseCache);
    }

    public static AssetsLoadController GetLoadAssetsController() =>
        loadAssetsController ?? throw new InvalidOperationException("The resource manager has not been initialised.");

    public static EngineObject? Load(string name) => GetLoadAssetsController().LoadAssets(PathOf(name))?.MainAsset;

    /// <summary>The object whose type is exactly <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string name) where T : EngineObject
    {
        var entry = GetLoadAssetsController().LoadAssets<T>(PathOf(name));
        var asset = entry?.GetAssets<T>();
        if (asset is null)
        {
            Debug.LogError($"Error=> Load Name :{name}  Type:{TypeNames.FullName(typeof(T))}\n Load Object:{entry?.MainAsset}");
        }

        return asset;
    }

    public static string? LoadText(string name) => Load<TextAsset>(name)?.text;

    public static void LoadAsync(string name, Action<EngineObject?>? callBack) => LoadAsync(name, null, callBack);

    public static void LoadAsync(string name, Type? assetType, Action<EngineObject?>? callBack) =>
        GetLoadAssetsController().LoadAsync(PathOf(name), assetType, callBack);

    /// <summary>Gives back references, at least one.</summary>
    public static void DestoryAssetsCounter(string name, int times = 1)
    {
        if (!GetResourceIsExist(name))
        {
            return;
        }

        var path = PathOf(name);
        for (var i = 0; i < Math.Max(times, 1); i++)
        {
            GetLoadAssetsController().DestoryAssetsCounter(path);
        }
    }

    public static void DestoryAssetsCounter(EngineObject asset, int times = 1) => DestoryAssetsCounter(asset.name, times);

    /// <summary>Unloads the resource if nobody holds it.</summary>
    public static void Release(string name) => ReleaseByPath(PathOf(name));

    public static void ReleaseByPath(string path) => GetLoadAssetsController().Release(path);

    public static void ReleaseAll(bool isForceAB = true) => loadAssetsController?.ReleaseAll(isForceAB);

    public static bool GetResourceIsExist(string name) => ResourcesConfigManager.GetIsExitRes(name);

    private static string PathOf(string name) => ResourcesConfigManager.GetLoadPath(loadType, name);
}
