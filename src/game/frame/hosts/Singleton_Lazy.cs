namespace Craterfall.Frame;

/// <summary>A single instance held by a thread-safe lazy value.</summary>
public class Singleton_Lazy<T> where T : class, new()
{
    private static readonly Lazy<T> lazy = new(static () => new T());

    public static T Instance => lazy.Value;

    public virtual void Dispose() { }
}
