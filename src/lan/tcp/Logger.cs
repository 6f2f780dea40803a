using System.Diagnostics.CodeAnalysis;
namespace Pellisar;

/// <summary>Where the TCP library's log lines go.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Until its user routes them elsewhere, the library's lines go to the console.")]
public static class Logger
{
    public static Action<string> Log = Console.WriteLine;
    public static Action<string> LogWarning = Console.WriteLine;
    public static Action<string> LogError = Console.Error.WriteLine;
}
