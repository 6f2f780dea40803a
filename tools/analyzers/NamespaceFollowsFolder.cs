using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Craterfall.Analyzers;

/// <summary>
/// Keeps each folder to the namespaces that .editorconfig gives it. The namespaces follow the area, not every
/// subfolder (all of src/game/frame is Craterfall.Frame), and some folders also hold established namespaces of
/// their own, so the allowed names are listed per folder rather than derived from the path.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NamespaceFollowsFolder : DiagnosticAnalyzer
{
    public const string Id = "CF0001";

    /// <summary>The .editorconfig key: the namespaces that the files of a folder may declare, separated by commas.</summary>
    public const string NamespacesKey = "craterfall_namespaces";

    /// <summary>The name that stands in the list for types declared outside any namespace.</summary>
    public const string GlobalNamespace = "<global>";

    private static readonly DiagnosticDescriptor s_rule = new(
        Id,
        "Namespace follows the folder",
        "Namespace '{0}' does not belong in this folder, which holds {1}",
        "Naming",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "A file declares one of the namespaces that .editorconfig lists for its folder under " + NamespacesKey + ".");

    private static readonly DiagnosticDescriptor s_unlisted = new(
        Id,
        "Namespace follows the folder",
        "The folder of this file has no entry in .editorconfig: give it one under '{0}'",
        "Naming",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "Every folder that holds source files has its namespaces listed in .editorconfig under " + NamespacesKey + ".");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [s_rule, s_unlisted];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        if (!options.TryGetValue(NamespacesKey, out var listed))
        {
            // A folder that no entry names would let its files declare anything, so it fails until it has one.
            context.ReportDiagnostic(Diagnostic.Create(s_unlisted, Location.Create(context.Tree, new TextSpan(0, 0)), NamespacesKey));
            return;
        }

        var allowed = listed.Split(',').Select(name => name.Trim()).Where(name => name.Length > 0).ToImmutableHashSet();
        var root = (CompilationUnitSyntax)context.Tree.GetRoot(context.CancellationToken);
        CheckMembers(context, root.Members, "", allowed, listed);
    }

    private static void CheckMembers(SyntaxTreeAnalysisContext context, SyntaxList<MemberDeclarationSyntax> members, string outer, ImmutableHashSet<string> allowed, string listed)
    {
        foreach (var member in members)
        {
            if (member is BaseNamespaceDeclarationSyntax space)
            {
                var name = outer.Length == 0 ? space.Name.ToString() : outer + "." + space.Name;
                if (!allowed.Contains(name))
                    context.ReportDiagnostic(Diagnostic.Create(s_rule, space.Name.GetLocation(), name, listed));
                CheckMembers(context, space.Members, name, allowed, listed);
            }
            else if (outer.Length == 0 && member is BaseTypeDeclarationSyntax or DelegateDeclarationSyntax && !allowed.Contains(GlobalNamespace))
            {
                context.ReportDiagnostic(Diagnostic.Create(s_rule, Identifier(member).GetLocation(), GlobalNamespace, listed));
            }
        }
    }

    private static SyntaxToken Identifier(MemberDeclarationSyntax member) => member switch
    {
        BaseTypeDeclarationSyntax type => type.Identifier,
        DelegateDeclarationSyntax declaration => declaration.Identifier,
        _ => member.GetFirstToken(),
    };
}
