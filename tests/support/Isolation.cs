/*
 * Gives a delegate a fresh set of static fields by running its twin in a new load context. Run
 * carries the delegate across: Twin finds the matching type in the context's own assemblies, and
 * Carry copies the captured objects field by field, calling itself for what they refer to. Values
 * whose type is the same on both sides are passed on as they are, so changes to them are seen by
 * both.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Craterfall.Tests;

/// <summary>Runs a delegate against its own copy of our assemblies, and so of every static field in them. Libraries stay shared.</summary>
/// <remarks>The copies are never unloaded: each costs a few megabytes, and unloading hundreds in parallel has crashed the runtime.</remarks>
internal sealed class Isolation : AssemblyLoadContext
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Maps originals to copies by reference, so that an object captured twice stays one object and
    /// equal but separate objects stay separate.
    /// </summary>
    private readonly Dictionary<object, object> _carried = new(ReferenceEqualityComparer.Instance);

    /// <summary>What the delegate has captured is copied across; shared objects such as lists and sockets are passed as they are.</summary>
    public static void Run(Action body) => ((Action)new Isolation().Carry(body)!)();

    /// <summary>
    /// Returning null leaves the assembly to the default context, which is how libraries stay
    /// shared.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) =>
        name.Name == "OrvelEngine" || name.Name!.StartsWith("Craterfall", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Works from the inside out: a shared generic type over one of our types becomes the same
    /// generic over the twin, and so counts as a different type.
    /// </summary>
    private Type Twin(Type type) =>
        type.IsArray ? Twin(type.GetElementType()!).MakeArrayType()
        : type.IsConstructedGenericType ? Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)])
        : IsOurs(type.Assembly.GetName()) ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
        : type;

    private object? Carry(object? value)
    {
        if (value is null)
        {
            return null;
        }

        var twin = Twin(value.GetType());
        // The order matters. An Action or a Type has a shared type itself but can point into our
        // assemblies, so both are handled before the case that passes shared types on unchanged.
        return value switch
        {
            _ when _carried.TryGetValue(value, out var known) => known,
            Delegate call when IsOurs(call.Method.Module.Assembly.GetName()) => CarryDelegate(call, twin),
            Type type => Twin(type),
            _ when twin == value.GetType() => value,
            Enum => Enum.ToObject(twin, value),
            Array array => CarryArray(array, twin),
            _ => CarryObject(value, twin),
        };
    }

    private Delegate CarryDelegate(Delegate call, Type twin)
    {
        // Both copies come from the same assembly, so the metadata token picks the same method
        // even among overloads.
        var method = Twin(call.Method.DeclaringType!).GetMethods(AnyInstance | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Single(candidate => candidate.MetadataToken == call.Method.MetadataToken);
        return Delegate.CreateDelegate(twin, Carry(call.Target), method);
    }

    private Array CarryArray(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (var i = 0; i < array.Length; i++)
        {
            copy.SetValue(Carry(array.GetValue(i)), i);
        }

        return copy;
    }

    private object CarryObject(object value, Type twin)
    {
        // No constructor runs, and the copy is noted before its fields are filled, so that a
        // reference back to this object finds it instead of recursing without end.
        var copy = _carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection on a derived type leaves out the private fields of its bases, so the base
        // types are walked one by one.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(AnyInstance | BindingFlags.DeclaredOnly))
            {
                Twin(type).GetField(field.Name, AnyInstance)!.SetValue(copy, Carry(field.GetValue(value)));
            }
        }

        return copy;
    }
}
