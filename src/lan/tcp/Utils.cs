/*
 * Converts between an int and the four-byte prefix by which TCPSession cuts its stream into
 * messages, and enlarges arrays passed by reference.
 */
using System.Buffers.Binary;

namespace Pellisar;

/// <summary>The big-endian length in front of every message, and the way buffers grow.</summary>
public static class Utils
{
    public const int HeaderSize = sizeof(int);

    public static byte[] IntToBytesBigEndian(int value)
    {
        var bytes = new byte[HeaderSize];
        IntToBytesBigEndianNonAlloc(value, bytes);
        return bytes;
    }

    public static void IntToBytesBigEndianNonAlloc(int value, Span<byte> bytes) => BinaryPrimitives.WriteInt32BigEndian(bytes, value);

    public static int BytesToIntBigEndian(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    internal static void GrowByDoubling(ref byte[] array, int minLength)
    {
        if (array.Length >= minLength)
        {
            return;
        }

        // Starting at 1 lets an empty array double, and a long cannot overflow here: length 4 with
        // minLength 9 goes 8, 16.
        long length = Math.Max(1, array.Length);
        while (length < minLength)
        {
            length *= 2;
        }

        // Doubling can pass the largest array the runtime allows, so the length is capped there.
        Array.Resize(ref array, (int)Math.Min(length, Array.MaxLength));
    }
}
