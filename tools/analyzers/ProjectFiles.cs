using System.Collections.Immutable;
using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;

namespace Craterfall.Analyzers;

/// <summary>
/// Tells the files of the project from the code that source generators add, by where each syntax tree comes from rather
/// than by its name or folder. Every generator is handed the compilation as the compiler was given it, before any of them
/// adds a tree; this one adds nothing and notes the trees it is handed, so that a tree of the compilation under analysis
/// that it never saw is one a generator added.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ProjectFiles : IIncrementalGenerator
{
    // Keyed by the tree itself, so that compilations running side by side in one compiler process stay apart, and a note
    // goes with its tree.
    private static readonly ConditionalWeakTable<SyntaxTree, Given> s_given = new();

    private static readonly object s_gate = new();

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, (_, compilation) => Note(compilation));

    /// <summary>
    /// The trees of the compilation that a generator added. None when this generator was not handed every other tree of it
    /// in one go (a compilation made in code, or one changed since): then each tree counts as a file of the project, and
    /// nothing is let off on a guess.
    /// </summary>
    public static ImmutableHashSet<SyntaxTree> AddedByGenerators(Compilation compilation)
    {
        Given? run = null;
        var seen = 0;
        var added = new List<SyntaxTree>();
        foreach (var tree in compilation.SyntaxTrees)
        {
            if (!s_given.TryGetValue(tree, out var given))
            {
                added.Add(tree);
                continue;
            }

            if (run is not null && given != run)
            {
                return [];
            }

            run = given;
            seen++;
        }

        return run is not null && seen == run.Count ? [.. added] : [];
    }

    private static void Note(Compilation compilation)
    {
        var trees = compilation.SyntaxTrees.ToList();
        var given = new Given(trees.Count);
        lock (s_gate)
        {
            foreach (var tree in trees)
            {
                s_given.Remove(tree);
                s_given.Add(tree, given);
            }
        }
    }

    /// <summary>One handing of a compilation to the generators, and how many trees it held.</summary>
    private sealed class Given(int count)
    {
        public int Count { get; } = count;
    }
}
