using System.Diagnostics;
using System.Globalization;

namespace OrvelEngine;

public delegate void LogCallback(string message, string stackTrace, LogType type);

/// <summary>The log. Any thread may write; no lock is held while listeners run, so they may write too.</summary>
public static class Debug
{
    /// <summary>Raised on the thread that logs, inside the call.</summary>
    public static event LogCallback? logMessageReceivedThreaded;

    /// <summary>Raised on the main thread: at once for its own lines, in a later frame for those of others.</summary>
    public static event LogCallback? logMessageReceived;

    /// <summary>While off, no listener hears anything.</summary>
    public static bool logEnabled { get; set; } = true;

    public static void Log(object? message) => Write(LogType.Log, message);
    public static void LogWarning(object? message) => Write(LogType.Warning, message);
    public static void LogError(object? message) => Write(LogType.Error, message);

    public static void LogException(Exception exception) =>
        Publish($"{exception.GetType().Name}: {exception.Message}", exception.ToString(), LogType.Exception);

    public static void Write(LogType type, object? message)
    {
        // Walking the stack is slow, and only worth it for a fault.
        var stackTrace = type.IsError() ? new StackTrace(skipFrames: 1).ToString() : "";
        Publish(message is null ? "Null" : Convert.ToString(message, CultureInfo.InvariantCulture) ?? "", stackTrace, type);
    }

    private static void Publish(string message, string stackTrace, LogType type)
    {
        if (!logEnabled)
        {
            return;
        }

        logMessageReceivedThreaded?.Invoke(message, stackTrace, type);
        if (Engine.isMainThread)
        {
            logMessageReceived?.Invoke(message, stackTrace, type);
        }
        else if (logMessageReceived is not null)
        {
            Engine.Post(() => logMessageReceived?.Invoke(message, stackTrace, type));
        }
    }
}
