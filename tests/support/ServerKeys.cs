using System.Security.Cryptography;
using System.Text;

namespace Craterfall.Tests;

/// <summary>A key pair made for one test, and the server's half of the ciphers, written without the game's code.</summary>
public sealed class ServerKeys
{
    private const int Bits = 1024;

    private readonly RSA _rsa = RSA.Create(Bits);

    public string PublicXml => _rsa.ToXmlString(includePrivateParameters: false);

    public string PrivateXml => _rsa.ToXmlString(includePrivateParameters: true);

    public string Decipher(string base64) =>
        Encoding.UTF8.GetString(
            [.. Convert.FromBase64String(base64).Chunk(Bits / 8).SelectMany(block => _rsa.Decrypt(block, RSAEncryptionPadding.Pkcs1))]);

    public string Sign(string text) =>
        Convert.ToBase64String(_rsa.SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.MD5, RSASignaturePadding.Pkcs1));

    /// <summary>Whether a query's cipher holds the pairs before it, and its digest covers that cipher and the salt.</summary>
    public bool IsSigned(LoopbackServer.Request request, string salt) =>
        request.Fields["cipherTxt"] is { } cipher
        && request.Parameters.StartsWith(Decipher(cipher) + "cipherTxt=", StringComparison.Ordinal)
        && request.Fields["sign"] == Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(cipher + salt)));
}
