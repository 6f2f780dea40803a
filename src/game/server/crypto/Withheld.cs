using System.Text.RegularExpressions;

namespace Craterfall.Server;

/// <summary>Stands in the log for a text that may hold a secret: the remote console keeps and streams every line.</summary>
public static partial class Withheld
{
    [GeneratedRegex("""(?<="pw"\s*:\s*")(?:[^"\\]|\\.)*""")]
    private static partial Regex Password { get; }

    public static string Text(string? secret) => string.IsNullOrEmpty(secret) ? "" : $"<{secret.Length} characters withheld>";

    /// <summary>The JSON of a message, without the value of its "pw".</summary>
    public static string PasswordIn(string json) => Password.Replace(json, password => Text(password.Value));
}
