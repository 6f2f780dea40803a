using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Runs somebody else's hook so that its failure is logged and the caller goes on.</summary>
public static class Guard
{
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

    /// <summary>The form for per-frame code: with a static lambda it allocates nothing.</summary>
    public static void Run<TState>(TState state, Action<TState> action, string prefix = "")
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Log(error, prefix);
        }
    }

    /// <summary>The hook's answer, or the fallback when it fails.</summary>
    public static T Get<T>(Func<T> hook, T fallback, string prefix = "")
    {
        Run(() => fallback = hook(), prefix);
        return fallback;
    }

    public static void Log(Exception error, string prefix = "") => Debug.LogError(prefix + error);
}
