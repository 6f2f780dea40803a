using System.Threading;

namespace OrvelEngine;

/// <summary>Sums what the sources play into one stereo stream. A host's speakers pull from it, on any thread.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Sums up to this level pass unchanged; louder ones are bent so that they never reach full scale.</summary>
    private const float Knee = 0.8f;

    private static readonly Lock s_gate = new();
    private static readonly List<Voice> s_voices = [];

    /// <summary>Set it if anybody calls <see cref="Mix"/>. Otherwise no voice is kept and no sample is made.</summary>
    public static bool isConnected { get; set; }

    internal static bool isPaused { get; set; }

    /// <summary>Fills a block of interleaved left and right samples.</summary>
    /// <param name="stereo">The block to fill.</param>
    /// <param name="waitForClips">Speakers pass false: a clip still being made then begins a little late, and nothing stutters.</param>
    public static void Mix(Span<float> stereo, bool waitForClips = true)
    {
        stereo.Clear();
        if (isPaused)
        {
            return;
        }

        lock (s_gate)
        {
            s_voices.RemoveAll(static voice => voice.IsSpent);
            foreach (var voice in s_voices)
            {
                if (waitForClips || voice.Clip.Prepare())
                {
                    voice.MixInto(stereo);
                }
            }
        }

        foreach (ref var sample in stereo)
        {
            sample = Limit(sample);
        }
    }

    internal static void Add(Voice voice)
    {
        voice.Clip.Prepare();
        lock (s_gate)
        {
            s_voices.Add(voice);
        }
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * excess / (excess + 1f - Knee), sample);
    }
}
