/*
 * Plays groups from a small text configuration and judges them by the level the mixer gives or by
 * the order of the stop callbacks. Both tests go through Run, which sets up the sound world of
 * Speakers and adds the configuration before the test body. A level of 1 is "Hum" at full volume,
 * so a negative one can only come from "Buzz".
 */
using Craterfall.Frame;

namespace Craterfall.Tests.FrameTests;

public class AudioGroupTests
{
    private const string Config = """
        [
          { "keyName": "hum", "fixedMusicDatas": [{ "name": "Hum", "channel": 3, "volume": 0.5 }] },
          { "keyName": "buzz", "fixedMusicDatas": [{ "name": "Buzz" }] },
          { "keyName": "blips", "sFXRandomLoopDatas": [{ "loopTimes": 2, "delayRange": { "x": 1, "y": 2 }, "SFXDatas": [{ "name": "Blip" }] }] },
          { "keyName": "ordered", "loopMusicDatas": [{ "loopTimes": 1, "musicDatas": TRACKS }] },
          { "keyName": "shuffled", "loopMusicDatas": [{ "loopTimes": 1, "isRandom": true, "musicDatas": TRACKS }] }
        ]
        """;

    private const string Tracks = """[{ "name": "Hum", "isLoop": false }, { "name": "Blip", "isLoop": false }]""";

    private static void Run(Action body) => Speakers.Run(() =>
    {
        // Both playlist groups get the same two tracks, so they differ only in isRandom.
        FrameWorld.AddText("AudioGroupConfig", Config.Replace("TRACKS", Tracks));
        body();
    });

    [Fact]
    public void One_group_replaces_another_and_can_be_paused() => Run(() =>
    {
        AudioGroupSystem.Play("hum");
        Assert.Equal(0.5f, Speakers.Settle());
        Assert.Throws<KeyNotFoundException>(() => AudioGroupSystem.Play("unknown"));
        // Playing the current group again must not stack a second "Hum", which would read 1
        // instead of 0.5.
        AudioGroupSystem.Play("hum");
        Assert.Equal(0.5f, Speakers.Settle());

        AudioGroupSystem.Play("buzz");
        Assert.Equal(-1, Speakers.Settle());
        AudioGroupSystem.Pause(true);
        Assert.Equal(0, Speakers.Settle());
        AudioGroupSystem.Pause(false);
        Assert.Equal(-1, Speakers.Settle());
    });

    [Fact]
    public void Playlists_and_effect_loops_run_as_often_as_configured() => Run(() =>
    {
        List<string> ended = [];
        AudioPlayManager.OnMusicStopCallBack += (name, _, _) => ended.Add(name);
        AudioPlayManager.OnSFXStopCallBack += (name, _) => ended.Add("effect " + name);

        AudioGroupSystem.Play("ordered");
        World.StepSeconds(10);
        AudioGroupSystem.Play("blips");
        // An effect waits at least 1 second and "Blip" lasts half a second, so no effect can have
        // ended by 1.4 seconds and the list holds music alone.
        World.StepSeconds(1.4f);
        Assert.Equal(["Hum", "Blip", "Hum"], ended);
        World.StepSeconds(10);
        Assert.Equal(["effect Blip", "effect Blip"], ended[3..]);

        ended.Clear();
        AudioGroupSystem.Play("shuffled");
        World.StepSeconds(15);
        Assert.InRange(ended.Count, 6, 10);
        // Zip pairs each end with the next one, so a track that follows itself fails.
        Assert.All(ended.Zip(ended[1..]), pair => Assert.NotEqual(pair.First, pair.Second));
    });
}
