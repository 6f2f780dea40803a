namespace OrvelEngine;

/// <summary>A scene on its way in. While it is held, it rests at <see cref="HeldProgress"/> and is not done.</summary>
public sealed class SceneLoad : AsyncOperation
{
    public const float HeldProgress = 0.9f;

    private int _framesToWait;

    internal SceneLoad(Scene scene, int framesToWait) => (Scene, _framesToWait) = (scene, framesToWait);

    /// <summary>The old scene finishes the frame in which this is set, and lives one more.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal Scene Scene { get; }

    /// <summary>Called at the end of each frame; true when the scene's turn has come.</summary>
    internal bool Advance()
    {
        progress = HeldProgress;
        if (!allowSceneActivation || _framesToWait-- > 0)
        {
            return false;
        }

        Complete();
        return true;
    }

    /// <summary>A later load took its place; whoever waits for this one may go on.</summary>
    internal void Abandon() => Complete();
}
