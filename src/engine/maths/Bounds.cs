namespace OrvelEngine;

/// <summary>An upright box.</summary>
public record struct Bounds(Vector3 center, Vector3 size)
{
    public readonly Vector3 extents => size * 0.5f;
    public readonly Vector3 min => center - extents;
    public readonly Vector3 max => center + extents;

    /// <summary>Grows the box until it holds the point.</summary>
    public void Encapsulate(Vector3 point)
    {
        var (low, high) = (Vector3.Min(min, point), Vector3.Max(max, point));
        (center, size) = ((low + high) * 0.5f, high - low);
    }
}
