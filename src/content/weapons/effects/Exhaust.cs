using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The flame of an engine that pushes along its owner's forward axis.</summary>
public static class Exhaust
{
    public static void Add(GameObject owner, Vector3 nozzle, Color color, float width)
    {
        var engine = owner.AddChild("Engine");
        engine.transform.localPosition = nozzle;
        engine.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
        new EffectStack(engine)
            .Add("Glow", EffectMaterials.Glow, Glow(color.WithAlpha(0.5f), width * 2.6f))
            .Add("Jet", EffectMaterials.Glow, new ParticleStyle
            {
                Loop = true,
                FollowsEmitter = true,
                Rate = 60,
                Spread = (0, 4),
                Speed = width * 20f,
                Lifetime = 0.14f,
                Size = width * 1.3f,
                SizeOverLife = new Curve(1, 0.85f, 0.3f),
                ColorOverLife = new Gradient(Color.white, color, color.WithAlpha(0f)),
            });
    }

    /// <summary>
    /// A steady light that flickers a little and stays with its emitter: few particles and large ones, of <see cref="EffectTextures.Glow"/>,
    /// which are cheaper cut to the glow's reach.
    /// </summary>
    public static ParticleStyle Glow(Color color, float size) => new()
    {
        Loop = true,
        FollowsEmitter = true,
        Rate = 15,
        Lifetime = 0.135f,
        Size = (size * 0.9f, size * 1.1f),
        Tint = new Gradient(color),
        ColorOverLife = Fades.Out,
        Reach = EffectTextures.GlowReach,
    };
}
