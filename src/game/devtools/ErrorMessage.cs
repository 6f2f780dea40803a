using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>Runs a step of the developer tools whose failure goes to the error log as its message alone, after the prefix.</summary>
internal static class ErrorMessage
{
    public static void Guard(Action step, string prefix = "")
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Debug.LogError(prefix + error.Message);
        }
    }
}
