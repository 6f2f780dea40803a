/*
 * Computes a CRC-32C over part of an array with lookup tables built once, when the class is first
 * used. Compute folds whole blocks of sixteen bytes, one table slice per byte position, and takes
 * the remaining bytes singly through slice 0. Both ways give the same checksum.
 */
namespace Brasscove;

/// <summary>The Castagnoli checksum, folded sixteen bytes at a time.</summary>
public static class CRC32C
{
    public const int ChecksumSize = 4;
    public const uint Poly = 0x82F63B78;

    private const int Slices = 16;
    private const int SliceLength = 256;

    // Slice k holds, for each byte value, its remainder once k zero bytes have followed it.
    private static readonly uint[] Table = BuildTable();

    public static uint Compute(byte[] input, int offset, int length)
    {
        ReadOnlySpan<byte> bytes = input.AsSpan(offset, length);
        uint crc = uint.MaxValue;
        for (; bytes.Length >= Slices; bytes = bytes[Slices..])
        {
            uint folded = 0;
            // The four bytes of the running checksum mix into the first four bytes of the block;
            // after that the shifts have left it zero.
            for (int i = 0; i < Slices; i++, crc >>= 8)
            {
                // Byte 0 has fifteen bytes after it in the block, so it uses slice 15; byte 15
                // uses slice 0.
                folded ^= Table[(Slices - 1 - i) * SliceLength + (byte)(crc ^ bytes[i])];
            }

            crc = folded;
        }

        foreach (byte next in bytes)
        {
            crc = Table[(byte)(crc ^ next)] ^ crc >> 8;
        }

        // Empty input gives 0, the inverse of the starting value.
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[Slices * SliceLength];
        for (uint value = 0; value < SliceLength; value++)
        {
            // Carried from slice to slice without a reset: eight more steps stand for one more
            // zero byte.
            uint remainder = value;
            for (int slice = 0; slice < Slices; slice++)
            {
                for (int bit = 0; bit < 8; bit++)
                {
                    remainder = (remainder & 1) == 1 ? remainder >> 1 ^ Poly : remainder >> 1;
                }

                table[slice * SliceLength + value] = remainder;
            }
        }

        return table;
    }
}
