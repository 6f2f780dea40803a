using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// What lies under every planet's skin, and what the lasers paint with. In the lava the alpha is 0 and frost is opaque, so the alpha of
/// a planet's painted copy tells its shader how much of them lies there. Cinders lie between: their alpha is soot, and the rest of them
/// is a hotter lava than the planet's own, which shows wherever the ground under them opens.
/// </summary>
internal static class WoundTextures
{
    private const int LavaWidth = 512;
    private const int PaintSize = 32;
    private const int BrushSize = 64;
    private const float FrostGrey = 154f / 255f;

    /// <summary>The soot of the thinnest cinders, which counts as a full layer of them.</summary>
    private const float FullCinders = 0.2f;

    /// <summary>Broken rock: slope to the east, slope to the north, distance from the nearest crack, and grain.</summary>
    public static Texture2D Crust => field ??= CrustOf(SphereMap.SharpWidth, CrustOf(SphereMap.PreviewWidth, null));

    public static Texture2D Lava() => SphereMap.Texture(LavaWidth, () => new SphereMap<Color32>(LavaWidth, LavaAt).Paint(color => color));

    /// <summary>What the Fire Ray leaves: soot and embers, over a melt that runs yellow.</summary>
    public static Texture2D Cinders() => Mottled(new Color(1f, 0.7f, 0f, 0.34f), new Color(1f, 1f, 0f, FullCinders));

    /// <summary>How much of a painted texel is cinders, from 0 for bare lava or frost to 1 for a full layer.</summary>
    public static float CindersIn(Color paint) => Mathf.Clamp01((paint.a - paint.b / FrostGrey) / FullCinders);

    public static Texture2D Frost() => Mottled(Color.Hex(0x9CC8E8), Color.Hex(0xF2FAFF));

    /// <summary>A soft dab a little wider than a beam's furrow, so that frost and char spill over its edges.</summary>
    public static Texture2D Brush() => Texture2D.Generate(BrushSize, BrushSize, (u, v) =>
        Color.white.WithAlpha(Mathf.SmoothStep(0.4f, 0.08f, new Vector2(u - 0.5f, v - 0.5f).magnitude)));

    private static Color32 LavaAt(Vector3 direction) =>
        Color.Lerp(Color.Hex(0xFF4A00, 0f), Color.Hex(0xFF8C00, 0f), 0.5f + Noise.Gradient(direction * 7f));

    private static Texture2D Mottled(Color dark, Color light) =>
        Texture2D.Generate(PaintSize, PaintSize, (u, v) => Color.Lerp(dark, light, 0.5f + Noise.Fractal(new Vector3(u, v) * 6f, 2)));

    private static Texture2D CrustOf(int width, Texture2D? preview) =>
        SphereMap.Texture(width, () => new SphereMap<Rock>(width, RockAt).Paint(rock => rock.Height, Pack), preview);

    private static Color32 Pack(Rock rock, Vector2 slope) => new Color(slope.x, slope.y, rock.Solid, rock.Grain);

    private static Rock RockAt(Vector3 direction)
    {
        var bent = Noise.Warp(direction, 11f, 0.028f);
        var (plate, shard) = (Noise.Cell(bent * 6.5f), Noise.Cell(bent * 17f));
        var solid = MathF.Min(plate.Edge * 2.2f, 0.1f + shard.Edge * 1.7f);
        var grain = Noise.Fractal(direction * 4.5f, 6, 0.7f);
        return new Rock(Mathf.SmoothStep(0f, 0.6f, solid) * 0.005f + grain * 0.014f, solid, 0.5f + grain * 0.5f);
    }

    private readonly record struct Rock(float Height, float Solid, float Grain);
}
