/*
 * Measures what the mixer puts out while the game is played, first with music and then with the
 * laser. Listen produces one loudness value per frame, and the test checks stretches of those
 * values against a range or against silence. The steps run in one game and depend on their order:
 * the music has to be stopped and silent before the finger goes down, or the hum could not be
 * measured alone.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class SoundScenarios
{
    private const int FramesPerSecond = 30;

    [Fact]
    public void The_music_loops_at_its_volume_and_the_laser_hums_beside_it_while_the_finger_moves() => Scenario.Run(
        player =>
        {
            // The music belongs to the carousel, which a first start passes by.
            player.WaitFor<ModeStatus>();
            AppConfigManager.IsUserFirstLogin = false;
            player.StartPlanetMode();
            // Four seconds give 120 levels, of which the first 30 are left out, so the start of
            // the music is not judged.
            Assert.All(Listen(player, FramesPerSecond * 4)[FramesPerSecond..], level => Assert.InRange(level, 0.01f, 0.8f));

            AudioPlayManager.MusicVolume = 0;
            // Only the second of the two frames has to be silent.
            Assert.Equal(0, Listen(player, 2)[^1]);
            AudioPlayManager.MusicVolume = 1;
            Assert.Contains(EngineObject.FindObjectsOfType<AudioSource>(), source => source is { clip.name: "BGM", isPlaying: true, loop: true });
            AudioPlayManager.StopMusic2D(0);
            // Stopping with 0 still leaves sound in the first frame; silence is demanded of the
            // last ten only.
            float[] stopping = Listen(player, FramesPerSecond);
            Assert.True(stopping[0] > 0.01f);
            Assert.All(stopping[^10..], level => Assert.Equal(0, level));

            player.Press(PlanetMoves.OnPlanet(0, 0));
            float[] hum = new float[FramesPerSecond];
            for (int frame = 0; frame < hum.Length; frame++)
            {
                // The sine swings the finger between -0.5 and 0.5 across the planet, so it keeps
                // moving. Listen gets 0 below so that it adds no frame of its own.
                player.MoveTo(PlanetMoves.OnPlanet(MathF.Sin(frame * 0.3f) * 0.5f, 0));
                hum[frame] = Listen(player, 0)[0];
            }

            Assert.All(hum[5..], level => Assert.InRange(level, 0.01f, 0.8f));
            Assert.Contains(EngineObject.FindObjectsOfType<AudioSource>(), source => source is { clip.name: "Laser", isPlaying: true, loop: true });

            player.Release();
            float[] fading = Listen(player, FramesPerSecond);
            Assert.True(fading[0] > 0.01f);
            // The hum may fade for 15 frames, half a second, and must be gone after that.
            Assert.All(fading[(FramesPerSecond / 2)..], level => Assert.Equal(0, level));
        },
        options =>
        {
            // This callback serves for its side effect: it connects the mixer and hands the
            // options back unchanged.
            AudioMixer.isConnected = true;
            return options;
        });

    /// <summary>
    /// Runs the game for that many frames and gives the loudness (root mean square) of what the mixer made in each.
    /// With no frames, the mixer's next frame's worth, the game standing still.
    /// </summary>
    private static float[] Listen(Player player, int frames)
    {
        // One frame's worth of samples for all channels: at 48000 samples a second and two
        // channels that would be 1600 * 2 = 3200 values.
        float[] block = new float[AudioMixer.SampleRate / FramesPerSecond * AudioMixer.Channels];
        float[] levels = new float[Math.Max(frames, 1)];
        for (int i = 0; i < levels.Length; i++)
        {
            if (frames > 0)
            {
                player.Wait();
            }

            AudioMixer.Mix(block);
            levels[i] = MathF.Sqrt(block.Sum(sample => sample * sample) / block.Length);
        }

        return levels;
    }
}
