/*
 * Assembles each laser from a line, the scripts that run it, and particle effects at its two ends.
 * A public method makes its beam material and passes it to Build, which creates the child objects,
 * wires them into LaserScript and returns the effect stack at the far end. The method then adds
 * its own layers to that stack and finishes with a hot spot. The layers are variations on a few
 * shared styles, so a change to one of those styles reaches several beams.
 */
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The three laser objects. The effect at a beam's end faces the camera.</summary>
public static class Beams
{
    /// <summary>
    /// The motes take the next order up, which keeps them in front of the beam that they ride on.
    /// </summary>
    private const int BeamOrder = EffectStack.AboveThePlanet * 3;

    /// <summary>
    /// The two styles below copy this one as they are initialised, in textual order, so it has to
    /// stay above them.
    /// </summary>
    private static readonly ParticleStyle s_spray = new() { Loop = true, Spread = (25, 88), ColorOverLife = Fades.Late };

    /// <summary>
    /// Sets no Rate: each layer made from it gives its own, from 26 for the motes to 110 for the
    /// plain laser's sparks.
    /// </summary>
    private static readonly ParticleStyle s_sparks = s_spray with
    {
        Speed = (7, 20),
        Drag = 2.5f,
        Lifetime = (0.3f, 0.8f),
        Size = (0.2f, 0.36f),
        Facing = ParticleFacing.Streak,
        Stretch = 0.12f,
    };

    /// <summary>
    /// Rate, Lifetime and Size are left to each layer. The size curve makes a puff swell as it
    /// fades: one of size 2 starts at 0.9 and ends at 2.6.
    /// </summary>
    private static readonly ParticleStyle s_billows = s_spray with
    {
        Speed = (1.5f, 4),
        Drag = 1.6f,
        SizeOverLife = new Curve(0.45f, 1, 1.2f, 1.3f),
        Spin = (-70, 70),
        ColorOverLife = Fades.Out,
        Lift = 0.4f,
    };

    public static void Plain(GameObject root)
    {
        var green = Color.Hex(0x08D040);
        var end = Build(root, width: 1f, BeamMaterial(green, Color.Hex(0x50FF90), turbulence: 0.08f, strands: 0f))
            .Add("Smoke", Blaze.Fire.Billow, s_billows with { Rate = 16, Lifetime = (0.5f, 0.9f), Size = (1.3f, 2) })
            .Add("Sparks", EffectMaterials.Glow, s_sparks with { Rate = 110, Tint = Blaze.Fire.Sparks });
        // The flare is drawn 1.2 times as large as the glow, so 7 here gives it 8.4, in a colour
        // 70% of the way to white.
        AddHotSpot(end, green, 7f);
    }

    public static void Ice(GameObject root)
    {
        var blue = Color.Hex(0x1878FF);
        var end = Build(root, width: 1.35f, BeamMaterial(blue, Color.Hex(0x60E0FF), turbulence: 0.15f, strands: 0.9f))
            .Add("Mist", EffectMaterials.Smoke, s_billows with
            {
                Rate = 16,
                Lifetime = (0.8f, 1.3f),
                Size = (2.6f, 3.8f),
                Tint = new Gradient(Color.Hex(0xCDEBFF, 0.5f)),
            })
            .Add("Shards", EffectMaterials.Shards, s_sparks with { Rate = 42, Speed = (6, 14), Size = (0.9f, 1.9f), Stretch = 0.02f })
            .Add("Glitter", EffectMaterials.Flare, s_spray with
            {
                Rate = 34,
                Radius = (1, 3.5f),
                Speed = (0.5f, 2),
                Lifetime = (0.5f, 1.2f),
                Size = (0.8f, 1.8f),
                ColorOverLife = Fades.InAndOut,
            });
        // A lighter blue than the halo's, where the other two beams use their halo colour for the
        // hot spot as well.
        AddHotSpot(end, Color.Hex(0x40A8FF), 8f);
    }

