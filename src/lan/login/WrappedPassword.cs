using System.Globalization;
using System.Text;

namespace Ferrowick;

/// <summary>A password's digest as it travels: the cipher text's length in four digits, the cipher text, and then its key.</summary>
internal static class WrappedPassword
{
    private const int LengthDigits = 4;

    public static string Wrap(string password)
    {
        string key = Encoding.UTF8.GetString(AESUtils.GetRandomKey(AESUtils.KeySize));
        string cipher = AESUtils.AESEncrypt(MD5Tool.GetObjectMD5(password), key);
        return cipher.Length.ToString("D" + LengthDigits, CultureInfo.InvariantCulture) + cipher + key;
    }

    /// <summary>The digest; throws when the text is malformed.</summary>
    public static string Unwrap(string wrapped)
    {
        int keyStart = LengthDigits + int.Parse(wrapped.AsSpan(0, LengthDigits), CultureInfo.InvariantCulture);
        return AESUtils.AESDecrypt(wrapped[LengthDigits..keyStart], wrapped[keyStart..]);
    }
}
