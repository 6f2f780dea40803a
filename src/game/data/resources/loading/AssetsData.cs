using OrvelEngine;

namespace Craterfall.Data;

/// <summary>What one load path gave: its objects, the bundle they came from, and how many references are out.</summary>
public class AssetsData(string path)
{
    private const long NotMeasured = -1;

    public readonly string assetPath = path;
    public readonly string assetName = Path.GetFileNameWithoutExtension(path);
    public int refCount;

    private long objectsSize = NotMeasured;
    private long bundleSize = NotMeasured;

    public EngineObject[]? Assets
    {
        get;
        set
        {
            field = value;
            objectsSize = value?.Sum(asset => asset.memorySize) ?? 0;
        }
    }

    public AssetBundle? AssetBundle
    {
        get;
        set
        {
            field = value;
            bundleSize = value?.memorySize ?? 0;
        }
    }

    public EngineObject? MainAsset => Assets is [var first, ..] ? first : null;

    public long GetObjectsMemorySize() => objectsSize;

    public long GetBundleMemorySize() => bundleSize;

    public long GetTotalMemorySize() => objectsSize + bundleSize;

    /// <summary>The first object whose type is exactly <typeparamref name="T"/>.</summary>
    public T? GetAssets<T>() where T : EngineObject => (T?)Array.Find(Assets ?? [], static asset => asset.GetType() == typeof(T));
}
