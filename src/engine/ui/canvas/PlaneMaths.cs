using Matrix3x2 = System.Numerics.Matrix3x2;

namespace OrvelEngine;

/// <summary>Lets the engine's points use the base library's flat transformations.</summary>
internal static class PlaneMaths
{
    public static Vector2 Through(this Vector2 point, in Matrix3x2 matrix) => new(
        (point.x * matrix.M11) + (point.y * matrix.M21) + matrix.M31,
        (point.x * matrix.M12) + (point.y * matrix.M22) + matrix.M32);
}
