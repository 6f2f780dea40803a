using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Logs a failure by its message alone, after a prefix, where a line says no more than what went wrong.</summary>
internal static class ErrorText
{
    public static void Log(Exception error, string prefix = "") => Debug.LogError(prefix + error.Message);

    public static void Run(Action action, string prefix = "")
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log(error, prefix);
        }
    }

    /// <summary>The answer, or the fallback when it fails.</summary>
    public static T Get<T>(Func<T> hook, T fallback)
    {
        try
        {
            return hook();
        }
        catch (Exception error)
        {
            Log(error);
            return fallback;
        }
    }
}
