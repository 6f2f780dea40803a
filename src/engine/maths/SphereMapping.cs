namespace OrvelEngine;

/// <summary>
/// How a texture wraps a sphere: u runs once round the y axis, starting and ending at +z, and v from the south pole to the north.
/// Ray hits, generated surfaces and shaders must all agree on this.
/// </summary>
public static class SphereMapping
{
    public static Vector2 ToUv(Vector3 direction)
    {
        var unit = direction.normalized;
        return new Vector2(0.5f + MathF.Atan2(unit.x, -unit.z) / MathF.Tau, 0.5f + MathF.Asin(Mathf.Clamp(unit.y, -1f, 1f)) / MathF.PI);
    }

    public static Vector3 ToDirection(Vector2 uv)
    {
        var (sinLongitude, cosLongitude) = MathF.SinCos((uv.x - 0.5f) * MathF.Tau);
        var (sinLatitude, cosLatitude) = MathF.SinCos((uv.y - 0.5f) * MathF.PI);
        return new Vector3(sinLongitude * cosLatitude, sinLatitude, -cosLongitude * cosLatitude);
    }
}
