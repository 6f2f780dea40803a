using System.Buffers.Binary;

namespace Ferrowick.Utils;

/// <summary>A text as its UTF-16 code units, low byte first. Unlike an encoding, it leaves unpaired surrogates as they are.</summary>
public static class StringBytesConverter
{
    public static byte[] ConvertToBytes(string text) => [.. text.SelectMany(unit => new[] { (byte)unit, (byte)(unit >> 8) })];

    public static string ConvertToString(byte[] bytes) => bytes.Length % sizeof(char) == 0
        ? string.Concat(bytes.Chunk(sizeof(char)).Select(pair => (char)BinaryPrimitives.ReadUInt16LittleEndian(pair)))
        : throw new ArgumentException("Every character takes two bytes.", nameof(bytes));
}
