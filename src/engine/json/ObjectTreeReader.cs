using System.Collections;
using System.Reflection;

namespace OrvelEngine.Json;

/// <summary>The reading half of <see cref="JsonMapper"/>: tree to an instance of a requested type.</summary>
public sealed class ObjectTreeReader(JsonMapperRules rules)
{
    public object? FromTree(Type type, object? tree)
    {
        // A nullable member is written as its bare value, so it is read as its inner type.
        type = Nullable.GetUnderlyingType(type) ?? type;

        // Into an object the value goes as it was read: an empty instance in its place would lose it.
        if (tree is null || type == typeof(object))
        {
            return tree;
        }

        if (JsonValues.IsSimple(type))
        {
            return JsonValues.ToSimple(tree, type);
        }

        if (Build(type, tree) is { } built)
        {
            return ToExactType(built, type);
        }

        return rules.IsStrict ? throw new JsonException("Json Change Error !") : null;
    }

    /// <summary>Elements that give null are left out; a tree that is no array gives the empty list.</summary>
    public IList ToList(object? tree, Type itemType)
    {
        var list = (IList)Activator.CreateInstance(rules.ListType.MakeGenericType(itemType))!;
        foreach (var element in tree as List<object?> ?? [])
        {
            if (FromTree(itemType, element) is { } item)
            {
                list.Add(item);
            }
        }

        return list;
    }

    public Array ToArray(object? tree, Type itemType)
    {
        var list = ToList(rules.IsStrict ? JsonValues.RequireArray(tree, itemType.MakeArrayType()) : tree, itemType);
        var array = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>A tree that is no object gives the empty dictionary, or fails under strict rules.</summary>
    public IDictionary ToDictionary(object? tree, Type keyType, Type valueType)
    {
        var type = rules.DictionaryType.MakeGenericType(keyType, valueType);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var members = rules.IsStrict ? JsonValues.RequireObject(tree, type) : tree as Dictionary<string, object?> ?? [];
        foreach (var (name, value) in members)
        {
            dictionary.Add(FromTree(keyType, name)!, FromTree(valueType, value));
        }

        return dictionary;
    }

    public object? ToObject(object? tree, Type type)
    {
        if (tree is null)
        {
            return null;
        }

        var members = JsonValues.RequireObject(tree, type);
        if (rules.CreateInstance(type) is not { } instance)
        {
            return null;
        }

        foreach (var (name, value) in members)
        {
            if (TypeShape.Fields(type, rules.MemberFlags).FirstOrDefault(candidate => candidate.Name == name) is { } field)
            {
                field.SetValue(instance, FromTree(field.FieldType, value));
            }
            else if (TypeShape.Properties(type, rules.MemberFlags).FirstOrDefault(candidate => candidate.Name == name) is { } property)
            {
                SetProperty(instance, property, value);
            }
        }

        return instance;
    }

    private object? Build(Type type, object tree) => type switch
    {
        { IsArray: true } => ToArrayOrLog(tree, type.GetElementType()!),
        _ when rules.IsList(type) => ToList(tree, type.GenericTypeArguments[0]),
        _ when rules.IsDictionary(type) => ToDictionary(tree, type.GenericTypeArguments[0], type.GenericTypeArguments[1]),
        { IsPointer: true } or { IsInterface: true, IsGenericType: false } => null,
        _ => ToObject(tree, type),
    };

    private Array? ToArrayOrLog(object tree, Type itemType)
    {
        try
        {
            return ToArray(tree, itemType);
        }
        catch (Exception error)
        {
            var treeType = rules.LogsFullTreeTypeName ? TypeNames.FullName(tree.GetType()) : tree.GetType().Name;
            Debug.LogError($"Array无法转换类型， data：{treeType}  type.GetElementType(): {TypeNames.FullName(itemType)}");
            Debug.LogError(error.ToString());
            return null;
        }
    }

    private void SetProperty(object instance, PropertyInfo property, object? tree)
    {
        if (!TypeShape.IsMappable(property))
        {
            return;
        }

        try
        {
            property.SetValue(instance, FromTree(property.PropertyType, tree));
        }
        catch (Exception error)
        {
            Debug.LogError($"property :{property.Name}\n{error.Message}");
        }
    }

    private object? ToExactType(object value, Type type)
    {
        try
        {
            return JsonValues.ChangeType(value, type);
        }
        catch (Exception error)
        {
            var message = $"无法转换类型， type：{TypeNames.FullName(type)}  valueType: {TypeNames.FullName(value.GetType())}\n {error.Message}";
            if (rules.IsStrict)
            {
                throw new JsonException(message, error);
            }

            Debug.LogError(message);
            return value;
        }
    }
}
