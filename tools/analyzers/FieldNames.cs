using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Analyzers;

/// <summary>
/// Names the fields that other types can see. Behaviours show their tunables in camel case (speed, hitRadius), as the
/// engine's own members are spelt, and the records that the JSON and table readers fill by field are Pascal case
/// (Health, FireRate), so either passes; what the code does not do for a new field is a prefix or an underscore
/// (m_speed, mSpeed, s_count, _count, FIRE_RATE). Private fields and constants have the rules of .editorconfig;
/// the established names pass only as EstablishedNames.txt lists them.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class FieldNames : DiagnosticAnalyzer
{
    public const string Id = "CF0003";

    private static readonly DiagnosticDescriptor s_rule = new(
        Id,
        "A visible field is spelt in camel or Pascal case",
        "Field '{0}' can be seen outside its type, so it is spelt in camel or Pascal case, without a prefix or an underscore",
        "Naming",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [s_rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(Check, SymbolKind.Field);
    }

    /// <summary>Letters and digits, with no Hungarian m before a capital.</summary>
    public static bool IsWellSpelt(string name) =>
        name.Length > 0
        && char.IsLetter(name[0])
        && name.All(char.IsLetterOrDigit)
        && !(name.Length > 1 && name[0] == 'm' && (char.IsUpper(name[1]) || char.IsDigit(name[1])));

    private static void Check(SymbolAnalysisContext context)
    {
        var field = (IFieldSymbol)context.Symbol;
        if (field.IsImplicitlyDeclared || field.IsConst || field.DeclaredAccessibility == Accessibility.Private || field.ContainingType.TypeKind == TypeKind.Enum)
        {
            return;
        }

        if (IsWellSpelt(field.Name))
        {
            return;
        }

        foreach (var location in field.Locations.Where(location => location.IsInSource))
        {
            context.ReportDiagnostic(Diagnostic.Create(s_rule, location, field.Name));
        }
    }
}
