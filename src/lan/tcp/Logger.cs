/*
 * Holds replaceable delegates that the TCP classes invoke directly, without a null check, so an
 * assigned one must not be null.
 */
namespace Pellisar;

/// <summary>Where the TCP library's log lines go.</summary>
public static class Logger
{
#pragma warning disable RS0030 // Until its user routes them elsewhere, the library's lines go to the console.
    public static Action<string> Log = Console.WriteLine;
#pragma warning restore RS0030
#pragma warning disable RS0030 // Warnings go to the console as well, until then.
    public static Action<string> LogWarning = Console.WriteLine;
#pragma warning restore RS0030
#pragma warning disable RS0030 // Errors go to the console's error stream, until then.
    /// <summary>
    /// This binds to the error writer present at initialisation; a later Console.SetError does not
    /// redirect it.
    /// </summary>
    public static Action<string> LogError = Console.Error.WriteLine;
#pragma warning restore RS0030
}
