namespace Craterfall.Tests;

/// <summary>An empty folder that goes when the test is over. Hand the same one to two worlds to restart the game.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("craterfall-").FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
            // A worker of the finished world may still be writing here; a stray temporary folder fails no test.
        }
    }
}
