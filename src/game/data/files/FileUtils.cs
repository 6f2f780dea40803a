using System.Collections;
using System.Text;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Reads and writes whole files. A missing or unreadable file and a failed write are logged, not thrown.</summary>
public static class FileUtils
{
    /// <summary>The empty text when the file is missing or cannot be read.</summary>
    public static string LoadTextFileByPath(string path) => Read(path, static path => RegularFile.ReadAllText(path, Encoding.UTF8)) ?? "";

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? LoadByteFileByPath(string path) => Read(path, RegularFile.ReadAllBytes);

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string[]? LoadTextFileLineByPath(string path) => Read(path, RegularFile.ReadAllLines);

    /// <summary>Without a text, as when making it failed, the old file stays and the answer is false.</summary>
    public static bool CreateTextFile(string path, string? text)
    {
        if (text is null)
        {
            Debug.LogError($"File written fail: {path}  ---:there is no text to write");
            return false;
        }

        return CreateFile(path, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Replaces the file as a whole; after a failure the old one is as it was.</summary>
    public static bool CreateFile(string? path, byte[] bytes)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception error)
        {
            Debug.LogError($"File written fail: {path}  ---:{error}");
            return false;
        }
    }

    public static bool DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Delete(path);
            }

            Debug.Log("File Delete: " + path);
            return true;
        }
        catch (Exception error)
        {
            Debug.LogError($"File delete fail: {path}  ---:{error}");
            return false;
        }
    }

    public static void MoveFile(string oldPath, string newPath, bool overwrite = true)
    {
        // Equal as places, not as texts: "a/x" and "./a/x" are one file, which the copy would refuse to write onto itself.
        if (!File.Exists(oldPath) || Path.GetFullPath(oldPath) == Path.GetFullPath(newPath))
        {
            return;
        }

        FileTool.CreatFilePath(newPath);
        File.Copy(RegularFile.Checked(oldPath), newPath, overwrite);
        DeleteFile(oldPath);
    }

    public static void CopyDirectory(string oldFolder, string newFolder, bool overwrite = true) =>
        FileTool.CopyTree(oldFolder, newFolder, (from, to) => File.Copy(RegularFile.Checked(from), to, overwrite));

    public static string GetFileMD5(string path)
    {
        try
        {
            return File.Exists(path) ? MD5Utils.GetMD5(RegularFile.ReadAllBytes(path)) : "";
        }
        catch (Exception error)
        {
#pragma warning disable RS0030 // A file that cannot be read is reported on the console, not in the game's log: it only means that the digest is empty.
            Console.Error.WriteLine(error.Message);
#pragma warning restore RS0030
            return "";
        }
    }

    /// <summary>Fetches a local file or a URL; the callback gets the empty text when that fails.</summary>
    public static IEnumerator LoadTxtFileIEnumerator(string path, Action<string>? callBack)
    {
        var request = WebRequest.Get(path).Send();
        yield return request;
        callBack?.Invoke(string.IsNullOrEmpty(request.error) ? request.text : "");
        yield return new WaitForEndOfFrame();
    }

    internal static bool ExistsOrLog(string path)
    {
        var exists = File.Exists(path);
        if (!exists)
        {
            Debug.Log("path dont exists ! : " + path);
        }

        return exists;
    }

    // A file can be there and still refuse to be read: locked by another program, a link that leads nowhere, or a named pipe
    // or a device in its place, which would be waited on for good.
    private static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        if (!ExistsOrLog(path))
        {
            return null;
        }

        try
        {
            return read(path);
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error))
        {
            Debug.LogError($"File read fail: {path}  ---:{error.Message}");
            return null;
        }
    }
}
