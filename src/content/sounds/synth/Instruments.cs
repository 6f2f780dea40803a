/*
 * Builds notes as chains of Signal calls: oscillators or noise make the raw sound, filters or
 * saturation colour it, and a loudness curve gives it a beginning and an end. Signals change in
 * place, so the order of a chain is part of the sound. Add scales a layer by its own peak, so its
 * level holds whatever the layer's loudness. An exponential strike never reaches zero, so the
 * struck voices end in a fade.
 */
using static Craterfall.Content.Curves;

namespace Craterfall.Content;

/// <summary>The voices that the music and the jingles share. Keys are numbered as in <see cref="Curves.Hertz"/>.</summary>
internal static class Instruments
{
    /// <summary>Slightly mistuned saws under a slowly opening filter.</summary>
    public static Signal Pad(IEnumerable<int> keys, float seconds, float brightness, float mistuning)
    {
        var pad = new Signal(seconds);
        foreach (var key in keys)
        {
            // Mistuning is in semitones. For key 69 and 0.1, the saws run at about 442.6 and 438.5
            // Hz and beat some four times a second.
            pad.Add(Signal.Saw(seconds, Steady(Hertz(key + mistuning))), 1f).Add(Signal.Saw(seconds, Steady(Hertz(key - mistuning * 0.6f))), 1f);
        }

        var breath = Swell(seconds * 0.3f, seconds * 0.4f, seconds);
        // One curve drives both filter and loudness: the cut-off climbs from 45% of brightness in
        // silence to all of it at full level.
        return pad.LowPass(t => brightness * (0.45f + 0.55f * breath(t))).Shape(breath);
    }

    public static Signal Chime(int key, float ring)
    {
        // After five decay times a strike is down to e^-5, about 0.7%, so little is lost by ending
        // there.
        var seconds = ring * 5f;
        return Signal.Bell(seconds, Hertz(key), 2f, Settle(1.6f, 0.15f, ring * 0.4f)).Shape(Strike(ring, 0.004f))
            .Add(Signal.Sine(seconds, Steady(Hertz(key) * 4.01f)).Shape(Strike(ring * 0.15f)), 0.08f)
            .FadeOut(ring);
    }

    public static Signal Pluck(int key, float seconds, float brightness) =>
        Signal.Saw(seconds, Steady(Hertz(key + 0.06f))).Add(Signal.Saw(seconds, Steady(Hertz(key - 0.06f))), 0.8f)
            .LowPass(Settle(brightness, Hertz(key) * 1.5f, seconds * 0.3f), 1.4f).Shape(Strike(seconds * 0.6f, 0.004f)).FadeOut(seconds * 0.25f);

    public static Signal Lead(int key, float seconds)
    {
        var (pitch, vibrato) = (Hertz(key), Wobble(0f, 0.007f, 5.5f));
        // The vibrato grows in over the first third of a second, to 0.7% either way, so a short
        // note stays nearly straight.
        return Signal.Saw(seconds, t => pitch * (1f + vibrato(t) * MathF.Min(t * 3f, 1f)))
            .Add(Signal.Saw(seconds, Steady(pitch * 0.502f)), 0.5f)
            .LowPass(Settle(4200f, 1900f, 0.2f), 1.1f).Shape(Swell(0.012f, 0.07f, seconds));
    }

    /// <summary>
    /// Driven before it is shaped, so its overtones keep their strength through the swell, whereas
    /// Thud's thin out as it dies.
    /// </summary>
    public static Signal SubBass(int key, float seconds) =>
        Signal.Sine(seconds, Steady(Hertz(key))).Drive(1.4f).Shape(Swell(seconds * 0.15f, seconds * 0.3f, seconds));

    /// <summary>A falling sine: the body of a drum, and of every impact.</summary>
    public static Signal Thud(float fromHertz, float toHertz, float decay) =>
        Signal.Sine(decay * 6f, Settle(fromHertz, toHertz, decay * 0.25f)).Shape(Strike(decay)).Drive(2f).FadeOut(decay);

    public static Signal Snare() =>
        Signal.Noise(0.3f, 5).BandPass(Steady(2400f), 0.6f).Shape(Strike(0.055f)).Add(Thud(260f, 175f, 0.035f), 0.45f).FadeOut(0.05f);

    public static Signal Cymbal(float decay) => Signal.Noise(decay * 6f, 6).HighPass(Steady(7000f)).Shape(Strike(decay)).FadeOut(decay);
}
