using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace OrvelEngine;

/// <summary>
/// What mappers need to know of a type. Members come in a fixed order, which reaches files and peers: the type's own first,
/// then those of each base, each in declaration order. Reflection by itself promises no order.
/// </summary>
public static class TypeShape
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<(Type Type, BindingFlags Flags), FieldInfo[]> s_fields = new();
    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> s_properties = new();

    public static IReadOnlyList<FieldInfo> Fields(Type type, bool includeNonPublic = false) => s_fields.GetOrAdd(
        (type, includeNonPublic ? PublicMembers | BindingFlags.NonPublic : PublicMembers),
        key => [.. Lineage(key.Type).SelectMany(owner => InOrder(owner.GetFields(key.Flags | BindingFlags.DeclaredOnly)))]);

    public static IReadOnlyList<PropertyInfo> Properties(Type type) => s_properties.GetOrAdd(
        type,
        key => [.. Lineage(key).SelectMany(owner => InOrder(key.GetProperties(PublicMembers).Where(each => each.DeclaringType == owner)))]);

    /// <summary>Whether a property holds data that anyone may read and write.</summary>
    public static bool IsMappable(PropertyInfo? property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && property.GetIndexParameters().Length == 0
        && !IsDelegate(property.PropertyType);

    public static bool IsDelegate(Type type) => type.BaseType == typeof(MulticastDelegate);

    /// <summary>Exactly <see cref="List{T}"/>: a subclass counts as an ordinary class.</summary>
    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>Exactly <see cref="Dictionary{TKey,TValue}"/>: a subclass counts as an ordinary class.</summary>
    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The element type of an array or a list; null for any other type.</summary>
    public static Type? ItemType(Type type) => type.IsArray ? type.GetElementType() : IsList(type) ? type.GenericTypeArguments[0] : null;

    /// <summary>A new array or list of the given type, holding the items.</summary>
    public static IList Collect(Type type, IReadOnlyList<object?> items)
    {
        var array = Array.CreateInstance(ItemType(type)!, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(items[i], i);
        }

        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            yield return owner;
        }
    }

    private static IEnumerable<T> InOrder<T>(IEnumerable<T> members) where T : MemberInfo => members.OrderBy(member => member.MetadataToken);
}
