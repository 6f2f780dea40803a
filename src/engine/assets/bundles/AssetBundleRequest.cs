namespace OrvelEngine;

/// <summary>The objects of a bundle, which arrive in the next frame.</summary>
public sealed class AssetBundleRequest : AsyncOperation
{
    internal AssetBundleRequest(EngineObject[] assets) => Engine.Post(() =>
    {
        allAssets = assets;
        Complete();
    });

    public EngineObject[] allAssets { get; private set; } = [];
}
