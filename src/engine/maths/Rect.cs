/*
 * Stores one corner and a size, and works out the edges, the centre and the other corner on each
 * read, so they follow any change to the fields. The tests treat the low edges as inside and the
 * high edges as outside. Sizes are not checked, so callers must keep them from going negative.
 */
namespace OrvelEngine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public record struct Rect
{
    public float x;
    public float y;
    public float width;
    public float height;

    public Rect(float x, float y, float width, float height) => (this.x, this.y, this.width, this.height) = (x, y, width, height);

    public Rect(Vector2 position, Vector2 size) : this(position.x, position.y, size.x, size.y)
    {
    }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 min => new(x, y);
    public readonly Vector2 max => new(xMax, yMax);
    public readonly Vector2 size => new(width, height);
    public readonly Vector2 center => min + size * 0.5f;

    public static Rect MinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// Of two rectangles side by side, only one claims a point on the shared edge.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.x >= x && point.x < xMax && point.y >= y && point.y < yMax;

    /// <summary>
    /// Touching edges do not count as overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;

    /// <summary>The shared area; of size zero if there is none.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var low = Vector2.Max(min, other.min);
        // Raising the high corner to the low one keeps the size from going negative: 0..2 and 5..7
        // give low 5 and high 2, raised to 5, so width 0.
        return MinMax(low, Vector2.Max(low, Vector2.Min(max, other.max)));
    }

    /// <summary>
    /// May return a point on the high edges, which Contains rejects.
    /// </summary>
    public readonly Vector2 ClosestPoint(Vector2 point) => Vector2.Min(Vector2.Max(point, min), max);

    public override readonly string ToString() => FormattableString.Invariant($"(x:{x:F2}, y:{y:F2}, width:{width:F2}, height:{height:F2})");
}
