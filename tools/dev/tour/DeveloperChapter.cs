using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;

namespace Craterfall.Dev;

/// <summary>The developer menu, and the log console beside its control panel.</summary>
internal static class DeveloperChapter
{
    public static LaunchOptions Configure(LaunchOptions options) => options with { DevMenu = true, Mode = AppMode.Developing };

    public static void Play(Player player, Album album)
    {
        player.WaitSeconds(1);
        album.Snap("dev-menu");

        // The console can be opened only while the menu waits, and then stays open.
        player.ToggleLogConsole();
        player.ClickText("正常启动");
        player.WaitSeconds(2);
        album.Snap("dev-console");
    }
}
