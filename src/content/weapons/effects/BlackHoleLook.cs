using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The black hole's template: it tears open, feeds on the ground beneath it and collapses with its last tick.</summary>
public static class BlackHoleLook
{
    private const float Seconds = BlackHole.Ticks * BlackHole.TickSeconds;

    /// <summary>Its last moments, from just before the ninth tick to the tenth, when it is gone.</summary>
    private const float CollapseSeconds = 0.6f;

    private const float Width = 25f;
    private const float TriggerRadius = 1.5f;

    private static readonly Color s_violet = Color.Hex(0xA060FF);

    public static void Build(GameObject root)
    {
        root.layer = Layers.IgnoreRaycast;
        root.AddComponent<BlackHole>();
        root.AddComponent<SphereCollider>(trigger => (trigger.radius, trigger.isTrigger, trigger.hasBody) = (TriggerRadius, true, true));

        var maw = root.AddChild("Maw");
        maw.AddComponent<FaceOutwards>();
        var once = new ParticleStyle { Burst = 1, Duration = 0f, FollowsEmitter = true, Lift = 0.2f };
        var infall = new ParticleStyle
        {
            Duration = Seconds - 1.3f,
            FollowsEmitter = true,
            Spread = (72, 96),
            Radius = (9, 11),
            Speed = -7.6f,
            Lifetime = 1.15f,
            Swirl = 190,
        };

        new EffectStack(maw, EffectStack.AboveThePlanet * 2)
            .Add("Pull", EffectMaterials.Ring, once with
            {
                Loop = true,
                Duration = BlackHole.TickSeconds * 2f,
                Size = Width,
                Lifetime = 0.9f,
                SizeOverLife = new Curve(1, 0.8f, 0.25f),
                Tint = new Gradient(s_violet.WithAlpha(0.5f)),
                ColorOverLife = Fades.InAndOut,
            })
            .Add("Hole", new Material(Shader.Find("black-hole"), BlendMode.Alpha) { mainTexture = EffectTextures.Flow }, once with
            {
                Size = Width,
                Lifetime = Seconds,
                Rotation = (8, 22),
                SizeOverLife = Growth,
                ColorOverLife = Collapse,

                // The shader draws nothing beyond the circle that touches the square's sides.
                Reach = 1f,
            })
            .Add("Rubble", EffectMaterials.Chunks, infall with
            {
                Rate = 26,
                Size = (0.4f, 1.1f),
                SizeOverLife = new Curve(0, 1, 1, 0.7f, 0),
                Spin = (-400, 400),
                ColorOverLife = new Gradient(Color.Hex(0x9A8878), Color.Hex(0xB08878), Color.Hex(0xFFB060)),
            })
            .Add("Streaks", EffectMaterials.Glow, infall with
            {
                Rate = 45,
                Size = (0.2f, 0.4f),
                Facing = ParticleFacing.Streak,
                Stretch = 0.1f,
                Tint = new Gradient(s_violet, Color.Hex(0xFFC890)),
                ColorOverLife = Fades.InAndOut,
            })
            .Add("Birth", EffectMaterials.Flare, once with
            {
                Size = Width,
                Lifetime = 0.3f,
                Tint = new Gradient(Color.Hex(0xD8B8FF)),
                ColorOverLife = Fades.InAndOut,
            });
    }

    /// <summary>
    /// Over the hole's life, its size: it tears open, swells a little as it feeds, and its disc draws in as it collapses.
    /// </summary>
    private static Curve Growth { get; } = new(0, 0.7f, 0.9f, 0.94f, 0.96f, 0.97f, 0.98f, 0.99f, 1, 1, 1, 1, 1, 1.03f, 0.75f, 0.35f);

    /// <summary>
    /// Over the hole's life, what its shader reads from the tint: green is how open it still is, which falls to nothing over
    /// the collapse, and alpha stays whole so that the shadow never lets the ground through.
    /// </summary>
    private static Gradient Collapse { get; } = new((0f, Color.white), (1f - CollapseSeconds / Seconds, Color.white), (1f, new Color(1f, 0f, 1f)));
}
