namespace Craterfall.Desktop;

/// <summary>The folder that the game saves in.</summary>
internal static class DataFolder
{
    /// <summary>On Linux, <c>$XDG_DATA_HOME/craterfall</c>.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "craterfall");

    /// <summary>Makes the folder and proves that it can be written, so that a player does not find out at the first save.</summary>
    public static void Prepare(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FatalException($"The data folder '{path}' cannot be used: {error.Message}");
        }
    }
}
