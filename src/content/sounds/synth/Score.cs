namespace Craterfall.Content;

/// <summary>A stereo piece of music that loops without a seam: whatever rings past its end sounds at its beginning.</summary>
internal sealed class Score(float beatsPerMinute, int beats)
{
    private readonly Signal _left = new(LengthOf(beatsPerMinute, beats));
    private readonly Signal _right = new(LengthOf(beatsPerMinute, beats));

    /// <summary>In seconds.</summary>
    public float Beat { get; } = 60f / beatsPerMinute;

    public static float LengthOf(float beatsPerMinute, int beats) => beats * 60f / beatsPerMinute;

    /// <param name="note">The sound to place; it may be placed many times.</param>
    /// <param name="beat">When, counted from 0.</param>
    /// <param name="level">Its peak.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Play(Signal note, float beat, float level, float pan = 0f)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        _left.Add(note, level * left, beat * Beat, wrap: true);
        _right.Add(note, level * right, beat * Beat, wrap: true);
    }

    /// <summary>With two fading repeats, a dotted quaver apart, that cross from side to side.</summary>
    public void PlayWithEcho(Signal note, float beat, float level, float pan)
    {
        Play(note, beat, level, pan);
        Play(note, beat + 0.75f, level * 0.36f, pan > 0f ? -0.7f : 0.7f);
        Play(note, beat + 1.5f, level * 0.14f, pan > 0f ? 0.7f : -0.7f);
    }

    /// <summary>Puts what has been played so far in a hall; what is played afterwards stays dry.</summary>
    public void Reverberate(float level, float ringSeconds)
    {
        _left.InHall(level, ringSeconds, loops: true);
        _right.InHall(level, ringSeconds, loops: true, detune: 37);
    }

    public float[] Interleave(float peak)
    {
        var gain = peak / MathF.Max(_left.Peak(), _right.Peak());
        var stereo = new float[_left.Samples.Length * 2];
        for (var i = 0; i < _left.Samples.Length; i++)
        {
            (stereo[2 * i], stereo[2 * i + 1]) = (_left.Samples[i] * gain, _right.Samples[i] * gain);
        }

        return stereo;
    }
}
