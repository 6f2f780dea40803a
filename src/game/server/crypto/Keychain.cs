using System.Text;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Small secret values, each in an enciphered file of its own. Failures are logged as exceptions, never thrown.</summary>
/// <remarks>
/// A key whose file is there but cannot be read (a folder, a pipe or a device in its place, or a file that refuses to open) is
/// reported once, in a line without a stack, since the fault is the file's and not the program's; its file is then neither
/// saved over nor deleted, for what stands there may be the user's.
/// </remarks>
public static class Keychain
{
    private static readonly HashSet<string> s_unreadable = [];

    private static CryptoTool? mCryptoInstance;

    private static CryptoTool Crypto => mCryptoInstance ??= Resources.Load<KeychainConfig>(nameof(KeychainConfig)) is { } config
        ? new CryptoTool(config.Password, config.Salt)
        : throw new InvalidOperationException("The keychain is not configured.");

    public static string GetPath(string key) => Path.Combine(Application.persistentDataPath, $"keychain-{key}.dat");

    /// <summary>The stored value, or the empty text.</summary>
    public static string GetValue(string key)
    {
        var path = GetPath(key);
        if (!RegularFile.Exists(path))
        {
            s_unreadable.Remove(key);
            return "";
        }

        try
        {
            var value = Encoding.UTF8.GetString(Crypto.Decrypt(RegularFile.ReadAllBytes(path)));
            s_unreadable.Remove(key);
            return value;
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            ReportUnreadable(key, path, failure);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }

        return "";
    }

    public static void SetValue(string key, string value)
    {
        var path = GetPath(key);
        if (IsUnreadable(key, path))
        {
            return;
        }

        try
        {
            AtomicFile.Write(path, Crypto.Encrypt(Encoding.UTF8.GetBytes(value)));
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    public static void DeleteValue(string key)
    {
        var path = GetPath(key);
        if (!RegularFile.Exists(path) || IsUnreadable(key, path))
        {
            return;
        }

        try
        {
            File.Delete(path);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    /// <summary>Whether the key's file is one that could not be read, or is no file at all: saying so the first time only.</summary>
    private static bool IsUnreadable(string key, string path)
    {
        if (s_unreadable.Contains(key))
        {
            return true;
        }

        try
        {
            RegularFile.Checked(path);
            return false;
        }
        catch (IOException failure)
        {
            ReportUnreadable(key, path, failure);
            return true;
        }
    }

    private static void ReportUnreadable(string key, string path, Exception failure)
    {
        // Made for the log and never thrown, the exception carries no stack.
        if (s_unreadable.Add(key))
        {
            Debug.LogException(new IOException($"{path} cannot be read, and will not be saved: {failure.Message}"));
        }
    }
}
