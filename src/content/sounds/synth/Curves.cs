using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The envelopes and sweeps that the sounds are shaped with.</summary>
internal static class Curves
{
    public static SoundCurve Steady(float value) => _ => value;

    /// <summary>Starts at one value and settles on another, most of the way within <paramref name="time"/>.</summary>
    public static SoundCurve Settle(float from, float to, float time) => t => to + (from - to) * MathF.Exp(-t / time);

    /// <summary>An even sweep in pitch: so many octaves a second.</summary>
    public static SoundCurve Sweep(float from, float to, float time) => t => from * MathF.Pow(to / from, Mathf.Clamp01(t / time));

    /// <summary>A strike: up at once, then dying away.</summary>
    public static SoundCurve Strike(float decay, float attack = 0.002f) => t => MathF.Min(t / attack, 1f) * MathF.Exp(-t / decay);

    /// <summary>Up by <paramref name="rise"/>, held, and down over the last <paramref name="fall"/> before <paramref name="end"/>.</summary>
    public static SoundCurve Swell(float rise, float fall, float end) => t => Mathf.SmoothStep(0f, rise, t) * Mathf.SmoothStep(0f, fall, end - t);

    public static SoundCurve Wobble(float centre, float depth, float hertz) => t => centre + depth * MathF.Sin(MathF.Tau * hertz * t);

    /// <summary>The pitch of a key; 69 is the A above middle C.</summary>
    public static float Hertz(float key) => 440f * MathF.Pow(2f, (key - 69f) / 12f);
}
