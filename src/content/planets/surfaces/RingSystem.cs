using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Flat rings round the <paramref name="Axis"/> of a planet, between two distances that are given in its radii.</summary>
internal sealed record RingSystem(Vector3 Axis, float Inner, float Outer, Gradient Colors)
{
    private const int Segments = 96;
    private const int TextureWidth = 256;

    /// <summary>From the inner edge to the outer.</summary>
    public Texture2D Texture => field ??= Texture2D.Generate(TextureWidth, 1, (across, _) => ColorAcross(across));

    /// <summary>The colour at a distance from the planet's centre; clear outside the rings.</summary>
    public Color ColorAt(float distance) => Texture.GetPixelBilinear(Mathf.InverseLerp(Inner, Outer, distance), 0.5f);

    /// <summary>A ring in the x-y plane whose texture coordinate u runs from its inner edge to its outer.</summary>
    public static Mesh Annulus(float inner, float outer)
    {
        var vertices = new Vector3[Segments * 2];
        var uv = new Vector2[Segments * 2];
        var triangles = new List<int>();
        for (var i = 0; i < vertices.Length; i += 2)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / vertices.Length);
            var next = (i + 2) % vertices.Length;
            (vertices[i], vertices[i + 1]) = (new Vector3(cos, sin) * inner, new Vector3(cos, sin) * outer);
            (uv[i], uv[i + 1]) = (new Vector2(0f, 0.5f), new Vector2(1f, 0.5f));
            triangles.AddRange([i, next, i + 1, i + 1, next, next + 1]);
        }

        return new Mesh(vertices, [.. triangles], uv);
    }

    private Color ColorAcross(float across)
    {
        var grooves = Noise.Fractal(new Vector3(across * 14f, 3.3f, 7.7f), 3, 0.7f);
        var edges = Mathf.SmoothStep(0.01f, 0.05f, across) * Mathf.SmoothStep(0.99f, 0.96f, across);
        var color = Colors.Evaluate(across);
        return (color * (1f + grooves * 0.22f)).WithAlpha(Mathf.Clamp01(color.a * (1f + grooves * 0.6f)) * edges);
    }
}
