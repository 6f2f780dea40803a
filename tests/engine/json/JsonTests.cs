/*
 * Pins down the JSON layer: the strict and lenient readers, the writer, number texts, and the two
 * ways of mapping objects, JsonUtility and JsonMapper. Text is read into a tree and written back,
 * or mapped to and from the Plan classes at the end. Exact strings are compared, so member order
 * and number format are part of what is checked.
 */
using System.Reflection;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Tests.EngineTests;

public class JsonTests
{
    /// <summary>
    /// Members keep their order instead of being sorted, and needless escapes such as \/ are
    /// dropped. The two long integers are the limits of ulong and long; passing them through a
    /// double would lose digits.
    /// </summary>
    [Theory]
    [InlineData(""" { "b" : [1, -2.5, true, null], "a" : {} } """, """{"b":[1,-2.5,true,null],"a":{}}""")]
    [InlineData("""["\u00e9\/&\"\\\b\f\n\r\t"]""", """["é/&\"\\\b\f\n\r\t"]""")]
    [InlineData("[\"\u000b\"]", "[\"\u000b\"]")]
    [InlineData("[1E-05,1E+15,18446744073709551615,-9223372036854775808]", "[1E-05,1E+15,18446744073709551615,-9223372036854775808]")]
    public void Text_survives_the_tree_in_its_order(string text, string written)
    {
        // The locale stays in force until the method ends, so number text must not depend on it.
        using var locale = Locale.Awkward();
        Assert.Equal(written, JsonWriter.Write(JsonReader.Parse(text)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\":1")]
    [InlineData("{\"a\":\"b")]
    [InlineData("{a:1}")]
    [InlineData("[1,]")]
    [InlineData("[1.]")]
    [InlineData("[-]")]
    [InlineData("\"\\u12\"")]
    [InlineData("\"\\x\"")]
    [InlineData("{} {}")]
    [InlineData("undefined")]
    public void What_is_not_json_fails_in_each_readers_own_way(string text)
    {
        Assert.Equal("Invalid JSON string", Assert.Throws<JsonException>(() => JsonReader.Parse(text)).Message);
        Assert.Null(JsonReader.ParseLenient(text));
    }

    [Fact]
    public void Absurd_nesting_is_an_ordinary_failure()
    {
        // Unbounded recursion would overflow the stack and end the process, which no test could
        // catch; the reader has to give up by itself.
        var text = new string('[', 200_000) + new string(']', 200_000);
        Assert.Equal("Invalid JSON string", Assert.Throws<JsonException>(() => JsonReader.Parse(text)).Message);
        Assert.Null(JsonReader.ParseLenient(text));

        // A list that contains itself has no bottom, so only a depth limit can stop the writer.
        var loop = new List<object>();
        loop.Add(loop);
        Assert.Throws<JsonDepthException>(() => JsonWriter.Write(loop));
    }

    /// <summary>
    /// The bare word turns a into null, and b as a whole, not just its second element. A real null,
    /// as in c, leaves its array intact, and d is still read.
    /// </summary>
    [Fact]
    public void A_bare_word_voids_its_member_or_its_whole_array_and_reading_goes_on() => Assert.Equal(
        """{"a":null,"b":null,"c":[null],"d":4}""",
        JsonWriter.Write(JsonReader.ParseLenient("""{"a":undefined,"b":[1,undefined,3],"c":[null],"d":4}""")));

    /// <summary>
    /// One third needs nine digits to be read back as the same float, where the short text stops at
    /// seven. Exact adds digits only when needed, so -0.1 stays short; both switch to an exponent
    /// at 1e7.
    /// </summary>
    [Theory]
    [InlineData(1f / 3, "0.3333333", "0.333333343")]
    [InlineData(1e6f, "1000000", "1000000")]
    [InlineData(1e7f, "1E+07", "1E+07")]
    [InlineData(0.00002f, "2E-05", "2E-05")]
    [InlineData(-0.1f, "-0.1", "-0.1")]
    public void Floats_have_a_short_and_an_exact_text(float value, string shortText, string exactText) =>
        Assert.Equal((shortText, exactText), (NumberText.Short(value), NumberText.Exact(value)));

    [Theory]
    [InlineData(1d / 3, "0.33333333333333331")]
    [InlineData(1e7, "10000000")]
    [InlineData(double.MaxValue, "1.7976931348623157E+308")]
    public void Doubles_take_seventeen_digits_only_when_fifteen_lose_them(double value, string text) =>
        Assert.Equal(text, NumberText.Exact(value));

    [Fact]
    public void The_engine_utility_writes_fields_with_enums_as_numbers_and_no_nulls()
    {
        // The null string and array come out as "" and []. The private secret is written because
        // of its attribute, while the property Ignored is not.
        Assert.Equal("""{"day":2,"note":"","points":[],"secret":0}""", JsonUtility.ToJson(new Plan { day = DayOfWeek.Tuesday }));

        var plan = JsonUtility.FromJson<Plan>("""{"day":5,"unknown":1,"points":[{"x":1,"y":0.5}],"secret":7,"Ignored":3}""")!;
        Assert.Equal((DayOfWeek.Friday, new Vector2(1, 0.5f), 7, 0), (plan.day, plan.points!.Single(), plan.Secret, plan.Ignored));
        Assert.Null(JsonUtility.FromJson<Plan>(""));
    }

    // The mappers' files and peers see this order, so it must not depend on what reflection happens to return.
    [Fact]
    public void Members_come_own_class_first_then_each_base_in_declaration_order()
    {
        Assert.Equal(["zone", "day", "note", "points"], TypeShape.Fields(typeof(LatePlan)).Select(field => field.Name));
        Assert.Equal(["Hour", "Secret", "Ignored"], TypeShape.Properties(typeof(LatePlan)).Select(property => property.Name));
        // Auto-properties such as Ignored have private backing fields with '<' in their names,
        // which are filtered out here.
        Assert.Equal(["zone", "hour", "day", "note", "points", "secret"], TypeShape.Fields(typeof(LatePlan), TypeShape.PublicMembers | BindingFlags.NonPublic)
            .Select(field => field.Name).Where(name => !name.Contains('<')));
    }

    [Fact]
    public void A_forgiving_mapper_keeps_the_members_it_could_read() => World.Run(() =>
    {
        var mapper = new JsonMapper(
            new() { SkipMark = typeof(ObsoleteAttribute), CreateInstance = Activator.CreateInstance, InputLabel = "in:" });

        // The 7 cannot become a Vector2. That must cost only points: note comes later in the text
        // and still has to arrive.
        var plan = (Plan)mapper.Read(typeof(Plan), """{"points":[7],"note":"kept"}""")!;

        Assert.Equal(("kept", null), (plan.note, plan.points));
        Assert.EndsWith("type.GetElementType(): OrvelEngine.Vector2", World.Errors[0]);
    });

    /// <summary>
    /// The declaration order of these members is part of the expected texts and name lists above.
    /// </summary>
    public class Plan
    {
        public DayOfWeek day;
        public string? note;
        public Vector2[]? points;

        [Serialized]
        private int secret = 0;

        public int Secret => secret;

        public int Ignored { get; set; }
    }

    public sealed class LatePlan : Plan
    {
        public int zone;

        [Serialized]
        private int hour = 0;

        public int Hour => hour;
    }
}
