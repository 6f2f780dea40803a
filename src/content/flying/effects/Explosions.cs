/*
 * Holds the flight's effects as shared templates, each a stack of particle layers on one scaled
 * object. Strike makes the small hits and Burst the explosions; both vary a few base styles and
 * take their colours from a Blaze. The boss's effect puts a chain of small blasts before the same
 * Burst. Auras and beacons work differently: they loop, and are added straight to a living object
 * through Pulse.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The particle effects of a flight. They spread in the plane of the screen, and are over within two seconds.</summary>
internal static class Explosions
{
    /// <summary>
    /// Fast at first, then settling: the third of the six values is already 0.72 of the full size.
    /// </summary>
    private static readonly Curve s_swell = new(0.1f, 0.5f, 0.72f, 0.86f, 0.95f, 1f);
    /// <summary>
    /// The base of the other styles, which replace only what they name. It must stay above them,
    /// because static fields are initialised in the order of the text and a copy made earlier would
    /// start from an unset value.
    /// </summary>
    private static readonly ParticleStyle s_once = new() { Duration = 0f, Burst = 1, Spread = 90, ColorOverLife = Fades.Out };
    /// <summary>
    /// Burst stretches this to 0.4 seconds for its Light layer, and ChainReaction gives it a
    /// duration and a rate.
    /// </summary>
    private static readonly ParticleStyle s_flash = s_once with { Lifetime = 0.18f, ColorOverLife = Fades.Quickly };
    private static readonly ParticleStyle s_ring = s_once with { Size = 3f, Lifetime = 0.45f, SizeOverLife = s_swell };

    /// <summary>
    /// Pairs are ranges from low to high. Strike shortens the lifetime and both users set their own
    /// burst and tint, so a change to speed or drag here shows in hits and explosions alike.
    /// </summary>
    private static readonly ParticleStyle s_sparks = s_once with
    {
        Speed = (3, 9),
        Drag = 3.2f,
        Lifetime = (0.25f, 0.65f),
        Size = (0.08f, 0.16f),
        Facing = ParticleFacing.Streak,
        Stretch = 0.14f,
        ColorOverLife = Fades.Late,
    };

    /// <summary>
    /// Carries no billow of its own: the material is chosen where the layer is added, from the
    /// blaze in Burst and always Fire in ChainReaction.
    /// </summary>
    private static readonly ParticleStyle s_fire = s_once with
    {
        Radius = (0, 0.25f),
        Speed = (0.5f, 2.4f),
        Drag = 3.5f,
        Lifetime = (0.45f, 0.75f),
        Size = (0.85f, 1.25f),
        Spin = (-70, 70),
        SizeOverLife = new Curve(0.5f, 0.95f, 1.1f, 1.2f, 1.25f),
        Tint = new Gradient(Color.white.WithAlpha(0.7f), Color.white, Color.white),
    };

    /// <summary>
    /// Built once, when the class is initialised, and handed out as the same object afterwards, so
    /// changing it at run time would change it for all its users.
    /// </summary>
    public static GameObject Hit { get; } = Effect(1f, layers => Strike(layers, Blaze.Atomic));

    public static GameObject ShipHit { get; } = Effect(1.9f, layers => Strike(layers, Blaze.Crimson));

    /// <summary>
    /// Light, Heavy and ShipLost have the same six layers and differ only in scale and blaze.
    /// </summary>
    public static GameObject Light { get; } = Effect(1f, layers => Burst(layers, Blaze.Fire));

    public static GameObject Heavy { get; } = Effect(1.8f, layers => Burst(layers, Blaze.Atomic));

    public static GameObject ShipLost { get; } = Effect(1.9f, layers => Burst(layers, Blaze.Comet));

    /// <summary>
    /// ChainReaction returns the stack that it was given, so its layers are added first and Burst's
    /// follow on the same object. The chain throws 8 blasts at once and, at 50 a second for 0.4
    /// seconds, about 20 more.
    /// </summary>
    public static GameObject Boss { get; } = Effect(3.6f, layers => Burst(ChainReaction(layers), Blaze.Atomic));

    /// <summary>The glow of a repaired ship. It starts hidden.</summary>
    public static GameObject AddAura(GameObject ship)
    {
        GameObject aura = ship.AddChild("Aura");
        // Fleet hands this object to the ship, which has to activate it for the glow to be seen.
        aura.SetActive(false);
        // Pulse returns its stack, so the motes join the ring on the same object.
        Pulse(aura, Theme.Good, size: 2.6f).Add("Motes", EffectMaterials.Flare, new ParticleStyle
        {
            Loop = true,
            Rate = 14,
            Spread = 90,
            Radius = (0.3f, 0.8f),
            Acceleration = Vector3.down * 5,
            Lifetime = 0.6f,
            Size = (0.2f, 0.4f),
            Tint = new Gradient(Theme.Good),
            ColorOverLife = Fades.InAndOut,
        });
        return aura;
    }

    /// <summary>Rings of light that draw the eye to a pickup or to the boss's core.</summary>
    public static void AddBeacon(GameObject owner, Color color) => Pulse(owner, color, size: 2.1f);

    /// <summary>
    /// At 1.6 rings a second that live for one second each, a new ring starts before the last has
    /// faded, so the pulse has no gap.
    /// </summary>
    private static EffectStack Pulse(GameObject owner, Color color, float size) => new EffectStack(owner, FlightOrder.Effects)
        .Add("Pulse", EffectMaterials.Ring, new ParticleStyle
        {
            Loop = true,
            FollowsEmitter = true,
            Rate = 1.6f,
            Lifetime = 1f,
            Size = size,
            SizeOverLife = new Curve(0.45f, 0.8f, 1f),
            Tint = new Gradient(color.WithAlpha(0.8f)),
            ColorOverLife = Fades.InAndOut,
        });

    /// <summary>
    /// The size becomes the scale of the whole object and not a setting of each layer, which lets
    /// one recipe serve effects from 1 to 3.6.
    /// </summary>
    private static GameObject Effect(float size, Action<EffectStack> build) => Template.Build(() =>
    {
        var effect = new GameObject("Effect") { transform = { localScale = Vector3.one * size } };
        build(new EffectStack(effect, FlightOrder.Effects));
        return effect;
    });

    /// <summary>
    /// No ring, debris or fire: 6 sparks where an explosion has 20, gone within 0.35 seconds, so
    /// that frequent hits stay slight.
    /// </summary>
    private static void Strike(EffectStack layers, Blaze blaze) => layers
        .Add("Sparks", EffectMaterials.Glow, s_sparks with { Burst = 6, Lifetime = (0.15f, 0.35f), Tint = blaze.Sparks })
        .Add("Flash", EffectMaterials.Flare, s_once with { Size = 1.1f, Lifetime = 0.14f, Tint = blaze.Sparks });

    /// <summary>Small blasts that go off all over a large hull.</summary>
    private static EffectStack ChainReaction(EffectStack layers) => layers
        .Add("Chain", Blaze.Fire.Billow, s_fire with
        {
            Burst = 8,
            Duration = 0.4f,
            Rate = 50,
            Radius = (0.3f, 0.95f),
            Speed = 0.3f,
            Size = (0.4f, 0.75f),
            Lifetime = 0.55f,
        })
        .Add("Flashes", EffectMaterials.Flare, s_flash with { Duration = 0.6f, Rate = 22, Radius = (0.2f, 1f), Size = (0.6f, 1.1f) });

    /// <summary>
    /// The debris lives longest, up to 0.95 seconds, cooling from the blaze's light to one fixed
    /// colour by half its life and shrinking to nothing at the end.
    /// </summary>
    private static void Burst(EffectStack layers, Blaze blaze) => layers
        .Add("Ring", EffectMaterials.Ring, s_ring with { Tint = new Gradient(blaze.Light) })
        .Add("Debris", EffectMaterials.Shards, s_once with
        {
            Burst = 9,
            Speed = (1.5f, 4.5f),
            Drag = 1.6f,
            Lifetime = (0.6f, 0.95f),
            Size = (0.12f, 0.3f),
            Spin = (-500, 500),
            SizeOverLife = new Curve(1, 1, 0.8f, 0),
            ColorOverLife = new Gradient((0f, blaze.Light), (0.5f, Color.Hex(0x8F86A6))),
        })
        .Add("Fire", blaze.Billow, s_fire with { Burst = 9 })
        .Add("Sparks", EffectMaterials.Glow, s_sparks with { Burst = 20, Tint = blaze.Sparks })
        .Add("Light", EffectMaterials.Glow, s_flash with { Size = 3.4f, Lifetime = 0.4f, Tint = new Gradient(blaze.Light) })
        .Add("Flash", EffectMaterials.Flare, s_flash with { Size = 2.6f });
}
