using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Analyzers;

/// <summary>
/// Lets the established names through the naming rules, and nothing else. A project lists them, one a line, in
/// EstablishedNames.txt beside its project file; a name that the list does not hold must follow the rules like any
/// new one. Fields spelt with the established m_ or s_ prefix pass as well, when no other underscore follows.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EstablishedNames : DiagnosticSuppressor
{
    public const string ListFileName = "EstablishedNames.txt";

    private static readonly SuppressionDescriptor s_listed = new(
        "CFS0001",
        "IDE1006",
        "The name is an established one, kept as it is spelt elsewhere: it stands in the project's EstablishedNames.txt.");

    private static readonly SuppressionDescriptor s_prefixed = new(
        "CFS0002",
        "IDE1006",
        "The field keeps the established m_ or s_ prefix.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [s_listed, s_prefixed];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        ImmutableHashSet<string>? names = null;
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var tree = diagnostic.Location.SourceTree;
            if (tree is null)
                continue;
            var token = tree.GetRoot(context.CancellationToken).FindToken(diagnostic.Location.SourceSpan.Start);
            var name = token.ValueText;
            names ??= ReadList(context);
            if (names.Contains(name))
                context.ReportSuppression(Suppression.Create(s_listed, diagnostic));
            else if (IsPrefixedField(context, token, name))
                context.ReportSuppression(Suppression.Create(s_prefixed, diagnostic));
        }
    }

    private static bool IsPrefixedField(SuppressionAnalysisContext context, SyntaxToken token, string name)
    {
        if (name.Length < 3 || name[1] != '_' || (name[0] != 'm' && name[0] != 's') || !char.IsLetter(name[2]) || name.IndexOf('_', 2) >= 0)
            return false;
        var model = context.GetSemanticModel(token.SyntaxTree!);
        return token.Parent is { } node && model.GetDeclaredSymbol(node, context.CancellationToken) is IFieldSymbol;
    }

    private static ImmutableHashSet<string> ReadList(SuppressionAnalysisContext context)
    {
        var list = context.Options.AdditionalFiles.FirstOrDefault(file => Path.GetFileName(file.Path) == ListFileName);
        var text = list?.GetText(context.CancellationToken);
        if (text is null)
            return [];
        return text.Lines
            .Select(line => line.ToString().Trim())
            .Where(line => line.Length > 0 && !line.StartsWith("#", StringComparison.Ordinal))
            .ToImmutableHashSet();
    }
}
