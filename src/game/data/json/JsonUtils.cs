using System.Collections;
using System.Reflection;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Data;

/// <summary>The JSON of data files, plug-in calls and server messages: public fields, then public properties; nulls left out.</summary>
public static class JsonUtils
{
    /// <summary>Read and written as a JSON array; by its exact generic type, so that a subclass is an ordinary class.</summary>
    public static readonly Type list_Type = typeof(List<>);

    /// <summary>Read and written as a JSON object of entries; by its exact generic type, like <see cref="list_Type"/>.</summary>
    public static readonly Type dictionary_Type = typeof(Dictionary<,>);

    /// <summary>The members that are mapped.</summary>
    public static readonly BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>Keeps a field or a property out of the output.</summary>
    public static readonly Type notJsonSerialized_Type = typeof(NotJsonSerializedAttribute);

    // Declared after the settings it is made of.
    private static readonly JsonMapper Mapper = new(new JsonMapperRules
    {
        SkipMark = notJsonSerialized_Type,
        ListType = list_Type,
        DictionaryType = dictionary_Type,
        MemberFlags = flags,
        SkipMarkCoversProperties = true,
        CreateInstance = ReflectionUtils.CreateDefultInstance,
        InputLabel = "json:",
        IsStrict = true,
        LogsPropertyOwner = true,
        LogsFullTreeTypeName = false,
    });

    /// <summary>The empty text for null; null, with the error logged, when writing fails.</summary>
    public static string? ToJson(object? value) => Mapper.ToJson(value);

    /// <summary>Null when reading fails. The error is logged together with the whole text.</summary>
    public static object? FromJson(Type type, string? json) => TryFromJson(out var value, type, json) ? value : null;

    /// <summary>The default of T when reading fails, or gives what is not a T (null included), with the error logged.</summary>
    public static T? FromJson<T>(string? json) => TryFromJson(out T? value, json) ? value : default;

    public static bool TryFromJson(out object? value, Type type, string? json) => Mapper.TryFromJson(type, json, out value);

    public static bool TryFromJson<T>(out T? value, string? json) => Mapper.TryFromJson(json, out value);

    public static T? LoadJsonFromFile<T>(string path)
    {
        if (!File.Exists(path))
        {
            Debug.Log("路径不存在:" + path);
            return default;
        }

        return FromJson<T>(ResourceIOTool.ReadStringByFile(path));
    }

    public static void ExportJsonToFile(object? value, string path) => JsonExport.Write(ToJson(value), path);

    public static string ClassOrStructToJson(object value) => JsonWriter.Write(ClassOrStructToJsonObject(value));

    public static string ListToJson(object list) => JsonWriter.Write(ListArrayToJsonObject(list, isList: true));

    public static string ArrayToJson(object array) => JsonWriter.Write(ListArrayToJsonObject(array, isList: false));

    public static string DictionaryToJson(object dictionary) => JsonWriter.Write(DictionaryToJsonObject(dictionary));

    /// <summary>Throws instead of logging the text, so it suits texts that hold secrets.</summary>
    public static object? JsonToClassOrStruct(string? json, Type type) => Mapper.ReadObject(json, type);

    public static object? JsonToList(string? json, Type itemType) => Mapper.ReadList(json, itemType);

    public static object JsonToArray(string? json, Type itemType) => Mapper.ReadArray(json, itemType);

    public static object JsonToDictionary(string? json, Type keyType, Type valueType) => Mapper.ReadDictionary(json, keyType, valueType);

    public static object? ChangeObjectToJsonObject(object? value) => Mapper.Writer.ToTree(value);

    public static object ClassOrStructToJsonObject(object value) => Mapper.Writer.FromObject(value);

    public static object ListArrayToJsonObject(object value, bool isList) => Mapper.Writer.FromList(isList ? (IList)value : (Array)value);

    public static object DictionaryToJsonObject(object dictionary) => Mapper.Writer.FromDictionary((IDictionary)dictionary);

    public static object? ChangeJsonDataToObjectByType(Type type, object? tree) => Mapper.Reader.FromTree(type, tree);

    public static object? JsonObjectToClassOrStruct(object? tree, Type type) => Mapper.Reader.ToObject(tree, type);

    public static object JsonObjectToList(object? tree, Type itemType) => Mapper.Reader.ToList(tree, itemType);

    public static object JsonObjectToArray(object? tree, Type itemType) => Mapper.Reader.ToArray(tree, itemType);

    public static object JsonObjectToDictionary(object? tree, Type keyType, Type valueType) =>
        Mapper.Reader.ToDictionary(tree, keyType, valueType);

    public static object? ChangeType(object? value, Type type) => JsonValues.ChangeType(value, type);

    public static bool IsSupportBaseValueParseJson(Type type) => JsonValues.IsSimple(type);

    public static bool CheckPropertyInfo(PropertyInfo? property) => TypeShape.IsMappable(property);

    public static bool CheckHaveNotJsonSerializedAttribute(MemberInfo member) => Mapper.Writer.HasSkipMark(member);
}
