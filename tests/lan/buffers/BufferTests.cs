/*
 * Pins the byte format of NetDataWriter and NetDataReader by comparing written bytes with hex text
 * and reading the same text back. Written hands a fresh writer to a callback and returns a copy of
 * its bytes; Reading sets a fresh reader on parsed hex, so no position carries over between cases.
 * Further tests feed cut-off or oversized counts and check where the reader stops, what it throws
 * and how much it allocates. The last one holds CRC32C against a known value and a bytewise
 * calculation.
 */
using System.Net;
using System.Numerics;
using Brasscove;
using OrvelEngine;
using static Craterfall.Tests.LanTests.Wire;
using Quaternion = OrvelEngine.Quaternion;
using Vector3 = OrvelEngine.Vector3;

namespace Craterfall.Tests.LanTests;

public class BufferTests
{
    /// <summary>
    /// Strings and arrays start with a four-byte count, which for a string counts UTF-8 bytes: "aé"
    /// gives 3. A color channel is one byte, its value times 100, so 0.5 becomes 50, hex 32. Single
    /// bytes have no order, which is why the color looks the same in both columns.
    /// </summary>
    [Fact]
    public void Every_value_has_its_bytes_in_both_orders_and_reads_back()
    {
        (object Value, string Big, string Little)[] cases =
        [
            (true, "01", "01"),
            ((sbyte)-2, "FE", "FE"),
            ('é', "00E9", "E900"),
            ((short)-2, "FFFE", "FEFF"),
            (0x01020304u, "01020304", "04030201"),
            (long.MinValue + 1, "8000000000000001", "0100000000000080"),
            (1f, "3F800000", "0000803F"),
            (-2d, "C000000000000000", "00000000000000C0"),
            ("aé", "00000003 61C3A9", "03000000 61C3A9"),
            (new ushort[] { 1, 2 }, "00000002 0001 0002", "02000000 0100 0200"),
            (new byte[] { 7 }, "00000001 07", "01000000 07"),
            (new Color(1, 0.5f, 0, 1), "64320064", "64320064"),
            (new Vector2Int(1, -1), "00000001 FFFFFFFF", "01000000 FFFFFFFF"),
            (new Vector3(1, 0, 2), "3F800000 00000000 40000000", "0000803F 00000000 00000040"),
            (Quaternion.identity, new string('0', 24), new string('0', 24)),
        ];
        foreach (var (value, big, little) in cases)
        {
            foreach (var (order, bytes) in new[] { (ByteOrder.BIG_ENDIAN, big), (ByteOrder.LITTLE_ENDIAN, little) })
            {
                Assert.Equal(Hex(bytes), Written(writer => writer.PutValue(value), order));
                NetDataReader reader = Reading(bytes, order);
                Assert.Equal(value, reader.GetValue(value.GetType()));
                Assert.True(reader.EndOfData);
            }
        }

        // Channels are not clamped: 3 times 100 is 300, hex 12C, of which the low byte 2C is
        // written.
        Assert.Equal(Hex("2C000000"), Written(writer => writer.Put(new Color(3, 0, 0, 0))));
        Assert.Equal(new byte[8], Written(writer => { writer.Put((string?)null); writer.Put((int[]?)null); }));
        Assert.Equal(new IPEndPoint(IPAddress.Loopback, 80), Reading(Convert.ToHexString(Body("localhost", 80))).GetNetEndPoint());
        Assert.Equal(-1.25m, EndianBitConverter.Big.ToDecimal(EndianBitConverter.Big.GetBytes(-1.25m), 0));
        Assert.StartsWith("NetDataReader cannot write type SByte[]", Assert.Throws<ArgumentException>(() => new NetDataWriter().PutValue(new sbyte[1])).Message);
    }

    /// <summary>
    /// Up to 240 the first byte is the value. Up to 2287 the value less 240 is spread over F1 to F8
    /// and a second byte: 2287 leaves 2047, hex 7FF, written F8 FF. Up to 67823 F9 precedes two
    /// bytes of the value less 2288. Beyond that the first byte gives the length, FA for three
    /// bytes up to FF for eight, and the plain value follows, lowest byte first.
    /// </summary>
    [Theory]
    [InlineData(240, "F0")]
    [InlineData(241, "F101")]
    [InlineData(2287, "F8FF")]
    [InlineData(2288, "F90000")]
    [InlineData(67823, "F9FFFF")]
    [InlineData(67824, "FAF00801")]
    [InlineData(1ul << 32, "FC0000000001")]
    [InlineData(ulong.MaxValue, "FFFFFFFFFFFFFFFFFF")]
    public void Packed_integers_grow_at_their_boundaries(ulong value, string bytes)
    {
        Assert.Equal(Hex(bytes), Written(writer => writer.PutPackedULong(value)));
        Assert.Equal(value, Reading(bytes).GetPackedULong());
    }

