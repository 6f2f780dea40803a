using System.Globalization;
using System.Threading.Tasks;
using Craterfall.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Tests.AnalyzerTests;

public class NarrowExemptionsTests
{
    private const string Disable = "#pragma warning disable RS0030 // The echo is back.\n";
    private const string Restore = "#pragma warning restore RS0030\n";

    public static TheoryData<string, string[]> Exemptions => new()
    {
        { Body(Disable + "var a = number.Result;\n" + Restore + "var b = a;"), [] },
        { $"{Disable}private static readonly Random s_random = new(1);\n{Restore}", [] },
        { $"{Disable}public static int Answer(Task<int> number) => number.Result;\n{Restore}", [] },
        { $"{Disable}public Uses()\n    : this(1)\n{{\n}}\n{Restore}public Uses(int seed) {{ }}", [] },
        { Body("#pragma warning disable CS0219 // Not read.\nvar unread = 1;\n#pragma warning restore CS0219"), [] },
        { "[SuppressMessage(\"ApiDesign\", \"RS0030\", Justification = \"Read once it is back.\")]\npublic static int Answer(Task<int> number) => number.Result;", [NarrowExemptions.AttributeMessage] },
        { "[SuppressMessage(\"ApiDesign\", \"RS0030:Do not use banned APIs\")]\npublic static void Nothing() { }", [NarrowExemptions.AttributeMessage] },
        { "[SuppressMessage(\"Design\", \"CA1000\")]\npublic static void Nothing() { }", [] },
        { "[SuppressMessage(checkId: \"RS0030\", category: \"Usage\")]\npublic static void Nothing() { }", [NarrowExemptions.AttributeMessage] },
        { "[SuppressMessage(checkId: \"CA1000\", category: \"ApiDesign\")]\npublic static void Nothing() { }", [] },
        { Body("#pragma warning disable RS0030\nvar a = number.Result;\n" + Restore), [NarrowExemptions.ReasonMessage] },
        { Body("#pragma warning disable RS0030 //\nvar a = number.Result;\n" + Restore), [NarrowExemptions.ReasonMessage] },
        { Body(Disable + "var a = number.Result;"), [NarrowExemptions.OpenMessage] },
        { Body(Disable + "var a = number.Result;\nvar b = number.Result;\n" + Restore), [NarrowExemptions.WideMessage] },
        { Body(Disable + "if (number.IsCompleted)\n{\n    var a = number.Result;\n}\n" + Restore), [NarrowExemptions.WideMessage] },
        { Body(Disable + Restore + "var a = number.Result;"), [NarrowExemptions.WideMessage] },
        { Body("var a = number\n" + Disable + ".Result;\n" + Restore), [NarrowExemptions.WideMessage] },
        { $"{Disable}public static int Answer(Task<int> number)\n{{\n    return number.Result;\n}}\n{Restore}", [NarrowExemptions.WideMessage] },
        { $"{Disable}internal static class Inner\n{{\n}}\n{Restore}", [NarrowExemptions.WideMessage] },
        { Body("#pragma warning disable\nvar a = number.Result;\n#pragma warning restore"), [NarrowExemptions.BareMessage] },
        { Body(Disable + "var a = number.Result;\n" + Disable + "var b = number.Result;\n" + Restore), [NarrowExemptions.WideMessage, NarrowExemptions.AgainMessage] },
    };

    [Theory]
    [MemberData(nameof(Exemptions))]
    public async Task An_exemption_from_a_banned_api_covers_one_statement_with_its_reason(string members, string[] wrong)
    {
        var found = await Planted.Diagnose(Planted.Compile(Class(members)), [new NarrowExemptions()]);

        Assert.Equal(wrong.Select(message => NarrowExemptions.Id + ": " + message), found);
    }

