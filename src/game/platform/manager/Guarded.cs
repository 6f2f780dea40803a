using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Runs a call into a service or plug-in, whose failure is logged and must not stop the game.</summary>
internal static class Guarded
{
    public static void Run(string errorPrefix, Action call) => Get(errorPrefix, false, () =>
    {
        call();
        return true;
    });

    public static T Get<T>(string errorPrefix, T fallback, Func<T> call)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Debug.LogError(errorPrefix + exception);
            return fallback;
        }
    }
}
