/*
 * Holds a rotation as four floats and leaves most of the arithmetic to System.Numerics: the
 * implicit operator hands a value over and From brings the result back. Angles are degrees in
 * public calls and radians only inside. Euler, AngleAxis, FromToRotation and LookRotation build
 * rotations, the last two falling back on one another's simpler cases down to AngleAxis. Reading
 * Euler angles goes the other way, by turning the three axes and measuring where they land.
 */
using Numerics = System.Numerics;

namespace OrvelEngine;

/// <summary>A rotation. Angles are degrees; Euler angles apply about z, then x, then y.</summary>
public record struct Quaternion
{
    public float x;
    public float y;
    public float z;
    public float w;

    /// <summary>
    /// Stores the parts as given, without scaling them to length 1. For a turn by an angle about a
    /// unit axis, x, y and z are the axis times the sine of half the angle, and w is the cosine of
    /// that half.
    /// </summary>
    public Quaternion(float x, float y, float z, float w) => (this.x, this.y, this.z, this.w) = (x, y, z, w);

    /// <summary>
    /// Differs from default, whose w is 0 and which has no length; normalized turns that one into
    /// this.
    /// </summary>
    public static Quaternion identity => new(0f, 0f, 0f, 1f);

    /// <summary>Of length 1; the identity if there is no length to scale.</summary>
    public readonly Quaternion normalized => ((Numerics.Quaternion)this).Length() is > Mathf.Tolerance and var length
        ? new Quaternion(x / length, y / length, z / length, w / length)
        : identity;

    /// <summary>Each angle within 0..360.</summary>
    public readonly Vector3 eulerAngles
    {
        get
        {
            var rotation = normalized;
            var (right, up, forward) = (rotation * Vector3.right, rotation * Vector3.up, rotation * Vector3.forward);
            // The cosine of the pitch. It is never negative, so pitch stays within -90..90 before
            // Degrees wraps it: a forward of (0, 0.5, 0.866) gives -30, read as 330.
            var level = MathF.Sqrt(forward.x * forward.x + forward.z * forward.z);
            var pitch = MathF.Atan2(-forward.y, level);

            // Looking straight up or down, yaw and roll share an axis: all of it goes to yaw.
            return level < 1e-4f
                ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.z, right.x)), 0f)
                : new Vector3(Degrees(pitch), Degrees(MathF.Atan2(forward.x, forward.z)), Degrees(MathF.Atan2(right.y, up.y)));
        }
    }

    /// <summary>
    /// Numerics takes yaw first, so y comes before x here. Euler(0, 90, 0) turns forward to right.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        From(Numerics.Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.x, angles.y, angles.z);

    public static Quaternion AngleAxis(float angle, Vector3 axis) =>
        axis == Vector3.zero ? identity : From(Numerics.Quaternion.CreateFromAxisAngle(axis.normalized, angle * Mathf.Deg2Rad));

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.normalized, to.normalized);
        // Parallel directions have no cross product. If they are opposite, the angle is 180 and
        // any perpendicular axis serves; if they agree, the angle is 0 and the axis does not
        // matter.
        return AngleAxis(Vector3.Angle(from, to), axis == Vector3.zero ? Vector3.Perpendicular(from) : axis);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = forward.normalized;
        var right = Vector3.Cross(up.normalized, forward).normalized;
        // No right-hand side exists if forward runs along up or either is zero. The roll is then
        // left to the shortest turn from +z, and a zero forward gives the identity.
        if (right == Vector3.zero)
        {
            return FromToRotation(Vector3.forward, forward);
        }

        // The given up is only a hint; this one is at right angles to both other axes, as a
        // rotation matrix needs.
        up = Vector3.Cross(forward, right);
        // Numerics multiplies row vectors, so each row is where x, y or z lands.
        return From(Numerics.Quaternion.CreateFromRotationMatrix(new Numerics.Matrix4x4(
            right.x, right.y, right.z, 0f,
            up.x, up.y, up.z, 0f,
            forward.x, forward.y, forward.z, 0f,
            0f, 0f, 0f, 1f)));
    }

    /// <summary>
    /// Flipping the axis undoes the turn only for a rotation of length 1.
    /// </summary>
    public static Quaternion Inverse(Quaternion q) => new(-q.x, -q.y, -q.z, q.w);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) => From(Numerics.Quaternion.Slerp(from, to, Mathf.Clamp01(t)));

    public static float Angle(Quaternion a, Quaternion b)
    {
        var between = Inverse(a) * b;
        // The vector part is the sine of half the angle and w its cosine: 0.7071 and 0.7071 give
        // 45, doubled to 90. q and -q are the same rotation, so the sign of w is dropped and the
        // result stays within 0..180.
        return 2f * MathF.Atan2(new Vector3(between.x, between.y, between.z).magnitude, MathF.Abs(between.w)) * Mathf.Rad2Deg;
    }

    /// <summary>Applies <paramref name="first"/>, then <paramref name="second"/>.</summary>
    public static Quaternion operator *(Quaternion second, Quaternion first) => From(Numerics.Quaternion.Multiply(second, first));

    public static Vector3 operator *(Quaternion q, Vector3 v) => (Vector3)Numerics.Vector3.Transform(v, q);

    public static implicit operator Numerics.Quaternion(Quaternion q) => new(q.x, q.y, q.z, q.w);

    public override readonly string ToString() => FormattableString.Invariant($"({x:F5}, {y:F5}, {z:F5}, {w:F5})");

    private static Quaternion From(Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    // A rounding error just below zero must read as 0, not as 360.
    private static float Degrees(float radians) => radians < -1e-6f ? radians * Mathf.Rad2Deg + 360f : MathF.Max(radians, 0f) * Mathf.Rad2Deg;
}