    // What the build makes of the project's settings: TreatWarningsAsErrors the general option, NoWarn a rule suppressed,
    // WarningsNotAsErrors a rule left at its default (a warning), WarningsAsErrors a rule made an error.
    [Theory]
    [InlineData(ReportDiagnostic.Error, null, false)]
    [InlineData(ReportDiagnostic.Error, ReportDiagnostic.Error, false)]
    [InlineData(ReportDiagnostic.Default, ReportDiagnostic.Error, false)]
    [InlineData(ReportDiagnostic.Error, ReportDiagnostic.Suppress, true)]
    [InlineData(ReportDiagnostic.Error, ReportDiagnostic.Info, true)]
    [InlineData(ReportDiagnostic.Error, ReportDiagnostic.Default, true)]
    [InlineData(ReportDiagnostic.Error, ReportDiagnostic.Warn, true)]
    [InlineData(ReportDiagnostic.Default, null, true)]
    public async Task A_project_cannot_let_the_banned_apis_through_as_less_than_errors(ReportDiagnostic general, ReportDiagnostic? banned, bool fails)
    {
        var options = Planted.Options.WithGeneralDiagnosticOption(general)
            .WithSpecificDiagnosticOptions(banned is { } severity ? [new(NarrowExemptions.BannedApiId, severity)] : []);

        var found = await Planted.Diagnose(Planted.Compile(Class(""), options), [new NarrowExemptions()]);

        Assert.Equal(fails ? [NarrowExemptions.Id + ": " + NarrowExemptions.ProjectMessage] : [], found);
    }

    // The compiler's warning level drops every warning above it, RS0030's among them, before any rule makes it an error.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(9999, false)]
    public async Task A_project_cannot_drop_the_banned_apis_with_its_warning_level(int level, bool fails)
    {
        var compilation = Planted.Compile(Class("public static Random Make() => new();"), Planted.Options.WithWarningLevel(level));
        var lists = new AnalyzerOptions([.. Planted.BannedLists("Random")]);

        var found = await Planted.Diagnose(compilation, [.. Planted.BannedApis, new NarrowExemptions()], lists);

        Assert.Equal(fails ? [NarrowExemptions.Id + ": " + NarrowExemptions.ProjectMessage] : ["RS0030"], found.Select(line => fails ? line : line.Split(':')[0]));
    }

    private const string GeneratedRoot = "/repo/artifacts/obj/Game/release";
    private const string GeneratedPath = GeneratedRoot + "/Planted.g.cs";
    private const string RegexGeneratorPath =
        GeneratedRoot + "/System.Text.RegularExpressions.Generator/System.Text.RegularExpressions.Generator.RegexGenerator/RegexGenerator.g.cs";

    // The compiler takes a file for generated by its name or by its first comment; the rules read it as any other. Only the
    // base library's regular-expression generator may open its own output with a bare pragma, as it does, and a file that
    // no generator added is no output of it, whatever folder it stands in.
    public static TheoryData<string, string, string[]> GeneratedFiles => new()
    {
        { GeneratedPath, "#pragma warning disable RS0030\n", [NarrowExemptions.ReasonMessage, NarrowExemptions.OpenMessage] },
        { "/repo/src/game/data/Planted.Designer.cs", "#pragma warning disable RS0030\n", [NarrowExemptions.ReasonMessage, NarrowExemptions.OpenMessage] },
        { Planted.FilePath, "// <auto-generated/>\n#pragma warning disable RS0030\n", [NarrowExemptions.ReasonMessage, NarrowExemptions.OpenMessage] },
        { GeneratedPath, "// <auto-generated/>\n#pragma warning disable\n", [NarrowExemptions.BareMessage] },
        { "/repo/src/game/System.Text.RegularExpressions.Generator/RegexGenerator.g.cs", "// <auto-generated/>\n#pragma warning disable\n", [NarrowExemptions.BareMessage] },
        { RegexGeneratorPath, "// <auto-generated/>\n#pragma warning disable\n", [NarrowExemptions.BareMessage] },
    };

    [Theory]
    [MemberData(nameof(GeneratedFiles))]
    public async Task Generated_code_is_held_to_the_same_exemptions(string path, string opening, string[] wrong)
    {
        var compilation = Planted.Compile(opening + Class("public static Random Make() => new();"), path: path);
        var lists = new AnalyzerOptions([.. Planted.BannedLists("Random")]);

        var found = await Planted.Diagnose(compilation, [.. Planted.BannedApis, new NarrowExemptions()], lists);

        Assert.Equal(wrong.Select(message => NarrowExemptions.Id + ": " + message), found.Order());
    }

