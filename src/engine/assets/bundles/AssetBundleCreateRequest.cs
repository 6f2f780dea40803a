namespace OrvelEngine;

/// <summary>A bundle that is opened in the next frame.</summary>
public sealed class AssetBundleCreateRequest : AsyncOperation
{
    internal AssetBundleCreateRequest(string path) => Engine.Post(() =>
    {
        // Done first: a bundle whose assets cannot be made must not hold its caller for ever.
        Complete();
        assetBundle = AssetBundle.LoadFromFile(path);
    });

    /// <summary>None until the request is done, and if the file is missing or damaged.</summary>
    public AssetBundle? assetBundle { get; private set; }
}
