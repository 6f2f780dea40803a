using System.Collections.Concurrent;
using System.Reflection;

namespace OrvelEngine;

/// <summary>
/// How a type is named outside the program: in look-ups, on the wire, in files and in the log. The namespaces that only mirror
/// our folders never show, so that moving a class breaks no save file and no peer.
/// </summary>
public static class TypeNames
{
    private const string HiddenRoot = "Craterfall.";

    private static readonly ConcurrentDictionary<Assembly, ILookup<string, Type>> s_typesByName = [];

    public static string FullName(Type type)
    {
        if (type.IsArray)
        {
            return $"{FullName(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        }

        if (type.IsConstructedGenericType)
        {
            return $"{FullName(type.GetGenericTypeDefinition())}[{string.Join(',', type.GenericTypeArguments.Select(FullName))}]";
        }

        var name = type.FullName ?? type.Name;
        return type.FullName is not null && name.StartsWith(HiddenRoot, StringComparison.Ordinal) ? name[(type.Namespace!.Length + 1)..] : name;
    }

    /// <summary>The class of ours that goes by this name and derives from <paramref name="baseType"/>, if there is one.</summary>
    public static Type? Find(string name, Type? baseType = null) => OwnAssemblies()
        .SelectMany(assembly => s_typesByName.GetOrAdd(assembly, static a => a.GetTypes().ToLookup(FullName))[name])
        .FirstOrDefault(type => baseType?.IsAssignableFrom(type) ?? true);

    /// <summary>This world's engine and what is built on it.</summary>
    private static IEnumerable<Assembly> OwnAssemblies()
    {
        var engine = typeof(TypeNames).Assembly;
        return TypeSearch.OwnContextAssemblies()
            .Where(assembly => assembly == engine || assembly.FullName!.StartsWith(HiddenRoot, StringComparison.Ordinal));
    }
}
