/*
 * Builds the wake templates, and names those that StagedFlight fetches from the pool by wakeName.
 * While the projectile flies, StagedFlight moves the wake to the body's tail, scales it with the
 * body and turns it against the travel. When the flight is disabled, Wake stops the emission and
 * returns the object to the pool 2 seconds later, so a particle must live no longer than that; the
 * longest here, rocket smoke, lasts 1.9.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What each projectile leaves behind it. A wake's forward axis points back along the flight.</summary>
public static class Wakes
{
    public const string Meteor = "WakeMeteor";
    public const string Comet = "WakeComet";
    public const string MoonDust = "WakeMoon";
    public const string Rocket = "WakeRocket";
    public const string Cinders = "WakeCinders";

    private static readonly ParticleStyle s_stream = new() { Loop = true, Spread = (0, 35), ColorOverLife = Fades.Out };

    /// <summary>
    /// Must stay below s_stream, because static fields are initialised in textual order. Angles
    /// past 90 degrees send some sparks slightly forwards.
    /// </summary>
    private static readonly ParticleStyle s_sparks = s_stream with
    {
        Rate = 30,
        Spread = (30, 100),
        Radius = 0.8f,
        Speed = (1, 3.5f),
        Lifetime = (0.4f, 1.1f),
        Size = (0.2f, 0.5f),
    };

    /// <summary>
    /// The fade inherited from s_stream lowers alpha, which Billow reads as heat, so the fire cools
    /// as it ages.
    /// </summary>
    public static void BuildMeteor(GameObject root) => Stream(root)
        .Add("Fire", Blaze.Fire.Billow, s_stream with
        {
            Rate = 40,
            Radius = (0, 0.6f),
            Speed = (0, 1.5f),
            Lifetime = (1, 1.6f),
            Size = (3.2f, 4.2f),
            SizeOverLife = new Curve(1, 0.8f, 0.6f, 0.55f),
            Spin = (-90, 90),
        })
        .Add("Sparks", EffectMaterials.Glow, s_sparks with { Tint = Blaze.Fire.Sparks });

    public static void BuildComet(GameObject root) => Stream(root)
        .Add("Tail", EffectMaterials.Glow, s_stream with
        {
            Rate = 45,
            Lifetime = (0.9f, 1.3f),
            Size = (2.2f, 2.8f),
            SizeOverLife = new Curve(1, 0.7f, 0.45f, 0.2f),
            ColorOverLife = new Gradient(Color.Hex(0x60F0D8, 0.5f), Color.Hex(0x10B0B0, 0.45f), Color.Hex(0x1070E0, 0f)),
        })
        .Add("Glitter", EffectMaterials.Flare, s_sparks with { Rate = 12, Size = (0.6f, 1.3f), Tint = Blaze.Comet.Sparks });

    /// <summary>
    /// The moon sets no tail, so this wake sits at its centre. Rubble therefore starts 4.4 out,
    /// just inside the moon's radius of 4.6, and leaves sideways.
    /// </summary>
    public static void BuildMoonDust(GameObject root) => Stream(root)
        .Add("Dust", EffectMaterials.Smoke, s_stream with
        {
            Rate = 12,
            Spread = (70, 100),
            Radius = 3.4f,
            Speed = (0.3f, 1),
            Lifetime = (0.8f, 1.3f),
            Size = (2.5f, 3.8f),
            Tint = new Gradient(Color.Hex(0xB9C2D6, 0.3f)),
            ColorOverLife = Fades.InAndOut,
        })
        .Add("Rubble", EffectMaterials.Chunks, s_stream with
        {
            Rate = 16,
            Spread = (60, 100),
            Radius = 4.4f,
            Speed = (0.5f, 2),
            Lifetime = (0.8f, 1.6f),
            Size = (0.25f, 0.8f),
            Spin = (-200, 200),
            SizeOverLife = new Curve(1, 1, 0),
            ColorOverLife = Gradient.White,
        });

    /// <summary>
    /// Smoke is born clear and is thickest at 8% of its life, 0.10 to 0.15 seconds on, by when the
    /// rocket has moved ahead.
    /// </summary>
    public static void BuildRocket(GameObject root) => Stream(root)
        .Add("Smoke", EffectMaterials.Smoke, s_stream with
        {
            Rate = 42,
            Speed = (0.5f, 1.5f),
            Lifetime = (1.3f, 1.9f),
            Size = (1.3f, 1.8f),
            SizeOverLife = new Curve(0.3f, 0.8f, 1.1f, 1.3f),
            Spin = (-50, 50),
            ColorOverLife = new Gradient((0f, Color.Hex(0xFFC070, 0f)), (0.08f, Color.Hex(0xFFD9A8, 0.7f)),
                (0.25f, Color.Hex(0xE4E6EE, 0.6f)), (1f, Color.Hex(0x8A90A4, 0f))),
        });

    public static void BuildCinders(GameObject root) => Stream(root)
        .Add("Sparks", EffectMaterials.Glow, s_sparks with { Rate = 24, Radius = 0.1f, Speed = (0.5f, 2), Tint = Blaze.Crimson.Sparks });

    /// <summary>
    /// The first two layers get orders 10 and 11, under the rocks that Projectiles draws at 12; a
    /// third would tie with them.
    /// </summary>
    internal static EffectStack Stream(GameObject root)
    {
        // StagedFlight requires this component on the wake when a flight ends.
        root.AddComponent<Wake>();
        return new EffectStack(root);
    }
}
