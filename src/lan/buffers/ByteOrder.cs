namespace Brasscove;

/// <summary>The order in which the bytes of a multi-byte value travel.</summary>
public enum ByteOrder : byte
{
    BIG_ENDIAN,
    LITTLE_ENDIAN,
}
