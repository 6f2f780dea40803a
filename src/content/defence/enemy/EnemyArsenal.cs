/*
 * Registers with Arsenal the builders of what the enemy fires and of the effects that go with it:
 * a missile and its smoke, an EMP wave, the hit on the cockpit, the shield's shattering and the
 * planet's explosion. Each builder fills an empty root object that it is given. An effect is later
 * asked for by its registered name, as ShowAtPlanet does through the object pool, so the names
 * used here and by callers have to match. The one-off bursts share a base style and change only
 * what differs.
 */
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The templates that the enemy's weapon records name, and the bursts of its shield and of itself.</summary>
internal static class EnemyArsenal
{
    public const string ShieldBurst = "ShieldBurst";
    public const string Downfall = "EnemyDownfall";

    /// <summary>
    /// Serves both as the registered name of the trail and as the wake name given to the missile,
    /// which keeps the two in step.
    /// </summary>
    private const string Smoke = "WakeEnemy";
    private const float ContactRadius = 1.5f;

    /// <summary>At full size the wave has just passed the corners of the screen.</summary>
    private const float WaveReach = 58f;

    /// <summary>
    /// One particle, at once, and no more. A layer that sets no Burst, such as a ring or a flash,
    /// is therefore a single sprite. Each use copies the style by "with" and leaves this one
    /// unchanged.
    /// </summary>
    private static readonly ParticleStyle s_once = new() { Duration = 0f, Burst = 1, ColorOverLife = Fades.Late };

    /// <summary>
    /// Lifetime, size and fading are left to the layers. At 34 particles a second, smoke living 1.1
    /// to 1.6 seconds keeps about 46 alive, and the shorter-lived fire about 15.
    /// </summary>
    private static readonly ParticleStyle s_exhaust = new()
    {
        Loop = true,
        Rate = 34,
        Spread = (0, 25),
        Speed = (1, 3),
        Spin = (-80, 80),
        SizeOverLife = new Curve(0.6f, 1, 1.2f),
    };

    public static void Register()
    {
        Arsenal.Add("EnemyMissile", Missile);
        Arsenal.Add("EnemyEmpWave", Wave);
        Arsenal.Add("ImpactPlayer", CockpitHit);
        Arsenal.Add(Smoke, SmokeTrail);
        Arsenal.Add(ShieldBurst, Shatter);
        Arsenal.Add(Downfall, Explode);
    }

    /// <summary>
    /// Takes an effect from the pool by its registered name and then moves it to the world's
    /// origin, so that the place it had before does not matter.
    /// </summary>
    public static void ShowAtPlanet(string effect) =>
        GameObjectManager.CreateGameObjectByPool(effect, null, true).transform.position = Vector3.zero;

    /// <summary>
    /// The root carries the flight, the hit logic and the collider, while the visible rocket is a
    /// child that can be moved or turned without them.
    /// </summary>
    private static void Missile(GameObject root)
    {
        root.layer = Layers.IgnoreRaycast;
        root.AddComponent<DefenceMissile>();
        root.AddComponent<SphereCollider>(collider => (collider.radius, collider.hasBody) = (ContactRadius, true));

        var flight = root.AddComponent<Onrush>();
        (flight.body, flight.wakeName) = (root.AddChild("Body").transform, Smoke);
        // Has to come before the material is set: the body was created bare, and it is this call
        // that gives it the renderer required below.
        Projectiles.Rocket(flight, Harpoon(), Blaze.Fire, flame: 1.3f, trailSeconds: 0.7f);

        // Lit from within, to be seen coming on the night side too.
        flight.body.RequireComponent<Renderer>().sharedMaterial = Material.Lit(Color.white, gloss: 0.6f, emission: Color.Hex(0x382818));
        new EffectStack(flight.body.gameObject).Add("Halo", EffectMaterials.Glow, Exhaust.Glow(Color.Hex(0xFF9030, 0.3f), 9f));
    }

