using System.Collections.Concurrent;
using System.Reflection;

namespace OrvelEngine;

/// <summary>Which fields of a class hold authored data: the public ones and those marked <see cref="SerializedAttribute"/>.</summary>
internal static class AuthoredFields
{
    private const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = [];
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_delegates = [];
    private static readonly ConcurrentDictionary<Type, bool> s_plainData = [];

    /// <summary>Those of the base classes first. Delegates, read-only fields and those marked not to be serialised are left out.</summary>
    public static FieldInfo[] Of(Type type) => s_fields.GetOrAdd(type, static type =>
        [.. type.BaseType is { } parent ? Of(parent) : [], .. type.GetFields(Own).Where(IsAuthored)]);

    /// <summary>The fields that a copy must not take over: they call into the original's listeners.</summary>
    public static FieldInfo[] DelegatesOf(Type type) => s_delegates.GetOrAdd(type, static type =>
        [.. type.BaseType is { } parent ? DelegatesOf(parent) : [], .. type.GetFields(Own).Where(IsDelegate)]);

    /// <summary>Whether a type is one of ours that is marked serialisable, and so is copied field by field.</summary>
    public static bool IsPlainData(Type type) => s_plainData.GetOrAdd(type, static type =>
        !type.IsEnum && type.IsDefined(typeof(SerializableAttribute), inherit: false) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true);

    private static bool IsAuthored(FieldInfo field) =>
        (field.IsDefined(typeof(SerializedAttribute)) || field is { IsPublic: true, IsInitOnly: false })
        && !field.IsDefined(typeof(NonSerializedAttribute))
        && !IsDelegate(field);

    private static bool IsDelegate(FieldInfo field) => field.FieldType.IsAssignableTo(typeof(Delegate));
}
