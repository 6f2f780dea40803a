/*
 * Pins down how JsonUtils and JsonTool write, read and export objects, using Cargo, whose members
 * cover the special cases: an inherited field, nulls, a delegate, skip marks and properties with
 * and without a setter. CargoJson is the exact text expected from one such object. Failed reads
 * return null and leave their reason in World.Errors, so those tests run inside World.Run and
 * check the order of the messages.
 */
using System.Globalization;
using System.Text;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class JsonUtilsTests
{
    /// <summary>
    /// The own fields come first, then the inherited id, then the property Sent. Left out are the
    /// null inner, the delegate, the marked members, Computed, which has no setter, and the null
    /// within tags.
    /// </summary>
    private const string CargoJson =
        """{"day":"Monday","weight":0.3333333,"spare":4,"tags":["é","\"\n"],"slots":{"-1":{"x":1,"y":2.5}},"id":7"""
        + ""","Sent":"2024-02-03T04:05:06.5Z"}""";

    [Fact]
    public void Fields_come_before_properties_and_own_members_before_inherited_ones()
    {
        using var locale = Locale.Awkward();
        var cargo = new Cargo
        {
            day = DayOfWeek.Monday,
            weight = 1f / 3,
            spare = 4,
            tags = ["é", null, "\"\n"],
            slots = new() { [-1] = new Vector2(1, 2.5f) },
            id = 7,
            onLoaded = () => { },
            Sent = new DateTime(2024, 2, 3, 4, 5, 6, 500, DateTimeKind.Utc),
        };

        Assert.Equal(CargoJson, JsonUtils.ToJson(cargo));
        Assert.Equal(CargoJson, JsonUtils.ToJson(JsonUtils.FromJson<Cargo>(CargoJson)));
        Assert.Equal("", JsonUtils.ToJson(null));
        // A class derived from a list is written by its settable properties, not as an array.
        Assert.Equal("""{"Capacity":0}""", JsonUtils.ToJson(new Manifest()));
    }

    [Fact]
    public void Reading_converts_what_it_can_and_ignores_the_skip_mark()
    {
        // 2.5 is read into the int as 2, the text "2" as Tuesday and the number 12 as text. The
        // skip mark stops writing but not reading, so hidden becomes 8. The null tag is dropped
        // and the unknown "other" ignored.
        var cargo = JsonUtils.FromJson<Cargo>("""{"id":2.5,"weight":"1.5","day":"2","hidden":8,"tags":[12,null],"other":1}""")!;

        Assert.Equal((2, 1.5f, DayOfWeek.Tuesday, 8), (cargo.id, cargo.weight, cargo.day, cargo.hidden));
        Assert.Equal(["12"], cargo.tags);
        Assert.Equal([float.NaN], JsonUtils.FromJson<float[]>(JsonUtils.ToJson(new[] { float.NaN }))!);
        Assert.Equal("x", JsonUtils.FromJson<Dictionary<string, object>>("""{"a":"x"}""")!["a"]);
    }

    [Fact]
    public void A_bad_field_fails_the_reading_and_a_bad_property_only_itself() => World.Run(() =>
    {
        // A bare number for the enum fails, though the same number in quotes is read. A top-level
        // null is an error here too, while the nullable int and the overload that takes a Type,
        // both below, accept it silently.
        foreach (var json in new[] { "", "{", "[]", "null", """{"day":2}""", """{"id":"x"}""", """{"slots":[]}""" })
        {
            Assert.Null(JsonUtils.FromJson<Cargo>(json));
            Assert.StartsWith($"json:{json}\n", World.Errors[^1]);
        }

        Assert.Equal(["json:\nInvalid JSON string", "json:{\nInvalid JSON string"], World.Errors[..2]);

        World.ClearLog();
        Assert.Null(JsonUtils.FromJson<int?>("null"));
        Assert.Null(JsonUtils.FromJson(typeof(Cargo), "null"));
        Assert.Empty(World.Errors);

        World.ClearLog();
        Assert.Equal(3, JsonUtils.FromJson<Cargo>("""{"Sent":"never","id":3}""")!.id);
        // The parser's own message is provoked here, so the comparison does not depend on the
        // runtime's wording.
        var unreadable = Assert.Throws<FormatException>(() => DateTime.Parse("never", CultureInfo.InvariantCulture)).Message;
        Assert.Equal("property :Sent\n" + unreadable, Assert.Single(World.Errors));

        Assert.False(JsonUtils.TryFromJson(out _, typeof(int[]), "5"));
        // The log was not cleared since the failed date, so that error is still at index 0 and
        // this one follows at 1.
        Assert.Equal("Array无法转换类型， data：Int64  type.GetElementType(): System.Int32", World.Errors[1]);
        Assert.Contains("Json Change Error !", World.Errors[^1]);
    });

    [Fact]
    public void An_export_has_a_byte_order_mark_and_a_failed_one_leaves_the_old_file() => World.Run(() =>
    {
        var path = Application.persistentDataPath + "/cargo.json";
        // The backslash sequence is literal text in the value. It must come back as six
        // characters, not as the letter A.
        JsonUtils.ExportJsonToFile(new[] { @"é\u0041" }, path);
        byte[] expected = [0xEF, 0xBB, 0xBF, .. """["é\\u0041"]"""u8];
        Assert.Equal(expected, File.ReadAllBytes(path));
        Assert.Equal([@"é\u0041"], JsonUtils.LoadJsonFromFile<string[]>(path)!);

        var loop = new Cargo();
        // The object holds itself twice, so a writer that carried on past a depth limit would
        // double its work at each level. One error is expected, and the file must keep its old
        // bytes.
        loop.inner = [loop, loop];
        JsonUtils.ExportJsonToFile(loop, path);
        Assert.Single(World.Errors);
        Assert.Equal(expected, File.ReadAllBytes(path));

        JsonTool.ExportJsonToFile(new List<object> { new SingleField("é") }, path);
        // JsonTool writes each element as a string that holds its own JSON, hence the escaped
        // quotes.
        Assert.Equal("""["{\"m_type\":0,\"m_content\":\"é\",\"m_enumType\":\"\"}"]""", File.ReadAllText(path, Encoding.UTF8));
        Assert.Equal("é", JsonTool.Json2List<SingleField>(File.ReadAllText(path)).Single().m_content);
        Assert.Empty(JsonTool.Json2Dictionary<SingleField>("[]"));
    });

    public class Item
    {
        public int id;
    }

    public class Cargo : Item
    {
        public DayOfWeek day;
        public float weight;
        public int? spare;
        public List<string?> tags = [];
        public Dictionary<int, Vector2>? slots;
        public List<Cargo>? inner;
        public Action? onLoaded;

        [NotJsonSerialized]
        public int hidden = 1;

        public DateTime Sent { get; set; }

        [NotJsonSerialized]
        public int AlsoHidden { get; set; }

        public int Computed => id;
    }

    public class Manifest : List<int>;
}
