/*
 * Three-part vector arithmetic for the engine's space, with its own operators and conversions to
 * System.Numerics for the rotation code. Lengths and unit vectors rest on Dot, angles and
 * perpendiculars on Cross. Slerp and Quaternion depend on each other: Slerp gets its turn from
 * Quaternion.FromToRotation, which in turn calls Cross, Angle and Perpendicular here. The ==
 * operator allows a tolerance, so comparing with zero also catches vectors too short to have a
 * direction, while Equals is exact.
 */
namespace OrvelEngine;

/// <summary>A point or direction in left-handed space: x right, y up, z forward.</summary>
public struct Vector3(float x, float y, float z) : IEquatable<Vector3>
{
    public float x = x;
    public float y = y;
    public float z = z;

    public Vector3(float x, float y) : this(x, y, 0f)
    {
    }

    public static Vector3 zero => new(0f, 0f, 0f);
    public static Vector3 one => new(1f, 1f, 1f);
    public static Vector3 up => new(0f, 1f, 0f);
    public static Vector3 down => new(0f, -1f, 0f);
    public static Vector3 left => new(-1f, 0f, 0f);
    public static Vector3 right => new(1f, 0f, 0f);
    public static Vector3 forward => new(0f, 0f, 1f);
    public static Vector3 back => new(0f, 0f, -1f);

    /// <summary>
    /// Cheaper than magnitude when only comparing lengths, provided the other side is squared too.
    /// </summary>
    public readonly float sqrMagnitude => Dot(this, this);
    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    /// <summary>Of length 1, or zero if the vector is too short to have a direction.</summary>
    public readonly Vector3 normalized => magnitude is > Mathf.Tolerance and var length ? this / length : zero;

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float k) => new(a.x * k, a.y * k, a.z * k);
    public static Vector3 operator *(float k, Vector3 a) => a * k;
    public static Vector3 operator /(Vector3 a, float k) => new(a.x / k, a.y / k, a.z / k);

    /// <summary>Equal within <see cref="Mathf.Tolerance"/>; <see cref="Equals(Vector3)"/> is exact.</summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).sqrMagnitude < Mathf.Tolerance * Mathf.Tolerance;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// For unit vectors this is the cosine of the angle between them: 1 if they agree, 0 at right
    /// angles, -1 if opposite.
    /// </summary>
    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Mathf.Clamp01(t));
    /// <summary>
    /// At t 0 it gives from, and values outside 0..1 carry on along the same line.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    /// <summary>
    /// A vector within the limit comes back untouched; a longer one keeps its direction. The limit
    /// must be zero or more.
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 v, float max) => v.sqrMagnitude > max * max ? v.normalized * max : v;
    /// <summary>
    /// Order matters, since swapping the inputs flips the result. Right crossed with up gives
    /// forward, and up crossed with forward gives right.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Cross(a, b).magnitude, Dot(a, b)) * Mathf.Rad2Deg;

    /// <summary>Some unit vector at right angles to <paramref name="v"/>.</summary>
    public static Vector3 Perpendicular(Vector3 v) => Cross(v, MathF.Abs(v.normalized.y) < 0.9f ? up : right).normalized;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Distance(from, to);
        // The last step lands exactly on the target instead of passing it. From 0 to 10 with step
        // 4 moves by 4/10 of the way, to 4. A negative step moves away, and the test for 0 keeps
        // that case from dividing by zero.
        return distance == 0f || distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Turns the direction at an even rate while the length changes linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Mathf.Clamp01(t);
        // A zero vector has no direction to turn from or to, and its unit vector is zero, which
        // would hold the result at zero if from were the empty one.
        if (from == zero || to == zero)
        {
            return Lerp(from, to, t);
        }

        // Takes the share t of the whole turn, starting from no turn at all.
        var turn = Quaternion.Slerp(Quaternion.identity, Quaternion.FromToRotation(from, to), t);
        // Turns a unit vector first and scales it afterwards, so direction and length do not
        // affect each other. From (2, 0, 0) to (0, 4, 0) at 0.5 gives 45 degrees and length 3,
        // about (2.12, 2.12, 0).
        return turn * from.normalized * Mathf.Lerp(from.magnitude, to.magnitude, t);
    }

    public static implicit operator System.Numerics.Vector3(Vector3 v) => new(v.x, v.y, v.z);
    /// <summary>
    /// Coming back from Numerics needs a cast, while going out does not.
    /// </summary>
    public static explicit operator Vector3(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    public readonly bool Equals(Vector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);
    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);
    /// <summary>
    /// Built from the exact parts, to agree with Equals and not with ==.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => FormattableString.Invariant($"({x:F2}, {y:F2}, {z:F2})");
}
