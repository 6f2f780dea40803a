using System.Collections;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Loads bundle files, each with all its objects.</summary>
public class AssetBundleLoader(AssetsLoadController controller) : LoaderBase(controller)
{
    public static AssetBundle? LoadAssetBundle(string path)
    {
        if (Application.platform == RuntimePlatform.Android)
        {
            path = path.Replace("jar:file://", "").Replace("apk!/assets", "apk!assets");
        }

        var bundle = AssetBundle.LoadFromFile(path);
        if (bundle is null)
        {
            Debug.LogError("Load Sources failed! path: " + path);
        }

        return bundle;
    }

    public override IEnumerator LoadAssetsIEnumerator(string path, Type? assetType, Action<AssetsData?> callBack)
    {
        var opening = AssetBundle.LoadFromFileAsync(path);
        yield return opening;
        if (opening.assetBundle is not { } bundle)
        {
            callBack(null);
            yield break;
        }

        var request = bundle.LoadAllAssetsAsync(assetType);
        yield return request;
        callBack(new AssetsData(path) { Assets = request.allAssets, AssetBundle = bundle });
        yield return null;
    }

    public override AssetsData? LoadAssets(string path) =>
        LoadAssetBundle(path) is { } bundle ? new AssetsData(path) { Assets = bundle.LoadAllAssets(), AssetBundle = bundle } : null;

    public override AssetsData? LoadAssets<T>(string path) => LoadAssets(path);

    public override string[] GetAllDependenciesName(string path) => AssetsManifestManager.GetAllDependenciesPaths(path);

    public override bool IsHaveDependencies(string path) => AssetsManifestManager.IsHaveDependencies(path);
}
