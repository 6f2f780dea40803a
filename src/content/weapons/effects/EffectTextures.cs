using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The pictures on particles. They are white or grey, and each effect tints them.</summary>
public static class EffectTextures
{
    /// <summary>The pictures on a sheet that has several.</summary>
    public const int Variants = 4;

    private const int ChunkCorners = 7;

    /// <summary>How far from its centre <see cref="Glow"/> shows anything, filtering included, as a share of half its width.</summary>
    public const float GlowReach = 0.98f;

    public static Texture2D Glow { get; } = Sheet(64, 1, (point, _) => Light(Falloff(point.magnitude)));

    /// <summary>A star with long and short rays.</summary>
    public static Texture2D Flare { get; } = Sheet(192, 1, (point, _) =>
    {
        var diagonal = new Vector2(point.x + point.y, point.x - point.y) * 1.3f;
        return Light(Falloff(point.magnitude * 1.7f) + Rays(point) + Rays(diagonal) * 0.6f);
    });

    /// <summary>A shock front: torn and uneven, with streaks trailing inwards.</summary>
    public static Texture2D Ring { get; } = Sheet(256, 1, (point, _) =>
    {
        var way = (Vector3)point.normalized;
        var behind = 0.9f - point.magnitude + Noise.Fractal((Vector3)point * 5f, 3) * 0.05f;
        var gusts = Mathf.Clamp01(0.65f + Noise.Fractal(way * 2.2f, 2) * 1.1f);
        var streaks = Mathf.Clamp01(0.4f + Noise.Fractal(way * 11f + Vector3.forward * behind * 3f, 3) * 1.6f);
        var trailing = Math.Max(behind, 0f);
        var strength = MathF.Exp(-trailing * 30f) * (0.65f + streaks * 0.3f) + MathF.Exp(-trailing * 7f) * streaks * 0.6f;
        return Light(Mathf.SmoothStep(-0.06f, 0f, behind) * gusts * strength);
    });

    public static Texture2D Ribbon { get; } = Sheet(32, 1, (point, _) => Light(Falloff(Math.Abs(point.y)) * 1.3f));

    /// <summary>Cauliflower billows, for fire and smoke.</summary>
    public static Texture2D Puffs { get; } = Sheet(96, Variants, (point, variant) =>
    {
        var place = new Vector3(point.x, point.y, variant * 5.3f + 0.4f);
        var billows = Math.Abs(Noise.Fractal(place * 1.7f, 1)) + Math.Abs(Noise.Fractal(place * 3.9f, 1)) * 0.55f
            + Math.Abs(Noise.Fractal(place * 8.3f, 1)) * 0.3f;
        var cover = Mathf.SmoothStep(0.95f, 0.25f, point.magnitude + 0.2f - billows * 0.45f) * Mathf.SmoothStep(1f, 0.85f, point.magnitude);
        var shade = Mathf.Clamp01(0.5f + billows * 0.75f);
        return new Color(shade, shade, shade, cover);
    });

    /// <summary>Broken rock with flat faces.</summary>
    public static Texture2D Chunks { get; } = Sheet(48, Variants, Chunk);

    /// <summary>A splinter of ice with a light and a dark face.</summary>
    public static Texture2D Shard { get; } = Sheet(48, 1, (point, _) =>
        Color.Hex(point.y > 0f ? 0xFFFFFFu : 0x8CC8F0u, Mathf.SmoothStep(1f, 0.88f, Math.Abs(point.x) + Math.Abs(point.y) * 3.2f)));

    /// <summary>Noise that tiles both ways, for shaders to scroll.</summary>
    public static Texture2D Flow { get; } = Tiling(Texture2D.Generate(128, 128, (u, v) =>
    {
        var (sinU, cosU) = MathF.SinCos(u * MathF.Tau);
        var (sinV, cosV) = MathF.SinCos(v * MathF.Tau);
        var onTorus = new Vector3((1.6f + cosV * 0.9f) * cosU * 0.6f, (1.6f + cosV * 0.9f) * sinU * 0.6f, sinV * 1.1f + cosV * 0.5f);
        var value = Mathf.Clamp01(0.5f + Noise.Fractal(onTorus, 3) * 0.9f);
        return new Color(value, value, value);
    }));

    public static void Prefetch() => Array.ForEach([Glow, Flare, Ring, Ribbon, Puffs, Chunks, Shard, Flow], texture => texture.Prefetch());

    /// <summary>Square pictures side by side, each drawn from -1 to 1.</summary>
    private static Texture2D Sheet(int size, int count, Func<Vector2, int, Color> colorAt) =>
        Texture2D.Generate(size * count, size, (u, v) => colorAt(new Vector2(u * count % 1f, v) * 2f - Vector2.one, (int)(u * count)));

    private static Texture2D Tiling(Texture2D texture)
    {
        texture.wrap = TextureWrap.Repeat;
        return texture;
    }

    private static Color Light(float strength) => Color.white.WithAlpha(Mathf.Clamp01(strength));

    private static float Falloff(float distance) => MathF.Exp(-distance * distance * 5f) * Mathf.Clamp01((1f - distance) * 2.5f);

    private static float Rays(Vector2 point) => Ray(point.x, point.y) + Ray(point.y, point.x);

    private static float Ray(float along, float across) =>
        MathF.Pow(Mathf.Clamp01(1f - Math.Abs(along)), 1.5f) * MathF.Exp(-Math.Abs(across) * 38f);

    // The outline is where the point first passes one of a few random edges; that edge also gives the face its shade.
    private static Color Chunk(Vector2 point, int variant)
    {
        var (outermost, shade) = (0f, 0f);
        for (var i = 0; i < ChunkCorners; i++)
        {
            var luck = MathF.Sin(i * 12.9f + variant * 7.3f);
            var (sin, cos) = MathF.SinCos((i + luck * 0.3f) * MathF.Tau / ChunkCorners);
            var reach = (point.x * cos + point.y * sin) / (0.66f + MathF.Sin(luck * 40f) * 0.16f);
            if (reach > outermost)
            {
                (outermost, shade) = (reach, 0.52f + sin * 0.36f + luck * 0.08f);
            }
        }

        shade = outermost < 0.42f ? 0.66f : shade;
        return new Color(shade, shade, shade, Mathf.SmoothStep(1f, 0.92f, outermost));
    }
}
