using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Analyzers;

/// <summary>
/// A line of EstablishedNames.txt that is not an entry would let nothing through, and a bare name from before the
/// list said where a name stands would read as if it did: both fail, at their line.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EstablishedNamesFormat : DiagnosticAnalyzer
{
    public const string Id = "CF0004";

    private static readonly DiagnosticDescriptor s_rule = new(
        Id,
        "An established name says what it names and where",
        "'{0}' is not an entry of the established names: {1}",
        "Naming",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [s_rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterAdditionalFileAction(Check);
    }

    private static void Check(AdditionalFileAnalysisContext context)
    {
        if (Path.GetFileName(context.AdditionalFile.Path) != EstablishedNameList.FileName || context.AdditionalFile.GetText(context.CancellationToken) is not { } text)
        {
            return;
        }

        foreach (var (line, reason) in EstablishedNameList.Misshapen(text))
        {
            var location = Location.Create(context.AdditionalFile.Path, line.Span, text.Lines.GetLinePositionSpan(line.Span));
            context.ReportDiagnostic(Diagnostic.Create(s_rule, location, line.ToString().Trim(), reason));
        }
    }
}
