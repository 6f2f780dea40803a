using System.Buffers.Binary;
using System.IO.Compression;

namespace OrvelEngine;

/// <summary>Whole-buffer gzip that refuses a truncated stream, which the runtime would unpack as far as it goes.</summary>
public static class Gzip
{
    private const int BlockSize = 4096;
    private const int HeaderAndTrailerSize = 18;

    public static byte[] Compress(byte[] data)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
        {
            gzip.Write(data);
        }

        return output.ToArray();
    }

    /// <exception cref="InvalidDataException">The data is not one whole gzip stream, or unpacks to more than the limit.</exception>
    public static byte[] Decompress(byte[] data, int sizeLimit = int.MaxValue)
    {
        if (data.Length == 0)
        {
            return [];
        }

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

        // A whole stream ends with the size of what it holds.
        var isWhole = data.Length >= HeaderAndTrailerSize
            && BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(^sizeof(uint))) == output.Length;
        return isWhole ? output.ToArray() : throw new InvalidDataException("The gzip stream is truncated.");
    }
}
