namespace Craterfall.Desktop;

/// <summary>Something outside the game keeps it from running. The player gets one line that says what, and no stack trace.</summary>
internal sealed class FatalException(string message, int exitCode = FatalException.Failure) : Exception(message)
{
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Prints the line and gives the exit code.</summary>
    public int Report()
    {
        Console.Error.WriteLine($"craterfall: {Message}");
        return exitCode;
    }
}
