/*
 * Checks how ReflectionJsonUtils turns objects into JSON and back, and what it logs when that
 * fails. Private sample types supply the inputs: one with ordinary fields, one with a property
 * that throws, and one that refers to itself. World.Errors collects the logged lines, so each
 * failure is judged by its return value and its log line together.
 */
using System.Reflection;
using Ferrowick;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Tests.LanTests;

public class ReflectionJsonTests
{
    [Fact]
    public void Members_are_written_in_order_without_nulls_and_read_back_by_name() => World.Run(() =>
    {
        var plain = new Plain { text = "t", number = 3, platform = RuntimePlatform.Android, items = ["a", null, "b"] };
        Assert.Equal("""{"text":"t","number":3,"platform":"Android","items":["a","b"]}""", ReflectionJsonUtils.ToJson(plain));
        // A null object gives the empty string, not the JSON word null.
        Assert.Equal("", ReflectionJsonUtils.ToJson(null));

        Plain read = ReflectionJsonUtils.FromJson<Plain>("""{"platform":"IPhonePlayer","nobody":1}""")!;
        // The enum is found by name, the unknown member "nobody" is passed over without an error,
        // and number keeps its initial 7 because the JSON doesn't mention it.
        Assert.Equal((RuntimePlatform.IPhonePlayer, 7, null), (read.platform, read.number, read.text));
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void A_failure_is_logged_with_the_error_s_message() => World.Run(() =>
    {
        // Reflection wraps what an accessor throws, so the log carries the wrapper's default
        // message and not "boom". Both messages are taken from real exceptions, which keeps the
        // expectations free of the runtime's wording.
        string invocation = new TargetInvocationException(null).Message;
        string notJson = Assert.ThrowsAny<Exception>(() => JsonReader.Parse("hello")).Message;
        (Func<object?> Run, object? Result, string Line)[] cases =
        [
            (() => ReflectionJsonUtils.FromJson<Plain>("hello"), null, "Json:hello\n" + notJson),
            (() => ReflectionJsonUtils.FromJson(typeof(Plain), "hello"), null, "Json:hello\n" + notJson),
            (() => ReflectionJsonUtils.ToJson(new Touchy()), """{"Calm":1}""", "property :Angry\n" + invocation),
            (() => ReflectionJsonUtils.FromJson<Touchy>("""{"Angry":2,"Calm":5}""")!.Calm, 5, "property :Angry\n" + invocation),
            (() => ReflectionJsonUtils.ToJson(new Loop()), null, new JsonDepthException().Message),
        ];

        foreach (var (run, result, line) in cases)
        {
            // Without this, lines from earlier cases would break the comparison with exactly one
            // line below.
            World.ClearLog();
            Assert.Equal(result, run());
            Assert.Equal([line], World.Errors);
        }
    });

    private sealed class Plain
    {
        public string? text;
        public int number = 7;
        public string? absent = null;
        public RuntimePlatform platform;
        public List<string?>? items;
    }

    private sealed class Touchy
    {
        /// <summary>
        /// Fails in both directions, while Calm must still be written and read.
        /// </summary>
        public int Angry { get => throw new InvalidOperationException("boom"); set => throw new InvalidOperationException("boom"); }

        public int Calm { get; set; } = 1;
    }

    private sealed class Loop
    {
        public Loop? next;

        public Loop() => next = this;
    }
}
