using System.Text;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Small secret values, each in an enciphered file of its own. Failures are logged as exceptions, never thrown.</summary>
/// <remarks>
/// A plain file that could not be read (another program held it, or it refused to open) is still saved over and deleted: what the
/// read met may have passed, and the value given to keep must not be lost. What stands in a key's file's place and is no plain
/// file (a folder, a pipe or a device) is reported each time, in a line without a stack, since the fault is the file's and not the
/// program's, and no value is saved over it. A folder may be the user's and is never deleted; a pipe or a device is, as a file
/// is, since removing one neither opens it nor waits.
/// </remarks>
public static class Keychain
{
    private static CryptoTool? mCryptoInstance;

    private static CryptoTool Crypto => mCryptoInstance ??= Resources.Load<KeychainConfig>(nameof(KeychainConfig)) is { } config
        ? new CryptoTool(config.Password, config.Salt)
        : throw new InvalidOperationException("The keychain is not configured.");

    public static string GetPath(string key) => Path.Combine(Application.persistentDataPath, FileName(key));

    /// <summary>The stored value, or the empty text.</summary>
    public static string GetValue(string key)
    {
        if (LeavesFolder(key))
        {
            return "";
        }

        var path = GetPath(key);
        if (!RegularFile.Exists(path))
        {
            return "";
        }

        if (IsNoFile(path))
        {
            return "";
        }

        try
        {
            return Encoding.UTF8.GetString(Crypto.Decrypt(RegularFile.ReadAllBytes(path)));
        }
        catch (Exception failure) when (AtomicFile.IsFileFailure(failure))
        {
            LogFileFailure($"{path} cannot be read: {failure.Message}");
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
        if (LeavesFolder(key) || IsNoFile(path))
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
        if (LeavesFolder(key) || !RegularFile.Exists(path))
        {
            return;
        }

        if (Directory.Exists(path))
        {
            LogFileFailure($"{path} is a folder, and is left as it is.");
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

    /// <summary>
    /// Whether the key's file would lie outside the data folder, which is then said. A key is joined into a path as it is, and one
    /// that climbs out ("a/../../x") would have any file of the player's written over or deleted.
    /// </summary>
    private static bool LeavesFolder(string key)
    {
        var leaves = !PathUtils.StaysInsideFolder(FileName(key));
        if (leaves)
        {
            Debug.LogError($"The keychain key \"{key}\" is refused: its file would leave the data folder.");
        }

        return leaves;
    }

    /// <summary>Whether what stands at the key's path is neither a plain file nor nothing: saying so each time.</summary>
    private static bool IsNoFile(string path)
    {
        try
        {
            RegularFile.Checked(path);
            return false;
        }
        catch (IOException failure)
        {
            LogFileFailure($"{path} cannot be read, and no value is saved over it: {failure.Message}");
            return true;
        }
    }

    private static string FileName(string key) => $"keychain-{key}.dat";

    // Made for the log and never thrown, the exception carries no stack.
    private static void LogFileFailure(string message) => Debug.LogException(new IOException(message));
}
