using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Desktop;

/// <summary>No window, but a window's pace: for a game that others talk to over the network.</summary>
internal sealed class RealTimeHost : IHost
{
    private readonly FramePacer _pacer = new();

    public void RunFrame()
    {
        while (_pacer.Nap())
        {
        }

        Engine.Step(_pacer.BeginFrame(Application.targetFrameRate));
    }

    public void SaveScreenshot(string path)
    {
    }
}
