using System.IO.Compression;

namespace OrvelEngine;

/// <summary>
/// Whole-buffer gzip of one member or of several in a row. It refuses a truncated member, which the runtime would unpack as far as
/// it goes and hand on as if it were whole.
/// </summary>
public static class Gzip
{
    private const int BlockSize = 4096;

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

        try
        {
            return Read(data, data.Length, sizeLimit);
        }
        catch (InvalidDataException) when (TailLength(data) is var tail and > 0 && tail < data.Length)
        {
            // The runtime takes a last byte 0x1f, or the two bytes of the magic number, to begin a member of which nothing more
            // comes, and ends with the data before them. The mark after them would make them a member with a wrong header.
            return Read(data, data.Length - tail, sizeLimit);
        }
    }

    // The runtime goes on from member to member and checks the trailer of each. After a whole member it stops where no other
    // begins, leaving what follows unread, as it leaves the zero bytes that pad a file; but where the data stops inside a member
    // it gives what it has unpacked so far, with no error. So a mark follows the data: after a whole member it is a byte that
    // begins no member, and the runtime stops there; inside one it becomes part of the member, and the runtime either fails on it
    // or asks for more, as it always does when a member ends exactly where its input does. Each member is unpacked once.
    private static byte[] Read(byte[] data, int length, int sizeLimit)
    {
        var feed = new Feed(data, length);
        using var gzip = new GZipStream(feed, CompressionMode.Decompress);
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

        return feed.IsAskedPastMark ? throw new InvalidDataException("The gzip stream is truncated.") : output.ToArray();
    }

    private static int TailLength(byte[] data) => data switch
    {
        [.., 0x1f, 0x8b] => 2,
        [.., 0x1f] => 1,
        _ => 0,
    };

    /// <summary>Hands out the data as asked, then one byte that begins no member, and notes whether it is asked for more.</summary>
    private sealed class Feed(byte[] data, int length) : Stream
    {
        private const byte Mark = 0;

        private int _position;

        public bool IsAskedPastMark { get; private set; }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => _position;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            if (buffer.IsEmpty)
            {
                return 0;
            }

            if (_position < length)
            {
                var count = Math.Min(buffer.Length, length - _position);
                data.AsSpan(_position, count).CopyTo(buffer);
                _position += count;
                return count;
            }

            if (_position == length)
            {
                buffer[0] = Mark;
                _position++;
                return 1;
            }

            IsAskedPastMark = true;
            return 0;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
