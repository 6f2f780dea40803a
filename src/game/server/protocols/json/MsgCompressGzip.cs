/*
 * Supplies the gzip parts that the base class's envelope calls for, and passes
 * JsonNetworkService.MaxMessageLength along when it decompresses.
 */
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Compresses long messages with gzip.</summary>
public sealed class MsgCompressGzip : MsgCompressBase
{
    public override string GetCompressType() => "gzip";

    public override byte[] CompressBytes(byte[] data) => Gzip.Compress(data);

    public override byte[] DecompressBytes(byte[] data) => Gzip.Decompress(data, JsonNetworkService.MaxMessageLength);
}
