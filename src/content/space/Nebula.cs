/*
 * Paints the sky's clouds into a strip of six square tiles and builds the cube that shows them.
 * Both sides go through OnFace: the mesh to place its corners, the painter to turn a texel into a
 * direction, so a change there moves picture and geometry together. Colour depends on the
 * direction alone, which lets the clouds run across the cube's edges without a seam. The texture
 * is set up at two sizes from the same function, the small one serving as the large one's preview.
 */
using OrvelEngine;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>
/// The clouds of the sky, on the six faces of a cube that lie side by side in one texture. The alpha is how thick the stars lie.
/// </summary>
internal static class Nebula
{
    private const int FaceCount = 6;
    private const int FaceSize = 320;
    /// <summary>
    /// Margin follows from this: one texel of a preview tile, and 320 / 20 = 16 texels of a full
    /// one.
    /// </summary>
    private const int PreviewFaceSize = 20;

    /// <summary>The share of a face's tile, at each edge, that shows its neighbour, so that filtering never reaches the next tile.</summary>
    private const float Margin = 1f / PreviewFaceSize;

    /// <summary>
    /// The order here is the order of the tiles. Static initialisers run from top to bottom, so
    /// this has to stand above Cube, which reads it while it is built.
    /// </summary>
    private static readonly Vector3[] s_faces = [Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back];
    private static readonly Vector3 s_galacticPole = SpaceScenery.OpeningView * new Vector3(0.84f, -0.52f, 0.1f).normalized;
    private static readonly Gradient s_hues = new(Color.Hex(0x1888B0), Color.Hex(0x2C4CC0), Color.Hex(0x6838B8), Color.Hex(0xB83C88));

    public static Texture2D Texture { get; } = Paint(FaceSize, Paint(PreviewFaceSize, null));

    public static Mesh Cube { get; } = BuildCube();

    private static Vector3 OnFace(int face, float x, float y)
    {
        var across = Vector3.Perpendicular(s_faces[face]);
        return s_faces[face] + across * x + Vector3.Cross(s_faces[face], across) * y;
    }

    private static Mesh BuildCube()
    {
        var quad = Primitives.quad;
        var (vertices, uv, triangles) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        for (var face = 0; face < FaceCount; face++)
        {
            // Has to come before this face's corners are added, while vertices.Count is still the
            // index of its first one.
            triangles.AddRange(quad.triangles.ToArray().Select(index => index + vertices.Count));
            foreach (var corner in quad.uv)
            {
                vertices.Add(OnFace(face, corner.x * 2f - 1f, corner.y * 2f - 1f));
                uv.Add(new Vector2((face + Lerp(Margin, 1f - Margin, corner.x)) / FaceCount, Lerp(Margin, 1f - Margin, corner.y)));
            }
        }

        return new Mesh([.. vertices], [.. triangles], [.. uv]);
    }

    private static Texture2D Paint(int faceSize, Texture2D? preview) =>
        new(faceSize * FaceCount, faceSize, () => Texture2D.GeneratePixels(faceSize * FaceCount, faceSize, ColorOfTexel))
        {
            alphaIsData = true,
            preview = preview,
        };

    private static Color ColorOfTexel(float u, float v)
    {
        var face = (int)(u * FaceCount);
        // The mesh shows only 0.05 to 0.95 of a tile, which Signed maps to -1 to 1. A tile's very
        // edge gives about 1.11, a point past the face whose direction belongs to the neighbour. u
        // must stay below 1, or face would be 6.
        return ColorAt(OnFace(face, Signed(u * FaceCount - face), Signed(v)).normalized);

        static float Signed(float inTile) => (inTile * 2f - 1f) / (1f - 2f * Margin);
    }

    private static Color ColorAt(Vector3 direction)
    {
        var blown = Noise.Warp(direction, 2.6f, 0.1f, 2);
        // The edges are given in reverse: 1 on the plane square to the pole, down to 0 where the
        // dot product reaches 0.55 either way.
        var band = SmoothStep(0.55f, 0f, MathF.Abs(Vector3.Dot(blown, s_galacticPole)));
        var gas = SmoothStep(-0.45f, 0.75f, Noise.Fractal(blown * 3f, 6, 0.64f) + band * 0.22f - 0.04f);
        var dust = SmoothStep(0.3f, 0.85f, Noise.Ridges(blown * 5f + Vector3.one * 9f, 5)) * band;
        // Squaring the gas deepens the gaps between clouds. With gas and band at 1 the glow is
        // 0.95, and full dust cuts that to about 0.43.
        var glow = gas * gas * (0.5f + 0.45f * band) * (1f - dust * 0.55f);

        var hue = s_hues.Evaluate(0.36f + Noise.Fractal(direction * 2.2f + Vector3.one * 4f, 2) * 0.95f);
        return (Color.Hex(0x0A0E22) + hue * glow + Color.Hex(0xFFD8C0) * (glow * glow * glow * 0.4f)).WithAlpha(0.35f + band * 0.65f);
    }
}