    [Fact]
    public void A_writer_doubles_only_if_it_may_and_a_reader_stops_where_the_data_ends()
    {
        var writer = new NetDataWriter();
        writer.Put(new string('a', 61));
        // Four count bytes and 61 letters make 65, one more than 64, so the capacity ends at 128.
        Assert.Equal((65, 128), (writer.Length, writer.Capacity));
        Assert.Throws<IndexOutOfRangeException>(() => new NetDataWriter(false, 2, ByteOrder.BIG_ENDIAN).Put(1));

        var reader = new NetDataReader();
        reader.SetSource(writer);
        // A text over the caller's limit comes back empty with only its count consumed, so the
        // source is set again before the next read. A text of exactly the limit passes.
        Assert.Equal(("", 4), (reader.GetString(60), reader.Position));
        reader.SetSource(writer);
        Assert.Equal(61, reader.GetString(61).Length);
        // The writer's capacity is 128 but its data ends at 65, and the reads must fail there.
        Assert.Equal("startIndex", Assert.Throws<ArgumentOutOfRangeException>(() => reader.GetInt()).ParamName);
        Assert.Throws<IndexOutOfRangeException>(() => reader.GetByte());
    }

    /// <summary>
    /// The counts aim at overflow in int arithmetic: 7FFFFFFC plus the four count bytes passes
    /// int.MaxValue, and so does 10000000 times the eight bytes of a long. Even the smallest, taken
    /// as bytes, would allocate 268 million, far above the limit checked below, which leaves room
    /// for the exceptions.
    /// </summary>
    [Theory]
    [InlineData("7FFFFFFF 00000000")]
    [InlineData("7FFFFFFC 00000000")]
    [InlineData("10000000 00000000")]
    public void A_count_that_the_data_cannot_hold_allocates_nothing(string bytes)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Func<NetDataReader, object>[] reads = [r => r.GetString(), r => r.GetStringArray(), r => r.GetLongArray(), r => r.GetByteArray(), r => r.GetListData<Note>()];
        Assert.All(reads, read => Assert.Throws<ArgumentOutOfRangeException>(() => read(Reading(bytes))));
        Assert.False(Reading(bytes).TryGetString(out _) || Reading(bytes).TryGetStringArray(out _) || Reading(bytes).TryGetBytesWithLength(out _));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 5_000_000);
    }

    [Fact]
    public void A_text_array_that_runs_short_keeps_what_it_read_and_a_list_of_empty_parts_reads_whole()
    {
        (string Bytes, int Position)[] shortArrays = [("00000002 00000001 61", 9), ("00000002 00000001 61 000000", 9), ("FFFFFFFF", 4)];
        // A failed read gives null but does not rewind: four bytes of array count, four of text
        // length and one letter leave the position at 9, even if three stray bytes follow. A count
        // of -1 stops at 4.
        foreach (var (bytes, position) in shortArrays)
        {
            NetDataReader reader = Reading(bytes);
            Assert.False(reader.TryGetStringArray(out string[]? texts));
            Assert.Equal((null, position), (texts, reader.Position));
        }

        // Three parts that write no bytes leave nothing after the count, so a check that demands
        // at least one byte per part would wrongly refuse this list.
        NetDataReader parts = Reading(Convert.ToHexString(Written(writer => writer.PutListData<Nothing>([new(), new(), new()]))));
        Assert.Equal(3, parts.GetListData<Nothing>().Count);
        Assert.True(parts.EndOfData);
    }

    [Fact]
    public void The_sliced_checksum_equals_the_bytewise_one()
    {
        Assert.Equal(0x364B3FB7u, CRC32C.Compute("abc"u8.ToArray(), 0, 3));
        var bytes = new byte[101];
        new Random(1).NextBytes(bytes);
        // BitOperations.Crc32C does not invert, so the seed is all ones and the result is
        // complemented here. Offset 1 and length 100, no multiple of eight, also cover an odd
        // start and a remainder.
        Assert.Equal(~bytes.Skip(1).Aggregate(uint.MaxValue, BitOperations.Crc32C), CRC32C.Compute(bytes, 1, 100));
    }

    private sealed class Nothing : INetSerializable
    {
        public void Serialize(NetDataWriter writer)
        {
        }

        public void Deserialize(NetDataReader reader)
        {
        }
    }

    private static byte[] Written(Action<NetDataWriter> write, ByteOrder order = ByteOrder.BIG_ENDIAN)
    {
        var writer = new NetDataWriter(true, 1, order);
        write(writer);
        return writer.CopyData();
    }

    private static NetDataReader Reading(string bytes, ByteOrder order = ByteOrder.BIG_ENDIAN)
    {
        var reader = new NetDataReader(order);
        reader.SetSource(Hex(bytes));
        return reader;
    }
}
