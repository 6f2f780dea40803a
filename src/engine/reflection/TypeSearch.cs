using System.Reflection;
using System.Runtime.Loader;
using System.Threading;

namespace OrvelEngine;

/// <summary>Searches through the types of the loaded assemblies.</summary>
public static class TypeSearch
{
    // Names come from outside and are taken apart by recursion.
    private const int LongestName = 1024;

    private static readonly AssemblyLoadContext s_ownContext = AssemblyLoadContext.GetLoadContext(typeof(TypeSearch).Assembly)!;

    // Asking a load context for its assemblies walks every assembly of the process, and worlds that share a process each bring
    // their own copies. So the answer is kept until an assembly arrives in one of the two contexts we look at.
    private static Snapshot s_known = new(-1, [], []);
    private static int s_loads;

    static TypeSearch() => AppDomain.CurrentDomain.AssemblyLoad += (_, loaded) =>
    {
        if (AssemblyLoadContext.GetLoadContext(loaded.LoadedAssembly) is var context && (context == s_ownContext || context == AssemblyLoadContext.Default))
        {
            Interlocked.Increment(ref s_loads);
        }
    };

    /// <summary>The assemblies this engine can see, in load order. Copies that belong to another load context are left out.</summary>
    public static IReadOnlyList<Assembly> LoadedAssemblies() => Known().Visible;

    public static Type[] LoadedTypes() => [.. Known().Types.Value];

    /// <summary>This engine and whatever shares its load context: several worlds can share a process, each in a context of its own.</summary>
    public static IReadOnlyList<Assembly> OwnContextAssemblies() => Known().Own;

    /// <summary>The loaded type that goes by a name of <see cref="TypeNames.FullName"/>, our own first. Nothing is loaded to find it.</summary>
    public static Type? Find(string name)
    {
        if (name.Length is 0 or > LongestName)
        {
            return null;
        }

        if (name.EndsWith("[]", StringComparison.Ordinal))
        {
            return Find(name[..^2])?.MakeArrayType();
        }

        if (name.Split('[', 2) is not [var definitionName, var argumentList])
        {
            return TypeNames.Find(name) ?? LoadedAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);
        }

        var arguments = SplitArguments(argumentList).Select(Find).ToArray();
        return Find(definitionName) is { IsGenericTypeDefinition: true } definition
            && definition.GetGenericArguments().Length == arguments.Length
            && !arguments.Contains(null)
                ? definition.MakeGenericType(arguments!)
                : null;
    }

    /// <summary>
    /// The candidates that derive directly from a class or implement an interface, each once. With
    /// <paramref name="includeDescendants"/> each is followed by its own children.
    /// </summary>
    public static Type[] ChildrenOf(Type parent, IReadOnlyList<Type> candidates, bool includeDescendants) =>
    [
        .. candidates
            .Where(type => parent.IsInterface ? type != parent && type.IsAssignableTo(parent) : type.BaseType == parent)
            .SelectMany(child => includeDescendants && !child.IsInterface ? ChildrenOf(child, candidates, true).Prepend(child) : [child])
            .Distinct(),
    ];

    private static Snapshot Known()
    {
        var known = Volatile.Read(ref s_known);
        var loads = Volatile.Read(ref s_loads);
        if (known.Loads == loads)
        {
            return known;
        }

        Assembly[] own = [.. s_ownContext.Assemblies];
        var fresh = new Snapshot(loads, own, [.. own.Concat(AssemblyLoadContext.Default.Assemblies).DistinctBy(assembly => assembly.FullName)]);
        Volatile.Write(ref s_known, fresh);
        return fresh;
    }

    private static IEnumerable<string> SplitArguments(string list)
    {
        var (start, depth) = (0, 0);
        for (var i = 0; i < list.Length; i++)
        {
            if (depth == 0 && list[i] is ',' or ']')
            {
                yield return list[start..i];
                start = i + 1;
            }

            depth += list[i] switch { '[' => 1, ']' => -1, _ => 0 };
        }
    }

    private sealed record Snapshot(int Loads, Assembly[] Own, Assembly[] Visible)
    {
        public Lazy<Type[]> Types { get; } = new(() => [.. Visible.SelectMany(TypesOf)]);
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
