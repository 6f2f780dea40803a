using OrvelEngine.Hosting;

namespace Craterfall.Dev;

/// <summary>The folder that the tour's pictures go to.</summary>
internal sealed class Album(IHost host, string folder)
{
    public void Snap(string name)
    {
        var path = Path.Combine(folder, name + ".png");
        host.SaveScreenshot(path);
        Console.WriteLine(path);
    }

    public void SnapWindow<TWindow>() => Snap("window-" + typeof(TWindow).Name);
}
