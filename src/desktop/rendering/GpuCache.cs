using OrvelEngine;

namespace Craterfall.Desktop;

/// <summary>
/// The graphics device's copies of one kind of engine object. A copy is freed when its object is destroyed, or has not been drawn for a
/// while; the engine keeps what is needed to make it again.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create) : IDisposable
    where TSource : EngineObject
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> _copies = [];
    private long _frame;

    public int Count => _copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            var copy = _copies.TryGetValue(source, out var entry) ? entry.Copy : create(source);
            _copies[source] = (copy, _frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        foreach (var (source, (copy, lastUsed)) in _copies)
        {
            if (_frame - lastUsed > (source.isDestroyed ? 0 : GpuResources.IdleFramesKept))
            {
                copy.Dispose();
                _copies.Remove(source);
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _copies.Values)
        {
            entry.Copy.Dispose();
        }

        _copies.Clear();
    }
}