    /// <summary>
    /// The widest and most turbulent of the three. Its flames leave faster than the shared billows,
    /// at 3 to 7 instead of 1.5 to 4.
    /// </summary>
    public static void Fire(GameObject root)
    {
        var orange = Color.Hex(0xFF4A04);
        var end = Build(root, width: 2f, BeamMaterial(orange, Color.Hex(0xFFB420), turbulence: 0.55f, strands: 0f))
            .Add("Flames", Blaze.Fire.Billow, s_billows with { Rate = 36, Speed = (3, 7), Lifetime = (0.8f, 1.4f), Size = (2.8f, 4.2f) })
            .Add("Embers", EffectMaterials.Glow, s_sparks with
            {
                Rate = 70,
                Speed = (5, 14),
                Lifetime = (0.7f, 1.5f),
                Stretch = 0.05f,
                Size = (0.25f, 0.5f),
                Tint = Blaze.Fire.Sparks,
            });
        AddHotSpot(end, orange, 9f);
    }

    /// <summary>Makes the laser and hands back the empty effect at its end.</summary>
    private static EffectStack Build(GameObject root, float width, Material material)
    {
        // The line sits on a child of its own, and the script reaches it through the list filled
        // below.
        var line = root.AddChild("Laser").AddComponent<LineRenderer>();
        (line.sharedMaterial, line.widthMultiplier, line.sortingOrder) = (material, width, BeamOrder);

        root.AddComponent<Laser>();
        var script = root.AddComponent<LaserScript>();
        script.lineRenderers.Add(line);
        script.firePoint = root.AddChild("FirePoint");
        script.psVFX = root.AddChild("Muzzle");
        script.endVFX = root.AddChild("End");
        // The length is the same for each laser, but the growth and shrink values that follow
        // scale with the width: the fire beam's 2 gives 1, 1 and 0.6, the plain beam's 1 gives
        // 0.5, 0.5 and 0.3. The delay of 0.15 stays fixed.
        script.maximumLenght = 120f;
        (script.growWidth, script.growSpeed, script.shrinkSpeed, script.disableDelay) = (width * 0.5f, width * 0.5f, width * 0.3f, 0.15f);

        // The source is below the screen's edge; what shows of it are the motes that ride up the beam.
        new EffectStack(script.psVFX, BeamOrder + 1).Add("Motes", EffectMaterials.Glow, s_sparks with
        {
            FollowsEmitter = true,
            Rate = 26,
            Spread = (0.6f, 2.6f),
            Radius = 7,
            Speed = (25, 45),
            Drag = 0,
            Lifetime = 0.45f,
            Size = (0.05f, 0.1f),
            Stretch = 0.03f,
            Tint = new Gradient(material.GetColor("_Core"), Color.white),
        });
        // Given no order, so it takes the stack's default and not the beam's. The caller fills it.
        return new EffectStack(script.endVFX);
    }

    // The flare's rays run out to the middle of each side, beyond the glow's reach.
    private static void AddHotSpot(EffectStack end, Color color, float size) => end
        .Add("Glow", EffectMaterials.Glow, Exhaust.Glow(color, size) with { Lift = 0.3f })
        .Add("Flare", EffectMaterials.Flare, Exhaust.Glow(Color.Lerp(color, Color.white, 0.7f), size * 1.2f) with { Lift = 0.3f, Reach = null });

    /// <summary>
    /// Makes a new material on each call, so setting one beam's properties leaves the others alone.
    /// </summary>
    private static Material BeamMaterial(Color halo, Color core, float turbulence, float strands)
    {
        var material = new Material(Shader.Find("beam"), BlendMode.Alpha) { mainTexture = EffectTextures.Flow, color = halo };
        // Build reads this back to tint the motes, so it has to be set before the material is
        // handed over.
        material.SetColor("_Core", core);
        material.SetFloat("_Turbulence", turbulence);
        material.SetFloat("_Strands", strands);
        return material;
    }
}
