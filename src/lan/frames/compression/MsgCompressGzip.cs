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

    public override byte[] Compress(byte[] data) => Gzip.Compress(data);

    public override byte[] Decompress(byte[] data, int sizeLimit = int.MaxValue) => Gzip.Decompress(data, sizeLimit);

    public override void Release()
    {
    }
}
