namespace Craterfall.Content;

/// <summary>Reverberation: damped echoes of unrelated lengths, smeared by two all-pass stages.</summary>
internal static class Hall
{
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;

    private static readonly int[] s_echoLengths = [1693, 1949, 2213, 2459, 2741, 3041];
    private static readonly int[] s_smearLengths = [601, 227];

    /// <param name="dry">The sound, which the hall is added to.</param>
    /// <param name="level">How loud the hall is against the sound itself.</param>
    /// <param name="ringSeconds">The time in which it dies away.</param>
    /// <param name="loops">Whether the end's reverberation rings on into the beginning.</param>
    /// <param name="detune">Samples added to each echo: give the two sides of a stereo sound different halls.</param>
    public static Signal InHall(this Signal dry, float level, float ringSeconds, bool loops = false, int detune = 0)
    {
        var count = dry.Samples.Length;
        var leadIn = loops ? Math.Min(count, (int)(ringSeconds * Signal.Rate)) : 0;
        float[] input = [.. dry.Samples.AsSpan(count - leadIn), .. dry.Samples];
        var wet = new float[input.Length];
        foreach (var length in s_echoLengths)
        {
            AddEcho(input, wet, length + detune, MathF.Pow(0.001f, length / Signal.Rate / ringSeconds));
        }

        foreach (var length in s_smearLengths)
        {
            SmearInPlace(wet, length + detune);
        }

        for (var i = 0; i < count; i++)
        {
            dry.Samples[i] += wet[leadIn + i] * level / s_echoLengths.Length;
        }

        return dry;
    }

    private static void AddEcho(float[] input, float[] wet, int length, float feedback)
    {
        var (line, dulled) = (new float[length], 0f);
        for (var i = 0; i < input.Length; i++)
        {
            ref var slot = ref line[i % length];
            wet[i] += slot;
            dulled = slot + (dulled - slot) * Damping;
            slot = input[i] + dulled * feedback;
        }
    }

    private static void SmearInPlace(float[] samples, int length)
    {
        var line = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % length];
            var entering = samples[i] + slot * Smear;
            (samples[i], slot) = (slot - entering * Smear, entering);
        }
    }
}
