/*
 * Tests the naming analysers on planted sources: how fields visible outside their type are spelt,
 * which established names are let through, and whether the list of those names is well formed. The
 * sources go through Planted.Compile, and the list is handed over as an in-memory additional file,
 * Text. NamingRule supplies the IDE1006 reports for types, methods and parameters, while
 * FieldNames reports the fields, so the test of established names can see both kinds of report
 * filtered by one list.
 */
using System.Collections.Immutable;
using System.Threading;
using System.Threading.Tasks;
using Craterfall.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Craterfall.Tests.AnalyzerTests;

public class NamingTests
{
    /// <summary>
    /// Each entry reads name, kind, then the type or namespace that contains it; a line starting
    /// with # is a comment.
    /// </summary>
    private const string Established = """
        # The cannon's own.
        m_speed field Craterfall.Gameplay.Cannon
        mTarget field Craterfall.Gameplay.Cannon
        Destory method Craterfall.Gameplay.Cannon
        aimPos parameter Craterfall.Gameplay.Cannon
        obersver type Craterfall.Gameplay
        """;

    [Theory]
    [InlineData("public float speed;", null)]
    [InlineData("public float HitRadius;", null)]
    [InlineData("internal static int Count2;", null)]
    [InlineData("public float m_speed;", "m_speed")]
    [InlineData("protected float mSpeed;", "mSpeed")]
    [InlineData("public float m2;", "m2")]
    [InlineData("internal float _speed;", "_speed")]
    [InlineData("public static int s_count;", "s_count")]
    [InlineData("public static readonly int FIRE_RATE = 1;", "FIRE_RATE")]
    [InlineData("private protected int hit_radius;", "hit_radius")]
    [InlineData("private float m_speed;", null)]
    [InlineData("public const int MAX_SPEED = 1;", null)]
    public async Task A_field_seen_outside_its_type_is_spelt_in_camel_or_pascal_case(string field, string? wrong)
    {
        // Ship is internal and sealed, so a protected member draws a compiler warning;
        // Planted.Compile rejects only real errors, not warnings raised to errors.
        var found = await Planted.Diagnose(Planted.Compile($"internal sealed class Ship\n{{\n    {field}\n}}\n"), [new FieldNames()]);

        Assert.Equal(wrong is null ? [] : [$"{FieldNames.Id}: Field '{wrong}' can be seen outside its type, so it is spelt in camel or Pascal case, without a prefix or an underscore"], found);
    }

    [Fact]
    public async Task An_established_name_passes_only_as_the_symbol_it_is_where_it_stands()
    {
        // Cannon and the first obersver match the list exactly. Turret repeats two names in
        // another type, Aim uses mTarget as a parameter though it is listed as a field, and the
        // second obersver stands in another namespace, so these must still be reported.
        var source = """
            namespace Craterfall.Gameplay
            {
                public class obersver { }

                public class Cannon
                {
                    public float m_speed;
                    public int mTarget;

                    public void Destory(int aimPos) { }
                }

                public class Turret
                {
                    public float m_speed;

                    public void Destory(int aimPos) { }

                    public void Aim(int mTarget) { }
                }
            }

            namespace Craterfall.Flying
            {
                public class obersver { }
            }
            """;
        var options = new AnalyzerOptions([new Text(EstablishedNameList.FileName, Established)]);

        // EstablishedNames has to run together with the rules whose reports it affects; Diagnose
        // then leaves out whatever is suppressed.
        var found = await Planted.Diagnose(Planted.Compile(source), [new FieldNames(), new NamingRule(), new EstablishedNames()], options);

        // Diagnose sorts by position, so the expected entries follow the source from Turret down.
        // Each line is reduced to its ID and quoted name: "IDE1006: Naming rule violation:
        // 'Destory'" becomes "IDE1006: Destory".
        Assert.Equal(
        [
            "CF0003: m_speed", "IDE1006: Destory", "IDE1006: aimPos", "IDE1006: mTarget", "IDE1006: obersver",
        ], found.Select(line => line.Split(':')[0] + ": " + line.Split('\'')[1]));
    }

    [Fact]
    public async Task A_line_of_the_established_names_that_does_not_say_what_and_where_fails_at_its_line()
    {
        var list = new Text("/repo/src/game/" + EstablishedNameList.FileName, "# A comment.\nm_speed field Craterfall.Gameplay.Cannon\nm_speed\nm_speed variable Craterfall.Gameplay.Cannon\n\n");
        var compilation = Planted.Compile("internal sealed class Ship;");

        var found = await compilation.WithAnalyzers([new EstablishedNamesFormat()], new AnalyzerOptions([list])).GetAnalyzerDiagnosticsAsync();

        // Roslyn counts lines from zero, hence the 1 added. Diagnose would return only text, so
        // the diagnostics are read directly for their locations.
        Assert.Equal([3, 4], found.Select(diagnostic => diagnostic.Location.GetLineSpan().StartLinePosition.Line + 1));
    }

    private sealed class Text(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }

    /// <summary>
    /// Stands in for the naming rules of .editorconfig (IDE1006), which report at the name of the declaration: here every
    /// name that is not spelt as new code would spell it.
    /// </summary>
    [DiagnosticAnalyzer(LanguageNames.CSharp)]
    private sealed class NamingRule : DiagnosticAnalyzer
    {
        /// <summary>
        /// The message puts the name in apostrophes because the test picks it out by splitting on
        /// them.
        /// </summary>
        private static readonly DiagnosticDescriptor s_rule = new("IDE1006", "Naming rule violation", "Naming rule violation: '{0}'", "Style", DiagnosticSeverity.Warning, isEnabledByDefault: true);

        /// <summary>
        /// m_speed is left out because it occurs only as a field, which FieldNames reports.
        /// </summary>
        private static readonly ImmutableHashSet<string> s_misspelt = ["obersver", "Destory", "aimPos", "mTarget"];

        public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [s_rule];

        public override void Initialize(AnalysisContext context)
        {
            context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
            // Check may run on several threads at once, so it must not keep mutable state; it
            // reads only immutable static fields.
            context.EnableConcurrentExecution();
            // Field declarations are not registered, so the field mTarget gets no IDE1006 report
            // here, while the parameter mTarget does.
            context.RegisterSyntaxNodeAction(Check, SyntaxKind.ClassDeclaration, SyntaxKind.MethodDeclaration, SyntaxKind.Parameter);
        }

        private static void Check(SyntaxNodeAnalysisContext context)
        {
            // The three registered kinds each match one of the first three arms; the last only
            // completes the switch.
            var name = context.Node switch
            {
                BaseTypeDeclarationSyntax type => type.Identifier,
                MethodDeclarationSyntax method => method.Identifier,
                ParameterSyntax parameter => parameter.Identifier,
                _ => default,
            };
            if (s_misspelt.Contains(name.ValueText))
                context.ReportDiagnostic(Diagnostic.Create(s_rule, name.GetLocation(), name.ValueText));
        }
    }
}
