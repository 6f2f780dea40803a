using System.Text;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Small secret values, each in an enciphered file of its own. Failures are logged, never thrown.</summary>
public static class Keychain
{
    private static CryptoTool? mCryptoInstance;

    private static CryptoTool Crypto => mCryptoInstance ??= Resources.Load<KeychainConfig>(nameof(KeychainConfig)) is { } config
        ? new CryptoTool(config.Password, config.Salt)
        : throw new InvalidOperationException("The keychain is not configured.");

    public static string GetPath(string key) => Path.Combine(Application.persistentDataPath, $"keychain-{key}.dat");

    /// <summary>The stored value, or the empty text.</summary>
    public static string GetValue(string key)
    {
        var value = "";
        WithExistingFile(key, path => value = Encoding.UTF8.GetString(Crypto.Decrypt(RegularFile.ReadAllBytes(path))));
        return value;
    }

    public static void SetValue(string key, string value) =>
        Try(() => AtomicFile.Write(GetPath(key), Crypto.Encrypt(Encoding.UTF8.GetBytes(value))));

    public static void DeleteValue(string key) => WithExistingFile(key, File.Delete);

    private static void WithExistingFile(string key, Action<string> use)
    {
        if (File.Exists(GetPath(key)))
        {
            Try(() => use(GetPath(key)));
        }
    }

    private static void Try(Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }
}
