/*
 * Builds and takes apart the protocol's frames from library primitives alone. Seal packs a counter
 * and a body with gzip, runs the result through RC4 and puts a nine-byte header in front; Open
 * undoes this and hands the contents to WireMessage. Wrap and Unwrap do the same for the password
 * digest with AES. All integers are big-endian, and texts carry their UTF-8 length in front.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Craterfall.Tests.LanTests;

/// <summary>The LAN protocol a second time, sharing no code with the game, so that a change to the bytes on the wire fails a test.</summary>
public static class Wire
{
    /// <summary>The digest of the password "abc".</summary>
    public const string AbcDigest = "8c77c7de1479e7bdbe34cacf0c2c2e2";

    private const string Alphabet = "0123456789abcdefghijkmnopqrstuvwxyzABCDEFGHIJKLMNPQRSTUVWXYZ";
    private static readonly byte[] s_vector = Hex("5e1f3a7c0b efbfbd 2e4f6a efbfbd 1d3b");

    public static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

    /// <summary>
    /// High byte first: 4711 is 0x1267 and becomes 00 00 12 67.
    /// </summary>
    public static byte[] Int(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

    public static int ToInt(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt32BigEndian(bytes);

    /// <summary>
    /// The type name is simply the first field. A lone string[] argument would be taken as the list
    /// of fields itself, losing its count.
    /// </summary>
    public static byte[] Body(string type, params object[] fields) => [.. fields.Prepend(type).SelectMany(Field)];

    public static byte[] Plain(byte[] body) => [0, 0, 0, 0, 0, .. Int(1), .. body];

    /// <summary>
    /// Five fixed bytes, the key index in the open, then the encrypted part. Packing comes before
    /// encrypting, and Open must reverse that order.
    /// </summary>
    public static byte[] Seal(byte[] body, int keyIndex = 4711) => [0, 0, 1, 1, 0, .. Int(keyIndex), .. Rc4(keyIndex, Pack([.. Int(1), .. body]))];

    public static WireMessage Open(byte[] frame)
    {
        // Bytes 0 to 4 are fixed, 5 to 8 hold the key index, and the encrypted part starts at 9.
        Assert.Equal(Hex("0000010100"), frame[..5]);
        int keyIndex = ToInt(frame.AsSpan(5));
        var plain = new MemoryStream();
        new GZipStream(new MemoryStream(Rc4(keyIndex, frame[9..])), CompressionMode.Decompress).CopyTo(plain);
        return new WireMessage(keyIndex, plain.ToArray());
    }

    public static string Wrap(string digest)
    {
        const string key = "0123456789abcdef0123456789ABCDEF";
        string cipher = Convert.ToBase64String(AesWith(key).EncryptCbc(Encoding.UTF8.GetBytes(digest), s_vector));
        // Four digits give the length of the Base64 text, and the key follows it. The 31 bytes of
        // AbcDigest are padded to 32, which makes 44 characters: "0044", the cipher and 32
        // characters of key, 80 in all.
        return $"{cipher.Length:D4}{cipher}{key}";
    }

    public static string Unwrap(string wrapped) =>
        Encoding.UTF8.GetString(AesWith(wrapped[^32..]).DecryptCbc(Convert.FromBase64String(wrapped.Substring(4, int.Parse(wrapped[..4], CultureInfo.InvariantCulture))), s_vector));

    public static byte[] Pack(byte[] plain)
    {
        var packed = new MemoryStream();
        // The gzip stream has to be closed before ToArray, or the end of the packed data would be
        // missing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            gzip.Write(plain);
        }

        return packed.ToArray();
    }

    /// <summary>
    /// "ab" becomes 00 00 00 02 61 62. A byte array goes in as it is, without a length, and an
    /// unlisted type fails at the cast.
    /// </summary>
    private static byte[] Field(object field) => field switch
    {
        int number => Int(number),
        bool flag => [flag ? (byte)1 : (byte)0],
        string text => [.. Int(Encoding.UTF8.GetByteCount(text)), .. Encoding.UTF8.GetBytes(text)],
        string[] texts => [.. Int(texts.Length), .. texts.SelectMany(Field)],
        _ => (byte[])field,
    };

    private static Aes AesWith(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    /// <summary>
    /// One method serves both directions, as RC4 is its own inverse.
    /// </summary>
    private static byte[] Rc4(int seed, byte[] data)
    {
        // Each step changes seed, so the characters must be made once and in order. From 4711 the
        // first step gives 5208580 % 999983 = 208665, and 208665 % 60 = 45 picks 'K'.
        char[] key = [.. Enumerable.Range(0, 16).Select(_ => Alphabet[(seed = Math.Abs((seed * 1103 + 12347) % 999983)) % 60])];
        int[] s = [.. Enumerable.Range(0, 256)];
        for (int n = 0, k = 0; n < 256; n++)
        {
            k = (k + s[n] + key[n % 16]) % 256;
            (s[n], s[k]) = (s[k], s[n]);
        }

        int i = 0, j = 0;
        return Array.ConvertAll(data, next =>
        {
            i = (i + 1) % 256;
            j = (j + s[i]) % 256;
            (s[i], s[j]) = (s[j], s[i]);
            return (byte)(next ^ s[(s[i] + s[j]) % 256]);
        });
    }
}
