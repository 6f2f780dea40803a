using OrvelEngine;

namespace Craterfall.Data;

/// <summary>The resource manifest: a table from lower-case resource name to load path, read on first use.</summary>
public static class ResourcesConfigManager
{
    public const string c_ManifestFileName = "ResourcesManifest";
    public const string c_PathKey = "Path";

    private static DataTable? s_config;
    private static bool s_isInit;

    public static void Initialize()
    {
        s_isInit = true;
        LoadResourceConfig();
    }

    /// <summary>Has the next lookup read the manifest again.</summary>
    public static void ClearConfig() => s_isInit = false;

    public static bool GetIsExitRes(string name) => FindRow(name) is not null;

    public static string GetResourcePath(string name) => FindRow(name) is { } row
        ? row[c_PathKey]
        : throw new KeyNotFoundException($"RecourcesConfigManager can't find ->{name.ToLowerInvariant()}<-");

    public static string GetLoadPath(AssetsLoadType loadType, string name) =>
        loadType == AssetsLoadType.Resources ? GetResourcePath(name) : GetLoadPathBase(loadType, GetResourcePath(name));

    /// <summary>The file of a bundle, whatever the load type: the downloaded copy if there is one, else the shipped one.</summary>
    public static string GetLoadPathBase(AssetsLoadType loadType, string relativePath) =>
        HotUpdateRecord.PathOf(relativePath, HotUpdateRecord.IsDownloaded(relativePath));

    public static void LoadResourceConfig() => s_config = DataTable.Analysis(ResourceManager.LoadType == AssetsLoadType.Resources
        ? ResourceIOTool.ReadStringByResource($"{c_ManifestFileName}.{DataManager.c_expandName}")
        : ReadManifestBundle());

    private static SingleData? FindRow(string name)
    {
        if (!s_isInit || s_config is null)
        {
            Initialize();
        }

        return s_config!.GetLineFromKey(name.ToLowerInvariant());
    }

    private static string ReadManifestBundle()
    {
        var bundleName = c_ManifestFileName.ToLowerInvariant();
        var isDownloaded = HotUpdateRecord.IsDownloaded(bundleName);
        Debug.Log(isDownloaded ? "LoadResourceConfig 读取沙盒路径" : "LoadResourceConfig 读取stream路径");
        return ResourceIOTool.ReadStringByBundle(HotUpdateRecord.PathOf(bundleName, isDownloaded), c_ManifestFileName);
    }
}
