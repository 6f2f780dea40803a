using Craterfall.Desktop;

namespace Craterfall.Dev;

/// <summary>The folder that the tour's pictures go to.</summary>
internal sealed class Album(WindowHost window, string folder)
{
    /// <summary>The window that the pictures are taken of.</summary>
    public WindowHost Window => window;

    /// <summary>A picture of the frame with every texture made.</summary>
    public void Snap(string name) => Save(name, window.SaveScreenshot);

    /// <summary>A picture of the frame as a player sees it, with a stand-in wherever a texture is still being made.</summary>
    public void SnapShown(string name) => Save(name, window.SaveShownFrame);

    public void SnapWindow<TWindow>() => Snap("window-" + typeof(TWindow).Name);

    private void Save(string name, Action<string> save)
    {
        var path = Path.Combine(folder, name + ".png");
        save(path);
        Console.WriteLine(path);
    }
}
