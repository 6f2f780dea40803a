/*
 * Mixes each hit from short synthesized layers added to the signal that the caller passes in. Add
 * changes that signal in place and also returns it, which is why the calls can be chained or their
 * result dropped. Roar, Crack and Debris make the noisy layers, and InHall comes last in a recipe
 * so that the echo covers all of them. The whole numbers given first to these helpers are noise
 * seeds, and each layer has its own, so that layers in a mix do not repeat the same noise.
 */
using static Craterfall.Content.Curves;
using static Craterfall.Content.Instruments;

namespace Craterfall.Content;

/// <summary>Hits and explosions: a thud for the weight, a roar for the fire, and a layer that says what was hit.</summary>
internal static class ImpactSounds
{
    public static Signal Stone(Signal sound) => sound
        .Add(Thud(130f, 44f, 0.2f), 1f).Add(Roar(11, 1500f, 0.28f), 0.75f).Add(Debris(12, 1100f, 0.4f), 0.3f, at: 0.05f)
        .InHall(0.4f, 1.3f);

    /// <summary>
    /// The second, softer thud follows 0.28 seconds after the first, and the debris starts between
    /// them, which makes the impact seem larger than a single blow.
    /// </summary>
    public static Signal Moon(Signal sound) => sound
        .Add(Thud(95f, 30f, 0.55f), 1f).Add(Roar(21, 1900f, 0.7f), 0.9f).Add(Thud(70f, 36f, 0.35f), 0.5f, at: 0.28f)
        .Add(Debris(22, 700f, 0.9f), 0.3f, at: 0.15f)
        .InHall(0.5f, 2.6f);

    public static Signal Missile(Signal sound) => sound
        .Add(Crack(31), 0.7f).Add(Thud(190f, 52f, 0.15f), 0.9f).Add(Roar(32, 5200f, 0.26f), 1f).Add(Debris(33, 2800f, 0.3f), 0.18f)
        .InHall(0.45f, 1.3f);

    public static Signal Hail(Signal sound) => sound
        .Add(Thud(190f, 72f, 0.08f), 1f).Add(Roar(41, 1800f, 0.12f), 0.7f).Add(Debris(42, 1700f, 0.18f), 0.35f)
        .InHall(0.3f, 0.7f);

    public static Signal Salvo(Signal sound) => sound
        .Add(Crack(51), 0.8f).Add(Thud(240f, 68f, 0.08f), 0.9f).Add(Roar(52, 6000f, 0.14f), 1f)
        .InHall(0.35f, 0.8f);

    public static Signal Plasma(Signal sound) => sound
        .Add(Signal.Saw(0.5f, Settle(1500f, 90f, 0.05f)).LowPass(Settle(5000f, 400f, 0.1f), 3f).Shape(Strike(0.09f)), 0.6f)
        .Add(Thud(170f, 58f, 0.11f), 1f).Add(Roar(61, 3200f, 0.15f), 0.7f)
        .InHall(0.4f, 0.9f);

    public static Signal Shield(Signal sound) => sound
        .Add(Signal.Bell(1f, 233f, 1.41f, Settle(5f, 0.6f, 0.15f)).Shape(Strike(0.2f)), 0.8f)
        .Add(Signal.Noise(0.6f, 71).BandPass(Settle(4200f, 900f, 0.15f), 6f).Shape(Strike(0.1f)), 0.4f)
        .Add(Thud(150f, 80f, 0.07f), 0.7f)
        .InHall(0.5f, 1f);

    /// <summary>
    /// Serves two effects, the player's hit and the lost ship; they differ in the length of the
    /// signal they pass in, not in the layers.
    /// </summary>
    public static Signal Cockpit(Signal sound) => sound
        .Add(Thud(140f, 40f, 0.2f), 1f).Add(Roar(81, 3000f, 0.22f), 0.8f).Add(Crack(82), 0.7f)
        .Add(Signal.Crackle(1f, 83, Settle(260f, 4f, 0.14f)).BandPass(Steady(5200f), 40f).Shape(Strike(0.35f)), 0.4f, at: 0.02f)
        .InHall(0.3f, 0.9f);

    public static Signal Fighter(Signal sound) => sound
        .Add(Thud(220f, 62f, 0.07f), 0.9f).Add(Roar(91, 4200f, 0.12f), 1f)
        .Add(Signal.Bell(0.5f, 410f, 2.76f, Settle(3f, 0f, 0.05f)).Shape(Strike(0.06f)), 0.25f)
        .InHall(0.3f, 0.6f);

    /// <summary>
    /// Four small bursts at uneven intervals, then the moon's explosion as the finish.
    /// </summary>
    public static Signal ChainReaction(Signal sound)
    {
        foreach (var (index, at) in new[] { 0f, 0.17f, 0.38f, 0.52f }.Index())
        {
            // The thuds sink with each burst, from 200 through 180 and 160 to 140, while the seeds
            // run from 100 to 103.
            sound.Add(Roar(100 + index, 4500f, 0.13f), 0.6f, at).Add(Thud(200f - index * 20f, 60f, 0.08f), 0.5f, at);
        }

        // Moon gets a signal of its own, because it places its layers from time zero and echoes
        // all that it is given; this way it can start late and leaves the bursts dry. 0.7 + 2.9
        // gives the 3.6 seconds of SfxBossDown.
        return sound.Add(Moon(new Signal(2.9f)), 1f, at: 0.7f);
    }

    /// <summary>Noise that darkens as it dies.</summary>
    private static Signal Roar(int seed, float brightness, float decay) =>
        Signal.Noise(decay * 6f, seed).LowPass(Settle(brightness, 130f, decay * 0.6f)).Drive(4f).Shape(Strike(decay, 0.004f)).FadeOut(decay);

    private static Signal Crack(int seed) => Signal.Noise(0.1f, seed).HighPass(Steady(1400f)).Shape(Strike(0.012f, 0.0005f));

    /// <summary>
    /// The crackle thins out from 320 to 12 while it fades. Everything scales with decay: 0.4 gives
    /// 2 seconds of crackle, faded out over the last 0.4.
    /// </summary>
    private static Signal Debris(int seed, float hertz, float decay) =>
        Signal.Crackle(decay * 5f, seed, Settle(320f, 12f, decay)).BandPass(Steady(hertz), 3f).Shape(Strike(decay * 1.3f, 0.03f)).FadeOut(decay);
}
