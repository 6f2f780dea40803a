/*
 * Builds a player's ship from its balance row: a solid body at the start position, its hull and
 * hit flash, then the component that flies it with its shots, effects and sounds. The row's name
 * picks the look and its class picks the component, so the two must each be known. Firepower reads
 * back what was set here: shots in a volley times damage, divided by the fire rate, which
 * therefore counts as seconds between volleys.
 */
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The player's six ships.</summary>
internal static class Fleet
{
    private static readonly Vector3 s_start = new(0, -5);

    /// <summary>An inactive ship of the scene.</summary>
    public static PlayerShip Build(ShipStats stats)
    {
        // A name without a look throws here, before any object is made.
        var look = CraftLook.Of(stats.Name);
        GameObject craft = Hulls.Solid(stats.Name, FlightTags.Ship, stats.HitRadius);
        craft.transform.position = s_start;
        craft.SetActive(false);

        SpriteRenderer hull = Hulls.Add(craft, look, FlightOrder.Ship);
        // Attitude caps the drift at 10 units a second, so the hull tilts by at most 9 degrees and
        // narrows by at most 22 percent.
        hull.gameObject.AddComponent<Attitude>(attitude => (attitude.lean, attitude.roll) = (-0.9f, 0.022f));
        HitFlash.Add(craft, hull, look, FlightTags.EnemyShot, Theme.Danger.WithAlpha(0.9f));

        // The component must exist before the row is applied, since its own health and fire rate
        // stand where the row has null.
        PlayerShip ship = AddClass(craft, stats.Class);
        ship.NumberWepon = stats.Weapon;
        (ship.health, ship.fireRate) = (stats.Health ?? ship.health, stats.FireRate ?? ship.fireRate);
        ship.laserPrefabs = Shots.OfPlayer(look.Light, stats.Damage);
        (ship.VFX_Hit, ship.VFX_Effet) = (Explosions.ShipHit, Explosions.ShipLost);
        (ship.dethSound, ship.PowerSound) = (SoundContent.Clip("SfxShipLost"), SoundContent.Clip("SfxPickup"));
        (ship as player)?.Power_Effect_vfx = Explosions.AddAura(craft);
        return ship;
    }

    /// <summary>Damage a second.</summary>
    public static float Firepower(PlayerShip ship) =>
        ship.Pattern!.ShotCount * ship.laserPrefabs!.RequireComponent<Damage>().demage / ship.fireRate;

    /// <summary>
    /// The match is exact, capitals included.
    /// </summary>
    private static PlayerShip AddClass(GameObject craft, string name) => name switch
    {
        nameof(player) => craft.AddComponent<player>(),
        nameof(player3) => craft.AddComponent<player3>(),
        nameof(player4) => craft.AddComponent<player4>(),
        nameof(player5) => craft.AddComponent<player5>(),
        nameof(player6) => craft.AddComponent<player6>(),
        _ => throw new ArgumentException($"There is no ship class \"{name}\"."),
    };
}
