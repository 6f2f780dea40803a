/*
 * Compiles small snippets and checks which banned APIs the analysers report in them. Each test
 * gets a compilation from Planted.Compile, passes the chosen ban lists as analyser options, and
 * compares pieces cut from the diagnostics' text with what it expects. The comparisons cover the
 * whole sequence of findings, so an extra report fails a test just as a missing one does.
 */
using System.Threading.Tasks;

namespace Craterfall.Tests.AnalyzerTests;

public class BannedApiTests
{
    /// <summary>
    /// A case gives its lists, separated by spaces, then a statement and the symbol to be reported,
    /// or null for none. The lists decide: new Random(7) passes under Random alone and fails once
    /// SeededRandom is added.
    /// </summary>
    [Theory]
    [InlineData("Blocking", "Task.WaitAll(task);", "Task.WaitAll(params ReadOnlySpan<Task>)")]
    [InlineData("Blocking", "Task.WaitAll([task], 10);", "Task.WaitAll(Task[], int)")]
    [InlineData("Blocking", "Task.WaitAny([task], TimeSpan.Zero);", "Task.WaitAny(Task[], TimeSpan)")]
    [InlineData("Blocking", "number.GetAwaiter().GetResult();", "TaskAwaiter<TResult>.GetResult()")]
    [InlineData("Blocking", "task.ConfigureAwait(false).GetAwaiter().GetResult();", "ConfiguredTaskAwaitable.ConfiguredTaskAwaiter.GetResult()")]
    [InlineData("Blocking", "_ = number.Result;", "Task<TResult>.Result")]
    [InlineData("Blocking", "_ = new ValueTask<int>(number).Result;", "ValueTask<TResult>.Result")]
    [InlineData("Blocking", "_ = Task.WhenAll(task);", null)]
    [InlineData("Clock", "_ = Environment.TickCount;", "Environment.TickCount")]
    [InlineData("Clock", "_ = Environment.TickCount64;", "Environment.TickCount64")]
    [InlineData("Clock", "_ = TimeProvider.System;", "TimeProvider.System")]
    [InlineData("Clock", "_ = DateTime.Now;", "DateTime.Now")]
    [InlineData("Random SeededRandom", "_ = new Random(7);", "Random.Random(int)")]
    [InlineData("Random", "_ = new Random(7);", null)]
    [InlineData("Random", "_ = new Random();", "Random.Random()")]
    [InlineData("Random", "_ = Random.Shared;", "Random.Shared")]
    public async Task A_banned_api_fails_where_its_list_applies(string lists, string statement, string? banned)
    {
        var compilation = Planted.Compile(Method(statement));
        var options = new Microsoft.CodeAnalysis.Diagnostics.AnalyzerOptions([.. Planted.BannedLists(lists.Split(' '))]);

        // The symbol is the text between the first two apostrophes of a diagnostic, so this
        // depends on the wording of the message.
        var found = (await Planted.Diagnose(compilation, Planted.BannedApis, options)).Select(line => line.Split('\'')[1]);

        Assert.Equal(banned is null ? [] : [banned], found);
    }

    [Fact]
    public async Task One_statement_exempted_with_its_reason_passes_and_the_next_does_not()
    {
        var compilation = Planted.Compile(Method("""
            #pragma warning disable RS0030 // The echo has come back.
                    _ = number.Result;
            #pragma warning restore RS0030
                    _ = number.Result;
            """));
        var options = new Microsoft.CodeAnalysis.Diagnostics.AnalyzerOptions([.. Planted.BannedLists("Blocking")]);

        // NarrowExemptions runs too, so the single RS0030 expected below also shows that it
        // accepts an exemption of one statement with a reason.
        var found = await Planted.Diagnose(compilation, [.. Planted.BannedApis, new Craterfall.Analyzers.NarrowExemptions()], options);

        Assert.Equal(["RS0030"], found.Select(line => line.Split(':')[0]));
    }

    // A subclass reaches its base constructor whether or not it writes the call, so both count the same against the lists.
    [Theory]
    [InlineData("Random", "internal sealed class Dice : Random\n{\n}", "Random.Random()")]
    [InlineData("Random", "internal sealed class Dice : Random\n{\n    public Dice() { }\n}", "Random.Random()")]
    [InlineData("Random", "internal sealed class Dice : Random\n{\n    public Dice(int sides) => _ = sides;\n}", "Random.Random()")]
    [InlineData("Random", "internal sealed class Dice() : Random;", "Random.Random()")]
    [InlineData("Random", "internal sealed class Dice : Random\n{\n    public Dice() : base() { }\n}", "Random.Random()")]
    [InlineData("Random", "internal class Dice : Random\n{\n}\n\ninternal sealed class Loaded : Dice\n{\n}", "Random.Random()")]
    [InlineData("Random", "internal sealed class Dice : Random\n{\n    public Dice() : this(6) { }\n\n    public Dice(int sides) : base(sides) { }\n}", null)]
    [InlineData("Random SeededRandom", "internal sealed class Dice : Random\n{\n    public Dice(int sides) : base(sides) { }\n}", "Random.Random(int)")]
    [InlineData("Clock", "internal sealed class Dice : Random\n{\n}", null)]
    public async Task A_subclass_that_calls_a_banned_base_constructor_fails_whether_or_not_it_names_the_call(string lists, string source, string? banned)
    {
        var compilation = Planted.Compile("using System;\n\n" + source);
        var options = new Microsoft.CodeAnalysis.Diagnostics.AnalyzerOptions([.. Planted.BannedLists(lists.Split(' '))]);

        // One finding is expected even where base() is written out, so ImplicitBaseCalls and the
        // banned-API analysers must not both report the same call. With Dice and Loaded, only Dice
        // calls the constructor of Random directly, which gives one finding, not two.
        var found = await Planted.Diagnose(compilation, [.. Planted.BannedApis, new Craterfall.Analyzers.ImplicitBaseCalls()], options);

        // The id is compared as well: a finding must carry RS0030 whichever analyser made it.
        Assert.Equal(banned is null ? [] : [$"RS0030 {banned}"], found.Select(line => line.Split(':')[0] + " " + line.Split('\'')[1]));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal and doubled ones insert the statement,
    /// which may use task and number.
    /// </summary>
    private static string Method(string statement) => $$"""
        using System;
        using System.Threading.Tasks;

        internal static class Uses
        {
            public static void Use(Task task, Task<int> number)
            {
                {{statement}}
            }
        }
        """;
}
