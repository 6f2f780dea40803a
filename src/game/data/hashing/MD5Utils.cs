/*
 * Digests bytes, texts and objects with MD5, as hex text, Base64 or a number; the object and text
 * hashes first become bytes, then go through GetHashMD5.
 */
using System.Security.Cryptography;
using System.Text;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>MD5 digests for logins and save files.</summary>
public static class MD5Utils
{
    public static string GetMD5(byte[] data) => Md5Digest.UnpaddedHex(data);

    public static string GetMD5Base64(byte[] data) => Convert.ToBase64String(MD5.HashData(data));

    public static string GetObjectMD5(object? value) => Md5Digest.OfObject(value);

    public static byte[] Object2Bytes(object value) => ByteTool.Object2Bytes(value);

    public static int GetHashMD5(byte[] data) => Md5Digest.HashNumber(data);

    public static int GetObjectMD5Hash(object value) => GetHashMD5(Object2Bytes(value));

    /// <summary>
    /// UTF-8 is named here, so the number does not follow a platform's default encoding.
    /// </summary>
    public static int GetStringToHash(string text) => GetHashMD5(Encoding.UTF8.GetBytes(text));
}
