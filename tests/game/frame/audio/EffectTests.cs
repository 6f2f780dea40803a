/*
 * Plays short effects and positional sound through AudioPlayManager, AudioManager and a button,
 * and listens to the mixed output frame by frame. Speakers.Listen steps frames and returns one
 * level for each, so the sum of the levels tells which sounds are heard and how loud.
 * FrameWorld.References then shows whether the clips were given back. Thirty frames make a second,
 * and "Blip" lasts about 15 of them while "Hum" goes on longer.
 */
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.FrameTests;

public class EffectTests
{
    [Theory]
    [InlineData(0, 1, 0, 15)]
    [InlineData(0, 2, 0, 7)]
    [InlineData(0.5f, 1, 15, 15)]
    public void An_effect_sounds_once_after_its_delay_and_at_its_pitch(float delay, float pitch, int silent, int sounding) => Speakers.Run(() =>
    {
        AudioPlayManager.PlaySFX2D("Blip", 1, delay, pitch);

        float[] levels = Speakers.Listen(60);

        // Half a second of delay is 15 frames. One frame either way is allowed, as a sound may
        // start or end within a frame.
        Assert.InRange(Array.IndexOf(levels, 1), silent - 1, silent + 1);
        // At double pitch the clip takes half as long, about 7 frames. The count also fails if
        // nothing is heard.
        Assert.InRange(levels.Count(level => level == 1), sounding - 1, sounding + 1);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ended_effects_give_back_their_clip_and_source_with_or_without_speakers(bool isConnected) => Speakers.Run(isConnected, () =>
    {
        List<string> ended = [];
        AudioPlayManager.OnSFXStopCallBack += (name, flag) => ended.Add(name + flag);
        for (int round = 0; round < 3; round++)
        {
            AudioPlayManager.PlaySFX2D("Blip", flag: "!");
            AudioPlayManager.PlaySFX2D("Blip");
            // After 13 frames both effects still sound at level 1 and add up to 2. Without
            // speakers the level is 0, but the clips are held all the same.
            Assert.Equal(isConnected ? 2 : 0, Speakers.Listen(13)[^1]);
            Assert.Equal(2, FrameWorld.References("Blip"));
            // Brings the round to 17 frames, just past the end of the clip.
            Speakers.Listen(4);
            Assert.Equal(0, FrameWorld.References("Blip"));
        }

        AudioPlayManager.PlaySFX2D("Unknown");
        World.Step();

        Assert.Equal(["Blip!", "Blip", "Blip!", "Blip", "Blip!", "Blip"], ended);
        // Three rounds played six effects, yet two sources are enough, because ended ones are used
        // again. The unknown name adds neither a source nor an end notice.
        Assert.Equal(2, GameObject.Find("[AudioManager]")!.GetComponents<AudioSource>().Length);
        Assert.Equal(["不存在音频：Unknown"], World.Errors);
    });

    [Fact]
    public void A_positional_effect_always_sounds_from_its_own_owner() => Speakers.Run(() =>
    {
        // This switch does not silence AudioPlayManager, as the next effect is heard at full
        // level.
        GameDataManager.IsSoundOpen = false;
        GameObject near = new("Near"), far = new("Far") { transform = { position = new Vector3(400, 0, 0) } };
        AudioPlayManager.PlaySFX3D(near, "Blip");
        Assert.Equal(1, Speakers.Listen(30)[5]);

        AudioPlayManager.PlaySFX3D(far, "Blip");
        // The far owner is 400 units away and must be heard from there. Playing from the near one
        // would give 1 again.
        Assert.Equal(0.25f, Speakers.Listen(30)[5]);
        Assert.Empty(near.GetComponents<AudioSource>());
    });

    [Fact]
    public void Positional_sound_gives_its_clips_back_however_it_ends() => Speakers.Run(() =>
    {
        GameObject released = new("Released"), destroyed = new("Destroyed");
        foreach (GameObject owner in new[] { released, destroyed })
        {
            AudioPlayManager.PlayMusic3D(owner, "Hum", volumeScale: 0.5f);
            AudioPlayManager.PlaySFX3D(owner, "Hum", volumeScale: 0.25f);
        }

        // This one has a place and no owner. It starts after about three frames, well within the
        // 15 listened to below.
        AudioPlayManager.PlaySFX3D(Vector3.zero, "Hum", delay: 0.1f, volumeScale: 0.1f);
        // Two owners give 2 x (0.5 + 0.25) = 1.5, and the effect without an owner adds 0.1.
        Assert.Equal(1.6f, Speakers.Listen(15)[^1]);

        EngineObject.Destroy(destroyed);
        AudioPlayManager.ReleaseMusic3D(released);
        // The destroyed owner takes its 0.75 along and the released music 0.5. That leaves the
        // effect of 0.25 and the one of 0.1.
        Assert.Equal(0.35f, Speakers.Listen(3)[^1]);
        AudioPlayManager.ReleaseSFXAll3D();
        Assert.Equal(0, Speakers.Listen(60)[^1]);
        Assert.Equal(0, FrameWorld.References("Hum"));
        Assert.Empty(World.Errors);

        Assert.Null(AudioPlayManager.PlayMusic3D(destroyed, "Hum"));
        Assert.Equal(["can not play 3d player, owner is null"], World.Errors);
    });

    [Fact]
    public void An_owner_that_has_just_gone_is_named_by_a_pause_and_left_to_the_next_frame_by_a_release() => Speakers.Run(() =>
    {
        GameObject kept = new("Kept"), gone = new("Gone");
        foreach (GameObject owner in new[] { kept, gone })
        {
            AudioPlayManager.PlayMusic3D(owner, "Hum");
            AudioPlayManager.PlayMusic3D(owner, "Hum", channel: 1);
            AudioPlayManager.PlaySFX3D(owner, "Hum");
        }

        Speakers.Settle();
        // Destroy would act only at the end of the frame; the owner has to be gone before the next
        // call.
        EngineObject.DestroyImmediate(gone);
        AudioPlayManager.PauseMusicAll3D(true);
        AudioPlayManager.ReleaseSFX3D(gone);

        // One error for each of the lost owner's two music channels.
        Assert.Equal(["can not Pause , owner is null", "can not Pause , owner is null"], World.Errors);
        // Each owner holds three references, two for music and one for the effect. The release of
        // the lost owner's effects gives none back yet; the next step frees all three.
        Assert.Equal(6, FrameWorld.References("Hum"));
        World.Step();
        Assert.Equal(3, FrameWorld.References("Hum"));
    });

    [Fact]
    public void An_owner_s_ended_effects_leave_one_a_frame_unless_a_new_effect_clears_them_all() => Speakers.Run(() =>
    {
        GameObject owner = new("Owner");
        PlayBlips(owner, 3);
        List<int> held = [];
        for (int frame = 0; frame < 30; frame++)
        {
            World.Step();
            held.Add(FrameWorld.References("Blip"));
        }

        // The three effects start and end together, but the count falls through 2 and 1, so they
        // are given back one after another.
        Assert.Equal([3, 2, 1, 0], held.Distinct());

        PlayBlips(owner, 3);
        // Stops at the first effect given back, while two ended ones are still held. The new
        // effect has to clear both, which leaves only its own reference.
        while (FrameWorld.References("Blip") == 3)
        {
            World.Step();
        }

        AudioPlayManager.PlaySFX3D(owner, "Blip");
        Assert.Equal(1, FrameWorld.References("Blip"));
        // The cleared sources leave the owner only with the frame.
        World.Step();
        Assert.True(Assert.Single(owner.GetComponents<AudioSource>()).isPlaying);
    });

    private static void PlayBlips(GameObject owner, int count)
    {
        for (int i = 0; i < count; i++)
        {
            AudioPlayManager.PlaySFX3D(owner, "Blip");
        }
    }

    [Fact]
    public void The_simple_manager_reuses_idle_sources_and_reports_the_end_of_its_music() => Speakers.Run(() =>
    {
        int ends = 0;
        AudioManager.s_OnMusicComplete += _ => ends++;
        AudioManager.s_GlobalVolume = 0.5f;
        AudioManager.PlayMusic2D("Hum", isLoop: true);
        AudioSource first = AudioManager.PlaySound2D("Blip");
        Assert.NotSame(first, AudioManager.PlaySound2D("Blip"));
        // At a global volume of 0.5 the music and two effects add up to 1.5. By the next check
        // both effects have ended and the looping music is left.
        Assert.Equal(1.5f, Speakers.Listen(5)[^1]);
        Assert.Equal(0.5f, Speakers.Listen(90)[^1]);
        Assert.Same(first, AudioManager.PlaySound2D("Blip"));
        // The effects have ended by now, but only the end of music may be counted.
        Assert.Equal(0, ends);

        AudioManager.StopMusic2D();
        World.Step(2);
        Assert.Equal(1, ends);

        // The listener's exception must be logged and not come out of the volume setter.
        AudioManager.s_OnMusicVolumeChange += _ => throw new InvalidOperationException("The slider is gone");
        AudioManager.s_MusicVolume = 0.25f;
        Assert.Equal(["The slider is gone"], World.Errors);
    });

    [Fact]
    public void A_sounding_button_plays_its_clip_or_names_the_missing_one() => Speakers.Run(() =>
    {
        var button = new GameObject("Button", new RectTransform()).AddComponent<Button>();
        var sound = button.gameObject.AddComponent<AudioButtonClickComponent>();
        (sound.audioName, sound.volume) = ("Blip", 0.5f);
        button.onClick.Invoke();
        Assert.Equal(0.5f, Speakers.Listen(3)[^1]);

        // The name is changed after the first click, so it has to be read anew at each one.
        sound.audioName = "Nothing";
        button.onClick.Invoke();
        Assert.Equal(["不存在音频文件：Nothing"], World.Errors);
    });
}
