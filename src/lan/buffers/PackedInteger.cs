/*
 * Stores small numbers in fewer bytes by choosing among four layouts by size. Write and Read must
 * agree on the same limits and tags, since the first byte alone tells Read which layout follows.
 */
namespace Brasscove;

/// <summary>Unsigned integers in one to nine bytes; the first byte says how many follow. The byte order plays no part.</summary>
internal static class PackedInteger
{
    private const int OneByteMax = 240;
    private const int TwoByteMax = 2287;
    private const int ThreeByteMax = 67823;
    private const byte TwoByteTag = 241;
    private const byte ThreeByteTag = 249;

    // From this tag on, the value follows in plain bytes, least significant first; each higher tag means one byte more.
    private const byte PlainTag = 250;
    private const int ShortestPlain = 3;

    public static void Write(NetDataWriter writer, ulong value)
    {
        switch (value)
        {
            case <= OneByteMax:
                writer.Put((byte)value);
                break;
            case <= TwoByteMax:
                // For 500, 260 remains above 240: the tag is 241 + 1 = 242 and the next byte 4.
                // Read gives 240 + 256 + 4.
                writer.Put((byte)(TwoByteTag + (value - OneByteMax >> 8)));
                writer.Put((byte)(value - OneByteMax));
                break;
            case <= ThreeByteMax:
                writer.Put(ThreeByteTag);
                // The offset 2288 makes this range fill two bytes exactly, as 67823 leaves 65535.
                // The high byte goes first.
                writer.Put((byte)(value - (TwoByteMax + 1) >> 8));
                writer.Put((byte)(value - (TwoByteMax + 1)));
                break;
            default:
                // Counts the bytes up to the highest set bit: 67824 has bit 16 on top, so it takes
                // three bytes and tag 250. Eight bytes give tag 255.
                int length = (int)ulong.Log2(value) / 8 + 1;
                writer.Put((byte)(PlainTag + length - ShortestPlain));
                for (int i = 0; i < length; i++)
                {
                    writer.Put((byte)(value >> 8 * i));
                }

                break;
        }
    }

    public static ulong Read(NetDataReader reader)
    {
        byte tag = reader.GetByte();
        switch (tag)
        {
            case <= OneByteMax:
                return tag;
            case < ThreeByteTag:
                return (ulong)(OneByteMax + (tag - TwoByteTag << 8) + reader.GetByte());
            case ThreeByteTag:
                return (ulong)(TwoByteMax + 1 + (reader.GetByte() << 8) + reader.GetByte());
            default:
                ulong value = 0;
                for (int i = 0; i < tag - PlainTag + ShortestPlain; i++)
                {
                    // Widened before shifting, because an int shift would wrap from the fifth byte
                    // on.
                    value |= (ulong)reader.GetByte() << 8 * i;
                }

                return value;
        }
    }
}
