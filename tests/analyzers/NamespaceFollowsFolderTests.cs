/*
 * Runs the analyser NamespaceFollowsFolder on small sources parsed as if they stood in
 * /repo/src/game/frame. Each row gives the namespaces allowed there, the source, and the name that
 * the diagnostic must quote. The allowed names reach the analyser through FolderOptions, which
 * hands out an Options for the syntax tree, as an analyser config setting would.
 */
using System.Globalization;
using System.Threading.Tasks;
using Craterfall.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Craterfall.Tests.AnalyzerTests;

public class NamespaceFollowsFolderTests
{
    [Theory]
    [InlineData("Craterfall.Frame, varnolite", "namespace Craterfall.Frame;\nclass A;", "")]
    [InlineData("Craterfall.Frame, varnolite", "namespace varnolite { class A; }", "")]
    [InlineData("Craterfall.Frame", "namespace Craterfall.Gameplay;\nclass A;", "Craterfall.Gameplay")]
    [InlineData("Craterfall.Frame", "namespace Craterfall { namespace Frame { class A; } }", "Craterfall")]
    [InlineData("Craterfall.Frame", "class A;", "<global>")]
    [InlineData("<global>", "class A;", "")]
    [InlineData("Craterfall.Frame", "System.Console.WriteLine();", "")]
    [InlineData(null, "namespace Anything;\nclass A;", "craterfall_namespaces")]
    [InlineData(null, "", "craterfall_namespaces")]
    public async Task A_file_declares_only_the_namespaces_of_its_folder(string? allowed, string source, string wrong)
    {
        var tree = CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(LanguageVersion.Preview), path: "/repo/src/game/frame/A.cs");
        // Top-level statements compile only into an executable, so the row that has one needs a
        // different output kind.
        var kind = tree.GetRoot().DescendantNodes().OfType<Microsoft.CodeAnalysis.CSharp.Syntax.GlobalStatementSyntax>().Any()
            ? OutputKind.ConsoleApplication
            : OutputKind.DynamicallyLinkedLibrary;
        var compilation = CSharpCompilation.Create("Planted", [tree], [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)], new CSharpCompilationOptions(kind));
        var options = new AnalyzerOptions([], new FolderOptions(allowed));

        // Cutting the message at its apostrophes and taking piece 1 leaves the first quoted name,
        // so the rows don't depend on the wording.
        var found = (await compilation.WithAnalyzers([new NamespaceFollowsFolder()], options).GetAnalyzerDiagnosticsAsync())
            .Select(diagnostic => diagnostic.GetMessage(CultureInfo.InvariantCulture).Split('\'')[1]);

        // An empty wrong demands no diagnostic; any other value demands exactly one, so the nested
        // Craterfall and Frame namespaces must give a single report.
        Assert.Equal(wrong.Length == 0 ? [] : [wrong], found);
    }

    private sealed class FolderOptions(string? allowed) : AnalyzerConfigOptionsProvider
    {
        public override AnalyzerConfigOptions GlobalOptions => new Options(null);

        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => new Options(allowed);

        public override AnalyzerConfigOptions GetOptions(AdditionalText textFile) => new Options(null);
    }

    private sealed class Options(string? allowed) : AnalyzerConfigOptions
    {
        public override bool TryGetValue(string key, out string value)
        {
            // The out value has to be set even when the lookup fails. With allowed null the key
            // counts as absent, which is the case of the rows that expect craterfall_namespaces.
            value = allowed ?? "";
            return key == NamespaceFollowsFolder.NamespacesKey && allowed is not null;
        }
    }
}
