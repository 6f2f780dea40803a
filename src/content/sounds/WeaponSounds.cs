/*
 * Synthesizes launches, flights, engines, shields and shots as layers on the signal passed in,
 * except Beam, which makes its own signal because it has to loop without a seam. Turbine gives the
 * engine-like sounds their body: two saws, the second 1.3 percent higher, so that they beat. Most
 * layers have fixed lengths close to those of the registered effects, so a longer effect needs
 * longer layers too.
 */
using static Craterfall.Content.Curves;
using static Craterfall.Content.Instruments;

namespace Craterfall.Content;

/// <summary>What weapons and engines sound like before anything is hit.</summary>
internal static class WeaponSounds
{
    public const float BeamSeconds = 2f;

    /// <summary>Every pitch and wobble fits the loop a whole number of times, and the second pass, with the filters settled, is kept.</summary>
    public static Signal Beam()
    {
        // In a loop of 2 seconds the saws make 164, 167 and 329 whole cycles and the wobbles 6 and
        // 18. A pitch of 82.3 would make 164.6 and click at the seam.
        const float twice = BeamSeconds * 2f;
        // Random crackle does not repeat by itself, so one loop's length is made here and laid
        // down twice below, giving the second pass the same crackle as the first.
        var sizzle = Signal.Crackle(BeamSeconds, 7, Steady(500f));
        var hum = new Signal(twice)
            .Add(Signal.Saw(twice, Steady(82f)), 1f).Add(Signal.Saw(twice, Steady(83.5f)), 0.8f).Add(Signal.Saw(twice, Steady(164.5f)), 0.4f)
            .LowPass(Wobble(760f, 260f, 3f), 2.2f)
            .Add(Signal.Sine(twice, Wobble(656f, 7f, 9f)), 0.16f)
            .Add(new Signal(twice).Add(sizzle, 1f).Add(sizzle, 1f, at: BeamSeconds).BandPass(Steady(3600f), 1.5f), 0.45f);

        var loop = new Signal(BeamSeconds);
        // Skips the first pass and copies the second. The hum must be exactly twice the loop:
        // CopyTo throws if the rest is longer than the target.
        hum.Samples.AsSpan(loop.Samples.Length).CopyTo(loop.Samples);
        return loop;
    }

    public static Signal Launch(Signal sound) => sound
        .Add(Thud(210f, 90f, 0.04f), 0.7f)
        .Add(Signal.Noise(1.2f, 1).BandPass(Sweep(2600f, 520f, 1.1f), 1.3f).Shape(Strike(0.36f, 0.05f)), 1f)
        .Add(Signal.Crackle(1.2f, 2, Steady(900f)).LowPass(Steady(900f)).Shape(Strike(0.4f, 0.03f)), 0.5f);

    /// <summary>
    /// The last argument of Swell equals the length of the layer it shapes, here 1.2, as in the
    /// other recipes; change the two together.
    /// </summary>
    public static Signal Fall(Signal sound) => sound
        .Add(Signal.Noise(1.2f, 3).BandPass(Sweep(1100f, 240f, 1.2f), 2.5f).Shape(Swell(0.3f, 0.8f, 1.2f)), 1f)
        .Add(Signal.Noise(1.2f, 4).LowPass(Steady(130f)).Shape(Swell(0.4f, 0.7f, 1.2f)), 0.7f);

    /// <summary>
    /// Pitch and filter both sink quickly and then level out, from 330 towards 62 hertz, as of an
    /// engine slowing down.
    /// </summary>
    public static Signal ShipArrival(Signal sound) => sound
        .Add(Turbine(2f, Settle(330f, 62f, 0.45f), Settle(2600f, 320f, 0.6f)).Shape(Swell(0.25f, 1f, 2f)), 1f)
        .Add(Signal.Noise(2f, 5).BandPass(Settle(3200f, 500f, 0.5f)).Shape(Swell(0.2f, 1.5f, 2f)), 0.45f)
        .InHall(0.4f, 1.2f);

