using System.Diagnostics.CodeAnalysis;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Small named sets of settings that survive restarts: one JSON file each, loaded on first use, rewritten on every change.</summary>
public static class RecordManager
{
    public const string c_directoryName = "Record";
    public const string c_expandName = "json";

    private static readonly Dictionary<string, RecordTable> s_RecordCache = [];
    private static readonly Deserializer des = new();

    // Files that exist but could not be read. Saving over one would wipe the keys we never saw.
    private static readonly HashSet<string> s_unreadable = [];

    public static RecordTable GetData(string name) => s_RecordCache.TryGetValue(name, out var table) ? table : s_RecordCache[name] = Load(name);

    /// <summary>
    /// False, with the reason logged, when the file could not be written; false too when it could not be read, which its reading
    /// said once: saying it again at each save would only bury it.
    /// </summary>
    /// <remarks>
    /// The answer is what lets a caller whose write must hold say so: a downloaded update whose record was not written would be
    /// reported as in place, while the next start goes on with the shipped bundles.
    /// </remarks>
    public static bool SaveData(string name, RecordTable table)
    {
        if (s_unreadable.Contains(name))
        {
            return false;
        }

        return ResourceIOTool.WriteStringByFile(PathOf(name), RecordTable.Serialize(table));
    }

    public static void SaveRecord(string name, string key, string? value) => Save(name, key, new SingleField(value));

    public static void SaveRecord(string name, string key, int value) => Save(name, key, new SingleField(value));

    public static void SaveRecord(string name, string key, bool value) => Save(name, key, new SingleField(value));

    public static void SaveRecord(string name, string key, float value) => Save(name, key, new SingleField(value));

    public static void SaveRecord(string name, string key, Vector2 value) => Save(name, key, new SingleField(value));

    public static void SaveRecord(string name, string key, Vector3 value) => Save(name, key, new SingleField(value));

    public static void SaveRecord(string name, string key, Color value) => Save(name, key, new SingleField(value));

    /// <summary>Stores the value's JSON as a text. Mind that a double or an enum ends up here too.</summary>
    public static void SaveRecord<T>(string name, string key, T value) => Save(name, key, new SingleField(Serializer.Serialize(value)));

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetStringRecord(string name, string key, string? defaultValue) => GetData(name).GetRecord(key, defaultValue);

    public static int GetIntRecord(string name, string key, int defaultValue) => GetData(name).GetRecord(key, defaultValue);

    public static bool GetBoolRecord(string name, string key, bool defaultValue) => GetData(name).GetRecord(key, defaultValue);

    public static float GetFloatRecord(string name, string key, float defaultValue) => GetData(name).GetRecord(key, defaultValue);

    public static Vector2 GetVector2Record(string name, string key, Vector2 defaultValue) => GetData(name).GetRecord(key, defaultValue);

    public static Vector3 GetVector3Record(string name, string key, Vector3 defaultValue) => GetData(name).GetRecord(key, defaultValue);

    public static Color GetColorRecord(string name, string key, Color defaultValue) => GetData(name).GetRecord(key, defaultValue);

    /// <exception cref="OrvelEngine.Json.JsonException">The stored text is not JSON.</exception>
    public static T GetTRecord<T>(string name, string key, T defaultValue) =>
        GetStringRecord(name, key, null) is { } json ? des.Deserialize<T>(json) : defaultValue;

    public static void CleanRecord(string name)
    {
        var table = GetData(name);
        table.Clear();
        SaveData(name, table);
    }

    public static void CleanAllRecord()
    {
        FileTool.DeleteDirectory(PathTool.GetAbsolutePath(ResLoadLocation.Persistent, c_directoryName));
        s_unreadable.Clear();
        CleanCache();
    }

    public static void CleanCache() => s_RecordCache.Clear();

    private static string PathOf(string name) =>
        PathTool.GetAbsolutePath(ResLoadLocation.Persistent, PathTool.GetRelativelyPath(c_directoryName, name, c_expandName));

    private static void Save(string name, string key, SingleField field)
    {
        var table = GetData(name);
        table[key] = field;
        SaveData(name, table);
    }

    private static RecordTable Load(string name)
    {
        var path = PathOf(name);
        s_unreadable.Remove(name);
        if (!RegularFile.Exists(path))
        {
            return [];
        }

        if (!ResourceIOTool.TryReadStringByFile(path, out var text))
        {
            Debug.LogError($"{path} cannot be read, and will not be saved.");
            s_unreadable.Add(name);
            return [];
        }

        try
        {
            return Read(text);
        }
        catch (Exception error)
        {
            // A text that is no record would fail every read of it, at every start. A file that cannot be moved out of the way must not be saved over either.
            if (!AtomicFile.SetAside(path, error.Message))
            {
                s_unreadable.Add(name);
            }

            return [];
        }
    }

    private static RecordTable Read(string text)
    {
        var table = RecordTable.Analysis(text);

        // A value that does not read as its own type would fail its getter at every start. That key alone is dropped, so the
        // others keep their values through the next save. An enum's type may not be loaded yet.
        foreach (var (key, field) in table.Where(entry => entry.Value.m_type != FieldType.Enum).ToArray())
        {
            try
            {
                _ = field.GetShowString();
            }
            catch (Exception error)
            {
                Debug.LogError($"The key {key} of a record holds {field.m_content}, which does not read as {field.m_type}, and is dropped: {error.Message}");
                table.Remove(key);
            }
        }

        return table;
    }
}
