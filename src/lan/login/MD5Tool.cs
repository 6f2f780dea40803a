using System.Text;
using OrvelEngine;

namespace Ferrowick;

/// <summary>The digest that stands for a password on the LAN: MD5 of its serialised form, in hexadecimal without leading zeros.</summary>
public static class MD5Tool
{
    public static string GetObjectMD5(object? value) => Md5Digest.OfObject(value);

    public static byte[] Object2Bytes(object value) => NrbfWriter.Serialize(value);

    public static string GetMD5(byte[] bytes) => Md5Digest.UnpaddedHex(bytes);

    public static int GetHashMD5(byte[] bytes) => Md5Digest.HashNumber(bytes);

    public static int GetObjectMD5Hash(object value) => GetHashMD5(Object2Bytes(value));

    public static int GetStringToHash(string text) => GetHashMD5(Encoding.UTF8.GetBytes(text));
}