    public static Signal BlackHole(Signal sound)
    {
        // Shared by the turbine and the noise, so that both rise and fade as one.
        var presence = Swell(0.6f, 1.4f, 4.4f);
        // The noise filter swings between 240 and 1000 hertz, and ever faster: the phase t * (5 +
        // 2.2t) moves at 5 + 4.4t radians a second, so from about 0.8 swings a second at the start
        // to 3.9 at the end.
        return sound
            .Add(Thud(160f, 32f, 0.3f), 0.8f)
            .Add(Turbine(4.4f, Sweep(58f, 33f, 4.4f), Wobble(220f, 110f, 2.3f)).Shape(presence), 1f)
            .Add(Signal.Noise(4.4f, 6).BandPass(t => 620f + 380f * MathF.Sin(t * (5f + t * 2.2f)), 7f).Shape(presence), 0.4f)
            .InHall(0.6f, 2.2f);
    }

    /// <summary>Winds up for half of the jump, and comes down in the other.</summary>
    public static Signal Warp(Signal sound) => sound
        .Add(Turbine(1.55f, Sweep(55f, 520f, 1.5f), Sweep(250f, 5000f, 1.5f)).Shape(Swell(1.2f, 0.15f, 1.55f)), 0.7f)
        .Add(Signal.Noise(1.6f, 7).BandPass(Sweep(200f, 5200f, 1.5f)).Shape(Swell(1.4f, 0.2f, 1.6f)), 0.7f)
        .Add(Thud(150f, 36f, 0.28f), 1f, at: 1.4f)
        .Add(Signal.Noise(1.9f, 8).BandPass(Sweep(4800f, 180f, 1.5f)).Shape(Strike(0.45f, 0.02f)), 0.7f, at: 1.4f)
        .Add(Chime(86, 0.35f), 0.15f, at: 1.42f)
        .InHall(0.6f, 1.8f);

    /// <summary>
    /// The pitch climbs from 70 towards 220 hertz while the filter opens, so the shield is heard to
    /// charge.
    /// </summary>
    public static Signal ShieldUp(Signal sound) => sound
        .Add(Turbine(1.3f, Settle(70f, 220f, 0.3f), Sweep(300f, 2400f, 0.8f)).Shape(Swell(0.5f, 0.7f, 1.3f)), 0.8f)
        .Add(Signal.Bell(1.3f, 880f, 1.5f, Wobble(1f, 0.8f, 11f)).Shape(Swell(0.7f, 0.6f, 1.3f)), 0.3f)
        .InHall(0.6f, 1.2f);

    /// <summary>
    /// The turbine is shaped twice and the curves multiply: a flutter between 0.2 and 1, 24 times a
    /// second, inside the overall decay.
    /// </summary>
    public static Signal Emp(Signal sound) => sound
        .Add(Thud(260f, 38f, 0.22f), 1f)
        .Add(Turbine(1.7f, Sweep(900f, 40f, 1.4f), Sweep(6000f, 300f, 1.4f)).Shape(Wobble(0.6f, 0.4f, 24f)).Shape(Strike(0.55f)), 0.7f)
        .Add(Signal.Crackle(1.7f, 9, Settle(700f, 20f, 0.4f)).HighPass(Steady(2500f)).Shape(Strike(0.6f)), 0.4f)
        .InHall(0.5f, 1.3f);

    /// <summary>
    /// The saw follows the sine at half its pitch, 950 to 190 against 1900 to 380, so the two stay
    /// an octave apart all through the drop.
    /// </summary>
    public static Signal PlayerShot(Signal sound) => sound
        .Add(Signal.Sine(0.18f, Settle(1900f, 380f, 0.03f)).Shape(Strike(0.04f)), 1f)
        .Add(Signal.Saw(0.18f, Settle(950f, 190f, 0.03f)).LowPass(Steady(2400f)).Shape(Strike(0.028f)), 0.45f);

    public static Signal EnemyShot(Signal sound) => sound
        .Add(Turbine(0.26f, Settle(520f, 130f, 0.06f), Settle(2200f, 400f, 0.07f)).Shape(Strike(0.06f, 0.006f)), 1f);

    /// <summary>Two saws that beat against each other, through a ringing filter.</summary>
    private static Signal Turbine(float seconds, SoundCurve hertz, SoundCurve cutOff) =>
        Signal.Saw(seconds, hertz).Add(Signal.Saw(seconds, t => hertz(t) * 1.013f), 0.9f).LowPass(cutOff, 2.5f);
}
