using Craterfall.Desktop;
using OrvelEngine;

namespace Craterfall.Tests.DesktopTests;

/// <summary>What a window shows, read back as the player would see it.</summary>
internal static class Screenshots
{
    /// <summary>Runs one frame and reads the picture that it showed.</summary>
    public static Texture2D Photograph(WindowHost host)
    {
        host.RunFrame();
        return Read(host.SaveScreenshot);
    }

    /// <summary>The last frame as a player sees it, previews and all.</summary>
    public static Texture2D Shown(WindowHost host) => Read(host.SaveShownFrame);

    /// <summary>The last frame as a player sees it, and then drawn again with every texture made.</summary>
    public static (Texture2D Shown, Texture2D Made) PhotographTwice(WindowHost host) => (Shown(host), Read(host.SaveScreenshot));

    private static Texture2D Read(Action<string> save)
    {
        var file = Path.Combine(Application.persistentDataPath, "screenshot.png");
        save(file);
        var picture = new Texture2D(1, 1);
        Assert.True(picture.LoadImage(File.ReadAllBytes(file)));
        return picture;
    }
}
