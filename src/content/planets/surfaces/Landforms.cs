using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Features that several worlds share.</summary>
internal static class Landforms
{
    /// <summary>The heights of old impact craters, about <paramref name="frequency"/> to a radius: bowls with raised rims.</summary>
    public static float Craters(Vector3 direction, float frequency)
    {
        var cell = Noise.Cell(direction * frequency);
        var radius = 0.14f + 0.26f * cell.Chance * cell.Chance;
        var across = cell.Distance / radius;
        var profile = across < 1f ? MathF.Max(across * across * across - 0.75f, -0.6f) : 0.25f * Mathf.SmoothStep(1.7f, 1f, across);
        return profile * radius / frequency * Mathf.SmoothStep(0f, 0.12f, cell.Edge);
    }

    /// <summary>Weather systems drawn out along the parallels. A <paramref name="cover"/> of 0.5 hides about half the ground.</summary>
    public static float Clouds(Vector3 direction, float seed, float cover)
    {
        var blown = Noise.Warp(direction + Vector3.one * seed, 2.2f, 0.2f, 3);
        var fronts = Noise.Fractal(new Vector3(blown.x * 2.4f, blown.y * 4.6f, blown.z * 2.4f), 6, 0.68f);
        var puffs = Noise.Fractal(direction * 30f, 2) * 0.14f;
        var threshold = 0.32f - cover * 0.9f;
        return Mathf.SmoothStep(threshold, threshold + 0.7f, fronts + puffs);
    }

    /// <summary>Winds the directions within <paramref name="reach"/> of a storm's eye round it, the nearest the most.</summary>
    public static Vector3 Whirl(Vector3 direction, Vector3 eye, float reach, float degrees)
    {
        var closeness = 1f - Vector3.Distance(direction, eye) / reach;
        return closeness <= 0f ? direction : Quaternion.AngleAxis(degrees * closeness * closeness, eye) * direction;
    }

    /// <summary>
    /// 1 on a line where <paramref name="field"/> is zero, falling to 0 at <paramref name="width"/>: rivers, cracks, canyons.
    /// </summary>
    public static float Vein(float field, float width) => Mathf.SmoothStep(width, 0f, MathF.Abs(field));

    /// <summary>A gradient through colours written as 0xRRGGBB, each at its place.</summary>
    public static Gradient Ramp(params (float At, uint Rgb)[] stops) => new([.. stops.Select(stop => (stop.At, Color.Hex(stop.Rgb)))]);
}
