namespace OrvelEngine.Hosting;

/// <summary>Steps the world at its target frame rate's pace, as fast as the machine allows, and draws nothing.</summary>
public sealed class HeadlessHost : IHost
{
    public void RunFrame() => Engine.Step(1f / Application.targetFrameRate);

    public void SaveScreenshot(string path)
    {
    }
}
