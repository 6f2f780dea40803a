using OrvelEngine;

namespace Craterfall.Data;

/// <summary>How far one asynchronous load has come.</summary>
public class LoadState
{
    public bool isDone;
    public float progress;

    public static LoadState CompleteState { get; } = new() { isDone = true, progress = 1 };

    public void UpdateProgress(AsyncOperation request) => (isDone, progress) = (request.isDone, request.progress);
}
