/*
 * Checks how tab-separated tables are parsed, read cell by cell, written back, cached and
 * downloaded. Most tests hand text to DataTable.Analysis, take a row by its key and call the row's
 * typed getters, which convert a cell only when asked. The caching and download tests run inside
 * World.Run and reach the same rows through ShipGenerate, the row class at the end. Several tests
 * share the Ships text, so changing one of its cells changes what they expect.
 */
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

public class DataTableTests
{
    /// <summary>
    /// Five columns: names, types, notes and defaults come first, then the body rows scout and
    /// default. Scout leaves hp empty to exercise the fallback to 5, and its label holds a tab
    /// between quotes, which must not start a sixth cell.
    /// </summary>
    private const string Ships =
        "id\thp\tgrid\tday\tlabel\r\n"
        + "type\tInt\tIntArray[,]&Prefab\tEnum|DayOfWeek\tString\r\n"
        + "note\tHit points\t\t\t\r\n"
        + "default\t5\t\t\t\r\n"
        + "scout\t\t1,2||3\tMonday\t\"p\tq\"\r\n"
        + "default\t-7\tnull\t2\tNULL\r\n";

    [Fact]
    public void A_table_is_written_back_byte_for_byte()
    {
        // The row keyed "default" is data, because a body row stands before it.
        Assert.Equal(Ships, DataTable.Serialize(DataTable.Analysis(Ships)));
        Assert.Empty(DataTable.Analysis("").TableKeys);
    }

    [Fact]
    public void Cells_are_read_by_type_and_fall_back_to_the_default()
    {
        // Stays in force until the test ends, so the decimal points in 0.5 and -1.5 below have to
        // be read the same way under this locale.
        using var locale = Locale.Awkward();
        var table = DataTable.Analysis(Ships);
        var (scout, other) = (table["scout"], table["default"]);

        // Scout's own cell is empty, so it gets the 5 of the header's default row; the body row
        // has its own -7.
        Assert.Equal((5, -7), (scout.GetInt("hp"), other.GetInt("hp")));
        // The cell 1,2||3 is cut at the bars into "1,2", nothing and "3", then each piece at the
        // commas. The piece between the two bars stays as an empty array and is not dropped.
        Assert.Equal([[1, 2], [], [3]], scout.GetArray<int[]>("grid"));
        // Only the inner comma is passed in, as in the brackets of the column's type; the bar
        // between the outer elements comes from ParseTool itself.
        Assert.Equal("1,2||3", ParseTool.ArrayObject2String(scout.GetArray("grid"), [',']));
        Assert.Empty(other.GetArray<int[]>("grid"));
        // Quotes and the tab between them are kept as part of the text, while a bare NULL is read
        // as a null string.
        Assert.Equal(("\"p\tq\"", null), (scout.GetString("label"), other.GetString("label")));
        Assert.Equal(DayOfWeek.Monday, scout.GetEnum<DayOfWeek>("day"));
        // The cell holds 2, which is Tuesday's number, but an enum cell has to hold a name.
        Assert.Throws<InvalidDataException>(() => other.GetEnum<DayOfWeek>("day"));
        Assert.Equal(new Color(1, 0.5f, 0), ParseTool.String2Color("1,0.5,0"));
        // The fourth number of the first vector is ignored; it neither fails nor shifts the next
        // one.
        Assert.Equal([new Vector3(1, 2, 3), new Vector3(0, -1.5f, 0)], ParseTool.String2Vector3Array("1,2,3,4|0,-1.5,0"));
    }

    [Fact]
    public void Only_a_whole_nested_cell_of_null_is_empty()
    {
        var table = DataTable.Analysis(
            "id\ttexts\tnumbers\r\ntype\tStringArray[,]\tIntArray[,]\r\n"
            + "inner\ta|null\t1|null\r\nwhole\tNULL\tnull\r\n");
        var (inner, whole) = (table["inner"], table["whole"]);

        // Inside a larger cell, null is an ordinary element: a null string here, and below a
        // number that cannot be parsed.
        Assert.Equal([["a"], [null]], inner.GetArray<string?[]>("texts"));
        Assert.StartsWith(
            "SingleData GetStringArray2 Error TableName is :->",
            Assert.Throws<InvalidDataException>(() => inner.GetArray("numbers")).Message);
        // The word counts in either case, and gives an array of no elements, not one element
        // holding null.
        Assert.Empty(whole.GetArray<string[]>("texts"));
        Assert.Empty(whole.GetArray<int[]>("numbers"));
    }

