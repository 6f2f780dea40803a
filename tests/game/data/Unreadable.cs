using System.Runtime.InteropServices;
using System.Text;
using OrvelEngine;

namespace Craterfall.Tests.DataTests;

/// <summary>Files that are there and still cannot be read, whoever runs the tests: root reads past any missing read right.</summary>
internal static class Unreadable
{
    public const string Locked = "locked";
    public const string DanglingLink = "dangling link";
    public const string LinkLoop = "link loop";

    /// <summary>Opening it to read would wait until something opened it to write.</summary>
    public const string NamedPipe = "named pipe";

    /// <summary>A link to a device that never ends.</summary>
    public const string Device = "device";

    /// <summary>A folder of the user's, with a file in it.</summary>
    public const string Folder = "folder";

    public const string UsersFile = "mine.txt";

    private const string EndlessDevice = "/dev/zero";
    private const uint ReadAndWriteForOwner = 0x180;

    /// <summary>Puts the obstacle at the path. Disposing the answer lifts a lock.</summary>
    public static IDisposable Make(string path, string obstacle)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (obstacle)
        {
            case Locked:
                File.WriteAllText(path, "old");
                return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            case DanglingLink:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case LinkLoop:
                File.CreateSymbolicLink(path, path);
                break;
            case NamedPipe:
                MakeNamedPipe(path);
                break;
            case Device:
                File.CreateSymbolicLink(path, EndlessDevice);
                break;
            case Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, UsersFile), "kept");
                break;
            default:
                throw new ArgumentException("No such obstacle: " + obstacle);
        }

        return new MemoryStream();
    }

    /// <summary>Replaces whatever stands at the path with a named pipe.</summary>
    public static void MakeNamedPipe(string path)
    {
        File.Delete(path);
        Assert.Equal(0, MakeFifo(Encoding.UTF8.GetBytes(path + '\0'), ReadAndWriteForOwner));
    }

    /// <summary>What stands at the path, once nothing holds it any more.</summary>
    public static string Remains(string path) => new FileInfo(path).LinkTarget is { } target
        ? "a link to " + Path.GetFileName(target)
        : Directory.Exists(path) ? "a folder of " + string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName))
        : IsPlain(path) ? File.ReadAllText(path) : "no plain file";

    private static bool IsPlain(string path)
    {
        try
        {
            RegularFile.Checked(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo(byte[] path, uint mode);
}
