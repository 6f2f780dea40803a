using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Base of the components that want to know when their object leaves or enters the pool.</summary>
public class PoolObject : Behaviour
{
    /// <summary>For subclasses to call; the pool does not.</summary>
    public virtual void OnCreate() { }

    public virtual void OnFetch() { }

    public virtual void OnRecycle() { }

    public virtual void OnObjectDestroy() { }
}
