namespace OrvelEngine.Hosting;

/// <summary>What carries a started world from frame to frame: a window, or nothing at all.</summary>
public interface IHost
{
    /// <summary>Collects input, steps the engine once and shows the result.</summary>
    void RunFrame();

    /// <summary>Saves the last frame as a PNG. A host without a picture does nothing.</summary>
    void SaveScreenshot(string path);
}
