/*
 * Typed values become bytes, and bytes become values, through two abstract methods that work on a
 * long and a byte count; the subclasses supply only the byte order. Reads pass through
 * CheckedFromBytes and writes into a caller's array through the counted CopyBytes, so the range
 * checks sit in those two places. Floating-point values travel as the integer with the same bits,
 * and a decimal as four ints. Instances hold no state, so the two shared ones can serve every
 * caller.
 */
using System.Runtime.InteropServices;

namespace Brasscove;

/// <summary>Converts between values and their bytes in one fixed order.</summary>
public abstract class EndianBitConverter
{
    /// <summary>
    /// A decimal is four ints: the low, middle and high parts of its number, then the sign and
    /// scale.
    /// </summary>
    private const int DecimalParts = 4;

    public static LittleEndianBitConverter Little { get; } = new();

    public static BigEndianBitConverter Big { get; } = new();

    public abstract ByteOrder byteOrder { get; }

    /// <summary>A new converter. Where any instance will do, <see cref="For"/> allocates nothing.</summary>
    public static EndianBitConverter GetBitConverter(ByteOrder order) =>
        order == ByteOrder.BIG_ENDIAN ? new BigEndianBitConverter() : new LittleEndianBitConverter();

    /// <summary>
    /// Any value other than BIG_ENDIAN gets the little-endian converter.
    /// </summary>
    public static EndianBitConverter For(ByteOrder order) => order == ByteOrder.BIG_ENDIAN ? Big : Little;

    public static string ToString(byte[] value) => BitConverter.ToString(value);

    public static string ToString(byte[] value, int startIndex) => BitConverter.ToString(value, startIndex);

    public static string ToString(byte[] value, int startIndex, int length) => BitConverter.ToString(value, startIndex, length);

    public abstract bool IsLittleEndian();

    public long DoubleToInt64Bits(double value) => BitConverter.DoubleToInt64Bits(value);

    public double Int64BitsToDouble(long value) => BitConverter.Int64BitsToDouble(value);

    /// <summary>
    /// Writing one field of the union and reading the other keeps the bits and converts nothing:
    /// 1.0f gives 0x3F800000.
    /// </summary>
    public int SingleToInt32Bits(float value) => new Int32SingleUnion { AsSingle = value }.AsInt32;

    public float Int32BitsToSingle(int value) => new Int32SingleUnion { AsInt32 = value }.AsSingle;

