using System.Text;
using System.Threading;

namespace OrvelEngine;

/// <summary>The one way a file is saved: whatever happens meanwhile, it holds either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".damaged";

    private static readonly Lock s_gate = new();

    /// <summary>Makes the folder if need be. Throws on failure, leaving the old file as it was.</summary>
    /// <exception cref="IOException">Also when a folder stands at the path: it is never replaced, nor anything written beside it.</exception>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + TemporarySuffix;
        lock (s_gate)
        {
            if (Directory.Exists(path))
            {
                throw new IOException($"{path} is a folder, and a file cannot be saved in its place.");
            }

            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            try
            {
                using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
                {
                    stream.Write(content);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporary, path, overwrite: true);
            }
            catch when (File.Exists(temporary))
            {
                File.Delete(temporary);
                throw;
            }
        }
    }

    /// <summary>UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Logs a damaged file and renames it, so that the next save destroys nothing. False if it could not be moved.</summary>
    public static bool SetAside(string path, string reason) => PutAside(path, reason, File.Move);

    /// <summary>
    /// Logs a damaged file and keeps a copy of it beside, for a save that is about to replace it: should that save fail, the file
    /// stays as it was. False, and nothing may be saved over it, if no copy could be made.
    /// </summary>
    public static bool CopyAside(string path, string reason) =>
        PutAside(path, reason, (from, to, overwrite) => File.Copy(RegularFile.Checked(from), to, overwrite));

    private static bool PutAside(string path, string reason, Action<string, string, bool> put)
    {
        try
        {
            put(path, path + DamagedSuffix, true);
            Debug.LogWarning($"{path} is damaged and was set aside: {reason}");
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Debug.LogError($"{path} is damaged ({reason}) and could not be set aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>Whether an exception is the file system's answer rather than a fault of the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
