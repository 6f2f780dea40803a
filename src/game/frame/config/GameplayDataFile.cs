using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>
/// A JSON file in the data folder that is copied from a seed asset on the first start and is the truth from then on. The seed
/// itself stays as the balance ships it, for what a record says of a thing rather than of the player's progress with it.
/// </summary>
internal sealed class GameplayDataFile<T>(string fileName, string seedName, Predicate<T> isComplete) where T : DataAsset
{
    // The file is there, but could not be read, or not be set aside: a save would wipe progress that we never saw.
    private bool _isOffLimits;
    private T? _shipped;

    /// <summary>The records as the balance ships them, never changed by play.</summary>
    public T? Shipped => _shipped ??= OptionalResource.Load<T>(seedName);

    private string FilePath => Application.persistentDataPath + fileName;

    public T? LoadOrSeed()
    {
        _isOffLimits = false;
        return (File.Exists(FilePath) ? Load() : null) ?? Seed();
    }

    /// <summary>A file that cannot be written is logged; the game goes on with the records it holds.</summary>
    public void Save(T? data)
    {
        if (data != null && !_isOffLimits)
        {
            Guard.Run(() => JsonUtils.ExportJsonToFile(data, FilePath));
        }
    }

    private T? Load()
    {
        if (!ResourceIOTool.TryReadStringByFile(FilePath, out string json))
        {
            Debug.LogError($"{FilePath} cannot be read, and will not be saved.");
            _isOffLimits = true;
            return null;
        }

        T? stored = JsonUtils.FromJson<T>(json);
        if (stored != null && isComplete(stored))
        {
            return stored;
        }

        _isOffLimits = !AtomicFile.SetAside(FilePath, stored == null ? "it is not a readable record file" : "it does not hold every record");
        return null;
    }

    // A copy, so that unlocking something in play leaves the shipped records as they are.
    private T? Seed()
    {
        if (Shipped == null)
        {
            Debug.LogError($"The build lacks the asset {seedName}.");
            return null;
        }

        T? seed = JsonUtils.FromJson<T>(JsonUtils.ToJson(Shipped));
        Save(seed);
        return seed;
    }
}
