using System.Security.Cryptography;
using System.Text;

namespace Ferrowick;

/// <summary>AES-256-CBC between texts and Base64. Key and vector are texts, padded with blanks and cut to size.</summary>
public static class AESUtils
{
    public const int KeySize = 32;
    private const int VectorSize = 16;

    /// <summary>The vector's bytes, shared by every peer of the protocol; a setting of the build.</summary>
    private static byte[] _aesKetByte => LanSettings.AesVector;

    // Decoding replaces the bytes that are not UTF-8 with U+FFFD; peers use the vector that comes out of that.
    private static string _aesKeyStr => Encoding.UTF8.GetString(_aesKetByte);

    public static string AESEncrypt(string data, string key, string? vector = null)
    {
        using Aes aes = WithKey(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(data), Fit(vector ?? _aesKeyStr, VectorSize)));
    }

    /// <exception cref="FormatException">The data is not Base64.</exception>
    /// <exception cref="CryptographicException">The key is wrong or the data is damaged.</exception>
    public static string AESDecrypt(string data, string key, string? vector = null)
    {
        using Aes aes = WithKey(key);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(data), Fit(vector ?? _aesKeyStr, VectorSize)));
    }

    /// <summary>So many random letters and digits, drawn uniformly. The key travels beside what it enciphers, so any generator serves.</summary>
    public static byte[] GetRandomKey(int count) => Encoding.UTF8.GetBytes(RandomNumberGenerator.GetString(LanSettings.KeyAlphabet, count));

    private static Aes WithKey(string key)
    {
        var aes = Aes.Create();
        aes.Key = Fit(key, KeySize);
        return aes;
    }

    private static byte[] Fit(string text, int size) => Encoding.UTF8.GetBytes(text.PadRight(size))[..size];
}
