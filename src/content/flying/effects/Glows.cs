using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The sprites that are pure light: white at the core, coloured round it. Each is one world unit wide and made once per colour.</summary>
internal static class Glows
{
    private const int Texels = 64;
    private const int FlameFrames = 4;

    private static readonly Dictionary<Color, Sprite[]> s_flames = [];
    private static readonly Dictionary<Color, Sprite> s_bolts = [];
    private static readonly Dictionary<Color, Sprite> s_plasma = [];

    public static Sprite Halo { get; } = new(EffectTextures.Glow) { pixelsPerUnit = EffectTextures.Glow.width };

    /// <summary>The frames of an engine's flame, which burns downwards from its pivot.</summary>
    public static Sprite[] Flame(Color color) => Cached(s_flames, color, () =>
        [.. Enumerable.Range(0, FlameFrames).Select(frame => Paint(color, length: 3f, head: 0.2f, Jet(0.78f + (0.07f * (frame * 3 % FlameFrames)))))]);

    /// <summary>A player's shot, flying up.</summary>
    public static Sprite Bolt(Color color) => Cached(s_bolts, color, () => Paint(color, length: 2.8f, head: 0.55f, (across, behind) =>
        behind < 0 ? Falloff(new Vector2(across, behind).magnitude) : Falloff(across / (1 - (0.6f * behind))) * (1 - (behind * behind))));

    /// <summary>An opponent's shot: a ball with a short tail, so that it is never taken for the player's own fire.</summary>
    public static Sprite Plasma(Color color) => Cached(s_plasma, color, () => Paint(color, length: 1.7f, head: 0.5f, (across, behind) =>
        Math.Max(1.7f * Falloff(new Vector2(across, behind < 0 ? behind : behind * 2.4f).magnitude), behind > 0 ? 0.6f * Falloff(across * (1.3f + behind)) * (1 - behind) : 0)));

    private static Func<float, float, float> Jet(float reach) => (across, behind) => behind < 0
        ? Falloff(new Vector2(across, behind).magnitude) * 1.2f
        : Falloff(across / Math.Max(0.05f, 1 - (0.75f * behind / reach))) * Mathf.Clamp01(1 - (behind / reach)) * (1.1f + (0.1f * MathF.Cos(behind * 26)));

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
