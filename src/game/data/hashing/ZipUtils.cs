/*
 * Packs and unpacks data in memory, with both byte methods running through WithPlainError so that
 * their failures reach the caller as one exception type.
 */
using System.Text;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Gzip of bytes, and of texts through Base64.</summary>
public static class ZipUtils
{
    public static byte[] CompressBytes(byte[] data) => WithPlainError(() => Gzip.Compress(data));

    public static byte[] DecompressBytes(byte[] data) => WithPlainError(() => Gzip.Decompress(data));

    public static string CompressString(string text) => Convert.ToBase64String(CompressBytes(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Undoes CompressString's steps in reverse. The Base64 is decoded outside WithPlainError, so
    /// malformed Base64 raises FormatException.
    /// </summary>
    public static string DecompressString(string text) => Encoding.UTF8.GetString(DecompressBytes(Convert.FromBase64String(text)));

    private static byte[] WithPlainError(Func<byte[]> transform)
    {
        try
        {
            return transform();
        }
        catch (Exception error)
        {
            // Only the message is carried over, not the inner exception.
            throw new InvalidDataException(error.Message);
        }
    }
}
