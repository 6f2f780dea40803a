using System.Diagnostics.CodeAnalysis;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Data;

/// <summary>One record in memory: typed fields by key, in the order they were added.</summary>
public class RecordTable : OrderedDictionary<string, SingleField>
{
    /// <summary>JSON that is not an object gives an empty record. Text that is not JSON, or a member that is no field, fails.</summary>
    public static RecordTable Analysis(string? text)
    {
        var table = new RecordTable();
        if (string.IsNullOrEmpty(text))
        {
            return table;
        }

        // The strict reader, so that a torn file cannot pass for an empty record.
        foreach (var (key, field) in JsonTool.Tree2Dictionary<SingleField>(JsonReader.Parse(text)))
        {
            table.Add(key, field ?? throw new JsonException($"The member '{key}' holds no field"));
        }

        return table;
    }

    public static string Serialize(RecordTable table) => JsonTool.Dictionary2Json(table);

    public SingleField GetRecord(string key) =>
        TryGetValue(key, out var field) ? field : throw new KeyNotFoundException("RecordTable Not Find " + key);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetRecord(string key, string? defaultValue) => Find(key)?.GetString() ?? defaultValue;

    public bool GetRecord(string key, bool defaultValue) => Find(key)?.GetBool() ?? defaultValue;

    public int GetRecord(string key, int defaultValue) => Find(key)?.GetInt() ?? defaultValue;

    public float GetRecord(string key, float defaultValue) => Find(key)?.GetFloat() ?? defaultValue;

    public Vector2 GetRecord(string key, Vector2 defaultValue) => Find(key)?.GetVector2() ?? defaultValue;

    public Vector3 GetRecord(string key, Vector3 defaultValue) => Find(key)?.GetVector3() ?? defaultValue;

    public Color GetRecord(string key, Color defaultValue) => Find(key)?.GetColor() ?? defaultValue;

    public void SetRecord(string key, string? value) => this[key] = new SingleField(value);

    public void SetRecord(string key, bool value) => this[key] = new SingleField(value);

    public void SetRecord(string key, int value) => this[key] = new SingleField(value);

    public void SetRecord(string key, float value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Vector2 value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Vector3 value) => this[key] = new SingleField(value);

    public void SetRecord(string key, Color value) => this[key] = new SingleField(value);

    public void SetEnumRecord(string key, Enum value) => SetRecord(key, value.ToString());

    private SingleField? Find(string key) => TryGetValue(key, out var field) ? field : null;
}
