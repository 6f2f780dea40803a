/*
 * Carries four floats with generated exact equality, and takes in vectors and colours without a
 * cast.
 */
namespace OrvelEngine;

/// <summary>Four numbers that travel together: a shader vector, say.</summary>
public record struct Vector4
{
    public float x;
    public float y;
    public float z;
    public float w;

    public Vector4(float x, float y, float z, float w) => (this.x, this.y, this.z, this.w) = (x, y, z, w);

    public static Vector4 zero => default;

    /// <summary>
    /// Sets w to 0; a caller that needs another w must set it afterwards.
    /// </summary>
    public static implicit operator Vector4(Vector3 v) => new(v.x, v.y, v.z, 0f);
    /// <summary>
    /// Channels keep their order, so alpha lands in w.
    /// </summary>
    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);

    public override readonly string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2}, {w:F2})");
}
