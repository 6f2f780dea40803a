namespace Craterfall.Server;

/// <summary>Stands in the log for a text that may hold a secret: the remote console keeps and streams every line.</summary>
public static class Withheld
{
    public static string Text(string? secret) => string.IsNullOrEmpty(secret) ? "" : $"<{secret.Length} characters withheld>";
}
