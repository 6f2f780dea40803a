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
    /// <exception cref="IOException">
    /// Also when a folder stands at the path or at the temporary name beside it: it is never replaced, nor anything written beside it.
    /// </exception>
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
            ClearTemporary(temporary);
            var isOurs = false;
            try
            {
                // A new file of the save's own: opening whatever stood at the name would wait on a named pipe until something
                // read it, and write through a link into the file it points to, wherever that is.
                using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
                {
                    isOurs = true;
                    stream.Write(content);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporary, path, overwrite: true);
            }
            catch when (isOurs)
            {
                File.Delete(temporary);
                throw;
            }
        }
    }

    /// <summary>
    /// Removes what a save cut short, or anything else, left at the temporary name: a link goes, never what it points to. A
    /// folder there stays, with what the user keeps in it, and the save fails.
    /// </summary>
    private static void ClearTemporary(string temporary)
    {
        if (new FileInfo(temporary).LinkTarget is null && Directory.Exists(temporary))
        {
            throw new IOException($"{temporary} is a folder, and a file cannot be saved through it.");
        }

        File.Delete(temporary);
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
