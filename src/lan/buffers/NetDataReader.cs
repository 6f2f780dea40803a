/*
 * Walks a byte array with a cursor and turns its bytes back into numbers, texts and arrays.
 * SetSource comes first; it takes the array without copying it, and _dataSize is the index where
 * the data ends, which may lie before the array's own end. The peeks decode at _position and leave
 * it alone, while the gets move it on through Advance or Take. Counted arrays pass through
 * GetCount, which holds the announced count against the bytes left. Calls must follow the writer's
 * sequence and byte order, as the data carries no type marks.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Runtime.InteropServices;
using System.Text;

namespace Brasscove;

/// <summary>
/// Reads back what a <see cref="NetDataWriter"/> wrote. Reading past the end of the data throws, and no count from the wire is
/// believed beyond the bytes that are really there. The <c>TryGet</c> forms never throw.
/// </summary>
public class NetDataReader(ByteOrder byteOrder = ByteOrder.BIG_ENDIAN)
{
    private const int CountSize = sizeof(int);
    private const int MaxHostLength = 1000;

    private readonly EndianBitConverter bitConverter = EndianBitConverter.GetBitConverter(byteOrder);
    private byte[]? _data;
    private int _position;
    private int _dataSize;
    private int _offset;

    public byte[]? RawData => _data;

    public int RawDataSize => _dataSize;

    public int UserDataOffset => _offset;

    /// <summary>
    /// Measured from the starting offset, so reading does not change it; AvailableBytes is the one
    /// that shrinks.
    /// </summary>
    public int UserDataSize => _dataSize - _offset;

    public bool IsNull => _data is null;

    public int Position => _position;

    public bool EndOfData => _position == _dataSize;

    public int AvailableBytes => _dataSize - _position;

    /// <summary>
    /// Bounded by the end of the data, not of the array, so slicing too much from it throws.
    /// </summary>
    private ReadOnlySpan<byte> Unread => _data.AsSpan(_position, AvailableBytes);

    /// <summary>
    /// The reader shares the writer's array, so later writes there can change what is read here.
    /// The length is the one at the time of this call.
    /// </summary>
    public void SetSource(NetDataWriter writer) => SetSource(writer.Data, 0, writer.Length);

    public void SetSource(byte[] source, int offset = 0) => SetSource(source, offset, source.Length);

    /// <param name="maxSize">The index where the data ends, not its length.</param>
    public void SetSource(byte[] source, int offset, int maxSize) =>
        (_data, _position, _offset, _dataSize) = (source, offset, offset, maxSize);

    public void SkipBytes(int count) => _position += count;

    public void Clear() => (_data, _position, _dataSize) = (null, 0, 0);

    /// <summary>
    /// Cut to _dataSize first, so that the index throws at the end of the data even when the array
    /// goes on. After Clear the span is empty and the index throws as well.
    /// </summary>
    public byte PeekByte() => _data.AsSpan(0, _dataSize)[_position];

    public sbyte PeekSByte() => (sbyte)PeekByte();

    public bool PeekBool() => PeekByte() != 0;

    public char PeekChar() => (char)PeekNumber(sizeof(char));

    /// <summary>
    /// The cast keeps the low 16 bits, so the bytes FF FF come out as -1 here and as 65535 from
    /// PeekUShort.
    /// </summary>
    public short PeekShort() => (short)PeekNumber(sizeof(short));

    public ushort PeekUShort() => (ushort)PeekNumber(sizeof(ushort));

    public int PeekInt() => (int)PeekNumber(sizeof(int));

    public uint PeekUInt() => (uint)PeekNumber(sizeof(uint));

    public long PeekLong() => PeekNumber(sizeof(long));

    public ulong PeekULong() => (ulong)PeekNumber(sizeof(ulong));

    /// <summary>
    /// The four bytes are read as an integer in the chosen byte order, and the same bits are then
    /// taken as a float.
    /// </summary>
    public float PeekFloat() => BitConverter.Int32BitsToSingle(PeekInt());

    public double PeekDouble() => BitConverter.Int64BitsToDouble(PeekLong());

    public string PeekString() => Decode(PeekText(int.MaxValue));

    public string PeekString(int maxLength) => Decode(PeekText(maxLength));

    /// <summary>
    /// The peek is evaluated before Advance runs, here and in the number gets below, so one that
    /// throws leaves the position where it was.
    /// </summary>
    public byte GetByte() => Advance(PeekByte(), sizeof(byte));

    public sbyte GetSByte() => Advance(PeekSByte(), sizeof(sbyte));

    public bool GetBool() => Advance(PeekBool(), sizeof(bool));

    public char GetChar() => Advance(PeekChar(), sizeof(char));

    public short GetShort() => Advance(PeekShort(), sizeof(short));

    public ushort GetUShort() => Advance(PeekUShort(), sizeof(ushort));

    public int GetInt() => Advance(PeekInt(), sizeof(int));

    public uint GetUInt() => Advance(PeekUInt(), sizeof(uint));

    public long GetLong() => Advance(PeekLong(), sizeof(long));

    public ulong GetULong() => Advance(PeekULong(), sizeof(ulong));

    public float GetFloat() => Advance(PeekFloat(), sizeof(float));

    public double GetDouble() => Advance(PeekDouble(), sizeof(double));

    public string GetString() => GetString(int.MaxValue);

    /// <summary>A longer text reads as empty, and only its count is consumed.</summary>
    public string GetString(int maxLength)
    {
        ReadOnlySpan<byte> text = PeekText(maxLength);
        // The step comes from the span's own length, which is 0 for a refused text, and not from
        // the announced count.
        return Advance(Decode(text), CountSize + text.Length);
    }

    /// <summary>
    /// Arguments are evaluated left to right, which matches the order written: address text, then
    /// port.
    /// </summary>
    public IPEndPoint GetNetEndPoint() => NetUtils.MakeEndPoint(GetString(MaxHostLength), GetInt());

    public bool[] GetBoolArray() => GetArray(sizeof(bool), static reader => reader.GetBool());

    public short[] GetShortArray() => GetArray(sizeof(short), static reader => reader.GetShort());

    public ushort[] GetUShortArray() => GetArray(sizeof(ushort), static reader => reader.GetUShort());

    public int[] GetIntArray() => GetArray(sizeof(int), static reader => reader.GetInt());

    public uint[] GetUIntArray() => GetArray(sizeof(uint), static reader => reader.GetUInt());

    public long[] GetLongArray() => GetArray(sizeof(long), static reader => reader.GetLong());

    public ulong[] GetULongArray() => GetArray(sizeof(ulong), static reader => reader.GetULong());

    public float[] GetFloatArray() => GetArray(sizeof(float), static reader => reader.GetFloat());

    public double[] GetDoubleArray() => GetArray(sizeof(double), static reader => reader.GetDouble());

    public string[] GetStringArray() => GetStringArray(int.MaxValue);

    /// <summary>
    /// Even an empty text takes four bytes for its count, hence the minimum width. The limit holds
    /// for each text, not for the array.
    /// </summary>
    public string[] GetStringArray(int maxLength) => GetArray(CountSize, reader => reader.GetString(maxLength));

    /// <summary>
    /// GetCount steps over the count, so Take starts at the first element. ToArray then makes a
    /// copy that no longer depends on the source.
    /// </summary>
    public byte[] GetByteArray() => Take(GetCount(sizeof(byte))).ToArray();

    public sbyte[] GetSByteArray() => MemoryMarshal.Cast<byte, sbyte>(Take(GetCount(sizeof(sbyte)))).ToArray();

    public void GetBytes(byte[] destination, int count) => GetBytes(destination, 0, count);

    public void GetBytes(byte[] destination, int start, int count) => Take(count).CopyTo(destination.AsSpan(start));

    public byte[] GetRemainingBytes() => Take(AvailableBytes).ToArray();

    /// <summary>
    /// A view of the source array, not a copy, so it changes when the source is overwritten. It is
    /// built before Advance moves the position and therefore starts at the old one.
    /// </summary>
    public ArraySegment<byte> GetRemainingBytesSegment() =>
        Advance(new ArraySegment<byte>(_data ?? [], _position, AvailableBytes), AvailableBytes);

    public bool TryGetByte(out byte result) => TryGet(sizeof(byte), static reader => reader.GetByte(), out result);

    public bool TryGetSByte(out sbyte result) => TryGet(sizeof(sbyte), static reader => reader.GetSByte(), out result);

    public bool TryGetBool(out bool result) => TryGet(sizeof(bool), static reader => reader.GetBool(), out result);

    public bool TryGetChar(out char result) => TryGet(sizeof(char), static reader => reader.GetChar(), out result);

    public bool TryGetShort(out short result) => TryGet(sizeof(short), static reader => reader.GetShort(), out result);

    public bool TryGetUShort(out ushort result) => TryGet(sizeof(ushort), static reader => reader.GetUShort(), out result);

    public bool TryGetInt(out int result) => TryGet(sizeof(int), static reader => reader.GetInt(), out result);

    public bool TryGetUInt(out uint result) => TryGet(sizeof(uint), static reader => reader.GetUInt(), out result);

    public bool TryGetLong(out long result) => TryGet(sizeof(long), static reader => reader.GetLong(), out result);

    public bool TryGetULong(out ulong result) => TryGet(sizeof(ulong), static reader => reader.GetULong(), out result);

    public bool TryGetFloat(out float result) => TryGet(sizeof(float), static reader => reader.GetFloat(), out result);

    public bool TryGetDouble(out double result) => TryGet(sizeof(double), static reader => reader.GetDouble(), out result);

    public bool TryGetString([NotNullWhen(true)] out string? result)
    {
        // Taking the count's own four bytes off the available ones cannot overflow, as adding them
        // to an announced 2147483647 would. A negative count passes the test and reads as an empty
        // text.
        result = AvailableBytes >= CountSize && PeekInt() <= AvailableBytes - CountSize ? GetString() : null;
        return result is not null;
    }

    public bool TryGetStringArray([NotNullWhen(true)] out string[]? result)
    {
        result = null;
        if (!TryGetInt(out int count) || count < 0)
        {
            return false;
        }

        // The count sizes nothing beyond what the data could hold: four bytes from a stranger would otherwise take gigabytes.
        List<string> texts = new(Math.Min(count, AvailableBytes / CountSize));
        for (int i = 0; i < count; i++)
        {
            // A failure part-way does not rewind: with two texts announced and only the first one
            // whole, the count and the first text stay consumed.
            if (!TryGetString(out string? text))
            {
                return false;
            }

            texts.Add(text);
        }

        result = [.. texts];
        return true;
    }

    public bool TryGetBytesWithLength([NotNullWhen(true)] out byte[]? result)
    {
        // The count is only peeked at, so a refusal leaves the position alone; GetByteArray then
        // reads it again. A negative count is refused here, unlike in TryGetString.
        result = AvailableBytes >= CountSize && Fits(PeekInt(), sizeof(byte), AvailableBytes - CountSize) ? GetByteArray() : null;
        return result is not null;
    }

    /// <summary>Reads a count and then that many elements, each of which takes at least <paramref name="minWidth"/> bytes.</summary>
    internal T[] GetArray<T>(int minWidth, Func<NetDataReader, T> get)
    {
        // GetCount bounds the length by the unread data. Elements of varying size, such as texts,
        // can still run out and throw in the loop.
        var values = new T[GetCount(minWidth)];
        for (int i = 0; i < values.Length; i++)
        {
            values[i] = get(this);
        }

        return values;
    }

    /// <summary>
    /// Dividing avoids the overflow of count * width, where 2147483647 * 4 would wrap to -4. With
    /// 10 bytes available and a width of 4, two elements fit and three do not.
    /// </summary>
    private static bool Fits(int count, int width, int available) => count >= 0 && count <= available / width;

    private static string Decode(ReadOnlySpan<byte> text) => Encoding.UTF8.GetString(text);

    // The array is made only once the data is seen to hold it: believed, four bytes from a stranger allocate up to 16 GB.
    private int GetCount(int minWidth)
    {
        // Peeked at first, so that a refused count leaves the position in front of it.
        int count = PeekInt();
        return Fits(count, minWidth, AvailableBytes - CountSize)
            ? Advance(count, CountSize)
            : throw new ArgumentOutOfRangeException(nameof(count), count, "More elements are announced than the data holds.");
    }

    private ReadOnlySpan<byte> PeekText(int maxLength)
    {
        int count = PeekInt();
        // The product is a long because int.MaxValue, which stands for no limit, would wrap to -2
        // when doubled as an int.
        if (count < 1 || count > 2L * maxLength)
        {
            return [];
        }

        // Throws when the count runs past the end of the data.
        ReadOnlySpan<byte> text = Unread.Slice(CountSize, count);
        // UTF-8 spends at least one byte on each UTF-16 char, so a byte count within the limit
        // needs no closer look. With a limit of 5, four two-byte letters make 8 bytes but only 4
        // chars, and pass.
        return count <= maxLength || Encoding.UTF8.GetCharCount(text) <= maxLength ? text : [];
    }

    private long PeekNumber(int width)
    {
        long value = bitConverter.CheckedFromBytes(_data, _position, width);
        // The array may go on behind the data, so the data's end is checked separately: with
        // _dataSize 10 and a width of 4, position 6 passes and 7 throws.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(_position, _dataSize - width, "startIndex");
        return value;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Throws on a negative or too large count before the position moves.
        ReadOnlySpan<byte> bytes = Unread[..count];
        _position += count;
        return bytes;
    }

    private T Advance<T>(T value, int width)
    {
        _position += width;
        return value;
    }

    private bool TryGet<T>(int width, Func<NetDataReader, T> get, out T result) where T : struct
    {
        // Without enough bytes the getter is not called, so the position stays and the result is
        // the type's default.
        bool fits = AvailableBytes >= width;
        result = fits ? get(this) : default;
        return fits;
    }
}
