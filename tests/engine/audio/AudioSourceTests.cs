/*
 * Checks playback in two settings: with no speakers, where a source only keeps time, and with the
 * mixer marked as connected, where the test pulls blocks of samples itself.
 */
using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

public class AudioSourceTests
{
    [Fact]
    public void Without_speakers_a_clip_waits_out_its_delay_and_ends_on_real_time_and_is_never_rendered() => World.Run(() =>
    {
        var renders = 0;
        var source = new GameObject().AddComponent<AudioSource>();
        source.clip = new AudioClip(1f, () => new float[++renders]);
        Time.timeScale = 0f;

        // A delay of 0.5 s and a clip of 1 s end at 1.5 s: still playing at 1.4, over by 1.6,
        // although timeScale is 0.
        source.PlayDelayed(0.5f);
        World.StepSeconds(1.4f);
        Assert.True(source.isPlaying);
        World.StepSeconds(0.2f);

        Assert.False(source.isPlaying);
        Assert.Equal(0, renders);
    });

    [Fact]
    public void The_mixer_follows_volume_and_loops_and_never_clips() => World.Run(() =>
    {
        AudioMixer.isConnected = true;
        var source = new GameObject().AddComponent<AudioSource>();
        source.clip = new AudioClip(0.01f, () => [.. Enumerable.Repeat(0.8f, AudioMixer.SampleRate / 100)]);
        (source.loop, source.volume) = (true, 0.5f);
        var block = new float[4000];

        source.Play();
        AudioMixer.Mix(block);
        // 0.8 at volume 0.5 gives 0.4, with no gap where the clip loops.
        Assert.All(block, sample => Assert.Equal(0.4f, sample, 1e-4f));

        source.PlayOneShot(source.clip, 9f);
        AudioMixer.Mix(block);
        // The added shot must be loud yet stay below 1.
        Assert.InRange(block.Max(), 0.9f, 0.9999f);

        source.Stop();
        AudioMixer.Mix(block);
        // Stopping fades out within the block instead of cutting to silence.
        Assert.Equal((true, 0f), (block[0] > 0.3f, block[^1]));
    });
}