    public long CheckedFromBytes(byte[]? value, int startIndex, int count)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        // An array shorter than count makes the limit negative, so even index 0 is refused: 3
        // bytes for an int give a limit of -1.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startIndex, value.Length - count);
        return FromBytes(value, startIndex, count);
    }

    /// <summary>
    /// Any non-zero byte reads as true, not just the 1 that GetBytes writes.
    /// </summary>
    public bool ToBoolean(byte[] value, int startIndex) => CheckedFromBytes(value, startIndex, sizeof(bool)) != 0;

    public char ToChar(byte[] value, int startIndex) => (char)ToInt16(value, startIndex);

    /// <summary>
    /// The cast restores the sign by keeping the low 16 bits: big-endian bytes FF FE arrive as
    /// 65534 and become -2.
    /// </summary>
    public short ToInt16(byte[] value, int startIndex) => (short)CheckedFromBytes(value, startIndex, sizeof(short));

    /// <summary>
    /// Going through the signed read loses nothing, as the cast back keeps the same 16 bits.
    /// </summary>
    public ushort ToUInt16(byte[] value, int startIndex) => (ushort)ToInt16(value, startIndex);

    public int ToInt32(byte[] value, int startIndex) => (int)CheckedFromBytes(value, startIndex, sizeof(int));

    public uint ToUInt32(byte[] value, int startIndex) => (uint)ToInt32(value, startIndex);

    public float ToSingle(byte[] value, int startIndex) => Int32BitsToSingle(ToInt32(value, startIndex));

    public long ToInt64(byte[] value, int startIndex) => CheckedFromBytes(value, startIndex, sizeof(long));

    public ulong ToUInt64(byte[] value, int startIndex) => (ulong)ToInt64(value, startIndex);

    public double ToDouble(byte[] value, int startIndex) => Int64BitsToDouble(ToInt64(value, startIndex));

    /// <summary>
    /// The converter's order applies inside each int, while the four ints keep the sequence of
    /// decimal.GetBits in both orders. Sixteen bytes must be present from startIndex.
    /// </summary>
    public decimal ToDecimal(byte[] value, int startIndex)
    {
        Span<int> parts = stackalloc int[DecimalParts];
        for (int i = 0; i < DecimalParts; i++)
        {
            parts[i] = ToInt32(value, startIndex + i * sizeof(int));
        }

        // Throws an ArgumentException when the last int is not a valid sign and scale, which
        // arbitrary bytes can cause.
        return new decimal(parts);
    }

    public byte[] GetBytes(bool value) => GetBytes(value ? 1 : 0, sizeof(bool));

    public byte[] GetBytes(char value) => GetBytes(value, sizeof(char));

    public byte[] GetBytes(short value) => GetBytes(value, sizeof(short));

    public byte[] GetBytes(ushort value) => GetBytes(value, sizeof(ushort));

    public byte[] GetBytes(int value) => GetBytes(value, sizeof(int));

    /// <summary>
    /// Widens to a long without a sign; only the low four bytes are stored, so the value survives
    /// in full.
    /// </summary>
    public byte[] GetBytes(uint value) => GetBytes(value, sizeof(uint));

    public byte[] GetBytes(float value) => GetBytes(SingleToInt32Bits(value));

    public byte[] GetBytes(long value) => GetBytes(value, sizeof(long));

    /// <summary>
    /// The cast keeps all 64 bits, so values above long.MaxValue are stored correctly though the
    /// long is negative.
    /// </summary>
    public byte[] GetBytes(ulong value) => GetBytes((long)value);

    public byte[] GetBytes(double value) => GetBytes(DoubleToInt64Bits(value));

    public byte[] GetBytes(decimal value)
    {
        // Sixteen bytes, filled by the decimal overload of CopyBytes.
        var bytes = new byte[sizeof(decimal)];
        CopyBytes(value, bytes, 0);
        return bytes;
    }

    /// <summary>The low <paramref name="count"/> bytes of the value.</summary>
    public byte[] GetBytes(long value, int count)
    {
        // The array is made to fit, so this goes straight to CopyBytesImpl without the checks of
        // CopyBytes.
        var bytes = new byte[count];
        CopyBytesImpl(value, count, bytes, 0);
        return bytes;
    }

    public void CopyBytes(bool value, byte[] buffer, int index) => CopyBytes(value ? 1 : 0, sizeof(bool), buffer, index);

    public void CopyBytes(char value, byte[] buffer, int index) => CopyBytes(value, sizeof(char), buffer, index);

    public void CopyBytes(short value, byte[] buffer, int index) => CopyBytes(value, sizeof(short), buffer, index);

    public void CopyBytes(ushort value, byte[] buffer, int index) => CopyBytes(value, sizeof(ushort), buffer, index);

    public void CopyBytes(int value, byte[] buffer, int index) => CopyBytes(value, sizeof(int), buffer, index);

    public void CopyBytes(uint value, byte[] buffer, int index) => CopyBytes(value, sizeof(uint), buffer, index);

    /// <summary>
    /// The int overload takes over from here, with the float's bits unchanged.
    /// </summary>
    public void CopyBytes(float value, byte[] buffer, int index) => CopyBytes(SingleToInt32Bits(value), buffer, index);

    public void CopyBytes(long value, byte[] buffer, int index) => CopyBytes(value, sizeof(long), buffer, index);

    public void CopyBytes(ulong value, byte[] buffer, int index) => CopyBytes((long)value, buffer, index);

    public void CopyBytes(double value, byte[] buffer, int index) => CopyBytes(DoubleToInt64Bits(value), buffer, index);

    public void CopyBytes(decimal value, byte[] buffer, int index)
    {
        int[] parts = decimal.GetBits(value);
        for (int i = 0; i < DecimalParts; i++)
        {
            // Each int is range-checked by itself as it is written, at offsets 0, 4, 8 and 12 from
            // index.
            CopyBytes(parts[i], buffer, index + i * sizeof(int));
        }
    }

    /// <summary>
    /// The other overloads end here, each with the size of its type as count.
    /// </summary>
    public void CopyBytes(long value, int count, byte[] buffer, int index)
    {
        if (buffer is null)
        {
            throw new ArgumentNullException(nameof(buffer), "Byte array must not be null");
        }

        // Checked before the first byte is stored, so a buffer that is too short stays unchanged.
        // Subtracting count, rather than adding it to index, cannot overflow for a large index.
        if (index > buffer.Length - count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Buffer not big enough for value");
        }

        CopyBytesImpl(value, count, buffer, index);
    }

    /// <summary>
    /// Called with a range that CheckedFromBytes has tested. Callers narrow the result to their own
    /// type, which sets the sign.
    /// </summary>
    protected abstract long FromBytes(byte[] buffer, int startIndex, int count);

    /// <summary>
    /// Stores the low count bytes of value; the bytes above them are dropped.
    /// </summary>
    protected abstract void CopyBytesImpl(long value, int count, byte[] buffer, int index);

    /// <summary>
    /// Both fields start at offset 0 and so share the same four bytes.
    /// </summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct Int32SingleUnion
    {
        [FieldOffset(0)]
        public int AsInt32;

        [FieldOffset(0)]
        public float AsSingle;
    }
}
