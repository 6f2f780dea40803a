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
    /// <summary>What the mappers read and write unless told otherwise.</summary>
    public const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<(Type Type, BindingFlags Flags), FieldInfo[]> s_fields = new();
    private static readonly ConcurrentDictionary<(Type Type, BindingFlags Flags), PropertyInfo[]> s_properties = new();

    public static IReadOnlyList<FieldInfo> Fields(Type type, BindingFlags flags = PublicMembers) => s_fields.GetOrAdd(
        (type, flags),
        key => [.. Lineage(key.Type).SelectMany(owner => InOrder(owner.GetFields(key.Flags | BindingFlags.DeclaredOnly)))]);

    public static IReadOnlyList<PropertyInfo> Properties(Type type, BindingFlags flags = PublicMembers) => s_properties.GetOrAdd(
        (type, flags),
        key => [.. Lineage(key.Type).SelectMany(owner => InOrder(key.Type.GetProperties(key.Flags).Where(each => each.DeclaringType == owner)))]);

    /// <summary>Whether a property holds data that anyone may read and write.</summary>
    /// <remarks>
    /// Both accessors must be public: one with a hidden setter guards its owner's own state, such as whether an engine object has
    /// been destroyed, and a text read in must not be able to set it.
    /// </remarks>
    public static bool IsMappable(PropertyInfo? property) =>
        property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true }
        && property.GetIndexParameters().Length == 0
        && !IsDelegate(property.PropertyType);

    public static bool IsDelegate(Type type) => type.BaseType == typeof(MulticastDelegate);

    /// <summary>Exactly <see cref="List{T}"/>: a subclass counts as an ordinary class.</summary>
    public static bool IsList(Type type) => IsMadeOf(type, typeof(List<>));

    /// <summary>Exactly <see cref="Dictionary{TKey,TValue}"/>: a subclass counts as an ordinary class.</summary>
    public static bool IsDictionary(Type type) => IsMadeOf(type, typeof(Dictionary<,>));

    /// <summary>Whether the type is the open generic type with some type arguments; a subclass of it is not.</summary>
    public static bool IsMadeOf(Type type, Type genericDefinition) => type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;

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
