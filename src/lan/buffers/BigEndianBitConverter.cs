/*
 * Numbers are read and written with the highest byte at the lowest index, on top of the range
 * checks of the base class.
 */
namespace Brasscove;

/// <summary>Most significant byte first.</summary>
public sealed class BigEndianBitConverter : EndianBitConverter
{
    public override ByteOrder byteOrder => ByteOrder.BIG_ENDIAN;

    public override bool IsLittleEndian() => false;

    protected override long FromBytes(byte[] buffer, int startIndex, int count)
    {
        long value = 0;
        for (int i = 0; i < count; i++)
        {
            // Bytes 01 02 give 1, then 1 * 256 + 2 = 258.
            value = value << 8 | buffer[startIndex + i];
        }

        return value;
    }

    protected override void CopyBytesImpl(long value, int count, byte[] buffer, int index) =>
        FastBitConverter.Write(byteOrder, buffer, index, value, count);
}
