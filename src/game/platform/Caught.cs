using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>
/// Runs a call into a service or the native side so that its failure is logged as a prefix and the exception's message,
/// and the caller goes on.
/// </summary>
internal static class Caught
{
    public static void Run(Action action, string prefix)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Debug.LogError(prefix + error.Message);
        }
    }

    /// <summary>The call's answer, or the fallback once its failure is logged.</summary>
    public static T Get<T>(Func<T> hook, T fallback, string prefix)
    {
        Run(() => fallback = hook(), prefix);
        return fallback;
    }

    /// <summary>For the native messages whose failure is logged with where it happened.</summary>
    public static void RunTraced(Action action, string prefix)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Debug.LogError(prefix + error.Message + error.StackTrace);
        }
    }
}
