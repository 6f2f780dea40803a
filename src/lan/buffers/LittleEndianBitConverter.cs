/*
 * Converts between integers of a given byte count and buffers that hold the lowest byte first.
 */
namespace Brasscove;

/// <summary>Least significant byte first.</summary>
public sealed class LittleEndianBitConverter : EndianBitConverter
{
    public override ByteOrder byteOrder => ByteOrder.LITTLE_ENDIAN;

    public override bool IsLittleEndian() => true;

    protected override long FromBytes(byte[] buffer, int startIndex, int count)
    {
        long value = 0;
        // Starting at the last byte leaves the first one lowest: 34 12 in hex gives 0x12, then
        // 0x1234.
        for (int i = count - 1; i >= 0; i--)
        {
            value = value << 8 | buffer[startIndex + i];
        }

        return value;
    }

    protected override void CopyBytesImpl(long value, int count, byte[] buffer, int index) =>
        FastBitConverter.Write(byteOrder, buffer, index, value, count);
}
