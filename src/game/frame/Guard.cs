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

    /// <summary>The line for a failure in full: the prefix and the whole error, type, message and trace.</summary>
    public static void Log(Exception error, string prefix = "") => Debug.LogError(prefix + error);

    /// <summary>As <see cref="Run(Action, string)"/>, for a line that gives the error's text alone.</summary>
    public static void RunText(Action action, string prefix = "")
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            LogText(error, prefix);
        }
    }

    /// <summary>The hook's answer, or the fallback once its failure is logged by the error's text alone.</summary>
    public static T GetText<T>(Func<T> hook, T fallback, string prefix = "")
    {
        RunText(() => fallback = hook(), prefix);
        return fallback;
    }

    /// <summary>For a line that gives the error's text and where it happened, with no type name before it.</summary>
    public static void RunTextAndTrace(Action action, string prefix)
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

    /// <summary>The line for a failure that says no more than what went wrong: the prefix and the error's message.</summary>
    public static void LogText(Exception error, string prefix = "") => Debug.LogError(prefix + error.Message);
}
