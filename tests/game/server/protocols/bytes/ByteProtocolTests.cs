/*
 * Checks the binary protocol layer against frames written out by hand in hex. Tables supplies the
 * message numbers and field layouts, Start registers them and puts a ProtocolService under a
 * Bench, and the tests then compare the bytes sent or the messages decoded. A frame is a two-byte
 * big-endian length that does not count itself, one further byte, a two-byte message number and
 * the fields in schema order. The last two tests call the schema parser directly.
 */
using Craterfall.Server;
using OrvelEngine.Json;

namespace Craterfall.Tests.ServerTests;

public class ByteProtocolTests
{
    /// <summary>
    /// The layouts hold deliberate edge cases: a last number row without a comma, a field of type
    /// Item whose name contains "bool", and a Tree that contains itself and has only a _c block, so
    /// it can be received but not sent.
    /// </summary>
    internal static readonly (string, string)[] Tables =
    [
        ("MethodInfo", "1203,Hero\r\n7,Ping\r\n8,Tree\r\nno number here"),
        ("ProtocolInfo", """
            message m_Hero_s {
                required string name = 1;
                repeated string titles = 2;
                required int32 gold = 3;
                repeated int16 slots = 4;
                repeated Item items = 5;
                required double speed = 6;
                required Item bool_flag = 7;
            }
            message m_Hero_c {
                required string name = 1;
                required int8 rank = 2;
                required int16 debt = 3;
                repeated double odds = 4;
                repeated Item items = 5;
            }
            message Item {
                required int8 kind = 1;
            }
            message m_Ping_s {
            }
            message m_Ping_c {
            }
            message m_Tree_c {
                required m_Tree_c branch = 1;
            }
            """),
    ];

    private const string Ping = "0003 00 0007";
    /// <summary>
    /// 0x30 is 48, the bytes after the length, and 0x04B3 is 1203, Hero's number. A repeated field
    /// is a two-byte count, a four-byte byte length and the elements: two doubles give 0x10. Each
    /// Item has its own four-byte length, so the two items take 4 + 1 + 4 = 9 bytes, the second
    /// being empty.
    /// </summary>
    private const string Hero =
        "0030 0C 04B3  0003 E6989F  FF  FFFE  0002 00000010 4005BF0995AAF790 BF3A36E2EB1C432D  0002 00000009 00000001 09 00000000";

    [Fact]
    public void Messages_are_written_field_by_field_or_not_at_all() => World.Run(() =>
    {
        var bench = Start();
        bench.Layer.SendMessage("Ping", []);
        bench.Layer.SendMessage("Hero", []);
        // The keys are out of schema order on purpose, as the output must follow the schema. The
        // text "-2" is converted to an int32, and bool_flag takes a bool although it is declared
        // as an Item.
        bench.Layer.SendMessage("Hero", new Dictionary<string, object?>
        {
            ["bool_flag"] = true,
            ["name"] = null,
            ["titles"] = new List<object> { "ab", "c" },
            ["gold"] = "-2",
            ["slots"] = new List<object> { 1, 2, 3 },
            ["items"] = new List<object> { new Dictionary<string, object?> { ["kind"] = 9 } },
            ["speed"] = 0.5f,
        });
        // An empty Hero leaves only four zero bytes after its number, so absent fields are not all
        // filled in. In the full one, the length word of titles is 3, the text bytes without their
        // two-byte prefixes, while that of items is 5 and includes the item's four-byte prefix.
        Assert.Equal(
            [
                Bytes(Ping),
                Bytes("0007 0C 04B3  0000  0000"),
                Bytes("0036 0C 04B3  0000  0002 00000003 00026162 000163  FFFFFFFE  0003 00000006 000100020003" +
                    "0001 00000005 00000001 09  3FE0000000000000  01"),
            ],
            bench.Sent);

        string Refusal(string type, string field, object value) =>
            Assert.Throws<InvalidDataException>(
                () => bench.Layer.SendMessage(type, new Dictionary<string, object?> { [field] = value })).Message;
        // A double field takes a float, as 0.5f above shows, but refuses a boxed double.
        Assert.Contains("FieldName:->speed<-\nFieldType:->TYPE_double<-\nRepeatType:->RT_equired", Refusal("Hero", "speed", 0.5));
        Assert.EndsWith("ProtocolInfo NOT Exist ->m_Tree_s<-", Refusal("Tree", "", 0));
        // An empty Hero has 4 bytes of fields, so this one has 65,533. With the 3 bytes before
        // them that makes 65,536, one more than the two-byte length can hold.
        Assert.Contains("65533 bytes", Refusal("Hero", "name", new string('x', 65_529)));
        Assert.Contains("FieldName:->slots<-\nFieldType:->TYPE_int16<-\nRepeatType:->RT_repeated", Refusal("Hero", "slots", new List<int> { 1 }));
        Assert.Contains("FieldName:->titles<-", Refusal("Hero", "titles", new[] { "a" }));
        // The count is still that of the three good messages, so a refused one leaves no partial
        // frame behind.
        Assert.Equal(3, bench.Sent.Count);
    });

