using OrvelEngine;

namespace Craterfall.Data;

/// <summary>The bundle manifest in force, and from it which bundle file depends on which.</summary>
public static class AssetsManifestManager
{
    public const string c_ManifestFileName = AssetBundleManifest.BundleName;

    private static readonly Dictionary<string, string[]> dependenciePathsDic = [];
    private static readonly HashSet<string> hasDependenciesPathList = [];
    private static bool s_isInit;
    private static AssetBundleManifest s_manifest = null!;

    public static void Initialize()
    {
        if (!s_isInit)
        {
            LoadAssetsManifest();
        }
    }

    public static void LoadAssetsManifest()
    {
        var isDownloaded = HotUpdateRecord.IsInUse;
        Debug.Log(isDownloaded ? "LoadAssetsManifest 读取沙盒路径" : "LoadAssetsManifest 读取stream路径");
        var path = HotUpdateRecord.PathOf(c_ManifestFileName, isDownloaded);
        Debug.Log(path);
        var bundle = AssetBundle.LoadFromFile(path);
        var manifest = bundle?.LoadAsset<AssetBundleManifest>(AssetBundleManifest.AssetName);
        bundle?.Unload(destroyLoadedObjects: false);
        s_manifest = manifest ?? throw new InvalidDataException($"There is no bundle manifest in {path}.");
        s_isInit = true;
        RebuildDependencies();
    }

    public static AssetBundleManifest GetManifest()
    {
        Initialize();
        return s_manifest;
    }

    public static Hash128 GetHash(string bundleName) => GetManifest().GetAssetBundleHash(bundleName);

    /// <summary>The direct dependencies only; loading reaches the deeper ones through them.</summary>
    public static string[] GetAllDependenciesPaths(string path)
    {
        Initialize();
        if (!dependenciePathsDic.TryGetValue(path, out var dependencies) && dependenciePathsDic.Count > 0)
        {
            Debug.LogError($"没找到依赖 GetAllDependenciesName.Name :{path} dependencieNamesDic=>{dependenciePathsDic.Count}");
        }

        return dependencies ?? [];
    }

    /// <summary>Whether some bundle depends on this one.</summary>
    public static bool IsHaveDependencies(string path)
    {
        Initialize();
        return hasDependenciesPathList.Contains(path);
    }

    // Bundles in two folders may share a file name; the first one stands, where a second key would throw.
    public static Dictionary<string, string[]> GetDependencieNamesDic() => dependenciePathsDic
        .DistinctBy(bundle => PathUtils.GetFileName(bundle.Key))
        .ToDictionary(bundle => PathUtils.GetFileName(bundle.Key), bundle => Array.ConvertAll(bundle.Value, PathUtils.GetFileName));

    private static void RebuildDependencies()
    {
        dependenciePathsDic.Clear();
        foreach (var name in s_manifest.GetAllAssetBundles().Where(IsSafeName))
        {
            var path = PathOf(name);
            var dependencies = s_manifest.GetDirectDependencies(name).Where(IsSafeName).Select(PathOf);
            dependenciePathsDic[path] = [.. dependencies.Where(dependency => !ClosesCycle(path, dependency))];
        }

        hasDependenciesPathList.Clear();
        var dependedOn = dependenciePathsDic.Values.SelectMany(dependencies => dependencies).ToHashSet();
        hasDependenciesPathList.UnionWith(dependenciePathsDic.Keys.Where(dependedOn.Contains));
    }

    private static string PathOf(string bundleName) => ResourcesConfigManager.GetLoadPathBase(AssetsLoadType.AssetBundle, bundleName);

    private static bool IsSafeName(string bundleName)
    {
        var isSafe = PathUtils.StaysInsideFolder(bundleName);
        if (!isSafe)
        {
            Debug.LogError($"The bundle \"{bundleName}\" is ignored: its name leaves the bundle folder.");
        }

        return isSafe;
    }

    // Loading follows dependencies by recursion, and a stack overflow cannot be caught.
    private static bool ClosesCycle(string path, string dependency)
    {
        var seen = new HashSet<string>();
        if (!Reaches(dependency))
        {
            return false;
        }

        Debug.LogError($"The dependency of {path} on {dependency} is ignored: it closes a cycle.");
        return true;

        bool Reaches(string from) => from == path || (seen.Add(from) && dependenciePathsDic.GetValueOrDefault(from, []).Any(Reaches));
    }
}
