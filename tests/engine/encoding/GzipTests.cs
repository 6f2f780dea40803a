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

    [Fact]
    public void A_damaged_or_foreign_member_is_refused_and_the_limit_counts_them_all()
    {
        byte[] damaged = [.. s_members[1]];
        damaged[^8] ^= 1;
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([.. s_members[0], .. damaged]));
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([1, 2, 3, .. s_members[0]]));
        Assert.Throws<InvalidDataException>(() => Gzip.Decompress([.. s_members[0], .. s_members[0]], sizeLimit: s_text.Length + 1));
    }

    // Bytes after the last whole member that do not begin another are left unread, as the runtime leaves them: zero padding among
    // them. Where one may begin, it is a member cut short.
    [Theory]
    [InlineData(new byte[] { 0 }, true)]
    [InlineData(new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(new byte[] { 1, 2, 3 }, true)]
    [InlineData(new byte[] { 0x1f, 0 }, true)]
    [InlineData(new byte[] { 0x1f }, false)]
    [InlineData(new byte[] { 0x1f, 0x8b }, false)]
    [InlineData(new byte[] { 0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0 }, false)]
    public void What_follows_the_last_whole_member_is_left_unread_unless_it_begins_one(byte[] tail, bool isRead)
    {
        byte[] data = [.. s_members[1], .. s_members[0], .. tail];
        if (isRead)
        {
            Assert.Equal([.. s_noise, .. s_text], Gzip.Decompress(data));
        }
        else
        {
            Assert.Throws<InvalidDataException>(() => Gzip.Decompress(data));
        }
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
