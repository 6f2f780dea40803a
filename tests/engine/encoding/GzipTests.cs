using System.IO.Compression;
using System.Text;
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class GzipTests
{
    private static readonly byte[] s_text = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 3000)));
    private static readonly byte[] s_noise = Noise(20_000);

    // Several members in a row, one of them with an extra field, a file name and a comment in its header.
    private static readonly byte[][] s_members = [Gzip.Compress(s_text), Gzip.Compress(s_noise), Labelled(Gzip.Compress(s_text))];

    [Fact]
    public void Every_member_of_a_stream_is_unpacked_in_order()
    {
        Assert.Equal([.. s_text, .. s_noise, .. s_text], Gzip.Decompress([.. s_members[0], .. s_members[1], .. s_members[2]]));
        Assert.Equal([.. s_noise, .. s_text], Gzip.Decompress([.. s_members[1], .. s_members[0]]));
        Assert.Equal(s_text, Gzip.Decompress(s_members[2]));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 8)]
    [InlineData(1, 9)]
    [InlineData(1, 10_000)]
    [InlineData(1, 20_020)]
    [InlineData(2, 1)]
    [InlineData(2, 12)]
    [InlineData(2, 30)]
    public void A_cut_member_after_whole_ones_is_refused(int member, int cut)
    {
        byte[] whole = [.. s_members[0], .. s_members[member]];
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress(whole[..^cut]));
    }

    // Data cut after a byte 0x1f, or after the two of the magic number, inside a member rather than after one.
    [Fact]
    public void A_cut_member_that_ends_as_a_member_may_begin_is_refused()
    {
        var member = s_members[1];
        var single = Array.IndexOf(member, (byte)0x1f, 10);
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([.. s_members[0], .. member[..(single + 1)]]));
        byte[] magic = [.. member[..^20], 0x1f, 0x8b];
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([.. s_members[0], .. magic]));
    }

    [Fact]
    public void A_damaged_or_foreign_member_is_refused_and_the_limit_counts_them_all()
    {
        foreach (var (at, member) in new[] { (8, 1), (1, 1), (4, 0) })
        {
            // The check value, the top byte of the size and its lowest.
            byte[] damaged = [.. s_members[member]];
            damaged[^at] ^= 1;
            Assert.Throws<InvalidDataException>(() => Gzip.Decompress([.. s_members[0], .. damaged]));
        }

        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([1, 2, 3, .. s_members[0]]));
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([.. s_members[0], .. s_members[0]], sizeLimit: s_text.Length + 1));
    }

    // Bytes after the last whole member that do not begin another are left unread, as the runtime leaves them: zero padding among
    // them, and a last 0x1f or the magic number alone, which begin a member of which nothing comes. Where more of a header
    // follows, it is a member cut short.
    [Theory]
    [InlineData(new byte[] { 0 }, true)]
    [InlineData(new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(new byte[] { 1, 2, 3 }, true)]
    [InlineData(new byte[] { 0x1f, 0 }, true)]
    [InlineData(new byte[] { 0x1f }, true)]
    [InlineData(new byte[] { 0x1f, 0x8b }, true)]
    [InlineData(new byte[] { 0, 0x1f, 0x8b }, true)]
    [InlineData(new byte[] { 0x1f, 0x8b, 8 }, false)]
    [InlineData(new byte[] { 0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0 }, false)]
    public void What_follows_the_last_whole_member_is_left_unread_unless_it_begins_one(byte[] tail, bool isRead)
    {
        byte[] data = [.. s_members[1], .. s_members[0], .. tail];
        if (isRead)
        {
            Assert.Equal([.. s_noise, .. s_text], Gzip.Decompress(data));
            Assert.Equal(RuntimeRead(data), Gzip.Decompress(data));
        }
        else
        {
            Assert.Throws<InvalidDataException>(() => Gzip.Decompress(data));
        }
    }

    // Members of many sizes, some ending on or beside a boundary of the runtime's reads of 8192 bytes, with what the runtime leaves
    // unread after them. Each series is read as the runtime reads it, and refused with its last member cut.
    [Fact]
    public void Series_of_members_are_read_as_the_runtime_reads_them_and_refused_cut()
    {
        var random = new Random(11);
        byte[][] tails = [[], [0], [0x1f], [0x1f, 0x8b], [0x1f, 0], [7, 0x1f, 0x8b]];
        for (var series = 0; series < 48; series++)
        {
            var members = Enumerable.Range(0, random.Next(1, 4)).Select(_ => Gzip.Compress(Sample(random))).Where(member => member.Length > 0).ToList();
            if (members.Count == 0)
            {
                continue;
            }

            byte[] whole = [.. members.SelectMany(member => member)];
            byte[] data = [.. whole, .. tails[series % tails.Length]];
            Assert.Equal(RuntimeRead(data), Gzip.Decompress(data));

            // More than the magic number of the last member stays, or it would be a tail the runtime leaves.
            Assert.Throws<InvalidDataException>(() => Gzip.Decompress(whole[..^random.Next(1, members[^1].Length - 2)]));
        }
    }

    private static byte[] Sample(Random random)
    {
        // Noise, which the runtime stores with 23 bytes more, so that members end on, before or after its reads' boundaries; or
        // text that shrinks.
        if (random.Next(2) == 0)
        {
            var noise = new byte[(8192 * random.Next(1, 3)) - 23 + random.Next(-2, 3)];
            random.NextBytes(noise);
            return noise;
        }

        return Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, random.Next(0, 3000))));
    }

    private static byte[] RuntimeRead(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output);
        return output.ToArray();
    }

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private static byte[] Labelled(byte[] member)
    {
        const byte extra = 4, name = 8, comment = 16;
        byte[] header = [.. member[..3], extra | name | comment, .. member[4..10]];
        return [.. header, 3, 0, .. "abc"u8, .. "level.bin\0"u8, .. "made here\0"u8, .. member[10..]];
    }
}
