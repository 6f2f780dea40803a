using System.Threading;

namespace Craterfall.Frame;

/// <summary>A single instance, constructed once on first use from any thread. A constructor that fails is tried again.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;
    private static object? obj;

    public static T Instance => LazyInitializer.EnsureInitialized(ref _instance, ref obj, static () => new T());

    public virtual void Dispose() { }
}
