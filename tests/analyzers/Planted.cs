using System.Collections.Immutable;
using System.Globalization;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Craterfall.Tests.AnalyzerTests;

/// <summary>Compiles a planted snippet with the analysers under test, as the build would run them on a source file.</summary>
internal static class Planted
{
    public const string FilePath = "/repo/src/game/data/Planted.cs";

    private static readonly Lazy<ImmutableArray<DiagnosticAnalyzer>> s_bannedApiAnalyzer = new(LoadBannedApiAnalyzer);

    /// <summary>The banned-API analyser of the build (RS0030), fed with the named lists of tools/analyzers/banned.</summary>
    public static ImmutableArray<DiagnosticAnalyzer> BannedApis => s_bannedApiAnalyzer.Value;

    /// <summary>The base library's regular-expression generator, as the build hands it to the compiler.</summary>
    public static ImmutableArray<ISourceGenerator> RegexGenerator =>
        new AnalyzerFileReference(Metadata("RegexGenerator"), Loader.Instance).GetGenerators(LanguageNames.CSharp);

    public static AdditionalText[] BannedLists(params string[] names) =>
        [.. names.Select(name => new FileText(Path.Combine(Metadata("BannedApiLists"), $"BannedSymbols.{name}.txt")))];

    /// <summary>A library whose warnings are errors, as every project of the build is.</summary>
    public static CSharpCompilationOptions Options { get; } =
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary).WithGeneralDiagnosticOption(ReportDiagnostic.Error);

    public static CSharpCompilation Compile(string source, CSharpCompilationOptions? options = null, string path = FilePath)
    {
        var tree = CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Preview), path: path);
        var compilation = CSharpCompilation.Create("Planted", [tree], [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)], options ?? Options);
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error && !diagnostic.IsWarningAsError));
        return compilation;
    }

    /// <summary>"ID: message" for each diagnostic that the analysers report and nothing suppresses, in the order of the source.</summary>
    public static async Task<string[]> Diagnose(Compilation compilation, ImmutableArray<DiagnosticAnalyzer> analyzers, AnalyzerOptions? options = null)
    {
        var found = await compilation.WithAnalyzers(analyzers, options ?? new AnalyzerOptions([])).GetAnalyzerDiagnosticsAsync();
        return [.. found
            .Where(diagnostic => !diagnostic.IsSuppressed)
            .OrderBy(diagnostic => diagnostic.Location.SourceSpan.Start)
            .Select(diagnostic => diagnostic.Id + ": " + diagnostic.GetMessage(CultureInfo.InvariantCulture))];
    }

    private static ImmutableArray<DiagnosticAnalyzer> LoadBannedApiAnalyzer()
    {
        var folder = Metadata("BannedApiAnalyzers");
        return [.. Directory.GetFiles(folder, "*.dll")
            .Select(path => new AnalyzerFileReference(path, Loader.Instance))
            .SelectMany(reference => reference.GetAnalyzers(LanguageNames.CSharp))];
    }

    public static string Metadata(string key) =>
        typeof(Planted).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == key).Value!;

    private sealed class FileText(string path) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(File.ReadAllText(path));
    }

    private sealed class Loader : IAnalyzerAssemblyLoader
    {
        public static readonly Loader Instance = new();

        public void AddDependencyLocation(string fullPath)
        {
        }

        public Assembly LoadFromPath(string fullPath) => Assembly.LoadFrom(fullPath);
    }
}
