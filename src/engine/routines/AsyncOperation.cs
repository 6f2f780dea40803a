namespace OrvelEngine;

/// <summary>Work that ends in a later frame, on the main thread. A routine can yield it.</summary>
public abstract class AsyncOperation : Wait
{
    public bool isDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float progress { get; protected set; }

    protected internal override bool IsOver(double token) => isDone;

    protected void Complete() => (isDone, progress) = (true, 1f);
}
