namespace OrvelEngine;

/// <summary>The system's clipboard where a host connects one, and otherwise one of the game's own.</summary>
public static class Clipboard
{
    private static string s_ownText = "";
    private static Func<string> s_read = () => s_ownText;
    private static Action<string> s_write = text => s_ownText = text;

    public static string text
    {
        get => s_read();
        set => s_write(value);
    }

    public static void Connect(Func<string> read, Action<string> write) => (s_read, s_write) = (read, write);
}
