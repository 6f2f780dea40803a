namespace OrvelEngine;

/// <summary>Assets loaded from a file that ships beside the game or is downloaded. Each load gives its own objects.</summary>
public sealed class AssetBundle : EngineObject
{
    private readonly List<EngineObject> _assets;

    private AssetBundle(byte[] file)
    {
        _assets = [.. BundleFile.Unpack(file).SelectMany(entry => entry.Build())];
        memorySize = file.Length;
    }

    public override long memorySize { get; }

    public EngineObject? mainAsset => LoadAllAssets().FirstOrDefault();

    /// <summary>None, with a warning, if the file is missing or damaged.</summary>
    public static AssetBundle? LoadFromFile(string path) => Open(Path.GetFileName(path), () => RegularFile.ReadAllBytes(path));

    /// <summary>None, with a warning, if the bytes are not a whole bundle.</summary>
    public static AssetBundle? LoadFromMemory(byte[] bytes) => Open("", () => bytes);

    public static AssetBundleCreateRequest LoadFromFileAsync(string path) => new(path);

    public T? LoadAsset<T>(string assetName) where T : EngineObject =>
        (T?)LoadAllAssets(typeof(T)).FirstOrDefault(asset => asset.name == assetName);

    public EngineObject[] LoadAllAssets(Type? type = null)
    {
        ThrowIfDestroyed();
        return [.. _assets.Where(asset => type?.IsInstanceOfType(asset) ?? true)];
    }

    public AssetBundleRequest LoadAllAssetsAsync(Type? type = null) => new(LoadAllAssets(type));

    /// <summary>Closes the bundle. Its objects stay usable unless they are to be destroyed with it.</summary>
    public void Unload(bool destroyLoadedObjects)
    {
        if (destroyLoadedObjects)
        {
            _assets.ForEach(DestroyImmediate);
        }

        _assets.Clear();
        DestroyImmediate(this);
    }

    private static AssetBundle? Open(string name, Func<byte[]> read)
    {
        try
        {
            return new AssetBundle(read()) { name = name };
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error) || error is InvalidDataException or FormatException)
        {
            Debug.LogWarning($"Unable to open the bundle \"{name}\": {error.Message}");
            return null;
        }
    }
}
