/*
 * Makes lumpy stone meshes and the one cratered surface that their materials share. Boulder shapes
 * a sphere from a seed, while Ground computes the surface pixel by pixel from noise and a fixed
 * scatter of craters. Red, green and blue hold a slope and alpha a brightness, so the texture is
 * data rather than a picture.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Stones and the moon: simple shapes under one cratered surface.</summary>
public static class Rocks
{
    private const int Width = 640;
    private const int CraterCount = 110;
    private const float RimReach = 1.5f;
    private const int Facets = 12;

    /// <summary>
    /// Stands above the surface because static fields are filled in text order and Ground reads it.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] s_craters = ScatterCraters();

    private static readonly Texture2D s_surface = new(Width, Width / 2, () => Texture2D.GeneratePixels(Width, Width / 2, Ground))
    {
        alphaIsData = true,
        wrapU = TextureWrap.Repeat,
    };

    public static void Prefetch() => s_surface.Prefetch();

    /// <summary>The alpha of <paramref name="heat"/> says how much the hollows glow as well as the edge.</summary>
    public static Material Material(Color color, Color heat)
    {
        var material = new Material(Shader.Find("rock"), BlendMode.Alpha) { mainTexture = s_surface, color = color, doubleSided = false };
        material.SetColor("_Heat", heat);
        return material;
    }

    /// <summary>A lumpy ball with pieces knocked off it.</summary>
    public static Mesh Boulder(float radius, int seed)
    {
        var random = new Random(seed);
        // The array fixes the cuts once; left lazy, the query would draw new random ones for every
        // vertex.
        var cuts = Enumerable.Range(0, Facets)
            .Select(_ => (Normal: AnyDirection(random), Depth: 0.72f + random.NextSingle() * 0.2f))
            .ToArray();
        var ball = Primitives.Sphere(1f, 5);
        var vertices = Array.ConvertAll(ball.vertices, direction =>
        {
            // Depth over the dot product is how far the direction runs before it meets the cutting
            // plane. The floor caps that at 1.1 and keeps the divisor above zero: at depth 0.8, a
            // dot of 1 gives 0.8, and one under 0.727 gives 1.1.
            var reach = cuts.Min(cut => cut.Depth / Math.Max(Vector3.Dot(direction, cut.Normal), cut.Depth / 1.1f));
            var lumps = 1f + Noise.Fractal(direction * 1.6f + Vector3.one * seed, 2) * 0.2f;
            return Vector3.Scale(direction, new Vector3(1.2f, 0.95f, 1.05f)) * (radius * reach * lumps);
        });
        return new Mesh(vertices, ball.triangles.ToArray());
    }

    private static (Vector3, float)[] ScatterCraters()
    {
        var random = new Random(5);
        // The fourth power favours small craters: a draw of 0.5 gives a radius of about 0.051,
        // within a range of 0.035 to 0.295.
        return [.. Enumerable.Range(0, CraterCount).Select(_ => (AnyDirection(random), 0.035f + MathF.Pow(random.NextSingle(), 4f) * 0.26f))];
    }

    /// <summary>
    /// The arcsine spreads directions evenly over the sphere, where a plain random v would crowd
    /// them at the poles.
    /// </summary>
    private static Vector3 AnyDirection(Random random) =>
        SphereMapping.ToDirection(new Vector2(random.NextSingle(), 0.5f + MathF.Asin(random.NextSingle() * 2f - 1f) / MathF.PI));

    private static Color Ground(float u, float v)
    {
        var direction = SphereMapping.ToDirection(new Vector2(u, v));
        var grit = Noise.Fractal(direction * 11f, 3, roughness: 0.7f);
        var slope = new Vector3(grit, Noise.Fractal(direction * 11f + Vector3.one * 9f, 2), -grit) * 0.16f;
        var seas = Mathf.SmoothStep(0f, 0.22f, Noise.Fractal(direction * 1.5f, 4));
        var brightness = 0.8f - seas * 0.32f + grit * 0.1f;

        foreach (var (centre, radius) in s_craters)
        {
            var away = direction - centre;
            // Past the rim's reach both blends below are zero, so skipping changes nothing and
            // saves a square root.
            if (away.sqrMagnitude > radius * radius * RimReach * RimReach)
            {
                continue;
            }

            // A bowl that steepens up to its rim, and an apron that falls away outside it.
            var reach = away.magnitude / radius;
            // The edges run downwards: at 1.25 radii the apron is 0.5 and the slope gains -0.15,
            // while at half a radius the bowl alone gives about 0.19.
            var apron = Mathf.SmoothStep(RimReach, 1f, reach);
            var inside = Mathf.SmoothStep(1.06f, 0.9f, reach);
            slope += away.normalized * Mathf.Lerp(-0.3f * apron, 0.75f * reach * reach, inside);
            brightness += Mathf.Lerp(0.12f * apron, -0.12f, inside);
        }

        // Halved after the clamp, each part fits a colour channel: no slope is stored as 0.5, a
        // full one as 0 or 1.
        slope = Vector3.ClampMagnitude(slope, 1f) * 0.5f;
        return new Color(slope.x + 0.5f, slope.y + 0.5f, slope.z + 0.5f, Mathf.Clamp01(brightness));
    }
}
