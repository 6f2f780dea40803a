using static Craterfall.Content.Instruments;

namespace Craterfall.Content;

/// <summary>The music of the menus and planets: slow chords in D minor, a rocking figure of chimes, and a tune that drifts over them.</summary>
internal static class CalmMusic
{
    private const float Tempo = 72f;
    private const int BeatsPerChord = 8;

    private static readonly (int Bass, int[] Keys)[] s_chords =
    [
        (38, [57, 62, 64, 65]),
        (34, [57, 58, 62, 65]),
        (41, [57, 60, 65, 67]),
        (36, [55, 60, 62, 64]),
        (43, [58, 62, 65, 69]),
        (33, [57, 60, 64, 67]),
    ];

    /// <summary>Which key of the chord each quaver takes; -1 rests.</summary>
    private static readonly int[] s_figure = [0, -1, 1, 3, -1, 2, -1, -1, 1, -1, 3, -1, 2, 0, -1, -1];

    private static readonly (float Beat, int Key)[] s_tune =
    [
        (8f, 81), (11f, 77), (12f, 74), (16f, 84), (19f, 81), (20f, 79), (22f, 77), (24f, 76), (28f, 79),
        (32f, 82), (35f, 81), (36f, 77), (38f, 74), (40f, 76), (44f, 72), (46f, 76), (48f, 74),
    ];

    public static float Seconds => Score.LengthOf(Tempo, s_chords.Length * BeatsPerChord);

    public static float[] Render()
    {
        var score = new Score(Tempo, s_chords.Length * BeatsPerChord);
        foreach (var (index, chord) in s_chords.Index())
        {
            PlayChord(score, index * BeatsPerChord, chord.Bass, chord.Keys);
        }

        foreach (var (beat, key) in s_tune)
        {
            score.PlayWithEcho(Chime(key, 0.8f), beat, 0.2f, 0.15f);
        }

        score.Reverberate(1.1f, 4.5f);
        return score.Interleave(peak: 0.4f);
    }

    private static void PlayChord(Score score, int start, int bass, int[] keys)
    {
        // Longer than its bars, so that each chord swells while the last one fades.
        var seconds = score.Beat * BeatsPerChord * 1.45f;
        score.Play(Pad(keys, seconds, 1150f, 0.07f), start, 0.42f, -0.75f);
        score.Play(Pad(keys, seconds, 1000f, -0.09f), start, 0.42f, 0.75f);
        score.Play(SubBass(bass, score.Beat * BeatsPerChord * 1.15f), start, 0.17f);

        var chimes = Array.ConvertAll(keys, key => Chime(key + 12, 0.3f));
        foreach (var (step, choice) in s_figure.Index().Where(note => note.Item >= 0))
        {
            score.PlayWithEcho(chimes[choice], start + step / 2f, step % 4 == 0 ? 0.1f : 0.065f, choice / 3f - 0.5f);
        }
    }
}
