using System.Security.Cryptography;
using System.Text;

namespace Craterfall.Server;

/// <summary>DES-CBC between text and hexadecimal, as the game server speaks it: the key's first 8 characters are also the vector.</summary>
public static class DESservice
{
    private const int KeyLength = 8;

    /// <summary>The cipher text, or "xxxx" on any failure.</summary>
    public static string Encode(string? str, string? key) =>
        Run(key, "xxxx", des => Convert.ToHexString(des.EncryptCbc(Encoding.UTF8.GetBytes(str!), des.Key)));

    /// <summary>The plain text, or the empty text on any failure. An odd last digit is ignored.</summary>
    public static string Decode(string? str, string? key) =>
        Run(key, "",
            des => Encoding.UTF8.GetString(des.DecryptCbc(Convert.FromHexString(str.AsSpan(0, (str?.Length ?? 0) / 2 * 2)), des.Key)));

    private static string Run(string? key, string failure, Func<DES, string> transform)
    {
        if (key is not { Length: >= KeyLength })
        {
            return failure;
        }

        try
        {
            using var des = DES.Create();
            des.Key = Encoding.UTF8.GetBytes(key[..KeyLength]);
            return transform(des);
        }
        catch (Exception exception) when (exception is CryptographicException or ArgumentException or FormatException)
        {
            return failure;
        }
    }
}
