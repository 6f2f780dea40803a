using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Tests.FrameTests;

/// <summary>Listens to the mixer frame by frame. The test clips hold one constant level, so a sample tells the volume.</summary>
internal static class Speakers
{
    /// <summary>The level of "Hum". "Buzz" is its negative, and "Blip" is like it but half a second short.</summary>
    public const float Level = 0.25f;

    private const int FramesPerSecond = 30;

    public static void Run(Action body) => Run(isConnected: true, body);

    public static void Run(bool isConnected, Action body) => World.Run(() =>
    {
        AddClip("Hum", 2, Level);
        AddClip("Buzz", 2, -Level);
        AddClip("Blip", 0.5f, Level);
        FrameWorld.StartResources();
        AudioMixer.isConnected = isConnected;
        GameDataManager.IsSoundOpen = true;
        AudioPlayManager.Init();
        body();
    });

    /// <summary>Steps the world and gives the level at the end of each frame, where 1 is "Hum" at full volume.</summary>
    public static float[] Listen(int frames) => Listen(frames, () => World.Step());

    /// <summary>The same on a host whose frames each take that many real seconds.</summary>
    public static float[] Listen(int frames, float frameSeconds) => Listen(frames, new HeadlessHost(frameSeconds).RunFrame);

    private static float[] Listen(int frames, Action step)
    {
        float[] block = new float[AudioMixer.SampleRate / FramesPerSecond * AudioMixer.Channels];
        float[] levels = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            step();
            AudioMixer.Mix(block);
            levels[i] = MathF.Round(block[^1] / Level, 2);
        }

        return levels;
    }

    /// <summary>The level once every default fade is over.</summary>
    public static float Settle() => Listen(FramesPerSecond)[^1];

    private static void AddClip(string name, float seconds, float level) =>
        Resources.Register(name, () => new AudioClip(seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * AudioMixer.SampleRate))]));
}
