namespace OrvelEngine;

/// <summary>The files that people edit, installed beside the program. Paths are relative to that folder, with forward slashes.</summary>
public static class AssetFiles
{
    public static string root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string path) => Path.Combine(root, path);
    public static bool Exists(string path) => File.Exists(PathOf(path));
    public static string ReadText(string path) => File.ReadAllText(PathOf(path));
    public static byte[] ReadBytes(string path) => File.ReadAllBytes(PathOf(path));
}