    /// <summary>
    /// The profile lists position along the axis, radius and colour, from tail to tip. It runs from
    /// -3.2 to 3.1, so the hull is 6.3 long, and is widest at 0.66. A radius of 0 at both ends
    /// closes it, and the two points at -3.2 make the tail flat.
    /// </summary>
    private static Mesh Harpoon()
    {
        const uint Black = 0x34303C;
        const uint Steel = 0xDCD8E4;
        const uint Yellow = 0xFFB810;
        return new HullBuilder()
            .Turned(Vector3.zero,
                (-3.2f, 0f, Black), (-3.2f, 0.5f, Black), (-2.6f, 0.42f, Steel), (-1.4f, 0.5f, Yellow), (-1f, 0.5f, Black),
                (-0.6f, 0.5f, Yellow), (-0.2f, 0.5f, Black), (0.2f, 0.5f, Steel), (0.8f, 0.66f, Black),
                (1.2f, 0.6f, Yellow), (3.1f, 0f, Yellow))
            .Fins(Yellow, (0.4f, -2.9f), (1.7f, -3.7f), (1.3f, -2.4f), (0.4f, -1.3f))
            .Fins(Steel, (0.5f, 0.5f), (1.35f, -0.3f), (0.6f, 1.5f))
            .ToMesh();
    }

    /// <summary>
    /// Two layers of one exhaust: smoke that lingers, and fire that is gone after about half a
    /// second at most, so that flames show only close behind the missile.
    /// </summary>
    private static void SmokeTrail(GameObject root) => Wakes.Stream(root)
        .Add("Smoke", EffectMaterials.Smoke, s_exhaust with
        {
            Lifetime = (1.1f, 1.6f),
            Size = (1.4f, 2),
            Tint = new Gradient(Color.Hex(0xD8D0D4, 0.6f)),
            ColorOverLife = Fades.InAndOut,
        })
        .Add("Fire", Blaze.Fire.Billow, s_exhaust with { Lifetime = (0.35f, 0.55f), Size = (1.4f, 1.9f), ColorOverLife = Fades.Out });

    private static void Wave(GameObject root)
    {
        root.AddComponent<DefenceEMP>();
        root.AddComponent<Threat>(threat => threat.kind = DefenceWeaponType.DefenceEMP);
        // Without the depth test, nothing nearer to the camera cuts a hole in the wave, and being
        // double-sided it shows from behind as well.
        var material = new Material(Shader.Find("emp"), BlendMode.Alpha)
        {
            mainTexture = EffectTextures.Flow,
            color = BattleColors.Emp,
            depthTest = false,
            doubleSided = true,
        };
        // The shader gets the same full scale that DefenceEMP defines, so changing that constant
        // reaches the picture too.
        material.SetFloat("_FullScale", DefenceEMP.FullScale);
        material.SetFloat("_Reach", WaveReach);
        // A flat ring from 0.3 to 1. Its order of 4 steps stays below the 5 of the cockpit hit,
        // which is therefore drawn over a passing wave.
        MeshRenderer.AddTo(root, RingSystem.Annulus(0.3f, 1f), material).sortingOrder = EffectStack.AboveThePlanet * 4;
    }

    private static void CockpitHit(GameObject root)
    {
        // The particles sit on a child, because OnTheGlass is given that transform to handle apart
        // from the root. The scale is set on the child as well and leaves the root at its own.
        var blast = root.AddChild("Blast");
        root.AddComponent<TimeToRecycleSelf>();
        root.AddComponent<OnTheGlass>(glass => glass.effect = blast.transform);
        blast.transform.localScale = Vector3.one * 0.34f;
        new EffectStack(blast, EffectStack.AboveThePlanet * 5)
            .Add("Fireball", Blaze.Fire.Billow, s_once with
            {
                Burst = 8,
                Radius = (0.3f, 1),
                Speed = (7, 13),
                Drag = 3,
                Lifetime = (0.3f, 0.5f),
                Size = (3.5f, 5),
                Spin = (-60, 60),
                SizeOverLife = new Curve(0.5f, 1, 1.2f),
                ColorOverLife = Fades.Out,
            })
            .Add("Sparks", EffectMaterials.Glow, s_once with
            {
                Burst = 40,
                Speed = (14, 34),
                Drag = 2.4f,
                Lifetime = (0.35f, 0.8f),
                Size = (0.16f, 0.3f),
                Facing = ParticleFacing.Streak,
                Stretch = 0.14f,
                Tint = Blaze.Fire.Sparks,
            })
            .Add("Splinters", EffectMaterials.Shards, s_once with
            {
                Burst = 26,
                Speed = (6, 16),
                Drag = 1.5f,
                Lifetime = (0.4f, 0.8f),
                Size = (0.3f, 0.9f),
                Spin = (-400, 400),
            })
            .Add("Flash", EffectMaterials.Flare, s_once with { Size = 20, Lifetime = 0.25f, ColorOverLife = Fades.Quickly });
    }

