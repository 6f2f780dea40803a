using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>
/// A JSON file in the data folder that is written from a seed asset on the first start and is the truth from then on.
/// </summary>
/// <remarks>
/// The game needs a record of every kind. A file that lacks a kind, as a file of an earlier build lacks what an update added, gains
/// the shipped record of it and keeps the rest; a record of a kind the game does not have stays in the file, unused.
/// </remarks>
internal sealed class GameplayDataFile<T, TRecord>(
    string fileName,
    string seedName,
    string shippedIn,
    Func<T, List<TRecord>?> recordsOf,
    Func<TRecord, string> kindOf,
    string[] kinds)
    where T : DataAsset
    where TRecord : class
{
    // The file is there, but could not be read, or not be set aside: a save would wipe progress that we never saw.
    private bool _isOffLimits;
    private T? _shipped;

    /// <summary>The records as the balance ships them. A first start plays on this very object; a later one leaves it as shipped.</summary>
    /// <exception cref="InvalidDataException">The balance ships no record of a kind. Everything that looks a kind up takes its record
    /// as given, so the start stops here, with one line, before anything reads the data.</exception>
    public T? Shipped => _shipped ??= WithEveryKind(OptionalResource.Load<T>(seedName));

    private string FilePath => Application.persistentDataPath + fileName;

    public T? LoadOrSeed()
    {
        _isOffLimits = false;
        return (RegularFile.Exists(FilePath) ? Load() : null) ?? Seed();
    }

    /// <summary>A file that cannot be written is logged in a line; the game goes on with the records it holds.</summary>
    public void Save(T? data)
    {
        if (data == null || _isOffLimits)
        {
            return;
        }

        try
        {
            JsonUtils.ExportJsonToFile(data, FilePath);
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            Debug.LogError($"{FilePath} could not be saved: {failure.Message}");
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
        List<TRecord>? records = stored == null ? null : recordsOf(stored);
        // With no record at all, there is no progress to keep. A record of a kind the game lacks is kept, as a later build may
        // have written it: the lookups pass it by.
        if (records is { Count: > 0 } && records.TrueForAll(record => record != null))
        {
            if (GainShipped(records))
            {
                Save(stored);
            }

            return stored;
        }

        _isOffLimits = !AtomicFile.SetAside(FilePath, stored == null ? "it is not a readable record file" : "it holds no records, or an empty one");
        return null;
    }

    /// <summary>
    /// Adds a copy of the shipped record of each kind that <paramref name="records"/> lack, after the record that comes before it in
    /// the shipped order, so that the order of the data stays the shipped one where the player's file kept it.
    /// </summary>
    private bool GainShipped(List<TRecord> records)
    {
        List<TRecord> shipped = (Shipped == null ? null : recordsOf(Shipped)) ?? [];
        bool gained = false;
        int after = -1;
        foreach (TRecord record in shipped)
        {
            string kind = kindOf(record);
            int held = records.FindIndex(mine => kindOf(mine) == kind);
            if (held >= 0)
            {
                after = held;
                continue;
            }

            records.Insert(++after, JsonUtils.FromJson<TRecord>(JsonUtils.ToJson(record))!);
            gained = true;
        }

        return gained;
    }

    private T? WithEveryKind(T? shipped)
    {
        List<TRecord> records = (shipped == null ? null : recordsOf(shipped)) ?? [];
        string[] missing = [.. kinds.Where(kind => !records.Exists(record => record != null && kindOf(record) == kind))];
        return shipped == null || missing.Length == 0
            ? shipped
            : throw new InvalidDataException($"{shippedIn} has no record of {string.Join(", ", missing)}, and the game cannot start without one.");
    }

    private T? Seed()
    {
        if (Shipped == null)
        {
            Debug.LogError($"The build lacks the asset {seedName}.");
            return null;
        }

        Save(Shipped);
        return Shipped;
    }
}
