namespace OrvelEngine;

/// <summary>A cell or size on a grid.</summary>
public record struct Vector2Int
{
    public int x;
    public int y;

    public Vector2Int(int x, int y) => (this.x, this.y) = (x, y);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");
}
