using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace OrvelEngine;

/// <summary>The hash of a bundle's content. Its text is 32 lower-case hexadecimal digits; the default stands for no content.</summary>
public readonly record struct Hash128(UInt128 Value)
{
    public static Hash128 Of(byte[] content) => new(BinaryPrimitives.ReadUInt128BigEndian(MD5.HashData(content)));

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