    [Theory]
    [InlineData("a\tb\tc\r\nx\t1\t2\r\ny\t3", "解析正文 行:2 列：2 key:->y<- PropertyName：->b<-\n", "")]
    [InlineData("a\tb\nx\t1\n\t", "解析正文 行:1 列：1 key:-><- PropertyName：->b<-\n", "The dataTable dont have MainKey!")]
    [InlineData("a\r\nx\r\nx", "解析正文 行:2 列：0 key:->x<- PropertyName：->a<-\n", "")]
    [InlineData("a\tb\r\ntype\tInt]", "解析类型 行:1 列：1 key:-><- PropertyName：-><-\n", "AnalysisFieldType Exception: Int]")]
    [InlineData("a\tb\r\ntype\tInt\r\ntype\tInt", "解析类型 行:2 列：1 key:-><- PropertyName：-><-\n", "AnalysisFieldType Exception: ")]
    [InlineData(null, " 行:0 列：0 key:-><- PropertyName：-><-\n", "")]
    public void A_bad_table_says_where_it_is_bad(string? text, string place, string cause)
    {
        var message = Assert.Throws<InvalidDataException>(() => DataTable.Analysis(text)).Message;
        Assert.StartsWith("DataTable Analysis Error: 错误位置：" + place, message);
        Assert.Contains(cause, message);
    }

    [Fact]
    public void A_bad_cell_names_its_table_column_and_row()
    {
        // No type row and no default row: v holds plain text that the getters below cannot
        // convert, and w does not exist, which leads to the other kind of message.
        var table = DataTable.Analysis("id\tv\r\nr\tabc");
        // Analysis knows no table name, so it is set here to show up in the messages.
        table.m_tableName = "T";
        var row = table["r"];
        (Action Read, string Message)[] cases =
        [
            (() => row.GetInt("v"), "SingleData GetInt Error TableName is :->T<- key : ->v<-  singleDataName : ->r<- content: ->abc<- \n"),
            (() => row.GetFloat("v"), "SingleData GetFloat Error TableName is :->T<- key :->v<-  singleDataName : ->r<- \n"),
            (() => row.GetVector2Array("v"), "SingleData GetVector2 Error TableName is :->T<- key->v<-  singleDataName : ->r<- \n"),
            (() => row.GetArray("v"), "SingleData GetStringArray2 Error TableName is :->T<- key->v<-"),
            (() => row.GetInt("w"), "Don't Exist Value or DefaultValue TableName is :->T<- key : ->w<-  singleDataName : ->r<-"),
            (() => row.GetBool("w"), "Don't Exist Value or DefaultValue by ->w<- TableName is : ->T<- singleDataName : ->r<-"),
            (() => ParseTool.String2Color("1,0"), "ParseColor: Don't convert value to Color value:1,0\n"),
        ];

        // Just the start of the message is compared and the exception's type is left open, so the
        // detail after the prefix may vary.
        Assert.All(cases, each => Assert.StartsWith(each.Message, Assert.ThrowsAny<Exception>(each.Read).Message));
    }

