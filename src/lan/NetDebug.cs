/*
 * Log lines of the networking code pass through three replaceable delegates, which start on the
 * console and are switched to the engine's log when a client or server starts.
 */
using OrvelEngine;

namespace Brasscove;

/// <summary>Where the framework's log lines go. The sinks are called from any thread.</summary>
public static class NetDebug
{
#pragma warning disable RS0030 // Until the game routes them to its own log, the framework's lines go to the console.
    public static Action<string> Log = Console.WriteLine;
#pragma warning restore RS0030
#pragma warning disable RS0030 // Warnings go to the console as well, until then.
    public static Action<string> LogWarning = Console.WriteLine;
#pragma warning restore RS0030
#pragma warning disable RS0030 // Errors go to the console's error stream, until then.
    public static Action<string> LogError = Console.Error.WriteLine;
#pragma warning restore RS0030

    /// <summary>
    /// Replaces all three sinks at once, including any that were set by hand before.
    /// </summary>
    public static void RouteToEngineLog() => (Log, LogWarning, LogError) = (Debug.Log, Debug.LogWarning, Debug.LogError);

    internal static void LogFailure(Exception error) => LogError(error.ToString());
}
