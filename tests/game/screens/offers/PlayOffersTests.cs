/*
 * Pins the whole offer table, from the weapon in use to the stronger one offered, and the list of
 * weapons that can be offered at all. The expected table is compared with what PlayOffers answers
 * for the weapon enum's values.
 */
using Craterfall.Gameplay;
using Craterfall.Screens;

namespace Craterfall.Tests.ScreensTests;

public class PlayOffersTests
{
    [Fact]
    public void Each_weapon_leads_to_the_stronger_one_of_the_offer_table()
    {
        (WeaponType InUse, WeaponType? Offered)[] table =
        [
            (WeaponType.FallingStone, WeaponType.LotsOfFallingStones),
            (WeaponType.Missile, WeaponType.LotsOfMissiles),
            (WeaponType.Moon, WeaponType.LotsOfFallingStones),
            (WeaponType.Laser, WeaponType.IceLaser),
            (WeaponType.LotsOfFallingStones, WeaponType.LotsOfMissiles),
            (WeaponType.BlackHole, WeaponType.LotsOfFallingStones),
            (WeaponType.LotsOfMissiles, WeaponType.IceLaser),
            (WeaponType.SpaceShipMissile, WeaponType.IceLaser),
            (WeaponType.IceLaser, WeaponType.FireLaser),
            (WeaponType.FireLaser, null),
            (WeaponType.EarthCoreDestroyer, null),
        ];

        // The comparison goes by position, so the table has to follow the enum's value order, and
        // a weapon added to the enum needs a row here.
        Assert.Equal(table, Enum.GetValues<WeaponType>().Select(weapon => (weapon, PlayOffers.Successor(weapon))));
        Assert.Null(PlayOffers.Successor(null));
        // These are the distinct successors in the table, without the nulls.
        Assert.Equal([WeaponType.LotsOfFallingStones, WeaponType.LotsOfMissiles, WeaponType.IceLaser, WeaponType.FireLaser], PlayOffers.Offered);
    }
}
