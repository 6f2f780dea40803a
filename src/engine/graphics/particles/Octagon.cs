using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>The octagon round a circle within a particle's square: the square with its corners cut off, as a fan of six triangles.</summary>
internal static class Octagon
{
    /// <summary>A reach from which the octagon would cut nothing from the square.</summary>
    public static readonly float Square = MathF.Sqrt(2);

    private const int Corners = 8;

    /// <summary>
    /// Adds the octagon whose sides touch the circle of <paramref name="reach"/> round the centre of the square that
    /// <see cref="DrawBatch.AddQuad(Vector3, Vector3, Vector3, Rect, Color32)"/> would add, which also bounds it. Each corner keeps
    /// the texture coordinates that it has in that square, so the picture inside is the same.
    /// </summary>
    public static void Add(DrawBatch batch, Vector3 centre, Vector3 right, Vector3 up, Rect uv, Color32 color, float reach)
    {
        var side = Math.Min(reach, 1f);
        var bevel = reach * Square - side;
        Span<Vertex> corners = stackalloc Vertex[Corners];

        // Round the edge in the same turn as the square's corners: up the left, across the top, down the right.
        ReadOnlySpan<(float Across, float Along)> edge =
        [
            (-side, -bevel), (-side, bevel), (-bevel, side), (bevel, side), (side, bevel), (side, -bevel), (bevel, -side), (-bevel, -side),
        ];
        for (var i = 0; i < Corners; i++)
        {
            var (s, t) = edge[i];
            var place = new Vector2((s + 1) / 2, (t + 1) / 2);
            corners[i] = new Vertex(centre + right * s + up * t, new Vector2(uv.xMin + place.x * uv.width, uv.yMin + place.y * uv.height), color);
        }

        for (var i = 1; i < Corners - 1; i++)
        {
            batch.AddTriangle(corners[0], corners[i], corners[i + 1]);
        }
    }
}
