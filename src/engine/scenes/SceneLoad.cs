namespace OrvelEngine;

/// <summary>
/// A scene on its way in. While what it shows first is being made, it rests at <see cref="PreparingProgress"/>; while it is held,
/// at <see cref="HeldProgress"/>. In both it is not done.
/// </summary>
public sealed class SceneLoad : AsyncOperation
{
    public const float HeldProgress = 0.9f;

    /// <summary>Below the point from which a loading screen counts the scene as loaded.</summary>
    public const float PreparingProgress = 0.7f;

    /// <summary>Art whose making never ends holds a load no longer than a minute at 30 frames a second.</summary>
    private const int MostFramesPreparing = 1800;

    private int _framesToWait;
    private int _framesPreparing;

    internal SceneLoad(Scene scene, int framesToWait) => (Scene, _framesToWait) = (scene, framesToWait);

    /// <summary>The old scene finishes the frame in which this is set, and lives one more.</summary>
    public bool allowSceneActivation { get; set; } = true;

    internal Scene Scene { get; }

    /// <summary>Whether it rests at <see cref="PreparingProgress"/>, waiting for art that workers are making.</summary>
    internal bool IsPreparing { get; private set; }

    /// <summary>Called at the end of each frame; true when the scene's turn has come.</summary>
    internal bool Advance()
    {
        IsPreparing = _framesPreparing < MostFramesPreparing && Scene.IsPrepared?.Invoke() == false;
        if (IsPreparing)
        {
            _framesPreparing++;
            progress = PreparingProgress;
            return false;
        }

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
