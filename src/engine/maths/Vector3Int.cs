/*
 * Holds whole-number coordinates, compared exactly by the equality that a record struct generates.
 */
namespace OrvelEngine;

/// <summary>A cell in a three-dimensional grid.</summary>
public record struct Vector3Int
{
    public int x;
    public int y;
    public int z;

    public Vector3Int(int x, int y, int z) => (this.x, this.y, this.z) = (x, y, z);

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y}, {z})");
}
