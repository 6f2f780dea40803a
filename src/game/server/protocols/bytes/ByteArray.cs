/*
 * Holds the bytes of a frame or structure while it is built or decoded. Writes append at the end
 * and leave Postion alone, while reads go through Take, which advances it; clear resets both, so
 * one instance can serve frame after frame.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Craterfall.Server;

/// <summary>A growing list of bytes that is written at its end and read from a position, with big-endian numbers.</summary>
public sealed class ByteArray
{
    public List<byte> Bytes { get; } = [];

    public int Length => Bytes.Count;

    /// <summary>A copy of all bytes.</summary>
    public byte[] Buffer => [.. Bytes];

    public int Postion { get; set; }

    public void clear()
    {
        Bytes.Clear();
        Postion = 0;
    }

    public void Add(ReadOnlySpan<byte> buffer) => Bytes.AddRange(buffer);

    public void WriteALLBytes(ReadOnlySpan<byte> bs) => Add(bs);

    public void WriteByte(byte value) => Bytes.Add(value);

    public void WriteBoolean(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt8(int value) => WriteByte((byte)value);

    /// <summary>
    /// Keeps the low 16 bits, so signed and unsigned values both fit: 65535 becomes FF FF, which
    /// ReadUShort returns as 65535 and ReadInt16 as -1.
    /// </summary>
    public void WriteShort(int value) => BinaryPrimitives.WriteInt16BigEndian(Grow(sizeof(short)), (short)value);

    public void WriteInt(int value) => BinaryPrimitives.WriteInt32BigEndian(Grow(sizeof(int)), value);

    public void WriteDouble(double v) => BinaryPrimitives.WriteDoubleBigEndian(Grow(sizeof(double)), v);

    /// <exception cref="OverflowException">The text's length does not fit its 16-bit prefix.</exception>
    public void WriteString(string? content)
    {
        var utf8 = Encoding.UTF8.GetBytes(content ?? "");
        // The check runs before anything is appended, so a text that is too long leaves the list
        // unchanged.
        WriteShort(checked((ushort)utf8.Length));
        Add(utf8);
    }

    public byte ReadByte() => Take(1)[0];

    /// <summary>From 0 to 255.</summary>
    public int ReadInt8() => ReadByte();

    public bool ReadBoolean() => ReadByte() != 0;

    public int ReadUShort() => BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort)));

    public int ReadInt16() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    public int ReadUInt() => ReadInt32();

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    public byte[] ReadBytes(int len) => Take(len).ToArray();

    public string ReadUTFBytes(int length) => Encoding.UTF8.GetString(Take(length));

    private Span<byte> Grow(int count)
    {
        // Lengthen first, then take the span, because growth may move the storage.
        CollectionsMarshal.SetCount(Bytes, Length + count);
        return CollectionsMarshal.AsSpan(Bytes)[^count..];
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // A view of the list's own storage, to be decoded or copied before the list grows. Slice
        // throws past the end, before Postion moves.
        var taken = CollectionsMarshal.AsSpan(Bytes).Slice(Postion, count);
        Postion += count;
        return taken;
    }
}
