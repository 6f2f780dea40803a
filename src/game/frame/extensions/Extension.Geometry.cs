using OrvelEngine;

namespace KelpCodeBase;

public static partial class Extension
{
    public static Vector3 CalculateQuadraticBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);

    /// <summary>The end of each segment: the start point is not among them.</summary>
    public static Vector3[] GetQuadraticBezierCurve(Vector3 start, Vector3 control, Vector3 end, int segmentCount) =>
        [.. Enumerable.Range(1, segmentCount).Select(i => CalculateQuadraticBezierPoint((float)i / segmentCount, start, control, end))];

    /// <summary>Turns a direction from x towards z.</summary>
    public static Vector3 Vector3RotateInXZ(this Vector3 direction, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Mathf.Deg2Rad);
        return new Vector3((direction.x * cos) - (direction.z * sin), direction.y, (direction.x * sin) + (direction.z * cos));
    }

    /// <summary>Turns a direction from z towards x.</summary>
    public static Vector3 Vector3RotateInXZ2(this Vector3 direction, float degrees) => direction.Vector3RotateInXZ(-degrees);

    public static Vector3 PostionRotateInXZ(this Vector3 position, Vector3 centre, float degrees) =>
        (centre + (position - centre).Vector3RotateInXZ2(degrees)) with { y = position.y };

    /// <summary>The angle from one unit direction to another, turning from z towards x, in [0, 360).</summary>
    public static float GetRotationAngle(this Vector3 direction, Vector3 aim)
    {
        // Rounding can push the dot product of unit vectors past 1.
        float angle = (float)double.RadiansToDegrees(Math.Acos(Math.Clamp(Vector3.Dot(direction, aim), -1, 1)));
        if (angle is 0 or 180)
        {
            return angle;
        }

        return (direction.x * aim.z) - (direction.z * aim.x) >= 0 ? 360 - angle : angle;
    }

    public static Color ToColor(this Vector3 vector) => new(vector.x, vector.y, vector.z, 1);

    /// <summary>The opaque colour, in spite of the name.</summary>
    public static Color ToVector3(this Color color) => color with { a = 1 };
}
