/*
 * Carries plain objects to JSON and back by reflection, with the tree of JsonReader and JsonWriter
 * in between. ToTree and FromTree recurse through lists and fields, and the declared type of a
 * field or item steps in where a value is null. Both directions choose their fields through
 * DataFields, so a change there alters what is written and what is read together.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using OrvelEngine.Json;

namespace OrvelEngine;

/// <summary>
/// The engine's own JSON form of plain data: public and <see cref="SerializedAttribute"/> fields, enums as numbers,
/// a null text as "" and a null list as []. Maps, delegates and references to engine objects are not part of it.
/// </summary>
public static class JsonUtility
{
    public static string ToJson(object? value) => value is null ? "" : JsonWriter.Write(ToTree(value, value.GetType(), depth: 0));

    /// <summary>
    /// Where no object comes out, the result is T's default, such as 0 for an int.
    /// </summary>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T value ? value : default;

    /// <summary>An empty text gives no object. Members that the type lacks are ignored.</summary>
    public static object? FromJson(string? json, Type type) => string.IsNullOrEmpty(json) ? null : FromTree(JsonReader.Parse(json), type);

    private static object? ToTree(object? value, Type declaredType, int depth)
    {
        // An object that contains itself would recurse without end; this turns it into a
        // JsonDepthException.
        JsonDepthException.ThrowIfBeyondLimit(depth);
        if (TypeShape.ItemType(value?.GetType() ?? declaredType) is { } itemType)
        {
            return (value as IEnumerable)?.Cast<object?>().Select(item => ToTree(item, itemType, depth + 1)).ToList() ?? [];
        }

        // Enums come before the simple types, which include them: otherwise JsonWriter would get
        // the enum itself and write its name instead of its number.
        return value switch
        {
            null => declaredType == typeof(string) ? "" : null,
            Enum => Convert.ChangeType(value, Enum.GetUnderlyingType(value.GetType()), CultureInfo.InvariantCulture),
            _ when JsonValues.IsSimple(value.GetType()) => value,
            _ => DataFields(value.GetType())
                .ToDictionary(field => field.Name, field => ToTree(field.GetValue(value), field.FieldType, depth + 1)),
        };
    }

    private static object? FromTree(object? tree, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Numbers for an enum are caught before ToSimple, which rejects them; an enum's name given
        // as text still goes through ToSimple.
        return tree switch
        {
            null => null,
            long or ulong when type.IsEnum => Enum.ToObject(type, tree),
            _ when JsonValues.IsSimple(type) => JsonValues.ToSimple(tree, type),
            _ when TypeShape.ItemType(type) is { } itemType =>
                TypeShape.Collect(type, [.. JsonValues.RequireArray(tree, type).Select(item => FromTree(item, itemType))]),
            _ => ReadObject(JsonValues.RequireObject(tree, type), type),
        };
    }

    private static object ReadObject(Dictionary<string, object?> members, Type type)
    {
        // Accepts a non-public parameterless constructor. What it sets remains wherever the text
        // lacks a member or holds null, since the loop passes over both.
        var instance = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in DataFields(type))
        {
            if (members.GetValueOrDefault(field.Name) is { } tree)
            {
                field.SetValue(instance, FromTree(tree, field.FieldType));
            }
        }

        return instance;
    }

    /// <summary>
    /// Names have to be unique, or ToDictionary in ToTree would throw; of several fields with one
    /// name the first listed is kept.
    /// </summary>
    private static IEnumerable<FieldInfo> DataFields(Type type) =>
        AuthoredFields.Of(type).Where(field => IsPlainData(field.FieldType)).DistinctBy(field => field.Name);

    /// <summary>
    /// A list is judged by its items, so a list of delegates is left out just as a delegate is.
    /// Abstract types, interfaces among them, are out because ReadObject could not create them.
    /// </summary>
    private static bool IsPlainData(Type type) => TypeShape.ItemType(type) is { } itemType
        ? IsPlainData(itemType)
        : !type.IsAbstract && !TypeShape.IsDelegate(type) && !TypeShape.IsDictionary(type) && !type.IsAssignableTo(typeof(EngineObject));
}
