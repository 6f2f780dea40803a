/*
 * Turns byte arrays into cipher text and back. The constructor fixes key and vector once; Encrypt
 * and Decrypt then each use a cached transform under one shared lock. Instances with the same
 * password and salt can read each other's output.
 */
using System.Security.Cryptography;
using System.Text;

namespace Craterfall.Server;

/// <summary>AES-256 in CBC mode, with key and vector derived from a password and a salt. Threads may share one.</summary>
public sealed class CryptoTool
{
    private const int SaltLength = 20;
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    private readonly object cryptLock = new();
    private readonly Aes aes = Aes.Create();
    private ICryptoTransform? currentEncryptor;
    private ICryptoTransform? currentDecryptor;

    public CryptoTool(string pw, string salt)
    {
        if (salt.Length != SaltLength)
        {
            throw new ArgumentException("Invalid salt length. Must be 20");
        }

        var saltBytes = Encoding.ASCII.GetBytes(salt);
        // One derivation yields 48 bytes: the first 32 become the key, the last 16 the vector.
        // Changing the iterations or the hash makes earlier cipher text unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(pw, saltBytes, Iterations, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
        aes.Key = derived[..KeyBytes];
        aes.IV = derived[KeyBytes..];
    }

    public ICryptoTransform encryptor =>
        currentEncryptor is { CanReuseTransform: true } ? currentEncryptor : currentEncryptor = aes.CreateEncryptor();

    public ICryptoTransform decryptor =>
        currentDecryptor is { CanReuseTransform: true } ? currentDecryptor : currentDecryptor = aes.CreateDecryptor();

    public byte[] Encrypt(byte[] input)
    {
        // A transform carries chaining state from block to block, so two threads inside the same
        // one would mix their messages.
        lock (cryptLock)
        {
            return encryptor.TransformFinalBlock(input, 0, input.Length);
        }
    }

    public byte[] Decrypt(byte[] input)
    {
        lock (cryptLock)
        {
            return decryptor.TransformFinalBlock(input, 0, input.Length);
        }
    }
}
