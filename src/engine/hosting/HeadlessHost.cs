namespace OrvelEngine.Hosting;

/// <summary>Steps the world as fast as the machine allows, each frame as long as the target frame rate's, and draws nothing.</summary>
public sealed class HeadlessHost : IHost
{
    /// <summary>Frames of the target frame rate's length.</summary>
    public HeadlessHost()
    {
    }

    /// <summary>Frames of a fixed real length, as a slow machine would have them.</summary>
    public HeadlessHost(float frameSeconds) => FrameSeconds = frameSeconds;

    /// <summary>The real length of each frame; none means that of the target frame rate.</summary>
    public float? FrameSeconds { get; }

    public void RunFrame() => Engine.Step(FrameSeconds ?? 1f / Application.targetFrameRate);

    public void SaveScreenshot(string path)
    {
    }
}
