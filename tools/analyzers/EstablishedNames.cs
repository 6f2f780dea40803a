using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Analyzers;

/// <summary>
/// Lets the established names through the naming rules, and nothing else: a name passes only where the project's
/// EstablishedNames.txt lists it, as the kind of symbol it is and in the type where it stands
/// (<see cref="EstablishedNameList"/>). Anything the list does not hold follows the rules like any new name.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EstablishedNames : DiagnosticSuppressor
{
    private static readonly SuppressionDescriptor s_listed = new(
        "CFS0001",
        "IDE1006",
        "The name is an established one, kept as it is spelt elsewhere: it stands in the project's EstablishedNames.txt.");

    private static readonly SuppressionDescriptor s_listedField = new(
        "CFS0003",
        FieldNames.Id,
        "The field's name is an established one, kept as it is spelt elsewhere: it stands in the project's EstablishedNames.txt.");

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions => [s_listed, s_listedField];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        ImmutableHashSet<string>? entries = null;
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            var tree = diagnostic.Location.SourceTree;
            if (tree is null)
                continue;
            var token = tree.GetRoot(context.CancellationToken).FindToken(diagnostic.Location.SourceSpan.Start);
            if (token.Parent is not { } declaration)
                continue;
            var symbol = context.GetSemanticModel(tree).GetDeclaredSymbol(declaration, context.CancellationToken);
            if (symbol is null || symbol.Name != token.ValueText || EstablishedNameList.Describe(symbol) is not { } entry)
                continue;
            entries ??= EstablishedNameList.Find(context.Options.AdditionalFiles)?.GetText(context.CancellationToken) is { } text
                ? EstablishedNameList.Read(text)
                : [];
            if (entries.Contains(entry))
                context.ReportSuppression(Suppression.Create(diagnostic.Id == FieldNames.Id ? s_listedField : s_listed, diagnostic));
        }
    }
}
