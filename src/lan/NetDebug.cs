using System.Diagnostics.CodeAnalysis;
using OrvelEngine;

namespace Brasscove;

/// <summary>Where the framework's log lines go. The sinks are called from any thread.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Until the game routes them to its own log, the framework's lines go to the console.")]
public static class NetDebug
{
    public static Action<string> Log = Console.WriteLine;
    public static Action<string> LogWarning = Console.WriteLine;
    public static Action<string> LogError = Console.Error.WriteLine;

    public static void RouteToEngineLog() => (Log, LogWarning, LogError) = (Debug.Log, Debug.LogWarning, Debug.LogError);

    internal static void LogFailure(Exception error) => LogError(error.ToString());
}
