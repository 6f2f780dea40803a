/*
 * Appends values to a byte array and keeps the write position in _position. Numbers go through
 * PutNumber and byte runs through PutRaw, and both get their room from Reserve, which grows the
 * array or, with autoResize off, throws. Texts and counted arrays put an element or byte count in
 * front, so that NetDataReader can tell where they end. Nothing marks the type of a value, so the
 * reader must make the matching calls in the same order and with the same byte order. Reset lets
 * one writer be used again for the next message.
 */
using System.Net;
using System.Runtime.InteropServices;
using System.Text;

namespace Brasscove;

/// <summary>A growing byte buffer that values are appended to. Texts and arrays go behind a 32-bit count; absent ones count 0.</summary>
public class NetDataWriter(bool autoResize, int initialSize, ByteOrder byteOrder)
{
    public const int InitialSize = 64;

    private readonly bool _autoResize = autoResize;
    private byte[] _data = new byte[initialSize];
    private int _position;

    public NetDataWriter(ByteOrder byteOrder = ByteOrder.BIG_ENDIAN) : this(true, InitialSize, byteOrder)
    {
    }

    public NetDataWriter(bool autoResize, ByteOrder byteOrder) : this(autoResize, InitialSize, byteOrder)
    {
    }

    /// <summary>The array itself, as a rule longer than what has been written.</summary>
    public byte[] Data => _data;

    public int Length => _position;

    public int Position => _position;

    public int Capacity => _data.Length;

    /// <summary>
    /// Keeps the array and its old bytes; the next message overwrites them, also for whoever still
    /// holds Data.
    /// </summary>
    public void Reset() => _position = 0;

    public void Reset(int size)
    {
        // Grows the array even when autoResize is off, since only Reserve looks at that switch.
        ResizeIfNeed(size);
        Reset();
    }

    public void ResizeIfNeed(int newSize) => Pellisar.Utils.GrowByDoubling(ref _data, newSize);

    /// <summary>
    /// A range over an array makes a new array, so the result is unaffected by later writes.
    /// </summary>
    public byte[] CopyData() => _data[.._position];

    public void Put(bool value) => PutNumber(value ? 1 : 0, sizeof(bool));

    public void Put(byte value) => PutNumber(value, sizeof(byte));

    public void Put(sbyte value) => PutNumber(value, sizeof(sbyte));

    public void Put(char value) => PutNumber(value, sizeof(char));

    public void Put(short value) => PutNumber(value, sizeof(short));

    public void Put(ushort value) => PutNumber(value, sizeof(ushort));

    public void Put(int value) => PutNumber(value, sizeof(int));

    public void Put(uint value) => PutNumber(value, sizeof(uint));

    public void Put(long value) => PutNumber(value, sizeof(long));

    /// <summary>
    /// The cast keeps all 64 bits, and GetULong casts them back.
    /// </summary>
    public void Put(ulong value) => Put((long)value);

    /// <summary>
    /// Sends the bit pattern as an integer, so the byte order applies to floats as well.
    /// </summary>
    public void Put(float value) => Put(BitConverter.SingleToInt32Bits(value));

    public void Put(double value) => Put(BitConverter.DoubleToInt64Bits(value));

    public void Put(string? value) => Put(value, int.MaxValue);

    /// <summary>Writes at most the first <paramref name="maxLength"/> characters, counted on the wire in UTF-8 bytes.</summary>
    public void Put(string? value, int maxLength)
    {
        // A null text becomes an empty span and is written as count 0, so it reads back as an
        // empty string.
        ReadOnlySpan<char> text = value.AsSpan(0, Math.Min(value?.Length ?? 0, maxLength));
        // The bytes are measured first because their count goes in front: "é" is one character but
        // writes the count 2 and then two bytes.
        int count = Encoding.UTF8.GetByteCount(text);
        Put(count);
        int start = Reserve(count);
        Encoding.UTF8.GetBytes(text, _data.AsSpan(start));
    }

    public void Put(IPEndPoint endPoint)
    {
        // The address goes out as text and the port as a four-byte int, the order in which
        // GetNetEndPoint reads them.
        Put(endPoint.Address.ToString());
        Put(endPoint.Port);
    }

    public void Put(bool[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(short[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(ushort[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(int[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(uint[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(long[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(ulong[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(float[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(double[]? values) => PutArray(values, static (writer, value) => writer.Put(value));

    public void Put(string?[]? values) => Put(values, int.MaxValue);

    public void Put(string?[]? values, int maxLength) => PutArray(values, (writer, value) => writer.Put(value, maxLength));

    public void Put(byte[]? data) => PutCounted(data);

    /// <summary>
    /// A null array converts to an empty span and so writes count 0.
    /// </summary>
    public void Put(sbyte[]? data) => PutCounted(MemoryMarshal.AsBytes<sbyte>(data));

    /// <summary>Writes the slice alone, with no length in front.</summary>
    public void Put(byte[] data, int offset, int length) => PutRaw(data.AsSpan(offset, length));

    public void PutBytesWithLength(byte[] data, int offset, int length) => PutCounted(data.AsSpan(offset, length));

    public void PutSBytesWithLength(sbyte[] data, int offset, int length) => PutCounted(MemoryMarshal.AsBytes(data.AsSpan(offset, length)));

    /// <summary>Writes the whole array, with no length in front.</summary>
    public void PutByteSource(byte[]? data) => PutRaw(data);

    /// <summary>
    /// Writes the count and lets the callback write each element, the counterpart of GetArray in
    /// the reader. A null list counts as an empty one.
    /// </summary>
    internal void PutArray<T>(IReadOnlyList<T>? values, Action<NetDataWriter, T> put)
    {
        values ??= [];
        Put(values.Count);
        for (int i = 0; i < values.Count; i++)
        {
            put(this, values[i]);
        }
    }

    private void PutCounted(ReadOnlySpan<byte> bytes)
    {
        Put(bytes.Length);
        PutRaw(bytes);
    }

    private void PutRaw(ReadOnlySpan<byte> bytes)
    {
        int start = Reserve(bytes.Length);
        bytes.CopyTo(_data.AsSpan(start));
    }

    /// <summary>
    /// Takes each integer type widened to long; the width says how many of the low bytes go out. A
    /// short of -1 is written as FF FF, which GetShort casts back to -1.
    /// </summary>
    private void PutNumber(long value, int width)
    {
        int start = Reserve(width);
        FastBitConverter.Write(byteOrder, _data, start, value, width);
    }

    // May replace the array, so callers must read _data only afterwards.
    private int Reserve(int count)
    {
        int start = _position;
        // Unchecked, a sum beyond int.MaxValue would turn negative and pass the size test below.
        int end = checked(start + count);
        // Tested before anything changes: with 64 bytes of room and 62 used, an int needs 66, so
        // this throws and the position stays at 62.
        if (end > _data.Length && !_autoResize)
        {
            throw new IndexOutOfRangeException($"{end} bytes do not fit a writer of {_data.Length}.");
        }

        ResizeIfNeed(end);
        _position = end;
        return start;
    }
}
