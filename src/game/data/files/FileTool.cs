using System.Text;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Folder trees, file names and text encodings.</summary>
public static class FileTool
{
    private const int LongestUtf8Sequence = 6;

    public static void CreatFilePath(string filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
        {
            CreatPath(folder);
        }
    }

    public static void CreatPath(string folder) => Directory.CreateDirectory(folder);

    public static bool IsFileExist(string path) => File.Exists(path);

    public static bool IsDirExist(string path) => Directory.Exists(path);

    /// <summary>Empties the folder, which itself stays.</summary>
    public static void DeleteDirectory(string folder)
    {
        Array.ForEach(Directory.GetDirectories(folder), subFolder => Directory.Delete(subFolder, recursive: true));
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
    }

    /// <summary>Empties the folder as far as it can.</summary>
    public static void SafeDeleteDirectory(string folder)
    {
        Array.ForEach(Directory.GetDirectories(folder), subFolder => IgnoreFailure(() => SafeDeleteSubFolder(subFolder)));
        Array.ForEach(Directory.GetFiles(folder), file => IgnoreFailure(() => File.Delete(file)));
    }

    public static void CopyDirectory(string source, string destination) => CopyTree(source, destination, (from, to) => File.Copy(RegularFile.Checked(from), to));

    public static void SafeCopyDirectory(string source, string destination) =>
        CopyTree(source, destination, (from, to) => IgnoreFailure(() => File.Copy(RegularFile.Checked(from), to)));

    public static string RemoveExpandName(string name) => PathUtils.RemoveExtension(name);

    public static string GetExpandName(string name) => Path.GetExtension(name);

    public static string GetFileNameByPath(string path) => Path.GetFileName(path);

    public static string GetFileNameBySring(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static string GetUpperPath(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];

    public static void ChangeFileName(string path, string newPath)
    {
        if (File.Exists(path))
        {
            File.Move(path, newPath);
        }
    }

    public static void ConvertFileEncoding(string source, string? destination, Encoding encoding)
    {
        var text = RegularFile.ReadAllText(source, GetEncodingType(source));
        AtomicFile.Write(string.IsNullOrEmpty(destination) ? source : destination, [.. encoding.Preamble, .. encoding.GetBytes(text)]);
    }

    public static Encoding GetEncodingType(string path)
    {
        using var stream = RegularFile.OpenRead(path);
        return GetEncodingType(stream);
    }

    public static Encoding GetEncodingType(Stream stream)
    {
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        // Two bytes are the whole mark of UTF-16. Asking the byte after it to be 'A' (or zero) names most UTF-16 files, any whose
        // first letter is another, as the default encoding, and a file that holds the mark alone fails for want of a third byte.
        return bytes.ToArray() switch
        {
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode,
            [0xFF, 0xFE, ..] => Encoding.Unicode,
            var all when IsUTF8Bytes(all) => Encoding.UTF8,
            [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8,
            _ => Encoding.Default,
        };
    }

    /// <exception cref="InvalidDataException">The bytes end in the middle of a character.</exception>
    public static bool IsUTF8Bytes(byte[] bytes)
    {
        var continuationsDue = 0;
        foreach (var value in bytes)
        {
            var leadingOnes = byte.LeadingZeroCount((byte)~value);
            var isContinuation = leadingOnes == 1;
            if (isContinuation != continuationsDue > 0 || leadingOnes > LongestUtf8Sequence)
            {
                return false;
            }

            continuationsDue = isContinuation ? continuationsDue - 1 : Math.Max(leadingOnes - 1, 0);
        }

        return continuationsDue == 0 ? true : throw new InvalidDataException("非预期的byte格式");
    }

    /// <summary>The folder's own files first; its sub-folders are listed only once the handler has seen those.</summary>
    public static void RecursionFileExecute(string folder, string? extension, Action<string> handler)
    {
        string[]? extensions = extension is null ? null : [extension];
        foreach (var file in Directory.GetFiles(folder).Where(file => ExpandFilter(Path.GetFileName(file), extensions)))
        {
            try
            {
                handler(file);
            }
            catch (Exception error)
            {
                Debug.LogError($"RecursionFileExecute Error :{file} Exception:{error}");
            }
        }

        foreach (var subFolder in Directory.GetDirectories(folder))
        {
            RecursionFileExecute(subFolder, extension, handler);
        }
    }

    /// <summary>The folder's own files, then those of its sub-folders. Extensions come without their dot.</summary>
    public static List<string> GetAllFileNamesByPath(string folder, string[]? extensions = null) =>
    [
        .. Directory.GetFiles(folder).Where(file => ExpandFilter(Path.GetFileName(file), extensions)),
        .. Directory.GetDirectories(folder).SelectMany(subFolder => GetAllFileNamesByPath(subFolder, extensions)),
    ];

    /// <summary>No list lets every name pass, an empty list only the names without an extension.</summary>
    public static bool ExpandFilter(string name, string[]? extensions) => extensions switch
    {
        null => true,
        [] => !name.Contains('.'),
        _ => extensions.Any(extension => name.EndsWith("." + extension, StringComparison.Ordinal)),
    };

    internal static void CopyTree(string source, string destination, Action<string, string> copyFile)
    {
        // Listed before the destination exists: copied folder by folder, a destination inside the source would be copied into
        // itself again and again until the path grew too long. Each file keeps its place relative to the source, where putting
        // the new folder's text for every occurrence of the old one would misplace a file whose path holds the old text twice.
        var entries = Directory.GetFileSystemEntries(source, "*", SearchOption.AllDirectories);
        CreatPath(destination);
        foreach (var entry in entries)
        {
            var target = Path.Join(destination, Path.GetRelativePath(source, entry));
            if (Directory.Exists(entry))
            {
                CreatPath(target);
                continue;
            }

            CreatFilePath(target);
            copyFile(entry, target);
        }
    }

    private static void SafeDeleteSubFolder(string folder)
    {
        // A link is removed without touching what it points at.
        if (new DirectoryInfo(folder).LinkTarget is null)
        {
            SafeDeleteDirectory(folder);
        }

        Directory.Delete(folder);
    }

    private static void IgnoreFailure(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error))
        {
            // One stubborn entry must not keep the walk from the others.
        }
    }
}