    /// <summary>
    /// The ring starts slightly wider than the shield, at 2.1 radii against a diameter of 2, and
    /// swells by 1.35 to about 2.8. The shards start out at the shield's radius, so the shell
    /// itself seems to break.
    /// </summary>
    private static void Shatter(GameObject root) => Burst(root)
        .Add("Ring", EffectMaterials.Ring, s_once with
        {
            Size = ShieldModel.Radius * 2.1f,
            Lifetime = 0.5f,
            SizeOverLife = new Curve(1, 1.25f, 1.35f),
            ColorOverLife = Fades.Out,
            Tint = new Gradient(Theme.Cool),
        })
        .Add("Shards", EffectMaterials.Shards, s_once with
        {
            Burst = 170,
            Radius = ShieldModel.Radius,
            Speed = (3, 11),
            Drag = 1.6f,
            Lifetime = (0.5f, 1.2f),
            Size = (1, 3),
            Spin = (-280, 280),
            Tint = new Gradient(Theme.Cool, Color.white),
        });

    /// <summary>
    /// The fire overrides the one-off base: 30 puffs at once, then 16 a second for 3 seconds, about
    /// 78 in all. The last are gone after some 5.2 seconds, while debris can last 6, so a change to
    /// these times also changes how long the whole effect needs to stay alive.
    /// </summary>
    private static void Explode(GameObject root) => Burst(root)
        .Add("Ring", EffectMaterials.Ring, s_once with
        {
            Size = 90,
            Lifetime = 1.8f,
            SizeOverLife = new Curve(0.3f, 0.65f, 0.85f, 1),
            Tint = new Gradient(Blaze.Fire.Light),
        })
        .Add("Fire", Blaze.Fire.Billow, s_once with
        {
            Burst = 30,
            Duration = 3f,
            Rate = 16,
            Radius = Planets.Radius,
            Speed = (2, 7),
            Drag = 1.4f,
            Lifetime = (1.2f, 2.2f),
            Size = (6, 11),
            SizeOverLife = new Curve(0.3f, 0.9f, 1.1f, 1.2f),
            Spin = (-40, 40),
            ColorOverLife = Fades.Out,
            Lift = 0.3f,
        })
        .Add("Debris", EffectMaterials.Chunks, s_once with
        {
            Burst = 110,
            Radius = Planets.Radius,
            Speed = (3, 14),
            Drag = 0.7f,
            Lifetime = (3, 6),
            Size = (0.6f, 2.2f),
            Spin = (-160, 160),
            Tint = new Gradient(Color.Hex(0x4A4054), Color.Hex(0x90707C)),
        })
        .Add("Sparks", EffectMaterials.Glow, s_once with
        {
            Burst = 120,
            Radius = Planets.Radius,
            Speed = (12, 36),
            Drag = 1.4f,
            Lifetime = (0.8f, 1.8f),
            Size = (0.3f, 0.6f),
            Facing = ParticleFacing.Streak,
            Stretch = 0.2f,
            Tint = Blaze.Fire.Sparks,
        });

    /// <summary>
    /// The common start of the two bursts shown at the planet, which draw on the root itself. The
    /// cockpit hit does without it because its particles belong on a child.
    /// </summary>
    private static EffectStack Burst(GameObject root)
    {
        root.AddComponent<TimeToRecycleSelf>();
        return new EffectStack(root);
    }
}