    // The generator's own output and a file of the project in the same folder: only where the tree comes from tells them apart.
    [Fact]
    public async Task Only_what_the_regex_generator_added_may_open_with_a_bare_pragma()
    {
        var parse = new CSharpParseOptions(LanguageVersion.Preview);
        var planted = CSharpSyntaxTree.ParseText("#pragma warning disable\n" + Class("public static Random Make() => new();"), parse, RegexGeneratorPath.Replace("RegexGenerator.g.cs", "Planted.cs"));
        var patterns = CSharpSyntaxTree.ParseText("""
            using System.Text.RegularExpressions;

            internal static partial class Patterns
            {
                [GeneratedRegex("^#include (.+)$")]
                public static partial Regex Include();
            }
            """, parse, Planted.FilePath);
        var runtime = Directory.GetFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.*.dll");
        var compilation = CSharpCompilation.Create("Planted", [patterns, planted], runtime.Select(path => MetadataReference.CreateFromFile(path)), Planted.Options);
        var driver = CSharpGeneratorDriver.Create(
            [new ProjectFiles().AsSourceGenerator(), .. Planted.RegexGenerator],
            parseOptions: parse,
            driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: false, baseDirectory: GeneratedRoot));

        driver.RunGeneratorsAndUpdateCompilation(compilation, out var built, out var failures);

        Assert.Empty(failures);
        var output = Assert.Single(built.SyntaxTrees, tree => tree.FilePath == RegexGeneratorPath);
        Assert.Contains("\n#pragma warning disable\n", output.ToString().ReplaceLineEndings("\n"), StringComparison.Ordinal);
        Assert.Empty(built.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error && !diagnostic.IsWarningAsError));
        var found = await built.WithAnalyzers([new NarrowExemptions()], new AnalyzerOptions([])).GetAnalyzerDiagnosticsAsync();
        Assert.Equal([(planted.FilePath, NarrowExemptions.BareMessage)], found.Select(diagnostic => (diagnostic.Location.SourceTree!.FilePath, diagnostic.GetMessage(CultureInfo.InvariantCulture))));
    }

    [Fact]
    public async Task The_rule_that_keeps_exemptions_narrow_cannot_be_switched_off_with_them()
    {
        var options = Planted.Options
            .WithSpecificDiagnosticOptions([new(NarrowExemptions.BannedApiId, ReportDiagnostic.Suppress), new(NarrowExemptions.Id, ReportDiagnostic.Suppress)]);

        var found = await Planted.Compile(Class(""), options)
            .WithAnalyzers([new NarrowExemptions()])
            .GetAnalyzerDiagnosticsAsync();

        Assert.Equal(DiagnosticSeverity.Error, Assert.Single(found, diagnostic => !diagnostic.IsSuppressed).Severity);
    }

    [Theory]
    [InlineData("dotnet_analyzer_diagnostic.category-ApiDesign.severity", "none", false, true)]
    [InlineData("dotnet_analyzer_diagnostic.category-ApiDesign.severity", "suggestion", true, true)]
    [InlineData("dotnet_analyzer_diagnostic.severity", "silent", false, true)]
    [InlineData("dotnet_analyzer_diagnostic.severity", "silent", true, true)]
    [InlineData("dotnet_analyzer_diagnostic.category-ApiDesign.severity", "error", false, false)]
    [InlineData("dotnet_analyzer_diagnostic.category-Design.severity", "none", false, false)]
    public async Task A_whole_category_or_every_analyser_cannot_switch_the_banned_apis_off(string key, string value, bool isGlobal, bool fails)
    {
        var options = new AnalyzerOptions([], new GroupSeverity(key, value, isGlobal));

        var found = await Planted.Diagnose(Planted.Compile(Class("")), [new NarrowExemptions()], options);

        Assert.Equal(fails ? [NarrowExemptions.Id + ": " + NarrowExemptions.SeverityMessage] : [], found);
    }

    private static string Body(string statements) => $"public static void Use(Task<int> number)\n{{\n{statements}\n}}";

    private static string Class(string members) => $$"""
        using System;
        using System.Diagnostics.CodeAnalysis;
        using System.Threading.Tasks;

        internal sealed class Uses
        {
        {{members}}
        }
        """;

    /// <summary>One line of .editorconfig, for the source file or, as a global config would set it, for the whole project.</summary>
    private sealed class GroupSeverity(string key, string value, bool isGlobal) : AnalyzerConfigOptionsProvider
    {
        public override AnalyzerConfigOptions GlobalOptions => new Line(isGlobal ? key : null, value);

        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Line(isGlobal ? null : key, value);

        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => new Line(null, value);
    }

    private sealed class Line(string? key, string value) : AnalyzerConfigOptions
    {
        public override bool TryGetValue(string name, out string found)
        {
            found = value;
            return name == key;
        }
    }
}
