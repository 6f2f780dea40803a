using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Sprites of pure light, white at the core and coloured round it. Each is one world unit wide.</summary>
internal static class Glows
{
    private const int Texels = 64;

    private static readonly float[] s_flameReaches = [0.78f, 0.99f, 0.92f, 0.85f];
    private static readonly Dictionary<Color, Sprite[]> s_flames = [];
    private static readonly Dictionary<Color, Sprite> s_bolts = [];
    private static readonly Dictionary<Color, Sprite> s_plasma = [];
    private static readonly Dictionary<Color, Sprite> s_sightlines = [];

    public static Sprite Halo { get; } = new(EffectTextures.Glow) { pixelsPerUnit = EffectTextures.Glow.width };

    /// <summary>The frames of an engine's flame, which burns downwards from its pivot.</summary>
    public static Sprite[] Flame(Color color) => Cached(s_flames, color, () =>
        Array.ConvertAll(s_flameReaches, reach => Paint(color, length: 3f, head: 0.2f, (across, behind) => Jet(across, behind, reach))));

    /// <summary>A player's shot, flying up.</summary>
    public static Sprite Bolt(Color color) => Cached(s_bolts, color, () => Paint(color, length: 2.8f, head: 0.55f, Streak));

    /// <summary>An opponent's shot: a ball with a short tail, so that it is never taken for the player's own fire.</summary>
    public static Sprite Plasma(Color color) => Cached(s_plasma, color, () => Paint(color, length: 1.7f, head: 0.5f, Comet));

    /// <summary>A faint line along which something is about to fly. It starts at its pivot and reaches up its length, fading.</summary>
    public static Sprite Sightline(Color color) => Cached(s_sightlines, color, () => Paint(color, length: 4f, head: 4f, Trail));

    private static float Jet(float across, float behind, float reach)
    {
        float spent = Mathf.Clamp01(behind / reach);
        float knots = 1.1f + (0.1f * MathF.Cos(behind * 26));
        return behind < 0 ? Round(across, behind) * 1.2f : Falloff(across / (1 - (0.75f * spent))) * (1 - spent) * knots;
    }

    private static float Streak(float across, float behind) =>
        behind < 0 ? Round(across, behind) : Falloff(across / (1 - (0.6f * behind))) * (1 - (behind * behind));

    // Ahead of the pivot "behind" runs from 0 to -1.
    private static float Trail(float across, float behind) => 0.7f * Falloff(across) * (1 + behind);

    private static float Comet(float across, float behind) => behind < 0
        ? 1.7f * Round(across, behind)
        : Math.Max(1.7f * Round(across, behind * 2.4f), 0.6f * Falloff(across * (1.3f + behind)) * (1 - behind));

    private static float Round(float across, float behind) => Falloff(new Vector2(across, behind).magnitude);

    private static float Falloff(float distance) => MathF.Pow(Mathf.Clamp01(1 - Math.Abs(distance)), 1.6f);

    /// <param name="color">Of the halo.</param>
    /// <param name="length">In widths.</param>
    /// <param name="head">How far the pivot is below the top, in widths.</param>
    /// <param name="heat">From across (-1 to 1) and behind (-1 at the top, 0 at the pivot, 1 at the bottom).</param>
    private static Sprite Paint(Color color, float length, float head, Func<float, float, float> heat)
    {
        float pivot = 1 - (head / length);
        var texture = Texture2D.Generate(Texels, (int)(Texels * length), (u, v) =>
        {
            float here = heat((u * 2) - 1, (pivot - v) / (v > pivot ? 1 - pivot : pivot));
            return Color.Lerp(color, Color.white, Mathf.InverseLerp(0.5f, 0.85f, here)).WithAlpha(Mathf.Clamp01(here * 2));
        });
        return new Sprite(texture) { pixelsPerUnit = Texels, pivot = new Vector2(0.5f, pivot) };
    }

    private static T Cached<T>(Dictionary<Color, T> cache, Color color, Func<T> make) =>
        cache.TryGetValue(color, out T? known) ? known : cache[color] = make();
}
