using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The templates of everything that flies.</summary>
public static class Projectiles
{
    // More than a frame's travel at double speed, or a flight could end on the surface before the contact is seen.
    private const float ContactRadius = 1.5f;
    private const float MoonRadius = 4.6f;
    private const float FromBelow = 180f;

    public static void Stone(GameObject root)
    {
        var flight = Fly<FallStone>(root, ContactRadius, swing: 7.5f, bearingSpread: 35f, Wakes.Meteor);
        flight.tumble = 150f;
        ShowRock(flight, Rocks.Boulder(1.3f, seed: 3), Color.Hex(0x8A7464), Color.Hex(0xFF5410, 0.7f));
        Halo(flight, Color.Hex(0xFF7A20, 0.55f), 7f);
    }

    public static void HailStone(GameObject root)
    {
        var flight = Fly<FallStone>(root, ContactRadius, swing: 7.5f, bearingSpread: 14f, Wakes.Comet);
        flight.bearing = 24f;
        flight.tumble = 260f;
        ShowRock(flight, Rocks.Boulder(0.75f, seed: 11), Color.Hex(0x5F8494), Color.Hex(0x30E8C8, 0.5f));
        Halo(flight, Color.Hex(0x50FFE0, 0.7f), 4.2f);
    }

    public static void Moon(GameObject root)
    {
        // It sinks a third of its radius into the ground before it bursts.
        var flight = Fly<Moon>(root, MoonRadius * 0.66f, swing: 3.5f, bearingSpread: 25f, Wakes.MoonDust);
        flight.bearing = FromBelow;
        flight.tumble = 24f;
        ShowRock(flight, Primitives.Sphere(MoonRadius, 10), Color.Hex(0xCCCAC6), Color.Hex(0x141C2C, 0f));
    }

    public static void HeavyMissile(GameObject root)
    {
        var flight = Fly<Missile>(root, ContactRadius, swing: 7.5f, bearingSpread: 28f, Wakes.Rocket);
        Rocket(flight, MissileModels.Heavy(), Blaze.Fire, flame: 1.15f, trailSeconds: 0.22f);
    }

    public static void SalvoMissile(GameObject root)
    {
        var flight = Fly<Missile>(root, ContactRadius, swing: 6f, bearingSpread: 180f, Wakes.Cinders);
        Rocket(flight, MissileModels.Dart(), Blaze.Crimson, flame: 0.7f, trailSeconds: 1.1f);
    }

    public static void Torpedo(GameObject root)
    {
        var flight = Fly<ShipMissile>(root, ContactRadius, swing: 3.5f, bearingSpread: 180f, wakeName: null);
        Rocket(flight, MissileModels.Torpedo(), Blaze.Plasma, flame: 1.2f, trailSeconds: 0.8f);

        // Small and quick, and flying almost straight away from the camera: without a glow it is lost against the ship.
        Halo(flight, Color.Hex(0xA8FF58, 0.75f), 3.6f);
    }

    public static void Ship(GameObject root)
    {
        root.AddComponent<SpaceShipMissile>();
        ShipModel.Build(Stage(root).body.gameObject);
    }

    private static Approach Stage(GameObject root) => root.AddComponent<Approach>(flight => flight.body = root.AddChild("Body").transform);

    private static Approach Fly<T>(GameObject root, float radius, float swing, float bearingSpread, string? wakeName)
        where T : WeaponBase, new()
    {
        // A shot flies down the line of sight, where it would catch the player's next tap on the same spot.
        root.layer = Layers.IgnoreRaycast;
        root.AddComponent<T>();
        root.AddComponent<SphereCollider>(collider => (collider.radius, collider.hasBody) = (radius, true));

        var flight = Stage(root);
        (flight.swing, flight.bearingSpread, flight.wakeName) = (swing, bearingSpread, wakeName);
        flight.landingDistance = Planets.Radius + radius;
        return flight;
    }

    // Drawn over its own fire, which is nearer to the camera and would hide it.
    private static void ShowRock(Approach flight, Mesh mesh, Color color, Color heat) =>
        MeshRenderer.AddTo(flight.body.gameObject, mesh, Rocks.Material(color, heat)).sortingOrder = EffectStack.AboveThePlanet + 2;

    private static void Halo(Approach flight, Color color, float size) =>
        new EffectStack(flight.body.gameObject).Add("Halo", EffectMaterials.Glow, Exhaust.Glow(color, size));

    internal static void Rocket(StagedFlight flight, Mesh mesh, Blaze blaze, float flame, float trailSeconds)
    {
        MeshRenderer.AddTo(flight.body.gameObject, mesh, HullBuilder.Paintwork);
        flight.tail = new Vector3(0f, 0f, mesh.vertices.Min(vertex => vertex.z));
        Exhaust.Add(flight.body.gameObject, flight.tail, blaze.Light, flame);

        var trail = flight.gameObject.AddChild("Trail").AddComponent<TrailRenderer>();
        trail.sharedMaterial = EffectMaterials.Ribbon;
        (trail.time, trail.startWidth, trail.endWidth, trail.enabled) = (trailSeconds, flame * 1.1f, flame * 0.3f, false);
        trail.colorGradient = new Gradient((0f, Color.white), (0.15f, blaze.Light), (1f, blaze.Ember.WithAlpha(0f)));
        flight.trail = trail;
    }
}
