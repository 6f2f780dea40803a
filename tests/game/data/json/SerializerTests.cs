/*
 * Checks the Serializer and Deserializer pair: the exact text written, type tags for derived
 * classes, what a field keeps when its value is missing or bad, and custom creators. Shape is the
 * common target, with a start value and a private field; Marked derives from it and Trap must
 * never be constructed. Malformed text throws a JsonException, whereas some values that merely do
 * not fit are passed over.
 */
using Craterfall.Data;
using OrvelEngine.Json;

namespace Craterfall.Tests.DataTests;

public class SerializerTests
{
    [Fact]
    public void The_compact_form_is_ascii_with_exact_numbers()
    {
        using var locale = Locale.Awkward();
        object?[] values = ["é\t\v", 'c', 1f / 3, -1e-5, 1e15, ulong.MaxValue, DayOfWeek.Monday, null, new Shape()];

        Assert.Equal(
            """["\u00e9\t\u000b","c",0.333333343,-1E-05,1E+15,18446744073709551615,"Monday",undefined,{"sizes":[1]}]""",
            Serializer.Serialize(values));
        Assert.Equal([-1e-5, 1e15], new Deserializer().Deserialize<double[]>("[-1E-05,1E+15]"));
        Assert.Equal(ulong.MaxValue, new Deserializer().Deserialize<ulong>("18446744073709551615"));
        Assert.Equal(["0.5", "True", ""], new Deserializer().Deserialize<List<string>>("[0.5,true,null]"));
    }

    [Fact]
    public void The_pretty_form_indents_by_two() => Assert.Equal(
        "{\n  \"a\": [\n    1,\n    2\n  ],\n  \"b\": [\n\n  ]\n}",
        Serializer.Serialize(new Dictionary<string, int[]> { ["a"] = [1, 2], ["b"] = [] }, prettyPrint: true));

    [Fact]
    public void A_type_tag_brings_back_the_derived_class()
    {
        var json = Serializer.Serialize(new Shape { next = new Marked<int[]> { mark = [2] } }, includeTypeInfoForDerivedTypes: true);

        // The tag names the type without its namespace. It is needed because the field is declared
        // as Shape, which has no mark to fill.
        Assert.Contains("""{"$dotNetType":"SerializerTests+Marked`1[System.Int32[]], """, json);
        Assert.Equal([2], Assert.IsType<Marked<int[]>>(new Deserializer().Deserialize<Shape>(json).next).mark!);
    }

    [Fact]
    public void A_tag_of_a_foreign_type_constructs_nothing()
    {
        // Trap is no Shape, so the field stays null and its failing constructor does not run. A
        // name that cannot be found at the top level throws instead.
        Assert.Null(new Deserializer().Deserialize<Shape>("""{"next":{"$dotNetType":"SerializerTests+Trap"}}""").next);
        Assert.Throws<JsonException>(() => new Deserializer().Deserialize<Shape>("""{"$dotNetType":"Nowhere"}"""));
    }

    [Fact]
    public void Fields_keep_their_start_values_unless_the_text_has_better()
    {
        // One undefined element discards the list, leaving the start value [1]. A null element is
        // taken as 0.
        Assert.Equal([1], new Deserializer().Deserialize<Shape>("""{"sizes":[2,undefined]}""").sizes);
        Assert.Equal([0, 2], new Deserializer().Deserialize<Shape>("""{"sizes":[null,2]}""").sizes);
        Assert.Equal(0, new Deserializer().Deserialize<Shape>("""{"secret":5}""").Secret);
        Assert.Equal(5, new Deserializer(includePrivateFields: true).Deserialize<Shape>("""{"secret":5}""").Secret);
        Assert.Throws<InvalidCastException>(() => new Deserializer().Deserialize<Shape>("""{"sizes":{}}"""));
    }

    [Fact]
    public void Text_that_is_not_json_is_an_error_whatever_is_asked_for()
    {
        // The brackets balance, so it is the depth of 300 that gets this text rejected.
        var deep = new string('[', 300) + new string(']', 300);
        Action[] reads =
        [
            () => new Deserializer().Deserialize<int>("[1,"),
            () => new Deserializer().Deserialize<string>("{broken"),
            () => new Deserializer().Deserialize<Shape>("""{"sizes":[1]"""),
            () => new Deserializer().Deserialize<List<object>>(deep),
            () => new Deserializer().Deserialize<Shape>(""),
        ];

        Assert.All(reads, read => Assert.Equal("Invalid JSON string", Assert.Throws<JsonException>(read).Message));
    }

    [Fact]
    public void A_creator_may_take_over_or_decline()
    {
        var reader = new Deserializer();
        reader.RegisterCreator(new MarksChildren());

        var shape = reader.Deserialize<Shape>("""{"next":{"mark":"m"}}""");

        Assert.Equal("m", Assert.IsType<Marked<string>>(Assert.IsType<Shape>(shape).next).mark);
    }

    public class Shape
    {
        public List<int> sizes = [1];
        public Shape? next;
        /// <summary>
        /// Declared readonly and never assigned elsewhere, so a 5 in Secret can come only from the
        /// deserializer.
        /// </summary>
        private readonly int secret = 0;

        public int Secret => secret;
    }

    public class Marked<T> : Shape
    {
        public T? mark;
    }

    public class Trap
    {
        public Trap() => Assert.Fail("Constructed from outside input.");
    }

    private sealed class MarksChildren : Deserializer.CustomCreator
    {
        /// <summary>
        /// Null declines, and the deserializer then builds a plain Shape. The outermost object has
        /// no parent source and is declined; the nested one becomes a Marked, and its mark is
        /// filled from the text afterwards.
        /// </summary>
        public override object? Create(Dictionary<string, object?> source, Dictionary<string, object?>? parentSource) =>
            parentSource is null ? null : new Marked<string>();

        public override Type TypeToCreate() => typeof(Shape);
    }
}
