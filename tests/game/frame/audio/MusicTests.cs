/*
 * Follows the music channels through fades, pauses, stops and changes of clip by the level heard
 * in each frame. "Hum" sounds at 1 and "Buzz" at -1, so the sign of a level tells which clip is
 * playing. Thirty frames make a second unless a test sets longer ones. Most tests start a clip,
 * let the fades finish with Speakers.Settle, act, and then compare the levels, the references held
 * or the notices given to listeners.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class MusicTests
{
    [Fact]
    public void Music_fades_in_from_silence_loops_and_fades_out() => Speakers.Run(() =>
    {
        // Stops the game's time, so the fades can only pass if they run on real time.
        Time.timeScale = 0;
        AudioPlayManager.PlayMusic2D("Hum", 0, fadeTime: 1);
        float[] start = Speakers.Listen(12);
        Assert.Equal(0, start[0]);
        Assert.Equal(start.Order(), start);
        // A climb of 4/30 a frame gives seven levels between silence and full, from 0.13 to 0.93.
        Assert.Equal(7, start.Count(level => level is > 0 and < 1));

        // The clip is already playing on this channel, so the call changes nothing, not even the
        // volume.
        AudioPlayManager.PlayMusic2D("Hum", 0, volumeScale: 0.1f);
        Assert.All(Speakers.Listen(150), level => Assert.Equal(1, level));

        AudioPlayManager.StopMusic2D(0, fadeTime: 1);
        float[] end = Speakers.Listen(32);
        // A fade of one second falls by 1/30 a frame: after 10 frames 0.67 is left, after 20
        // frames 0.33.
        Assert.Equal([0.67f, 0.33f, 0], [end[9], end[19], end[31]]);
    });

    [Fact]
    public void The_volumes_multiply_and_are_read_back_at_the_next_start() => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 0, volumeScale: 0.5f);
        Speakers.Settle();
        AudioPlayManager.TotleVolume = 0.5f;
        AudioPlayManager.MusicVolume = 0.8f;
        // Too high on purpose: it is limited to 1, as the values read back show.
        AudioPlayManager.SFXVolume = 7;
        // 0.5 of the clip x 0.5 total x 0.8 music = 0.2.
        Assert.Equal(0.2f, Speakers.Settle());

        AudioPlayManager.PlaySFX2D("Buzz", volumeScale: 0.6f);
        // The effect takes the total but not the music volume: 0.6 x 0.5 = 0.3, below zero for
        // "Buzz".
        Assert.Equal(0.2f - 0.3f, Speakers.Settle(), 0.001f);

        AudioPlayManager.SaveVolume();
        // Changed after saving and then dropped from the cache, so Init gives 0.5 again only if it
        // reads what was stored.
        AudioPlayManager.TotleVolume = 1;
        Data.RecordManager.CleanCache();
        AudioPlayManager.Init();
        Assert.Equal((0.5f, 0.8f, 1f), (AudioPlayManager.TotleVolume, AudioPlayManager.MusicVolume, AudioPlayManager.SFXVolume));
    });

    [Theory]
    [InlineData(0.125f, new[] { 0.75f, 0.5f, 0.25f, 0 })]
    [InlineData(0.25f, new[] { 0.5f, 0 })]
    public void A_fade_counts_real_seconds_however_long_the_frames(float frameSeconds, float[] fade) => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 0);
        Speakers.Settle();
        List<int> stoppedAt = [];
        AudioPlayManager.OnMusicStopCallBack += (_, _, _) => stoppedAt.Add(Time.frameCount);
        int stopFrame = Time.frameCount;

        AudioPlayManager.StopMusic2D(0, fadeTime: 0.5f);

        // A half-second fade loses 0.25 in a frame of 0.125 seconds and 0.5 in one of 0.25. The
        // extra frame shows that it stays at 0.
        Assert.Equal([.. fade, 0], Speakers.Listen(fade.Length + 1, frameSeconds));
        // The stop is announced in the very frame in which the level reaches 0.
        Assert.Equal([stopFrame + fade.Length], stoppedAt);
    });

    [Fact]
    public void A_stop_in_the_frame_of_a_change_of_clip_cancels_the_new_clip() => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 0);
        Speakers.Settle();

        AudioPlayManager.PlayMusic2D("Buzz", 0);
        AudioPlayManager.StopMusic2D(0);
        float[] levels = Speakers.Listen(60);

        // "Buzz" sounds below zero: only "Hum" is heard, fading out.
        Assert.Equal(levels.OrderDescending(), levels);
        // The fade takes half a second by default, so the first frame leaves 1 - 2/30 = 0.93.
        Assert.Equal((0.93f, 0), (levels[0], levels[^1]));
        // The clip that was cancelled must not stay loaded.
        Assert.Equal(0, FrameWorld.References("Buzz"));
    });

    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(0, 1)]
    public void Another_clip_follows_the_fade_out_of_the_first(float fadeTime, int fadeFrames) => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 0);
        Speakers.Settle();

        AudioPlayManager.PlayMusic2D("Buzz", 0, fadeTime: fadeTime);
        float[] levels = Speakers.Listen(30);

        Assert.Equal(levels.OrderDescending(), levels);
        // In a fade of 15 frames the last one is already at 0, which leaves 14 above it. With no
        // fade none is heard.
        Assert.Equal(fadeFrames - 1, levels.Count(level => level > 0));
        Assert.Equal(-1, levels[^1]);
        Assert.Equal((0, 1), (FrameWorld.References("Hum"), FrameWorld.References("Buzz")));
    });

    [Fact]
    public void After_a_long_frame_in_its_fade_out_the_new_clip_fades_in_from_below_silence() => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 0);
        Speakers.Settle();

        AudioPlayManager.PlayMusic2D("Buzz", 0, fadeTime: 0.5f);
        Speakers.Listen(1, frameSeconds: 2);

        // The fade-out ended at -3 of full volume. The fade-in climbs four full volumes a second from the frame after
        // next, so it is silent for 23 frames and full after 31.
        float[] levels = Speakers.Listen(31);
        // Entry n stands at 4n/30 - 3: entry 22 is still below 0 and silent, 23 reaches 0.07 and
        // 30 is full. The levels are negative because "Buzz" is.
        Assert.Equal((0, -0.07f, -1), (levels[22], levels[23], levels[30]));
    });

    [Theory]
    [InlineData(3)]
    [InlineData(30)]
    public void A_resume_plays_from_the_beginning_also_during_the_fade_out(int pausedFrames) => Speakers.Run(() =>
    {
        AudioAsset music = AudioPlayManager.PlayMusic2D("Hum", 0)!;
        Speakers.Settle();
        AudioPlayManager.PauseMusicAll2D(true);
        // Three frames into the half-second fade-out the level is 0.8, and after 30 frames it is
        // 0. The resume is thus tried both during the fade and after it.
        Assert.InRange(Speakers.Listen(pausedFrames)[^1], 0, 0.9f);

        AudioPlayManager.PauseMusic2D(0, false);

        Assert.Equal(0, music.audioSource!.time);
        Assert.Equal(1, Speakers.Settle());
    });

    [Fact]
    public void Quick_taps_never_leave_a_channel_in_the_wrong_state() => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 1);
        AudioPlayManager.StopMusic2D(1);
        // The stop comes in the same frame as the play, so not even the start of a fade-in may be
        // heard.
        Assert.All(Speakers.Listen(30), level => Assert.Equal(0, level));

        // The fixed seed keeps the taps the same in each run, so a failure can be repeated.
        var luck = new Random(1);
        for (int round = 0; round < 60; round++)
        {
            bool playing = false;
            for (int tap = 0; tap < 4; tap++)
            {
                playing = luck.Next(2) == 0;
                if (playing)
                {
                    AudioPlayManager.PlayMusic2D("Hum", 1);
                }
                else
                {
                    AudioPlayManager.StopMusic2D(1);
                }

                // Waits 0 to 3 frames, so taps fall in the same frame or into a fade still
                // running.
                Speakers.Listen(luck.Next(4));
            }

            // Only the last of the four taps decides what the channel settles to.
            Assert.Equal(playing ? 1 : 0, Speakers.Settle());
        }
    });

    [Fact]
    public void Replacing_a_fade_in_does_not_restart_the_clip() => Speakers.Run(() =>
    {
        AudioAsset music = AudioPlayManager.PlayMusic2D("Hum", 0, fadeTime: 4)!;
        Speakers.Listen(10);

        AudioPlayManager.PauseMusic2D(0, true);

        // Ten frames are about 0.33 seconds of the clip. A restart would put the time back to 0.
        Assert.InRange(music.audioSource!.time, 0.25f, 0.4f);
    });

    [Fact]
    public void A_stop_listener_may_play_on_the_same_channel() => Speakers.Run(() =>
    {
        List<string> notices = [];
        AudioPlayManager.OnMusicPreStopCallBack += (name, channel, flag) => notices.Add($"near {name} {channel} {flag}");
        AudioPlayManager.OnMusicStopCallBack += (name, channel, flag) =>
        {
            notices.Add($"end {name} {channel} {flag}");
            // Plays from inside the stop notice. The channel has to be free by then, or the stop
            // still under way would end the new clip too.
            AudioPlayManager.PlayMusic2D("Buzz", channel);
        };
        AudioPlayManager.PlayMusic2D("Hum", 2, flag: "mine");
        Speakers.Listen(10);

        AudioPlayManager.StopMusicAll2D();

        Assert.Equal(-1, Speakers.Settle());
        // One pair of notices only: the clip started by the listener is not stopped in its turn.
        Assert.Equal(["near Hum 2 mine", "end Hum 2 mine"], notices);
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void A_play_over_a_pending_stop_wins_over_what_the_stop_listener_asks_for() => Speakers.Run(() =>
    {
        List<string> ends = [];
        AudioPlayManager.OnMusicStopCallBack += (name, channel, _) =>
        {
            ends.Add(name);
            AudioPlayManager.PlayMusic2D("Buzz", channel);
        };
        AudioPlayManager.PlayMusic2D("Hum", 2);
        Speakers.Settle();
        // The fade lasts 30 frames, so the stop is still pending when the next play comes after
        // five.
        AudioPlayManager.StopMusic2D(2, fadeTime: 1);
        Speakers.Listen(5);

        AudioPlayManager.PlayMusic2D("Hum", 2);

        // The play ends the pending stop early, and its listener asks for "Buzz". A level of 1
        // shows that "Hum" has won.
        Assert.Equal(1, Speakers.Settle());
        Assert.Equal(["Hum"], ends);
    });

    [Fact]
    public void An_owner_that_goes_during_a_change_of_its_clip_leaves_the_fades_running() => Speakers.Run(() =>
    {
        GameObject owner = new("Owner");
        AudioPlayManager.PlayMusic3D(owner, "Hum");
        Speakers.Settle();
        AudioPlayManager.PlayMusic3D(owner, "Buzz");
        Speakers.Listen(3);
        // The owner goes while its first clip is fading out and the second is waiting.
        EngineObject.Destroy(owner);
        Speakers.Listen(3);

        AudioPlayManager.PlayMusic2D("Hum", 0);

        // The new music reaches full level only if the fades still run after the loss of that
        // owner.
        Assert.Equal(1, Speakers.Settle());
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void The_sound_switch_refuses_new_sound_and_leaves_the_rest() => Speakers.Run(() =>
    {
        AudioPlayManager.PlayMusic2D("Hum", 0);
        AppConfigManager.IsSoundOpen = false;

        Assert.Null(AudioPlayManager.PlayMusic2D("Buzz", 1));
        AudioPlayManager.PlaySFX2D("Buzz");
        // "Buzz" would pull the level down to 0. It stays at 1, so the effect was refused and the
        // music already playing went on.
        Assert.Equal(1, Speakers.Settle());
    });
}
