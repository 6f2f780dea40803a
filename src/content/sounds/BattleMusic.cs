/*
 * Composes the battle track as samples, 16 bars or 64 beats long. Render lays the parts into one
 * Score, and Changes gives harmony and bass the same chord starts, so the two cannot drift apart.
 * Positions are counted in beats, while the instruments take their times in seconds, hence the
 * factors of score.Beat. Seconds and Render use the same tempo and bar count, which keeps the
 * stated length equal to the rendered one.
 */
using static Craterfall.Content.Instruments;

namespace Craterfall.Content;

/// <summary>The shooter's music: drums and a running bass in A minor, under arpeggios, with a lead in the second half.</summary>
internal static class BattleMusic
{
    private const float Tempo = 140f;
    private const int Bars = 16;
    private const int BeatsPerBar = 4;
    /// <summary>
    /// Beat 32 is the start of bar nine, where the four chords begin their second round.
    /// </summary>
    private const int LeadEntersAt = 32;

    private static readonly (int Bass, int[] Keys)[] s_chords =
    [
        (33, [57, 60, 64, 69]),
        (29, [57, 60, 65, 69]),
        (36, [55, 60, 64, 67]),
        (31, [55, 59, 62, 67]),
    ];

    /// <summary>
    /// Indexes into a chord's keys, so each value must stay from 0 to 3.
    /// </summary>
    private static readonly int[] s_arpeggio = [0, 2, 3, 1, 2, 3, 0, 2];

    /// <summary>
    /// Each row adds up to 8 beats, the length of one chord, and the four rows fill the 32 beats
    /// from the entry of the lead to the end. A changed duration shifts all later notes against the
    /// chords.
    /// </summary>
    private static readonly (int Key, float Beats)[] s_lead =
    [
        (76, 1.5f), (74, 0.5f), (76, 1f), (81, 3f), (79, 1f), (76, 1f),
        (77, 1.5f), (76, 0.5f), (77, 1f), (81, 2f), (84, 1f), (81, 2f),
        (79, 1.5f), (76, 0.5f), (79, 1f), (84, 3f), (83, 1f), (84, 1f),
        (86, 1.5f), (83, 1.5f), (79, 1f), (83, 2f), (79, 1f), (74, 1f),
    ];

    public static float Seconds => Score.LengthOf(Tempo, Bars * BeatsPerBar);

    public static float[] Render()
    {
        var score = new Score(Tempo, Bars * BeatsPerBar);
        PlayHarmony(score);
        PlayLead(score);
        // Only harmony and lead are in the score by now; bass and drums come afterwards and stay
        // dry and sharp.
        score.Reverberate(0.6f, 1.8f);
        PlayBass(score);
        PlayDrums(score);
        return score.Interleave(peak: 0.5f);
    }

    /// <summary>Each chord lasts two bars, and the four come round twice.</summary>
    private static IEnumerable<(int Start, int Bass, int[] Keys)> Changes() => Enumerable.Range(0, Bars / 2)
        .Select(index => (index * 2 * BeatsPerBar, s_chords[index % s_chords.Length].Bass, s_chords[index % s_chords.Length].Keys));

    private static void PlayHarmony(Score score)
    {
        foreach (var (start, _, keys) in Changes())
        {
            // Ten beats for a chord of eight, so each pad still sounds for two beats under the
            // next one.
            score.Play(Pad(keys, score.Beat * 10f, 2000f, 0.1f), start, 0.26f, -0.3f);
            var plucks = Array.ConvertAll(keys, key => Pluck(key + 12, score.Beat * 0.45f, 4200f));
            for (var step = 0; step < 32; step++)
            {
                // Quarter-beat steps: 32 of them fill the chord's 8 beats. The louder note comes
                // on every third step, so the accents wander across the figure of eight, and the
                // last argument alternates between -0.4 and 0.6.
                score.Play(plucks[s_arpeggio[step % s_arpeggio.Length]], start + step / 4f, step % 3 == 0 ? 0.2f : 0.12f, step % 2 - 0.4f);
            }
        }
    }

    private static void PlayLead(Score score)
    {
        float beat = LeadEntersAt;
        foreach (var (key, beats) in s_lead)
        {
            score.PlayWithEcho(Lead(key, beats * score.Beat), beat, 0.24f, 0.1f);
            beat += beats;
        }
    }

    private static void PlayBass(Score score)
    {
        foreach (var (start, bass, _) in Changes())
        {
            var (low, high) = (Pluck(bass, score.Beat * 0.45f, 1100f).Drive(2f), Pluck(bass + 12, score.Beat * 0.24f, 1500f).Drive(2f));
            // The beat itself is left free for the kick. In beat 0 the higher note comes at 0.25
            // and the low one at 0.5.
            for (var beat = start; beat < start + 2 * BeatsPerBar; beat++)
            {
                score.Play(high, beat + 0.25f, 0.16f);
                score.Play(low, beat + 0.5f, 0.36f);
            }
        }
    }

    private static void PlayDrums(Score score)
    {
        var (kick, snare, closedHat, openHat, crash) = (Thud(170f, 48f, 0.075f), Snare(), Cymbal(0.014f), Cymbal(0.05f), Cymbal(0.45f));
        for (var beat = 0; beat < Bars * BeatsPerBar; beat++)
        {
            score.Play(kick, beat, 0.62f);
            score.Play(closedHat, beat + 0.25f, 0.05f, 0.35f);
            score.Play(openHat, beat + 0.5f, 0.1f, -0.2f);
            score.Play(closedHat, beat + 0.75f, 0.06f, 0.35f);
            if (beat % 2 == 1)
            {
                score.Play(snare, beat, 0.38f);
            }
        }

        // A crash marks beats 32 and 64, each led in by three rising snare strokes: for 32 they
        // fall at 31.25, 31.5 and 31.75, with volumes 0.20, 0.26 and 0.32.
        foreach (var half in new[] { LeadEntersAt, Bars * BeatsPerBar })
        {
            score.Play(crash, half, 0.2f, 0.3f);
            for (var step = 1; step <= 3; step++)
            {
                score.Play(snare, half - 1f + step / 4f, 0.14f + step * 0.06f);
            }
        }
    }
}
