namespace Pellisar;

/// <summary>Where the TCP library's log lines go.</summary>
public static class Logger
{
    public static Action<string> Log = Console.WriteLine;
    public static Action<string> LogWarning = Console.WriteLine;
    public static Action<string> LogError = Console.Error.WriteLine;
}
