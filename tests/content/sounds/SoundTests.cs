/*
 * Loads and prepares the registered sounds, then measures their samples for length, loudness and a
 * smooth end.
 */
using Craterfall.Content;
using OrvelEngine;

namespace Craterfall.Tests.ContentTests;

public class SoundTests
{
    private static readonly string[] s_loops = ["BGM", "FlightMusic", "Laser"];

    [Fact]
    public void Every_sound_is_as_long_as_it_says_audible_unclipped_and_ends_without_a_click() => World.Run(() =>
    {
        SoundContent.Register();
        var clips = Resources.Paths.Select(Resources.Require<AudioClip>).ToList();
        clips.ForEach(clip => clip.Prepare());

        Assert.All(clips, clip =>
        {
            var samples = clip.samples;
            Assert.Equal(clip.length, (float)samples.Length / clip.channels / AudioMixer.SampleRate, 0.001f);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);

            // A loop runs on into its own start, so its last sample is compared with the same
            // channel's first one; other sounds must end near silence.
            var afterTheEnd = s_loops.Contains(clip.name) ? samples[clip.channels - 1] : 0f;
            Assert.InRange(samples[^1] - afterTheEnd, -0.03f, 0.03f);
        });
    });
}
