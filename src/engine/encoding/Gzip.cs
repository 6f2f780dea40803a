using System.Buffers.Binary;
using System.IO.Compression;

namespace OrvelEngine;

/// <summary>
/// Whole-buffer gzip of one member or of several in a row. It refuses a truncated member, which the runtime would unpack as far as
/// it goes.
/// </summary>
public static class Gzip
{
    private const int BlockSize = 4096;
    private const int HeaderSize = 10;
    private const int TrailerSize = 8;
    private const byte FlagHeaderCrc = 2;
    private const byte FlagExtra = 4;
    private const byte FlagName = 8;
    private const byte FlagComment = 16;

    public static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
        {
            gzip.Write(data);
        }

        return output.ToArray();
    }

    /// <summary>What every member holds, one after the other.</summary>
    /// <exception cref="InvalidDataException">The data does not begin with a series of whole gzip members, or unpacks to more than the limit.</exception>
    public static byte[] Decompress(byte[] data, int sizeLimit = int.MaxValue)
    {
        if (data.Length == 0)
        {
            return [];
        }

        // The runtime goes on from member to member, and checks the trailer of each that it reads to the end.
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var block = new byte[BlockSize];
        for (var count = gzip.Read(block); count > 0; count = gzip.Read(block))
        {
            if (output.Length + count > sizeLimit)
            {
                throw new InvalidDataException($"The gzip stream unpacks to more than {sizeLimit} bytes.");
            }

            output.Write(block, 0, count);
        }

        EnsureWholeMembers(data);
        return output.ToArray();
    }

    // Each member is a header, compressed data that ends itself, and a trailer. After a whole member the runtime goes on only where
    // the next one begins, and leaves whatever else follows unread, as it leaves the zero bytes that pad a file.
    private static void EnsureWholeMembers(byte[] data)
    {
        var start = 0;
        do
        {
            start = CompressedEnd(data, BodyStart(data, start)) + TrailerSize;
            if (start > data.Length)
            {
                throw Truncated();
            }
        }
        while (BeginsMember(data, start));
    }

    // The runtime's own test: a lone last byte that could begin the magic number counts as a member cut short.
    private static bool BeginsMember(byte[] data, int at) =>
        at < data.Length && data[at] == 0x1f && (at + 1 == data.Length || data[at + 1] == 0x8b);

    private static int BodyStart(byte[] data, int start)
    {
        var header = data.AsSpan(start);
        if (header.Length < HeaderSize || header[0] != 0x1f || header[1] != 0x8b)
        {
            throw new InvalidDataException("The data is not a series of gzip members.");
        }

        var flags = header[3];
        var at = HeaderSize;
        if ((flags & FlagExtra) != 0)
        {
            at += header.Length >= at + 2 ? 2 + BinaryPrimitives.ReadUInt16LittleEndian(header[at..]) : header.Length;
        }

        at = PastText(header, at, flags, FlagName);
        at = PastText(header, at, flags, FlagComment);
        at += (flags & FlagHeaderCrc) != 0 ? 2 : 0;
        return at <= header.Length ? start + at : throw Truncated();
    }

    // A name or a comment runs to a zero byte.
    private static int PastText(ReadOnlySpan<byte> header, int at, byte flags, byte flag)
    {
        if ((flags & flag) == 0 || at >= header.Length)
        {
            return at;
        }

        var length = header[at..].IndexOf((byte)0);
        return length < 0 ? header.Length + 1 : at + length + 1;
    }

    // The inflater asks for more only once it has used up what it was given. So when the bytes around the end are handed over one at
    // a time, what it took is exactly where the compressed data ends. The first pass hands single bytes from where a last member's
    // data would end; a member that ends earlier is unpacked again, with single bytes from the handing in which it ended.
    private static int CompressedEnd(byte[] data, int body)
    {
        var feed = Inflate(data, body, singlyFrom: Math.Max(body, data.Length - TrailerSize - 1));
        return feed.IsExact ? feed.Handed : Inflate(data, body, feed.LastHanding).Handed;
    }

    private static Feed Inflate(byte[] data, int body, int singlyFrom)
    {
        var feed = new Feed(data, body, singlyFrom);
        using (var inflater = new DeflateStream(feed, CompressionMode.Decompress))
        {
            var block = new byte[BlockSize];
            while (inflater.Read(block) > 0)
            {
            }
        }

        return feed.HasRunOut ? throw Truncated() : feed;
    }

    private static InvalidDataException Truncated() => new("The gzip stream is truncated.");

    /// <summary>Hands the data out in blocks, and byte by byte from a given place.</summary>
    private sealed class Feed(byte[] data, int start, int singlyFrom) : Stream
    {
        private int _position = start;

        /// <summary>Where the bytes handed out so far end.</summary>
        public int Handed => _position;

        public int LastHanding { get; private set; } = start;

        public bool HasRunOut { get; private set; }

        public bool IsExact => LastHanding >= singlyFrom;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => _position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            if (_position == data.Length)
            {
                HasRunOut = true;
                return 0;
            }

            LastHanding = _position;
            var length = Math.Min(count, _position >= singlyFrom ? 1 : singlyFrom - _position);
            data.AsSpan(_position, length).CopyTo(buffer.AsSpan(offset));
            _position += length;
            return length;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
