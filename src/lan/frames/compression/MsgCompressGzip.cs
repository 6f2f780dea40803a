using OrvelEngine;

namespace Brasscove;

/// <summary>Codec 0: one gzip stream for each frame.</summary>
public sealed class MsgCompressGzip : MsgCompressBase
{
    public const string Name = "gzip";

    public override byte CompressType => 0;

    public override string CompressTypeName => Name;

    public override void Init()
    {
    }

    public override byte[] Compress(byte[] data) => Rethrown(() => Gzip.Compress(data));

    public override byte[] Decompress(byte[] data, int sizeLimit = int.MaxValue) => Rethrown(() => Gzip.Decompress(data, sizeLimit));

    /// <summary>A failure comes out as a new error that carries the message of the one caught, and nothing else.</summary>
    private static byte[] Rethrown(Func<byte[]> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            throw new InvalidDataException(error.Message);
        }
    }

    public override void Release()
    {
    }
}
