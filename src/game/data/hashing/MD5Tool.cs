using System.Security.Cryptography;
using System.Text;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>MD5 digests of texts, files and objects. Servers depend on the exact text form of each.</summary>
public static class MD5Tool
{
    public static string GetMD5(byte[] data) => Md5Digest.UnpaddedHex(data);

    public static string GetFileMD5(string path)
    {
        try
        {
            return File.Exists(path) ? GetMD5(RegularFile.ReadAllBytes(path)) : "";
        }
        catch (FileNotFoundException error)
        {
            Debug.Log(error.Message);
            return "";
        }
    }

    public static string GetObjectMD5(object? value) => Md5Digest.OfObject(value);

    /// <summary>32 upper-case digits over the text's UTF-8 bytes.</summary>
    public static string GetMD5FromString(string text) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>32 lower-case digits over the low byte of each character, which is how requests are signed.</summary>
    public static string String2MD5(string text) => Convert.ToHexStringLower(MD5.HashData([.. text.Select(character => (byte)character)]));

    public static int GetHashMD5(byte[] data) => Md5Digest.HashNumber(data);

    public static int GetStringToHash(string text) => GetHashMD5(Encoding.Default.GetBytes(text));

    public static int ToHash(this string text) => GetStringToHash(text);
}
