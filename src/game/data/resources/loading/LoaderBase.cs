using System.Collections;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>The part of loading that differs between built-in resources and bundle files.</summary>
public abstract class LoaderBase(AssetsLoadController controller)
{
    protected readonly AssetsLoadController loadAssetsController = controller;

    public abstract IEnumerator LoadAssetsIEnumerator(string path, Type? assetType, Action<AssetsData?> callBack);

    public abstract AssetsData? LoadAssets(string path);

    public abstract AssetsData? LoadAssets<T>(string path) where T : EngineObject;

    /// <summary>The load paths that this one needs directly.</summary>
    public virtual string[] GetAllDependenciesName(string path) => [];

    /// <summary>Whether something else depends on this path.</summary>
    public virtual bool IsHaveDependencies(string path) => false;
}
