using OrvelEngine;

namespace Brasscove;

/// <summary>Where the framework's log lines go. The sinks are called from any thread.</summary>
public static class NetDebug
{
    public static Action<string> Log = Console.WriteLine;
    public static Action<string> LogWarning = Console.WriteLine;
    public static Action<string> LogError = Console.Error.WriteLine;

    public static void RouteToEngineLog() => (Log, LogWarning, LogError) = (Debug.Log, Debug.LogWarning, Debug.LogError);

    internal static void LogFailure(Exception error) => LogError(error.ToString());
}
