namespace OrvelEngine;

/// <summary>Calls into game code so that a failure costs that one call, not the frame.</summary>
internal static class Shielded
{
    public static void Run(Action action) => Run(action, static call => call());

    public static void Run<T>(T target, Action<T> call) => Run(target, call, static (t, c) => c(t));

    public static void Run<T, TArgument>(T target, TArgument argument, Action<T, TArgument> call)
    {
        try
        {
            call(target, argument);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }
}
