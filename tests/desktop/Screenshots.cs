using Craterfall.Desktop;
using OrvelEngine;

namespace Craterfall.Tests.DesktopTests;

/// <summary>What a window shows, read back as the player would see it.</summary>
internal static class Screenshots
{
    /// <summary>Runs one frame and reads the picture that it showed.</summary>
    public static Texture2D Photograph(WindowHost host)
    {
        var file = Path.Combine(Application.persistentDataPath, "screenshot.png");
        host.RunFrame();
        host.SaveScreenshot(file);
        var picture = new Texture2D(1, 1);
        Assert.True(picture.LoadImage(File.ReadAllBytes(file)));
        return picture;
    }
}
