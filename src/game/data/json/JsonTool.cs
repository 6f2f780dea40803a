using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Data;

/// <summary>The JSON of records and configurations: a list or map whose values are themselves JSON texts, held in strings.</summary>
public static class JsonTool
{
    public static string Object2Json(object? value) => value switch
    {
        List<object> list => List2Json(list),
        Dictionary<string, object> map => Dictionary2Json(map),
        _ => JsonUtility.ToJson(value),
    };

    public static string List2Json<T>(IEnumerable<T> list) => JsonWriter.Write(list.Select(item => Object2Json(item)), JsonEscaping.Ascii);

    public static string Dictionary2Json<T>(IEnumerable<KeyValuePair<string, T>> map) =>
        JsonWriter.Write(map.ToDictionary(entry => entry.Key, entry => Object2Json(entry.Value)), JsonEscaping.Ascii);

    public static T? Json2Object<T>(string? json) => JsonUtility.FromJson<T>(json);

    /// <summary>Empty unless the text is a JSON array.</summary>
    public static List<T> Json2List<T>(string? json) => [.. (JsonReader.ParseLenient(json) as List<object?> ?? []).Select(ReadEmbedded<T>)];

    /// <summary>Empty unless the text is a JSON object.</summary>
    public static Dictionary<string, T> Json2Dictionary<T>(string? json) => Tree2Dictionary<T>(JsonReader.ParseLenient(json));

    public static void ExportJsonToFile(object? value, string path) => JsonExport.Write(Object2Json(value), path);

    internal static Dictionary<string, T> Tree2Dictionary<T>(object? tree) =>
        (tree as Dictionary<string, object?> ?? []).ToDictionary(member => member.Key, member => ReadEmbedded<T>(member.Value));

    private static T ReadEmbedded<T>(object? value) => Json2Object<T>(JsonValues.ToText(value))!;
}
