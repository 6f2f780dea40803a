using System.Collections;
using System.Globalization;
using System.Reflection;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Data;

/// <summary>Reads what <see cref="Serializer"/> writes, filling fields by name. Errors go to the caller, text that is not JSON among them.</summary>
public class Deserializer(bool includePrivateFields = false)
{
    private readonly Dictionary<Type, CustomCreator> m_creators = [];
    private readonly BindingFlags m_fieldFlags = Serializer.FieldFlags(includePrivateFields);

    public static bool IsGenericList(Type type) => TypeShape.IsList(type);

    public static bool IsGenericDictionary(Type type) => TypeShape.IsDictionary(type);

    /// <summary>Looks among the loaded types only: an assembly named in the text is never loaded for it.</summary>
    public static Type GetTypeByString(string typeName)
    {
        var assemblyPartAt = typeName.IndexOf(',', typeName.LastIndexOf(']') + 1);
        return TypeSearch.Find(assemblyPartAt < 0 ? typeName : typeName[..assemblyPartAt])
            ?? throw new JsonException($"No type is named '{typeName}'");
    }

    public void RegisterCreator(CustomCreator creator) => m_creators[creator.TypeToCreate()] = creator;

    /// <exception cref="JsonException">The text is not JSON, or is nested too deep.</exception>
    public object? Deserialize(Type type, string? json) => ConvertToType(JsonReader.ParseWithBareWords(json), type, null);

    public object? Deserialize(string typeName, string? json) => Deserialize(GetTypeByString(typeName), json);

    public T Deserialize<T>(string? json) => (T)Deserialize(typeof(T), json)!;

    /// <param name="value">A parsed value.</param>
    /// <param name="type">The type to make of it.</param>
    /// <param name="source">The parsed object that holds the value, for custom creators.</param>
    public object? ConvertToType(object? value, Type type, Dictionary<string, object?>? source) => type switch
    {
        { IsArray: true } => ConvertToArray(value, type, source),
        _ when IsGenericList(type) => ConvertToList(value, type, source),
        _ when IsGenericDictionary(type) => ConvertToDictionary(value, type, source),
        // A nullable field is written as its bare value, so it is read as one; taken for an object, it could never be read back.
        _ when Nullable.GetUnderlyingType(type) is { } inner => value is null ? null : ConvertToType(value, inner, source),
        { IsEnum: true } => Enum.Parse(type, JsonValues.ToText(value)),
        // Numbers go to and from texts in the invariant form, not the player's: under a Turkish locale a native answer's -1 would
        // come out with that locale's own minus sign and 0.5 as "0,5", which the game's readers then refuse or take for 5.
        _ when type == typeof(string) => value is null or bool ? $"{value}" : JsonValues.ToText(value),
        { IsPrimitive: true } => Convert.ChangeType(value ?? 0, type, CultureInfo.InvariantCulture),
        _ when type == typeof(object) || type.IsInterface => value,
        _ => DeserializeO(type, JsonValues.RequireObject(value, type), source),
    };

    /// <summary>Null when the source's type tag names a type that is not a <paramref name="type"/>: that one is never constructed.</summary>
    public object? DeserializeO(Type type, Dictionary<string, object?> source, Dictionary<string, object?>? parentSource)
    {
        if (type == typeof(object) || type == source.GetType())
        {
            return source;
        }

        var instance = m_creators.GetValueOrDefault(type)?.Create(source, parentSource) ?? Construct(type, source);
        return instance is null ? null : DeserializeIt(instance, source);
    }

    public object DeserializeIt(object instance, Dictionary<string, object?> source)
    {
        DeserializeClassFields(instance, source);
        return instance;
    }

    private static object? Construct(Type type, Dictionary<string, object?> source)
    {
        var actualType = source.TryGetValue(Serializer.TypeTag, out var tag) ? GetTypeByString(JsonValues.ToText(tag)) : type;
        return actualType.IsAssignableTo(type) ? Activator.CreateInstance(actualType) : null;
    }

    private void DeserializeClassFields(object instance, Dictionary<string, object?> source)
    {
        foreach (var field in TypeShape.Fields(instance.GetType(), m_fieldFlags))
        {
            DeserializeField(instance, field, source);
        }
    }

    private void DeserializeField(object instance, FieldInfo field, Dictionary<string, object?> source)
    {
        if (source.GetValueOrDefault(field.Name) is not { } parsed)
        {
            return;
        }

        var value = ConvertToType(parsed, field.FieldType, source);
        if (field.FieldType.IsInstanceOfType(value))
        {
            field.SetValue(instance, value);
        }
    }

    private Array ConvertToArray(object? value, Type type, Dictionary<string, object?>? source) => (Array)ConvertToList(value, type, source);

    private IList ConvertToList(object? value, Type type, Dictionary<string, object?>? source) => TypeShape.Collect(
        type, [.. JsonValues.RequireArray(value, type).Select(item => ConvertToType(item, TypeShape.ItemType(type)!, source))]);

    private IDictionary ConvertToDictionary(object? value, Type type, Dictionary<string, object?>? source)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        foreach (var (key, item) in JsonValues.RequireObject(value, type))
        {
            dictionary.Add(ConvertToType(key, keyType, source)!, ConvertToType(item, valueType, source));
        }

        return dictionary;
    }

    /// <summary>Takes over the construction of one type; the fields are filled afterwards as usual.</summary>
    public abstract class CustomCreator
    {
        /// <summary>Null leaves the construction to the deserialiser.</summary>
        public abstract object? Create(Dictionary<string, object?> source, Dictionary<string, object?>? parentSource);

        public abstract Type TypeToCreate();
    }
}
