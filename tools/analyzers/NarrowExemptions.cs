using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Craterfall.Analyzers;

/// <summary>
/// Keeps every exemption from the banned APIs (RS0030) to the one statement that its reason speaks of:
/// <code>
/// #pragma warning disable RS0030 // the reason
/// the statement, or one field, property or bodiless member
/// #pragma warning restore RS0030
/// </code>
/// A SuppressMessage attribute would exempt its whole member or class, a pragma left open the rest of the file, and a
/// severity in .editorconfig (for the rule, its category or every analyser) or a project setting (NoWarn,
/// WarningsNotAsErrors, TreatWarningsAsErrors, WarningLevel) every file it reaches, so each of those fails here. Generated
/// code is held to the same rules, for a file named or marked as generated reaches the banned APIs as any other does.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NarrowExemptions : DiagnosticAnalyzer
{
    public const string Id = "CF0002";

    public const string BannedApiId = "RS0030";

    private const string CheckIdParameter = "checkId";

    // An error that no severity setting reaches: a line of .editorconfig that switched off every analyser would otherwise
    // switch off this rule together with the one it guards.
    private static readonly DiagnosticDescriptor s_rule = new(
        Id,
        "A banned-API exemption covers one statement",
        "{0}",
        "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Exempt one use of a banned API with '#pragma warning disable RS0030 // reason' before its statement and '#pragma warning restore RS0030' after it.",
        customTags: WellKnownDiagnosticTags.NotConfigurable);

    private static readonly DiagnosticDescriptor s_projectRule = new(
        Id,
        "A banned-API exemption covers one statement",
        "{0}",
        "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        customTags: [WellKnownDiagnosticTags.CompilationEnd, WellKnownDiagnosticTags.NotConfigurable]);

    /// <summary>The category that the banned-API analyser files RS0030 under.</summary>
    public const string BannedApiCategory = "ApiDesign";

    private static readonly ImmutableArray<string> s_groupSeverityKeys =
        [$"dotnet_analyzer_diagnostic.category-{BannedApiCategory}.severity", "dotnet_analyzer_diagnostic.severity"];

    private static readonly ImmutableHashSet<string> s_offSeverities = ["none", "silent", "suggestion"];

    // The compiler gives every analyser's warning this level, and drops warnings above the project's own.
    private const int AnalyzerWarningLevel = 1;

    // The base library's regular-expression generator opens every file it writes with a bare '#pragma warning disable'; what
    // it writes is made from a pattern and calls nothing of ours. Only a tree that a generator added is taken for its output,
    // and then the compiler tells which generator by the path it gives the tree: a folder named after the generator's
    // assembly, then one after its type. A file of the project is held to every rule in a folder of any name, and so is any
    // other generated file, one named or marked as generated among them.
    private const string RegexGeneratorFolder = "/System.Text.RegularExpressions.Generator/System.Text.RegularExpressions.Generator.RegexGenerator/";

    public const string AttributeMessage = "SuppressMessage exempts a whole member or class from RS0030: exempt the one statement with '#pragma warning disable RS0030 // reason' and a restore after it";
    public const string BareMessage = "A '#pragma warning disable' without rules switches off RS0030 with everything else: name the rules";
    public const string ReasonMessage = "Give the reason for the exemption beside it: '#pragma warning disable RS0030 // reason'";
    public const string OpenMessage = "The exemption runs on to the end of the file: '#pragma warning restore RS0030' after its one statement";
    public const string AgainMessage = "RS0030 is already exempted above: restore it after that one statement first";
    public const string WideMessage = "The exemption covers more than one statement: put the pair around the one that uses the banned API";
    public const string SeverityMessage = "RS0030 is switched off here by its severity: exempt each statement that needs it instead";
    public const string ProjectMessage = "RS0030 is not an error in this project: a NoWarn, WarningsNotAsErrors, TreatWarningsAsErrors or WarningLevel in the project file or a props or targets file lets it through; exempt each statement that needs it instead";

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [s_rule, s_projectRule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.Analyze | GeneratedCodeAnalysisFlags.ReportDiagnostics);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var compilation = start.Compilation;
            var generated = ProjectFiles.AddedByGenerators(compilation);
            start.RegisterSyntaxTreeAction(tree => CheckTree(tree, compilation, generated));
            start.RegisterSyntaxNodeAction(CheckAttribute, SyntaxKind.Attribute);
            start.RegisterCompilationEndAction(CheckProject);
        });
    }

    // The project's options are what every project file, props or targets file and command line made of them, so a NoWarn, a
    // WarningsNotAsErrors, a TreatWarningsAsErrors or a WarningLevel wherever it was set shows here: RS0030 must come out as an
    // error, and a warning level below the analysers' own would drop it before any severity is applied.
    private static void CheckProject(CompilationAnalysisContext context)
    {
        var options = context.Compilation.Options;
        var severity = options.SpecificDiagnosticOptions.TryGetValue(BannedApiId, out var own) ? own : options.GeneralDiagnosticOption;
        if (severity != ReportDiagnostic.Error || options.WarningLevel < AnalyzerWarningLevel)
        {
            context.ReportDiagnostic(Diagnostic.Create(s_projectRule, Location.None, ProjectMessage));
        }
    }

    private static void CheckTree(SyntaxTreeAnalysisContext context, Compilation compilation, ImmutableHashSet<SyntaxTree> generated)
    {
        var root = context.Tree.GetRoot(context.CancellationToken);
        var config = context.Options.AnalyzerConfigOptionsProvider;
        if (compilation.Options.SyntaxTreeOptionsProvider is { } provider
            && (provider.TryGetDiagnosticValue(context.Tree, BannedApiId, context.CancellationToken, out var severity) && IsOff(severity)
                || provider.TryGetGlobalDiagnosticValue(BannedApiId, context.CancellationToken, out severity) && IsOff(severity))
            || IsOffByGroup(config.GetOptions(context.Tree))
            || IsOffByGroup(config.GlobalOptions))
        {
            context.ReportDiagnostic(Diagnostic.Create(s_rule, Location.Create(context.Tree, new TextSpan(0, 0)), SeverityMessage));
        }

        PragmaWarningDirectiveTriviaSyntax? open = null;
        for (var directive = root.GetFirstDirective(); directive is not null; directive = directive.GetNextDirective())
        {
            if (directive is not PragmaWarningDirectiveTriviaSyntax pragma)
            {
                continue;
            }

            var disables = pragma.DisableOrRestoreKeyword.IsKind(SyntaxKind.DisableKeyword);
            if (disables && pragma.ErrorCodes.Count == 0)
            {
                if (!(generated.Contains(context.Tree) && IsInRegexGeneratorFolder(context.Tree)))
                {
                    Report(context, pragma, BareMessage);
                }

                continue;
            }

            if (!pragma.ErrorCodes.Any(code => code.ToString() == BannedApiId))
            {
                continue;
            }

            if (!disables)
            {
                if (open is not null)
                {
                    CheckRegion(context, root, open, pragma);
                }

                open = null;
                continue;
            }

            if (open is not null)
            {
                Report(context, pragma, AgainMessage);
                continue;
            }

            open = pragma;
            if (!HasReason(pragma))
            {
                Report(context, pragma, ReasonMessage);
            }
        }

        if (open is not null)
        {
            Report(context, open, OpenMessage);
        }
    }

    /// <summary>Whether the tree's path puts it directly in the regular-expression generator's folder.</summary>
    private static bool IsInRegexGeneratorFolder(SyntaxTree tree)
    {
        var path = tree.FilePath.Replace('\\', '/');
        return path.Substring(0, path.LastIndexOf('/') + 1).EndsWith(RegexGeneratorFolder, StringComparison.Ordinal);
    }

    private static bool IsOff(ReportDiagnostic severity) => severity is ReportDiagnostic.Suppress or ReportDiagnostic.Hidden or ReportDiagnostic.Info;

    // A severity for the whole category of the banned-API rule, or for every analyser, reaches RS0030 as well, though the
    // compiler's view of the rule's own severity never shows it.
    private static bool IsOffByGroup(AnalyzerConfigOptions options) =>
        s_groupSeverityKeys.Any(key => options.TryGetValue(key, out var value) && s_offSeverities.Contains(value.Trim().ToLowerInvariant()));

    private static bool HasReason(PragmaWarningDirectiveTriviaSyntax pragma) =>
        pragma.DescendantTrivia().Any(trivia => trivia.IsKind(SyntaxKind.SingleLineCommentTrivia) && trivia.ToString().TrimStart('/').Trim().Length > 0);

    /// <summary>Between the pair stands exactly one statement or member, and no statement stands inside it.</summary>
    private static void CheckRegion(SyntaxTreeAnalysisContext context, SyntaxNode root, PragmaWarningDirectiveTriviaSyntax disable, PragmaWarningDirectiveTriviaSyntax restore)
    {
        var first = disable.ParentTrivia.Token;
        var last = restore.ParentTrivia.Token.GetPreviousToken();
        if (first.IsKind(SyntaxKind.None) || last.IsKind(SyntaxKind.None) || last.Span.End <= first.SpanStart)
        {
            Report(context, disable, WideMessage);
            return;
        }

        var span = TextSpan.FromBounds(first.SpanStart, last.Span.End);
        var node = root.FindNode(span);
        if (node is GlobalStatementSyntax global)
        {
            node = global.Statement;
        }

        var isOne = node.Span == span
            && node is StatementSyntax and not BlockSyntax or MemberDeclarationSyntax and not BaseTypeDeclarationSyntax and not BaseNamespaceDeclarationSyntax
            && !node.DescendantNodes().Any(inner => inner is StatementSyntax and not BlockSyntax);
        if (!isOne)
        {
            Report(context, disable, WideMessage);
        }
    }

    private static void CheckAttribute(SyntaxNodeAnalysisContext context)
    {
        var attribute = (AttributeSyntax)context.Node;
        if (attribute.ArgumentList is not { Arguments.Count: >= 2 } arguments)
        {
            return;
        }

        if (context.SemanticModel.GetSymbolInfo(attribute, context.CancellationToken).Symbol is not IMethodSymbol { ContainingType: var type }
            || type.Name is not ("SuppressMessageAttribute" or "UnconditionalSuppressMessageAttribute")
            || type.ContainingNamespace.ToDisplayString() != "System.Diagnostics.CodeAnalysis")
        {
            return;
        }

        var checkId = context.SemanticModel.GetConstantValue(CheckIdArgument(arguments).Expression, context.CancellationToken);
        if (checkId is { HasValue: true, Value: string id } && id.Split(':')[0].Trim() == BannedApiId)
        {
            context.ReportDiagnostic(Diagnostic.Create(s_rule, attribute.GetLocation(), AttributeMessage));
        }
    }

    /// <summary>The second argument, unless the arguments are named: then the one named checkId, wherever it stands.</summary>
    private static AttributeArgumentSyntax CheckIdArgument(AttributeArgumentListSyntax arguments) =>
        arguments.Arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.ValueText == CheckIdParameter) ?? arguments.Arguments[1];

    private static void Report(SyntaxTreeAnalysisContext context, PragmaWarningDirectiveTriviaSyntax pragma, string message) =>
        context.ReportDiagnostic(Diagnostic.Create(s_rule, pragma.GetLocation(), message));
}
