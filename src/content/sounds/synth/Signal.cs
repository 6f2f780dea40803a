using OrvelEngine;

namespace Craterfall.Content;

/// <summary>A value that changes over a sound's time, in seconds: a pitch, a loudness, a filter's cut-off.</summary>
internal delegate float SoundCurve(float seconds);

/// <summary>One channel of sound under construction. Every operation changes it in place and returns it, so recipes read as chains.</summary>
internal sealed class Signal(float seconds)
{
    public const float Rate = AudioMixer.SampleRate;

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * Rate)];

    public static Signal Sine(float seconds, SoundCurve hertz) => Oscillate(seconds, hertz, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>Its jump is rounded off over two samples, or it would alias.</summary>
    public static Signal Saw(float seconds, SoundCurve hertz) => Oscillate(seconds, hertz, static (phase, step) =>
    {
        var edge = phase < step ? -Square(1f - phase / step) : phase > 1f - step ? Square(1f - (1f - phase) / step) : 0f;
        return 2f * phase - 1f - edge;
    });

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch: glassy at whole ratios, metallic between.</summary>
    public static Signal Bell(float seconds, float hertz, float ratio, SoundCurve depth) =>
        new Signal(seconds).Map((_, t) => MathF.Sin(MathF.Tau * hertz * t + depth(t) * MathF.Sin(MathF.Tau * hertz * ratio * t)));

    public static Signal Noise(float seconds, int seed)
    {
        var random = new Random(seed);
        return new Signal(seconds).Map((_, _) => random.NextSingle() * 2f - 1f);
    }

    /// <summary>Single clicks at random, so many a second: filtered, they are embers and falling grit.</summary>
    public static Signal Crackle(float seconds, int seed, SoundCurve perSecond)
    {
        var random = new Random(seed);
        return new Signal(seconds).Map((_, t) => random.NextSingle() < perSecond(t) / Rate ? random.NextSingle() * 2f - 1f : 0f);
    }

    public Signal Shape(SoundCurve loudness) => Map((sample, t) => sample * loudness(t));

    /// <summary>Saturates, which gives low sounds overtones that small speakers can play.</summary>
    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Signal LowPass(SoundCurve hertz, float resonance = 0.7f) => Filter(hertz, resonance, low: 1f, band: 0f, high: 0f);
    public Signal BandPass(SoundCurve hertz, float resonance = 2f) => Filter(hertz, resonance, low: 0f, band: 1f, high: 0f);
    public Signal HighPass(SoundCurve hertz) => Filter(hertz, 0.7f, low: 0f, band: 0f, high: 1f);

    /// <summary>Mixes in a layer whose peak is <paramref name="level"/>. What runs over the end is cut off, or wraps round in a loop.</summary>
    public Signal Add(Signal layer, float level, float at = 0f, bool wrap = false)
    {
        var (gain, start) = (level / layer.Peak(), (int)(at * Rate));
        var count = wrap ? layer.Samples.Length : Math.Min(layer.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += layer.Samples[i] * gain;
        }

        return this;
    }

    public Signal Scale(float gain) => Map((sample, _) => sample * gain);

    public Signal FadeOut(float length) => Shape(t => Mathf.SmoothStep(0f, length, seconds - t));

    public float Peak() => Samples.Aggregate(float.Epsilon, static (peak, sample) => MathF.Max(peak, MathF.Abs(sample)));

    private static Signal Oscillate(float seconds, SoundCurve hertz, Func<float, float, float> wave)
    {
        var phase = 0.0;
        return new Signal(seconds).Map((_, t) =>
        {
            var step = hertz(t) / Rate;
            var sample = wave((float)phase, step);
            phase = (phase + step) % 1.0;
            return sample;
        });
    }

    private static float Square(float value) => value * value;

    /// <summary>A two-pole state-variable filter, which stays stable while its cut-off sweeps.</summary>
    private Signal Filter(SoundCurve hertz, float resonance, float low, float band, float high)
    {
        var (damping, bandState, lowState) = (1f / resonance, 0f, 0f);
        return Map((sample, t) =>
        {
            var g = MathF.Tan(MathF.PI * MathF.Min(hertz(t) / Rate, 0.45f));
            var bandOut = (bandState + g * (sample - lowState)) / (1f + g * (g + damping));
            var lowOut = lowState + g * bandOut;
            (bandState, lowState) = (2f * bandOut - bandState, 2f * lowOut - lowState);
            return low * lowOut + band * bandOut + high * (sample - damping * bandOut - lowOut);
        });
    }

    private Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = change(Samples[i], i / Rate);
        }

        return this;
    }
}
