using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A JSON file in the data folder that is copied from a seed asset on the first start and is the truth from then on.</summary>
internal sealed class GameplayDataFile<T>(string fileName, string seedName, Predicate<T> isComplete) where T : DataAsset
{
    private string FilePath => Application.persistentDataPath + fileName;

    public T? LoadOrSeed()
    {
        if (File.Exists(FilePath))
        {
            if (Read() is { } stored && isComplete(stored))
            {
                return stored;
            }

            AtomicFile.SetAside(FilePath, "it does not hold every record");
        }

        T? seed = OptionalResource.Load<T>(seedName);
        if (seed == null)
        {
            Debug.LogError($"The build lacks the asset {seedName}.");
        }

        Save(seed);
        return seed;
    }

    /// <summary>A file that cannot be written is logged; the game goes on with the records it holds.</summary>
    public void Save(T? data)
    {
        if (data != null)
        {
            Guard.Run(() => JsonUtils.ExportJsonToFile(data, FilePath));
        }
    }

    private T? Read()
    {
        T? stored = null;
        Guard.Run(() => stored = JsonUtils.LoadJsonFromFile<T>(FilePath));
        return stored;
    }
}