    [Fact]
    public void A_nested_array_cell_is_as_deep_as_its_split_characters_up_to_a_limit()
    {
        // Builds a column type with that many different split characters, none of which occurs in
        // the cell. Each character adds a level to the one made by the bar, so one character gives
        // int[][].
        static SingleData Row(int splitCharacters)
        {
            var splits = new string([.. Enumerable.Range(0x4e00, splitCharacters).Select(code => (char)code)]);
            return DataTable.Analysis($"id\tv\r\ntype\tIntArray[{splits}]\r\nr\t1")["r"];
        }

        var deepest = Row(ParseTool.MaxArrayDepth - 1).GetArray("v");
        Assert.Equal(ParseTool.CreateInterleavedType(typeof(int), ParseTool.MaxArrayDepth), deepest.GetType());

        // The runtime needs ever longer for each deeper array type: 800 levels took a second, 3,000 minutes.
        const string error = "SingleData GetStringArray2 Error TableName is :->";
        Assert.StartsWith(error, Assert.Throws<InvalidDataException>(() => Row(800).GetArray("v")).Message);
        // The depth is allowed here, but the cell is an int[][] and cannot be handed out as a
        // string[].
        Assert.StartsWith(error, Assert.Throws<InvalidDataException>(() => Row(1).GetArray<string>("v")).Message);
    }

    [Fact]
    public void Tables_and_their_row_objects_are_cached_until_memory_is_freed() => World.Run(() =>
    {
        BuiltIn.Start(useCache: true, ("Data/Ship", Ships), ("Data/Empty", ""));

        var last = DataGenerateManager<ShipGenerate>.GetData("default");
        Assert.Same(last, DataGenerateManager<ShipGenerate>.GetData("default"));
        GlobalEvent.DispatchEvent(MemoryEvent.FreeHeapMemory);
        Assert.NotSame(last, DataGenerateManager<ShipGenerate>.GetData("default"));
        // Body rows in their order: scout, falling back to 5, then default with -7. The header's
        // default row is not listed.
        Assert.Equal([5, -7], DataGenerateManager<ShipGenerate>.GetAllDataList().Select(ship => ship.m_hp));
        Assert.Equal(
            "ShipGenerate LoadData Exception Not Fond key ->x<-",
            Assert.ThrowsAny<Exception>(() => DataGenerateManager<ShipGenerate>.GetData("x")).Message);

        // Taken before the cache is cleaned, so that the count can still be read afterwards. All
        // the reads above hold one reference between them, and CleanCache gives it back.
        var entry = ResourceManager.GetLoadAssetsController().GetLoadAssets()["Data/Ship"];
        Assert.Equal(1, entry.refCount);
        DataManager.CleanCache();
        Assert.Equal(0, entry.refCount);

        Assert.Matches(
            "^GetData Exception ->Empty<- : .*Dont Find ->Empty<-",
            Assert.ThrowsAny<Exception>(() => DataManager.GetData("Empty")).Message);
    });

    [Fact]
    public void A_downloaded_table_answers_with_its_rows_or_an_error() => World.Run(() =>
    {
        var path = Application.persistentDataPath + "/ships.txt";
        // The added row has x where hp needs an Int, so it fails when its row object is loaded.
        File.WriteAllText(path, Ships + "broken\tx\t\t\t\r\n");
        var answers = new Dictionary<string, (int? Rows, string? Error)>();
        foreach (var url in new[] { path, path + ".gone", "" })
        {
            // Add throws on a key it already has, so a url may be answered only once.
            DataTableExtend.DownLoadTableConfig<ShipGenerate>(url, (rows, error) => answers.Add(url, (rows?.Count, error)));
        }

        World.StepUntil(() => answers.Count == 3);

        // The broken row is logged and left out; scout and default still arrive, without an error.
        Assert.Equal((2, null), answers[path]);
        Assert.Contains(World.Errors, line => line.StartsWith("表格数据解析错误：", StringComparison.Ordinal));
        Assert.True(answers[path + ".gone"] is (null, { Length: > 0 }));
        Assert.Equal((null, "url is null"), answers[""]);
    });

    private sealed class ShipGenerate : DataGenerateBase
    {
        public int m_hp;

        public override void LoadData(string key) => LoadData(TableWithRow("Ship", key), key);

        /// <summary>
        /// Reads from the table it is given, which lets the download test work without a registered
        /// Ship table.
        /// </summary>
        public override void LoadData(DataTable table, string key) => m_hp = table[key].GetInt("hp");
    }
}
