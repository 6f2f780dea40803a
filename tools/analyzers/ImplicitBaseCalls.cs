using System.Collections.Immutable;
using System.Threading;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Analyzers;

/// <summary>
/// A banned constructor that a derived class calls without naming it fails as a named call does. The banned-API analyser
/// sees <c>: base()</c> written out, but not the call that the compiler puts in for a constructor without an initializer or
/// for a class without a constructor, so <c>class Dice : Random { }</c> would get the unseeded source past the ban.
/// </summary>
/// <remarks>
/// It reports under the banned-API rule's own ID and reads the same lists, so that a use exempted, or a list that a project
/// leaves out, counts alike for the written and the unwritten call. Like the banned-API analyser, it reads generated code too.
/// </remarks>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class ImplicitBaseCalls : DiagnosticAnalyzer
{
    private const string ListPrefix = "BannedSymbols.";
    private const string ListExtension = ".txt";

    private static readonly DiagnosticDescriptor s_rule = new(
        NarrowExemptions.BannedApiId,
        "Do not use banned APIs",
        "The symbol '{0}' is banned in this project and '{2}' calls it without naming it{1}",
        NarrowExemptions.BannedApiCategory,
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "A constructor that calls a banned base constructor implicitly is a use of it.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [s_rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.Analyze | GeneratedCodeAnalysisFlags.ReportDiagnostics);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var banned = BannedSymbols(start.Options.AdditionalFiles, start.Compilation, start.CancellationToken);
            if (banned.Count > 0)
            {
                start.RegisterSymbolAction(symbol => Check(symbol, banned), SymbolKind.NamedType);
            }
        });
    }

    /// <summary>Each symbol of the lists, with the reason its line gives (empty when it gives none).</summary>
    private static Dictionary<ISymbol, string> BannedSymbols(ImmutableArray<AdditionalText> files, Compilation compilation, CancellationToken cancellation)
    {
        var banned = new Dictionary<ISymbol, string>(SymbolEqualityComparer.Default);
        foreach (var file in files)
        {
            var name = Path.GetFileName(file.Path);
            if (!name.StartsWith(ListPrefix, StringComparison.Ordinal) || !name.EndsWith(ListExtension, StringComparison.Ordinal)
                || file.GetText(cancellation) is not { } text)
            {
                continue;
            }

            foreach (var line in text.Lines)
            {
                var entry = line.ToString();
                var split = entry.IndexOf(';');
                var id = (split < 0 ? entry : entry.Substring(0, split)).Trim();
                if (id.Length == 0 || id.StartsWith("//", StringComparison.Ordinal))
                {
                    continue;
                }

                var reason = split < 0 ? "" : entry.Substring(split + 1).Trim();
                foreach (var symbol in DocumentationCommentId.GetSymbolsForDeclarationId(id, compilation))
                {
                    banned[symbol] = reason;
                }
            }
        }

        return banned;
    }

    private static void Check(SymbolAnalysisContext context, Dictionary<ISymbol, string> banned)
    {
        var type = (INamedTypeSymbol)context.Symbol;
        if (type.TypeKind != TypeKind.Class || type.BaseType is not { } baseType)
        {
            return;
        }

        foreach (var constructor in type.InstanceConstructors)
        {
            if (ImplicitCallee(baseType) is not { } callee || CallSite(constructor, type, context.CancellationToken) is not { } site)
            {
                continue;
            }

            var reason = banned.TryGetValue(callee, out var own) ? own
                : banned.TryGetValue(callee.ContainingType, out var whole) ? whole
                : null;
            if (reason is not null)
            {
                var shown = callee.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat);
                context.ReportDiagnostic(Diagnostic.Create(s_rule, site, shown, reason.Length == 0 ? "" : ": " + reason, type.Name));
            }
        }
    }

    /// <summary>The base constructor that a call with no arguments reaches: the one without parameters, else one whose parameters may all be left out.</summary>
    private static IMethodSymbol? ImplicitCallee(INamedTypeSymbol baseType) =>
        baseType.InstanceConstructors.FirstOrDefault(constructor => constructor.Parameters.IsEmpty)
        ?? baseType.InstanceConstructors.FirstOrDefault(constructor =>
            constructor.Parameters.All(parameter => parameter.IsOptional || parameter.IsParams));

    /// <summary>
    /// Where the constructor calls its base implicitly: the base type in the class's list for the constructor the compiler makes
    /// or a primary constructor whose base takes no arguments, the constructor's name for one written without an initializer;
    /// null when it names its call or chains to another constructor of its own class.
    /// </summary>
    private static Location? CallSite(IMethodSymbol constructor, INamedTypeSymbol type, CancellationToken cancellation)
    {
        foreach (var reference in constructor.DeclaringSyntaxReferences)
        {
            switch (reference.GetSyntax(cancellation))
            {
                case ConstructorDeclarationSyntax declared:
                    return declared.Initializer is null ? declared.Identifier.GetLocation() : null;
                case TypeDeclarationSyntax primary:
                    return BaseListEntry(primary) is { } entry && entry is not PrimaryConstructorBaseTypeSyntax ? entry.GetLocation() : null;
            }
        }

        if (!constructor.IsImplicitlyDeclared)
        {
            return null;
        }

        return type.DeclaringSyntaxReferences
            .Select(reference => reference.GetSyntax(cancellation))
            .OfType<TypeDeclarationSyntax>()
            .Select(BaseListEntry)
            .FirstOrDefault(entry => entry is not null)?.GetLocation()
            ?? type.Locations.FirstOrDefault();
    }

    /// <summary>The first entry of the base list, which names the base class when there is one.</summary>
    private static BaseTypeSyntax? BaseListEntry(TypeDeclarationSyntax declaration) => declaration.BaseList?.Types.FirstOrDefault();
}
