using System.Security.Cryptography;
using System.Text;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>RSA with keys in the XML key-value form and PKCS #1 v1.5 padding, as the servers speak it.</summary>
public static class RSAService
{
    private const int PaddingBytes = 11;

    public static string EncriptByPublicKey(string? originalString, string? publicKey)
    {
        Debug.Log("originalString = " + Withheld.Text(originalString));
        return RsaEncrypt(originalString, publicKey);
    }

    /// <summary>Enciphers a text of any length, block by block, and gives the blocks as one Base64 text.</summary>
    public static string RsaEncrypt(string? rawInput, string? publicKey)
    {
        if (string.IsNullOrEmpty(rawInput))
        {
            return "";
        }

        if (string.IsNullOrWhiteSpace(publicKey))
        {
            throw new ArgumentException("Invalid Public Key");
        }

        using var rsa = Load(publicKey);
        var bufferSize = rsa.KeySize / 8 - PaddingBytes;
        Debug.Log("bufferSize:" + bufferSize);
        var blocks = Encoding.UTF8.GetBytes(rawInput).Chunk(bufferSize).SelectMany(chunk => rsa.Encrypt(chunk, RSAEncryptionPadding.Pkcs1));
        return Convert.ToBase64String([.. blocks]);
    }

    /// <summary>Deciphers exactly one block.</summary>
    public static string DecriptByPrivateKey(string encriptedString, string privateKey)
    {
        using var rsa = Load(privateKey);
        return Encoding.UTF8.GetString(rsa.Decrypt(Convert.FromBase64String(encriptedString), RSAEncryptionPadding.Pkcs1));
    }

    /// <exception cref="FormatException">The signature is not Base64.</exception>
    public static bool VerifySignedHash(string str_DataToVerify, string str_SignedData, string str_Public_Key)
    {
        var signature = Convert.FromBase64String(str_SignedData);
        try
        {
            using var rsa = Load(str_Public_Key);
            return rsa.VerifyData(Encoding.UTF8.GetBytes(str_DataToVerify), signature, HashAlgorithmName.MD5, RSASignaturePadding.Pkcs1);
        }
        catch (CryptographicException exception)
        {
#pragma warning disable RS0030 // A signature that cannot be checked is reported on the console, and the answer is no.
            Console.WriteLine(exception.Message);
#pragma warning restore RS0030
            return false;
        }
    }

    public static string byteToHexStr(byte[]? bytes) => Convert.ToHexString(bytes ?? []);

    private static RSA Load(string xmlKey)
    {
        var rsa = RSA.Create();
        rsa.FromXmlString(xmlKey);
        return rsa;
    }
}
