using System.Collections;
using System.Reflection;
using Brasscove;
using OrvelEngine;
using OrvelEngine.Json;

namespace Ferrowick;

/// <summary>The JSON that LAN peers exchange: public fields and properties by name, enumerations by name, nulls left out.</summary>
public static class ReflectionJsonUtils
{
    /// <summary>The mark that keeps a field out of what is written.</summary>
    public static readonly Type notJsonSerialized_Type = typeof(NotJsonSerializedAttribute);

    private static readonly JsonMapper Mapper = new(new JsonMapperRules
    {
        SkipMark = notJsonSerialized_Type,
        CreateInstance = ReflectionTool.CreateDefultInstance,
        InputLabel = "Json:",
    });

    /// <summary>The empty text for nothing to write; null, with the error logged, when writing fails.</summary>
    public static string? ToJson(object? value) => Mapper.ToJson(value);

    public static string ClassOrStructToJson(object value) => JsonWriter.Write(ClassOrStructToJsonObject(value));

    public static string ListToJson(IList list) => JsonWriter.Write(ListArrayToJsonObject(list));

    public static string ArrayToJson(Array array) => ListToJson(array);

    public static string DictionaryToJson(IDictionary table) => JsonWriter.Write(DictionaryToJsonObject(table));

    public static object? ChangeObjectToJsonObject(object? value) => Mapper.Writer.ToTree(value);

    public static object ClassOrStructToJsonObject(object value) => Mapper.Writer.FromObject(value);

    public static object ListArrayToJsonObject(IList elements) => Mapper.Writer.FromList(elements);

    public static object DictionaryToJsonObject(IDictionary table) => Mapper.Writer.FromDictionary(table);

    /// <summary>Null when the text does not map; the log then shows the text and the error.</summary>
    public static object? FromJson(Type type, string? json) => TryFromJson(type, json, out object? result) ? result : null;

    public static T? FromJson<T>(string? json)
    {
        try
        {
            return FromJson(typeof(T), json) is { } result ? (T)result : default;
        }
        catch (InvalidCastException error)
        {
            Debug.LogError(error.Message);
            return default;
        }
    }

    /// <summary>As <see cref="FromJson"/>, but tells a text that does not map from the text "null".</summary>
    public static bool TryFromJson(Type type, string? json, out object? result) => Mapper.TryFromJson(type, json, out result);

    public static object? JsonToClassOrStruct(string? json, Type type) => Mapper.ReadObject(json, type);

    public static object? JsonToList(string? json, Type itemType) => Mapper.ReadList(json, itemType);

    public static object JsonToArray(string? json, Type itemType) => Mapper.ReadArray(json, itemType);

    public static object JsonToDictionary(string? json, Type keyType, Type valueType) => Mapper.ReadDictionary(json, keyType, valueType);

    public static object? ChangeJsonDataToObjectByType(Type type, object? tree) => Mapper.Reader.FromTree(type, tree);

    public static object? JsonObjectToClassOrStruct(object? tree, Type type) => Mapper.Reader.ToObject(tree, type);

    public static object JsonObjectToList(object? tree, Type itemType) => Mapper.Reader.ToList(tree, itemType);

    public static object JsonObjectToArray(object? tree, Type itemType) => Mapper.Reader.ToArray(tree, itemType);

    public static object JsonObjectToDictionary(object? tree, Type keyType, Type valueType) =>
        Mapper.Reader.ToDictionary(tree, keyType, valueType);

    public static bool IsSupportBaseValueParseJson(Type type) => JsonValues.IsSimple(type);

    public static bool CheckHaveNotJsonSerializedAttribute(MemberInfo member) => Mapper.Writer.HasSkipMark(member);

    public static bool CheckPropertyInfo(PropertyInfo? property) => TypeShape.IsMappable(property);

    public static object? ChangeType(object? value, Type type) => JsonValues.ChangeType(value, type);
}