    [Fact]
    public void A_stream_decodes_the_same_wherever_it_is_split_and_across_the_end_of_the_ring() => World.Run(() =>
    {
        var bench = Start();
        var stream = Bytes(Hero + Ping);
        // Both ends are included, so an empty receive before and after the whole stream is covered
        // too.
        for (var split = 0; split <= stream.Length; split++)
        {
            bench.Receive(stream[..split]);
            bench.Receive(stream[split..]);
            AssertDecoded();
        }

        // Empty messages, padded, bring the write position so close to the ring's end that even a frame's length is split by it.
        foreach (var gap in (int[])[1, 20])
        {
            // Leaves an unfinished Hero behind. Connect has to discard it, or the frames below
            // would be read as its remainder.
            bench.Receive(stream[..9]);
            bench.Layer.Connect();
            for (var i = 0; i < 128; i++)
            {
                // The 128 frames add up to 8,388,608 bytes less the gap. A gap of 1 splits the two
                // length bytes of Hero; a gap of 20 splits its first double, which starts at
                // offset 19.
                var size = i == 0 ? 65_536 - gap : 65_536;
                bench.Receive([(byte)((size - 2) >> 8), (byte)(size - 2), 0, 0, 7, .. new byte[size - 5]]);
            }

            bench.Decoded.Clear();
            bench.Receive(stream);
            AssertDecoded();
        }

        Assert.Empty(World.Errors);

        void AssertDecoded()
        {
            Assert.Equal(
                ["""Hero {"name":"星","rank":255,"debt":-2,"odds":[2.718,-0.001],"items":[{"kind":9},{}]}""", "Ping {}"],
                bench.Decoded.Select(message => $"{message.m_MessageType} {JsonWriter.Write(message.m_data)}"));
            bench.Decoded.Clear();
        }
    });

    [Fact]
    public void Bad_frames_are_logged_by_their_error_and_skipped_and_a_flood_of_them_is_counted_in_one_line() => World.Run(() =>
    {
        var bench = Start();
        // 0xFA03 is 64,003: 3 bytes and 16,000 lengths of four bytes. Each length opens another
        // Tree inside the last, so decoding has to stop at a depth limit; a stack overflow could
        // not be caught.
        var bottomless = "FA03 00 0008" + string.Concat(Enumerable.Repeat("00000001", 16_000));
        // In order: the unknown number 99, a Hero with one byte where a two-byte text length
        // belongs, a frame of length zero, the bottomless Tree, and a Ping that must still arrive.
        bench.Receive(Bytes("0003 00 0063  0004 0C 04B3 00  0000" + bottomless + Ping));
        Assert.Equal("Ping", bench.Decoded.Single().m_MessageType);
        Assert.Collection(
            World.Errors,
            line => Assert.Equal("没有找到消息号！ 99", line),
            line => Assert.StartsWith("AnalysisData Excepiton Data is ->Hero<-\nFieldName:->name<-", line),
            line => Assert.Contains("out of the range", line),
            line => Assert.Contains("nested", line));
        Assert.DoesNotContain(World.Errors, line => line.Contains("Exception:") || line.Contains("   at "));

        World.ClearLog();
        // Two zero bytes make one empty frame, so this is 500,000 of them. The first 100 are
        // logged singly and the other 499,900 in one line, which gives 101.
        bench.Receive([.. new byte[1_000_000], .. Bytes(Ping)]);
        Assert.Equal((101, 2), (World.Errors.Length, bench.Decoded.Count));
        Assert.Equal("499900 more unreadable messages of this receive were dropped.", World.Errors[^1]);
    });

    [Fact]
    public void The_first_of_two_blocks_holds_and_a_bad_number_table_is_refused() => World.Run(() =>
    {
        // The closing brace on the opening line does not end the block, so field a still belongs
        // to the first A.
        var blocks = ProtocolSchema.ReadProtocolInfo("message A {}\n required int8 a;\n}\nmessage A {\n required int8 b;\n}");

        Assert.Equal("a", blocks["A"].Single().name);
        Assert.Equal(["protocol 有重复的Key! :A"], World.Errors);
        Assert.Throws<ArgumentException>(() => new ProtocolSchema("", "1,A\n2,A"));
        Assert.Throws<FormatException>(() => new ProtocolSchema("", "A,1"));
    });

    /// <summary>
    /// Type words are tried in a fixed order, not by position: int32 in the name beats the int16
    /// before it. The name and custom type are found only in an indented line; without leading
    /// white space both come out empty.
    /// </summary>
    [Theory]
    [InlineData("\trequired ItemInfo bool_list = 1;", "bool_list", ProtocolFieldType.TYPE_bool, null)]
    [InlineData("  repeated RoleInfo roles = 2;\r", "roles", ProtocolFieldType.TYPE_custom, "RoleInfo")]
    [InlineData(" required int16 int32_pair;", "int32_pair", ProtocolFieldType.TYPE_int32, null)]
    [InlineData("required Item item = 3;", "", ProtocolFieldType.TYPE_custom, "")]
    public void A_field_line_gives_its_name_and_the_first_type_word_it_holds_anywhere(
        string line, string name, ProtocolFieldType type, string? vp)
    {
        var field = new ProtocolField();
        ProtocolSchema.AddName(line, field);
        ProtocolSchema.AddType(line, field);
        Assert.Equal((name, type, vp), (field.name, field.type, field.vp));
        Assert.Equal(("Error", "Error"), (ProtocolField.GetFieldType((ProtocolFieldType)8), ProtocolField.GetRepeatType((ProtocolRepeatType)2)));
    }

    internal static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static Bench Start()
    {
        BareApplication.Start(Tables);
        return new Bench(new ProtocolService());
    }
}
