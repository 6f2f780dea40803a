/*
 * Adds weapons 3, 5 and 6 to the plain and spread ones of PlayerShip, and lights an aura for five
 * seconds when the base class reports a health pickup.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>The ship class with every fire pattern, which also shows an aura after a health pickup.</summary>
public sealed class player() : PlayerShip(fullHealth: 500)
{
    public static float volume = 1f;

    public GameObject? Power_Effect_vfx;

    public override FirePattern? Pattern => NumberWepon switch
    {
        3 => FirePattern.NarrowTwin,
        5 => FirePattern.Triple,
        6 => FirePattern.WideTwin,
        _ => base.Pattern,
    };

    /// <summary>
    /// Read before the spread weapon is set, so a ship on weapon 5 gets 5 back and not the plain
    /// one.
    /// </summary>
    protected override int WeaponAfterChange => NumberWepon;

    protected override ref float Volume => ref volume;

    protected override void OnHealthPickup() => StartRoutine(ShowAura());

    private IEnumerator ShowAura()
    {
        Power_Effect_vfx?.SetActive(true);
        yield return new WaitForSeconds(PickupSeconds);
        Power_Effect_vfx?.SetActive(false);
    }
}
