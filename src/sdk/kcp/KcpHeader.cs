using static System.Buffers.Binary.BinaryPrimitives;

namespace Craterfall.Sdk;

/// <summary>The 24 little-endian bytes in front of every KCP segment.</summary>
/// <param name="FragmentsLeft">How many more segments belong to the same message.</param>
/// <param name="Window">Free places in the sender's receive window.</param>
/// <param name="NextExpected">Acknowledges every sequence number below it.</param>
internal readonly record struct KcpHeader(
    uint Conversation, KcpCommand Command, byte FragmentsLeft, ushort Window, uint Timestamp, uint Sequence, uint NextExpected, uint Length)
{
    public const int Size = 24;

    /// <summary>How far one clock value or sequence number is ahead of another. Both wrap at 32 bits.</summary>
    public static int Ahead(uint later, uint earlier) => (int)(later - earlier);

    public static KcpHeader Read(ReadOnlySpan<byte> bytes) => new(
        ReadUInt32LittleEndian(bytes),
        (KcpCommand)bytes[4],
        bytes[5],
        ReadUInt16LittleEndian(bytes[6..]),
        ReadUInt32LittleEndian(bytes[8..]),
        ReadUInt32LittleEndian(bytes[12..]),
        ReadUInt32LittleEndian(bytes[16..]),
        ReadUInt32LittleEndian(bytes[20..]));

    public void Write(Span<byte> bytes)
    {
        WriteUInt32LittleEndian(bytes, Conversation);
        bytes[4] = (byte)Command;
        bytes[5] = FragmentsLeft;
        WriteUInt16LittleEndian(bytes[6..], Window);
        WriteUInt32LittleEndian(bytes[8..], Timestamp);
        WriteUInt32LittleEndian(bytes[12..], Sequence);
        WriteUInt32LittleEndian(bytes[16..], NextExpected);
        WriteUInt32LittleEndian(bytes[20..], Length);
    }
}
