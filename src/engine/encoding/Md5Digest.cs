using System.Globalization;
using System.Security.Cryptography;

namespace OrvelEngine;

/// <summary>The two unusual forms of an MD5 digest that stored files and peers rely on.</summary>
public static class Md5Digest
{
    /// <summary>Lower-case hexadecimal in which a byte below 16 takes one digit: 16 to 32 characters.</summary>
    public static string UnpaddedHex(byte[] data) =>
        string.Concat(MD5.HashData(data).Select(value => value.ToString("x", CultureInfo.InvariantCulture)));

    /// <summary>The first six bytes of the digest folded into a number; the first byte of each term counts twice.</summary>
    public static int HashNumber(byte[] data)
    {
        var digest = MD5.HashData(data);
        var number = 0;
        for (var i = 0; i < sizeof(int); i++)
        {
            number += (digest[i] + digest[i + 1] + digest[i + 2] + digest[i]) << (8 * i);
        }

        return number;
    }

    /// <summary><see cref="UnpaddedHex"/> of an object's serialised form; the empty text, with an error logged, for null.</summary>
    public static string OfObject(object? value)
    {
        if (value is null)
        {
            Debug.LogError("obj is Null !");
            return "";
        }

        return UnpaddedHex(NrbfWriter.Serialize(value));
    }
}
