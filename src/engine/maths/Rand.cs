namespace OrvelEngine;

/// <summary>The world's random numbers. One seed and the same input give the same game; main thread only.</summary>
public static class Rand
{
    private const int FloatSteps = 1 << 24;

    /// <summary>Replace it to seed the world, or to script its luck.</summary>
#pragma warning disable RS0030 // This is the seeded source itself, which every other draw goes through; the engine seeds it for a run.
    public static Random source { get; set; } = new();
#pragma warning restore RS0030

    /// <summary>From 0 to 1, both included.</summary>
    public static float value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 onUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var around = OnCircle(MathF.Sqrt(1f - height * height));
            return new Vector3(around.x, height, around.y);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    /// <summary><paramref name="max"/> is excluded, unless it equals <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    /// <summary>Both ends are included.</summary>
    public static float Range(float min, float max) => Mathf.Lerp(min, max, value);

    private static Vector2 OnCircle(float radius)
    {
        var (sin, cos) = MathF.SinCos(value * MathF.Tau);
        return new Vector2(cos, sin) * radius;
    }
}
