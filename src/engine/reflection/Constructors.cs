using System.Reflection;

namespace OrvelEngine;

/// <summary>Makes an instance of a type about which nothing is known, by trying its constructors.</summary>
public static class Constructors
{
    [ThreadStatic]
    private static HashSet<Type>? s_underConstruction;

    /// <summary>
    /// The result of the first constructor that succeeds, in the order reflection lists them (that of declaration), or with the parameterless one
    /// first when <paramref name="parameterlessFirst"/> is set; null when none does. A type that is asked for again while its own
    /// arguments are being made gives null, so that the search always ends. A delegate is never made.
    /// </summary>
    /// <remarks>The order decides which defaults an instance starts from: a type whose defaults matter declares the constructor
    /// that sets them first.</remarks>
    public static object? TryEach(Type type, Func<Type, object?> makeArgument, Action<Exception>? onFailure = null, bool parameterlessFirst = false)
    {
        s_underConstruction ??= [];
        if (TypeShape.IsDelegate(type) || !s_underConstruction.Add(type))
        {
            return null;
        }

        try
        {
            IEnumerable<ConstructorInfo> constructors = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            return (parameterlessFirst ? constructors.OrderBy(constructor => constructor.GetParameters().Length > 0) : constructors)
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
