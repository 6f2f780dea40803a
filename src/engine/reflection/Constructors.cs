using System.Reflection;

namespace OrvelEngine;

/// <summary>Makes an instance of a type about which nothing is known, by trying its constructors.</summary>
public static class Constructors
{
    [ThreadStatic]
    private static HashSet<Type>? s_underConstruction;

    /// <summary>
    /// The result of the first constructor that succeeds, the parameterless one tried first; null when none does. A type that is
    /// asked for again while its own arguments are being made gives null, so that the search always ends.
    /// </summary>
    public static object? TryEach(Type type, Func<Type, object?> makeArgument, Action<Exception>? onFailure = null)
    {
        s_underConstruction ??= [];
        if (TypeShape.IsDelegate(type) || !s_underConstruction.Add(type))
        {
            return null;
        }

        try
        {
            return type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .OrderBy(constructor => constructor.GetParameters().Length > 0)
                .Select(constructor => TryInvoke(constructor, makeArgument, onFailure))
                .FirstOrDefault(instance => instance is not null);
        }
        finally
        {
            s_underConstruction.Remove(type);
        }
    }

    private static object? TryInvoke(ConstructorInfo constructor, Func<Type, object?> makeArgument, Action<Exception>? onFailure)
    {
        try
        {
            return constructor.Invoke([.. constructor.GetParameters().Select(parameter => makeArgument(parameter.ParameterType))]);
        }
        catch (Exception error)
        {
            onFailure?.Invoke(error);
            return null;
        }
    }
}
