using System.Collections;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Loads from the built-in resources.</summary>
public class ResourcesLoader(AssetsLoadController controller) : LoaderBase(controller)
{
    public override IEnumerator LoadAssetsIEnumerator(string path, Type? assetType, Action<AssetsData?> callBack)
    {
        var request = Resources.LoadAsync(PathUtils.RemoveExtension(path), assetType);
        yield return request;
        callBack(EntryOf(path, request.asset));
        yield return new WaitForEndOfFrame();
    }

    public override AssetsData? LoadAssets(string path) => EntryOf(path, Resources.Load(PathUtils.RemoveExtension(path)));

    public override AssetsData? LoadAssets<T>(string path) => EntryOf(path, Resources.Load<T>(PathUtils.RemoveExtension(path)));

    private static AssetsData? EntryOf(string path, EngineObject? asset)
    {
        if (asset is null)
        {
            Debug.LogError("加载失败,Path:" + path);
            return null;
        }

        return new AssetsData(path) { Assets = [asset] };
    }
}
