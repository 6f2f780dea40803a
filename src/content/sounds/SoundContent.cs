/*
 * Registers the game's sounds under "Sounds/" and a name, each with a function that makes the
 * clip. Music passes stereo samples on as rendered, while Effect gives a recipe an empty signal of
 * the stated length and then cleans, fades and levels the result. Clip looks a sound up by the
 * same prefix, so the two must agree. Register has to run before the first lookup.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Every sound of the game: its name, its length, how loud it peaks, and its recipe.</summary>
public static class SoundContent
{
    public static void Register()
    {
        Music("BGM", CalmMusic.Seconds, CalmMusic.Render);
        Music("FlightMusic", BattleMusic.Seconds, BattleMusic.Render);
        // Does not go through Effect, whose closing fade would leave a dip at each turn of the
        // loop; the beam is only levelled.
        Resources.Register("Sounds/Laser", () => new AudioClip(WeaponSounds.BeamSeconds, () => AtPeak(WeaponSounds.Beam(), 0.35f)));

        Effect("Button", 0.16f, 0.3f, InterfaceSounds.Click);
        Effect("SfxPickup", 0.7f, 0.4f, InterfaceSounds.Pickup);
        Effect("SfxGift", 1.6f, 0.45f, InterfaceSounds.Gift);
        Effect("SfxResult", 2.4f, 0.5f, InterfaceSounds.Fanfare);

        Effect("SfxStoneHit", 1.7f, 0.7f, ImpactSounds.Stone);
        Effect("SfxMoonHit", 3.6f, 0.85f, ImpactSounds.Moon);
        Effect("SfxMissileHit", 1.6f, 0.7f, ImpactSounds.Missile);
        Effect("SfxHailHit", 0.9f, 0.45f, ImpactSounds.Hail);
        Effect("SfxSalvoHit", 1f, 0.45f, ImpactSounds.Salvo);
        Effect("SfxShipHit", 1f, 0.45f, ImpactSounds.Plasma);
        Effect("SfxShieldHit", 1.1f, 0.45f, ImpactSounds.Shield);
        Effect("SfxPlayerHit", 1.3f, 0.7f, ImpactSounds.Cockpit);
        Effect("SfxEnemyDown", 0.8f, 0.45f, ImpactSounds.Fighter);
        // The same recipe as SfxPlayerHit with half a second more, so the closing fade begins at
        // 1.35 seconds instead of 0.975.
        Effect("SfxShipLost", 1.8f, 0.7f, ImpactSounds.Cockpit);
        Effect("SfxBossDown", 3.6f, 0.8f, ImpactSounds.ChainReaction);

        Effect("SfxMissileLaunch", 1.2f, 0.3f, WeaponSounds.Launch);
        Effect("SfxStoneFall", 1.2f, 0.28f, WeaponSounds.Fall);
        Effect("SfxShipArrive", 2f, 0.4f, WeaponSounds.ShipArrival);
        Effect("SfxBlackHole", 4.5f, 0.6f, WeaponSounds.BlackHole);
        Effect("SfxWarp", 3.4f, 0.55f, WeaponSounds.Warp);
        Effect("SfxShieldUp", 1.6f, 0.4f, WeaponSounds.ShieldUp);
        Effect("SfxEmp", 1.8f, 0.55f, WeaponSounds.Emp);
        Effect("SfxPlayerShot", 0.18f, 0.13f, WeaponSounds.PlayerShot);
        Effect("SfxEnemyShot", 0.26f, 0.12f, WeaponSounds.EnemyShot);
    }

    /// <summary>For content that holds a sound itself rather than asking for it by name.</summary>
    public static AudioClip Clip(string name) => Resources.Require<AudioClip>("Sounds/" + name);

    /// <summary>
    /// Two channels, because both scores return their samples interleaved.
    /// </summary>
    private static void Music(string name, float seconds, Func<float[]> render) =>
        Resources.Register("Sounds/" + name, () => new AudioClip(seconds, render, channels: 2));

    /// <summary>
    /// The high-pass removes rumble below about 24 hertz, and the fade takes the last quarter, so
    /// 0.04 of the button's 0.16 seconds. Levelling comes last, since filter and fade both change
    /// the peak.
    /// </summary>
    private static void Effect(string name, float seconds, float peak, Func<Signal, Signal> recipe) => Resources.Register("Sounds/" + name,
        () => new AudioClip(seconds, () => AtPeak(recipe(new Signal(seconds)).HighPass(Curves.Steady(24f)).FadeOut(seconds * 0.25f), peak)));

    /// <summary>
    /// A signal that peaks at 2 is multiplied by 0.25 to reach 0.5. The recipe must have put some
    /// sound in, as its peak is the divisor.
    /// </summary>
    private static float[] AtPeak(Signal signal, float peak) => signal.Scale(peak / signal.Peak()).Samples;
}
