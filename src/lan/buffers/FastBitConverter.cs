/*
 * Numbers of each size are reduced to a long and a width, and one loop stores them in the byte
 * order passed in. The GetBytes overloads turn floating-point and unsigned values into an integer
 * with the same bits, then pick the WriteLittleEndian overload of that size. Nothing is allocated:
 * the caller owns the array and must leave room for the whole width from the offset.
 */
namespace Brasscove;

/// <summary>Stores numbers straight into an array. Despite its name, <c>WriteLittleEndian</c> writes in the order it is given.</summary>
public static class FastBitConverter
{
    public static void WriteLittleEndian(ByteOrder order, byte[] buffer, int offset, ulong value) =>
        Write(order, buffer, offset, (long)value, sizeof(ulong));

    public static void WriteLittleEndian(ByteOrder order, byte[] buffer, int offset, int value) =>
        Write(order, buffer, offset, value, sizeof(int));

    public static void WriteLittleEndian(ByteOrder order, byte[] buffer, int offset, short value) =>
        Write(order, buffer, offset, value, sizeof(short));

    /// <summary>
    /// The double's 64 bits are stored as they are, with no rounding.
    /// </summary>
    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, double value) =>
        WriteLittleEndian(order, bytes, startIndex, BitConverter.DoubleToUInt64Bits(value));

    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, float value) =>
        WriteLittleEndian(order, bytes, startIndex, BitConverter.SingleToInt32Bits(value));

    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, short value) =>
        WriteLittleEndian(order, bytes, startIndex, value);

    /// <summary>
    /// The cast changes only how the bits are read: 65535 becomes -1, and both store FF FF.
    /// </summary>
    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, ushort value) =>
        WriteLittleEndian(order, bytes, startIndex, (short)value);

    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, int value) =>
        WriteLittleEndian(order, bytes, startIndex, value);

    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, uint value) =>
        WriteLittleEndian(order, bytes, startIndex, (int)value);

    /// <summary>
    /// Reaches the eight-byte overload through an unsigned cast that keeps every bit.
    /// </summary>
    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, long value) =>
        WriteLittleEndian(order, bytes, startIndex, (ulong)value);

    public static void GetBytes(ByteOrder order, byte[] bytes, int startIndex, ulong value) =>
        WriteLittleEndian(order, bytes, startIndex, value);

    /// <summary>Stores the low <paramref name="width"/> bytes of the value.</summary>
    internal static void Write(ByteOrder order, byte[] buffer, int offset, long value, int width)
    {
        // Each turn stores the lowest byte and shifts the next one down. The shift repeats the
        // sign of a negative value, so its upper bytes come out right.
        for (int i = 0; i < width; i++, value >>= 8)
        {
            // Big-endian fills the field from its end: 0x0102 in two bytes puts 02 at offset + 1,
            // then 01 at offset. Only the array's own bounds check applies here.
            buffer[offset + (order == ByteOrder.BIG_ENDIAN ? width - 1 - i : i)] = (byte)value;
        }
    }
}
