using System.Runtime.InteropServices;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace OrvelEngine;

/// <summary>
/// Reads the files that the game keeps for itself, in its data folder, which ought to be plain files on disk. A named pipe, a
/// device or a socket in such a place fails at once, as an unreadable file does: opening a pipe waits for a writer that may never
/// come, and a device such as /dev/zero never ends. A file that the user names is read as given, through the plain file calls.
/// </summary>
public static class RegularFile
{
    // The kernel's statx record has the same layout on every architecture, unlike stat's; only its type bits are asked for.
    private const string SystemLibrary = "libc";
    private const int RelativeToWorkingFolder = -100;
    private const int FollowLinks = 0;
    private const uint TypeOnly = 0x1;
    private const int RecordSize = 256;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int NamedPipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int Folder = 0x4000;
    private const int BlockDevice = 0x6000;
    private const int PlainFile = 0x8000;

    /// <summary>False where the system library has no statx: nothing can be told there, and files are opened as they are.</summary>
    private static volatile bool s_canTell = OperatingSystem.IsLinux();

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(Checked(path));

    public static Task<byte[]> ReadAllBytesAsync(string path, CancellationToken cancellation) =>
        File.ReadAllBytesAsync(Checked(path), cancellation);

    public static string ReadAllText(string path) => File.ReadAllText(Checked(path));

    public static string ReadAllText(string path, Encoding encoding) => File.ReadAllText(Checked(path), encoding);

    public static string[] ReadAllLines(string path) => File.ReadAllLines(Checked(path));

    public static IEnumerable<string> ReadLines(string path) => File.ReadLines(Checked(path));

    public static FileStream OpenRead(string path, FileShare share = FileShare.Read) =>
        new(Checked(path), FileMode.Open, FileAccess.Read, share);

    /// <summary>
    /// The path itself, when it leads to a plain file or to nothing; an <see cref="IOException"/> otherwise, without opening it.
    /// </summary>
    public static string Checked(string path)
    {
        var kind = KindOf(path);
        return kind is null or PlainFile
            ? path
            : throw new IOException($"{path} is {Describe(kind.Value)}, not a file, and is not opened.");
    }

    /// <summary>
    /// Whether anything stands at the path, links followed: a file, a folder or what is neither. A reader of a data file asks
    /// this rather than <see cref="File.Exists(string?)"/>, which says no for a folder, so that a folder in the file's place is
    /// reported as unreadable, as a pipe is, rather than taken for a missing file and saved over in vain at every turn.
    /// </summary>
    public static bool Exists(string path) => KindOf(path) is not null || File.Exists(path) || Directory.Exists(path);

    private static string Describe(int kind) => kind switch
    {
        NamedPipe => "a named pipe",
        CharacterDevice or BlockDevice => "a device",
        Folder => "a folder",
        _ => "neither a file nor a folder",
    };

    /// <summary>The type bits of what the path leads to, links followed; null when that cannot be told.</summary>
    /// <remarks>The path goes to the system as UTF-8 ending in a zero byte, as file names are on the systems that have statx.</remarks>
    private static int? KindOf(string path)
    {
        if (!s_canTell || string.IsNullOrEmpty(path))
        {
            return null;
        }

        var record = new byte[RecordSize];
        try
        {
            return Statx(RelativeToWorkingFolder, Encoding.UTF8.GetBytes(path + '\0'), FollowLinks, TypeOnly, record) == 0
                ? BitConverter.ToUInt16(record, ModeOffset) & TypeBits
                : null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            s_canTell = false;
            return null;
        }
    }

    [DllImport(SystemLibrary, EntryPoint = "statx")]
    private static extern int Statx(int folder, byte[] path, int flags, uint mask, [Out] byte[] record);
}
