using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>Working the developer windows, whose controls have no names and go by their texts.</summary>
public static class DeveloperMoves
{
    public static bool SeesText(this Player _, string text) => GUI.Find(text) is not null;

    /// <summary>Clicks, and waits the frame that the window takes to show what followed.</summary>
    public static void ClickText(this Player player, string text)
    {
        player.WaitUntil(() => player.SeesText(text), what: text);
        player.Tap(GUI.Find(text)!.Value.center);
        player.Wait();
    }

    public static void ToggleLogConsole(this Player player)
    {
        player.PressKey(KeyCode.BackQuote);
        player.Wait();
    }
}
