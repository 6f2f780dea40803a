using System.Threading;

namespace Craterfall.Frame;

/// <summary>A single instance published without a lock; a candidate that loses the race is dropped.</summary>
public class Singleton_Interlocked
{
    private static Singleton_Interlocked? _instance;

    public static Singleton_Interlocked Instance => LazyInitializer.EnsureInitialized(ref _instance, static () => new());

    public virtual void Dispose() { }
}
