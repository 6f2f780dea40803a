using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Craterfall.Analyzers;

/// <summary>
/// A project's EstablishedNames.txt: one name a line, with the kind of symbol that it names and the type (or, for a type,
/// the namespace) where it stands, so that "mTarget field Craterfall.Gameplay.Cannon" lets that one field through and
/// not a method, a local or a field of another type spelt the same. Lines that start with # are comments.
/// </summary>
public static class EstablishedNameList
{
    public const string FileName = "EstablishedNames.txt";

    /// <summary>The place of a type declared outside any namespace.</summary>
    public const string GlobalPlace = "<global>";

    public static readonly ImmutableArray<string> Kinds = ["type", "method", "property", "event", "field", "constant", "parameter", "local", "typeparameter"];

    private static readonly SymbolDisplayFormat s_place = new(
        globalNamespaceStyle: SymbolDisplayGlobalNamespaceStyle.Omitted,
        typeQualificationStyle: SymbolDisplayTypeQualificationStyle.NameAndContainingTypesAndNamespaces,
        genericsOptions: SymbolDisplayGenericsOptions.None);

    public static AdditionalText? Find(ImmutableArray<AdditionalText> files) =>
        files.FirstOrDefault(file => Path.GetFileName(file.Path) == FileName);

    /// <summary>The entries, as "name kind place"; lines that are not of that shape are left to <see cref="Misshapen"/>.</summary>
    public static ImmutableHashSet<string> Read(SourceText text) =>
        [.. text.Lines.Select(line => Parts(line.ToString())).Where(IsEntry).Select(parts => string.Join(" ", parts))];

    /// <summary>The lines that are neither comments nor entries, with the reason.</summary>
    public static IEnumerable<(TextLine Line, string Reason)> Misshapen(SourceText text)
    {
        foreach (var line in text.Lines)
        {
            var parts = Parts(line.ToString());
            if (parts.Length == 0 || IsEntry(parts))
            {
                continue;
            }

            yield return (line, parts.Length != 3
                ? "an entry is a name, the kind of symbol and the type or namespace where it stands"
                : $"'{parts[1]}' is not a kind of symbol: {string.Join(", ", Kinds)}");
        }
    }

    /// <summary>"name kind place" for the symbol that a declaration declares, or null for one that no entry could name.</summary>
    public static string? Describe(ISymbol symbol)
    {
        var kind = symbol switch
        {
            INamedTypeSymbol => "type",
            IMethodSymbol => "method",
            IPropertySymbol => "property",
            IEventSymbol => "event",
            IFieldSymbol { IsConst: true } => "constant",
            IFieldSymbol => "field",
            IParameterSymbol => "parameter",
            ILocalSymbol => "local",
            ITypeParameterSymbol => "typeparameter",
            _ => null,
        };
        if (kind is null)
        {
            return null;
        }

        ISymbol? place = symbol is INamedTypeSymbol type ? (ISymbol?)type.ContainingType ?? type.ContainingNamespace : NearestType(symbol);
        var where = place switch
        {
            null => null,
            INamespaceSymbol { IsGlobalNamespace: true } => GlobalPlace,
            _ => place.ToDisplayString(s_place),
        };
        return where is null ? null : $"{symbol.Name} {kind} {where}";
    }

    private static INamedTypeSymbol? NearestType(ISymbol symbol) => symbol as INamedTypeSymbol ?? (symbol.ContainingSymbol is { } outer ? NearestType(outer) : null);

    private static string[] Parts(string line)
    {
        var text = line.Trim();
        return text.Length == 0 || text.StartsWith("#", StringComparison.Ordinal) ? [] : text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
    }

    private static bool IsEntry(string[] parts) => parts.Length == 3 && Kinds.Contains(parts[1]);
}
