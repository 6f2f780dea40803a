using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Builds a hit effect from the parts of an explosion, in the order they are drawn. It recycles itself.</summary>
public sealed class Blast
{
    // The effect is placed two units above the ground.
    private const float DropToGround = 1.4f;

    private static readonly Curve s_swell = new(0.05f, 0.45f, 0.68f, 0.83f, 0.93f, 1f);
    private static readonly Curve s_billow = new(0.4f, 0.9f, 1.1f, 1.2f);
    private static readonly ParticleStyle s_once = new() { Duration = 0f, Burst = 1, ColorOverLife = Fades.Out };

    // Some billows are born cooler than others, which gives a fireball its dark folds.
    private static readonly Gradient s_unevenHeat = new(Color.white.WithAlpha(0.42f), Color.white.WithAlpha(0.85f), Color.white);

    private readonly EffectStack _layers;
    private readonly Blaze _blaze;

    /// <param name="root">The template; its up axis points away from the ground.</param>
    /// <param name="blaze">The colours of its fire.</param>
    /// <param name="size">Scales every length; at 1 the fireball is about six units across.</param>
    public Blast(GameObject root, Blaze blaze, float size)
    {
        root.AddComponent<TimeToRecycleSelf>();
        var ground = root.AddChild("Ground").transform;
        ground.localPosition = Vector3.down * DropToGround;
        ground.localRotation = Quaternion.Euler(-90f, 0f, 0f);
        ground.localScale = Vector3.one * size;
        _layers = new EffectStack(ground.gameObject);
        _blaze = blaze;
    }

    /// <summary>A wall of dust that rolls out along the ground.</summary>
    public Blast DustWall(Color color, int count) => Add("Dust", EffectMaterials.Smoke, s_once with
    {
        Burst = count,
        Spread = (94, 102),
        Radius = 1.2f,
        Speed = (7.5f, 9),
        Drag = 2.2f,
        Lifetime = (1.4f, 2.1f),
        Size = (2.2f, 3),
        SizeOverLife = s_billow,
        Spin = (-30, 30),
        Tint = new Gradient(color),
        Lift = 0.5f,
    });

    public Blast ShockRing(float width, float seconds, float delay = 0f, Color? color = null) => Add("Ring", EffectMaterials.Ring, s_once with
    {
        Delay = delay,
        Facing = ParticleFacing.Emitter,
        Size = width,
        Lifetime = seconds,
        SizeOverLife = s_swell,
        Tint = new Gradient(color ?? _blaze.Light),
        ColorOverLife = Fades.Late,
    });

    public Blast Fireball(int count, float seconds) => Add("Fireball", _blaze.Billow, s_once with
    {
        Burst = count,
        Spread = (10, 90),
        Radius = (0.2f, 0.8f),
        Speed = (3, 9),
        Drag = 3.6f,
        Acceleration = Vector3.forward * 1.2f,
        Lifetime = (seconds * 0.65f, seconds),
        Size = (3, 4.2f),
        SizeOverLife = new Curve(0.4f, 0.9f, 1.05f, 1.15f, 1.2f, 1.25f),
        Tint = s_unevenHeat,
        Spin = (-45, 45),
        Lift = 0.35f,
    });

    /// <summary>A stem of fire under a cap that rolls outwards as it climbs.</summary>
    public Blast Mushroom(float seconds)
    {
        var cloud = s_once with { Drag = 1.5f, Lifetime = (seconds * 0.8f, seconds), SizeOverLife = s_billow, Lift = 0.3f };
        var cap = cloud with { Tint = s_unevenHeat, Spin = (-35, 35) };
        Add("Stem", _blaze.Billow, cloud with { Burst = 6, Spread = (0, 5), Speed = (1, 8), Size = (1.9f, 2.3f) });
        Add("Cap", _blaze.Billow, cap with { Burst = 15, Spread = (25, 30), Speed = (9.5f, 10.5f), Size = (3, 3.6f) });
        return Add("Crown", _blaze.Billow, cloud with { Burst = 3, Spread = (0, 10), Speed = 11, Size = 4.4f });
    }

    /// <summary>Small bursts that go off one after another round the first.</summary>
    public Blast Cluster(int count) => Add("Cluster", EffectMaterials.Flare, s_once with
    {
        Burst = 0,
        Delay = 0.12f,
        Duration = 0.5f,
        Rate = count * 2,
        Spread = (60, 90),
        Radius = (2, 4.2f),
        Lifetime = 0.28f,
        Size = (3.5f, 5.5f),
        Tint = _blaze.Sparks,
        Lift = 0.3f,
    });

    public Blast Debris(Material material, Color color, int count, float size) => Add("Debris", material, s_once with
    {
        Burst = count,
        Spread = (20, 85),
        Radius = 1,
        Speed = (4, 13),
        Drag = 1.1f,
        Lifetime = (1.2f, 2.6f),
        Size = (size * 0.35f, size),
        SizeOverLife = new Curve(1, 1, 1, 0.8f, 0),
        Spin = (-320, 320),
        Tint = new Gradient(color, Color.Lerp(color, Color.white, 0.35f)),
        ColorOverLife = new Gradient((0f, _blaze.Light * 1.6f), (0.3f, Color.white)),
    });

    public Blast Sparks(int count) => Add("Sparks", EffectMaterials.Glow, s_once with
    {
        Burst = count,
        Spread = (25, 90),
        Radius = 0.8f,
        Speed = (9, 24),
        Drag = 2.6f,
        Lifetime = (0.45f, 1.1f),
        Size = (0.22f, 0.42f),
        Facing = ParticleFacing.Streak,
        Stretch = 0.2f,
        Tint = _blaze.Sparks,
        ColorOverLife = Fades.Late,
    });

    public Blast Flash(float width, float seconds)
    {
        var flash = s_once with { Size = width, Lifetime = seconds, ColorOverLife = Fades.Quickly, Lift = 0.25f, Rotation = (-12, 12) };
        Add("Light", EffectMaterials.Glow, flash with { Size = width * 0.85f, Lifetime = seconds * 2f, Tint = new Gradient(_blaze.Light) });
        return Add("Flash", EffectMaterials.Flare, flash);
    }

    private Blast Add(string name, Material material, ParticleStyle style)
    {
        _layers.Add(name, material, style);
        return this;
    }
}
