/*
 * Builds a template for each name that a wave can send. Build picks the recipe: pickups and
 * ordinary enemies get an EnemyPathing, while the boss gets its own boss_pathing and carries two
 * turrets and a prow as children. Enemies, turrets and the boss all pass through Arm, which takes
 * their health and shots from FlightBalance.
 */
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The templates of everything that the waves send: enemies, pickups and the boss.</summary>
internal static class Arrivals
{
    public const string Boss = "Dreadnought";

    /// <summary>
    /// Hit radius as a share of the drawn size: a craft of size 2 is hit within 0.66.
    /// </summary>
    private const float BodyShare = 0.33f;
    private const float PickupRadius = 0.7f;
    private const float HeavySize = 2f;
    private const float BossGlow = 2.6f;
    private const float TurretGlow = 1.6f;

    /// <summary>
    /// In the drawing's units, for the right-hand turret; the left one mirrors x.
    /// </summary>
    private static readonly Vector2 s_turretSocket = new(252, -4);

    /// <summary>
    /// Any name not listed counts as an enemy, so it needs an entry in the opponents file or Arm
    /// throws.
    /// </summary>
    public static GameObject Build(string name) => name switch
    {
        "Repair" => Pickup(name, FlightTags.HealthPickup),
        "Spread" => Pickup(name, FlightTags.WeaponPickup),
        Boss => BuildBoss(),
        _ => BuildEnemy(name).AddComponent<EnemyPathing>().gameObject,
    };

    private static GameObject Pickup(string name, string tag)
    {
        var look = CraftLook.Of(name);
        GameObject pickup = Hulls.Solid(name, tag, PickupRadius);
        Hulls.Add(pickup, look, FlightOrder.Pickups);
        Explosions.AddBeacon(pickup, look.Light);
        pickup.AddComponent<EnemyPathing>();
        pickup.AddComponent<Power>();
        return pickup;
    }

    private static GameObject BuildEnemy(string name)
    {
        var look = CraftLook.Of(name);
        GameObject craft = Hulls.Solid(name, FlightTags.EnemyShip, look.Size * BodyShare);
        SpriteRenderer hull = Hulls.Add(craft, look, FlightOrder.Enemies);
        // Only a craft with nozzles leans; the others get a lean of 0.
        hull.gameObject.AddComponent<Attitude>(attitude => (attitude.spin, attitude.lean) = (look.Spin, look.Nozzles.Any() ? 9f : 0f));
        HitFlash.Add(craft, hull, look, FlightTags.PlayerShot, Color.white.WithAlpha(0.75f));
        // Size 2 itself already counts as heavy.
        Arm(craft.AddComponent<Enemy>(), look.Size >= HeavySize ? Explosions.Heavy : Explosions.Light, "SfxEnemyDown");
        return craft;
    }

    private static GameObject BuildBoss()
    {
        var look = CraftLook.Of(Boss);
        var craft = new GameObject(Boss) { tag = FlightTags.EnemyShip };
        // The body sits on the parent, and the box, prow and turrets are arranged around it.
        craft.AddComponent<Body2D>();

        // Only its rear half takes shots, so that the turrets in front can be shot off first.
        craft.AddComponent<BoxCollider2D>(box => (box.size, box.offset) = (new Vector2(6.2f, 1f), new Vector2(0, 0.6f)));
        Attach(Hulls.Solid("Prow", FlightTags.EnemyShip, radius: 1f), new Vector2(0, -0.8f));
        foreach (int side in (int[])[-1, 1])
        {
            // Made without the EnemyPathing that Build adds to other enemies, since a turret moves
            // with its parent.
            GameObject turret = BuildEnemy("Turret");
            VolleyWarning.Add(turret, turret.RequireComponent<Enemy>(), TurretGlow);
            // Multiplying by Size / DrawingUnit turns the socket from drawing units into world
            // units, so the turrets keep their place on the hull if the boss is resized.
            Attach(turret, s_turretSocket with { x = s_turretSocket.x * side } * (look.Size / CraftLook.DrawingUnit));
        }

        HitFlash.Add(craft, Hulls.Add(craft, look, FlightOrder.Boss), look, FlightTags.PlayerShot, Color.Hex(0xFFB090, 0.12f));
        Explosions.AddBeacon(craft, Theme.Danger);
        var boss = craft.AddComponent<boss>();
        Arm(boss, Explosions.Boss, "SfxBossDown");
        VolleyWarning.Add(craft, boss, BossGlow);
        craft.AddComponent<boss_pathing>();
        return craft;

        void Attach(GameObject part, Vector2 place)
        {
            // The parent is set first, so that place is then measured from the boss's middle.
            part.transform.SetParent(craft.transform);
            part.transform.localPosition = place;
        }
    }

    private static void Arm(Opponent opponent, GameObject death, string deathSound)
    {
        // Looks the numbers up by the object's name, which must therefore be the key in the
        // opponents file before this runs.
        OpponentStats stats = FlightBalance.Opponents[opponent.name];
        opponent.health = stats.Health;
        (opponent.VFX_Hit, opponent.VFX_Effet, opponent.dethSound) = (Explosions.Hit, death, SoundContent.Clip(deathSound));
        // With a ShotDamage of 0 the delays, shot and shot sound are left as they were.
        if (stats.ShotDamage > 0)
        {
            (opponent.min, opponent.max) = (stats.MinDelay, stats.MaxDelay);
            (opponent.Laser, opponent.laserSound) = (Shots.OfOpponent(stats.ShotDamage), SoundContent.Clip("SfxEnemyShot"));
        }
    }
}
