/*
 * Plain two-part vector arithmetic on a mutable value type, where each operator returns a new
 * vector. Lengths, distances and unit vectors all come down to Dot. Two kinds of equality live
 * side by side: the operators allow a small tolerance, while Equals and GetHashCode are exact, as
 * dictionaries and sets need. Conversions to and from Vector3 are implicit, and MoveTowards relies
 * on them.
 */
namespace OrvelEngine;

/// <summary>A point or direction in a plane, y up.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    public float x = x;
    public float y = y;

    public static Vector2 zero => new(0f, 0f);
    public static Vector2 one => new(1f, 1f);
    public static Vector2 up => new(0f, 1f);
    public static Vector2 down => new(0f, -1f);
    public static Vector2 left => new(-1f, 0f);
    public static Vector2 right => new(1f, 0f);

    public readonly float sqrMagnitude => Dot(this, this);
    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    /// <summary>Of length 1, or zero if the vector is too short to have a direction.</summary>
    public readonly Vector2 normalized => magnitude is > Mathf.Tolerance and var length ? this / length : zero;

    /// <summary>Axis 0 is x, axis 1 is y.</summary>
    public float this[int axis]
    {
        readonly get => axis == 0 ? x : y;
        // Any axis other than 0 means y; there is no range check.
        set => (x, y) = axis == 0 ? (value, y) : (x, value);
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, float k) => new(a.x * k, a.y * k);
    public static Vector2 operator *(float k, Vector2 a) => a * k;
    public static Vector2 operator /(Vector2 a, float k) => new(a.x / k, a.y / k);

    /// <summary>Equal within <see cref="Mathf.Tolerance"/>; <see cref="Equals(Vector2)"/> is exact.</summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < Mathf.Tolerance * Mathf.Tolerance;
    /// <summary>
    /// Defined through == so that both share its tolerance.
    /// </summary>
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    /// <summary>
    /// Works part by part, so the result may be neither input: (1, 5) and (3, 2) give (1, 2).
    /// </summary>
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));
    public static float Distance(Vector2 a, Vector2 b) => (a - b).magnitude;
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Mathf.Clamp01(t));
    /// <summary>
    /// Outside 0..1 it runs past the ends: from 2 to 4 at 1.5 gives 5.
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    /// <summary>
    /// Comparing squares spares a square root for vectors within the limit. The limit must not be
    /// negative, as squaring loses its sign.
    /// </summary>
    public static Vector2 ClampMagnitude(Vector2 v, float max) => v.sqrMagnitude > max * max ? v.normalized * max : v;
    /// <summary>
    /// Both points become Vector3 with z 0, and the result drops z again on return.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) => Vector3.MoveTowards(from, to, maxStep);

    /// <summary>
    /// Drops z without a cast, so a Vector3 passed where a Vector2 is expected loses its depth
    /// silently.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);
    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y, 0f);

    /// <summary>
    /// float.Equals also finds NaN equal to NaN, which the == operator does not.
    /// </summary>
    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);
    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);
    /// <summary>
    /// Must go with the exact Equals: vectors that are merely equal within the tolerance may hash
    /// differently.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2})");
}
