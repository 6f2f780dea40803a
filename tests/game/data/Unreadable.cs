namespace Craterfall.Tests.DataTests;

/// <summary>Files that are there and still cannot be read, whoever runs the tests: root reads past any missing read right.</summary>
internal static class Unreadable
{
    public const string Locked = "locked";
    public const string DanglingLink = "dangling link";
    public const string LinkLoop = "link loop";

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
            default:
                throw new ArgumentException("No such obstacle: " + obstacle);
        }

        return new MemoryStream();
    }

    /// <summary>What stands at the path, once nothing holds it any more.</summary>
    public static string Remains(string path) =>
        new FileInfo(path).LinkTarget is { } target ? "a link to " + Path.GetFileName(target) : File.ReadAllText(path);
}
