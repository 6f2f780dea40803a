namespace Brasscove;

/// <summary>
/// Keeps what one connection's frames unpack to in proportion to what it has sent. A gzip stream can stand for a thousand times
/// its size, and is opened before anyone has logged in: half a megabyte from a stranger would otherwise be held as half a
/// gigabyte until the next update. Real messages stay far below the ratio allowed here.
/// </summary>
internal sealed class InflationBudget
{
    private const int OpeningBalance = 1024 * 1024;
    private const int EarnedPerByte = 16;

    private long balance = OpeningBalance;

    public byte[] Decompress(MsgCompressBase codec, byte[] packed)
    {
        long available = balance + (long)EarnedPerByte * packed.Length;

        // A frame that fails may have used all of it before failing.
        balance = 0;
        byte[] unpacked = codec.Decompress(packed, (int)Math.Min(available, Array.MaxLength));
        balance = available - unpacked.Length;
        return unpacked;
    }
}
