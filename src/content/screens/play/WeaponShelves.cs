using Craterfall.Gameplay;

namespace Craterfall.Content;

/// <summary>The tabs of the weapon bar, and the weapons on each tab's shelf in their places.</summary>
public static class WeaponShelves
{
    /// <summary>A fifth tile would reach under the Reset and Speed buttons at the sides of the screen.</summary>
    public const int MostOnAShelf = 4;

    /// <summary>The tabs from the left, with their captions.</summary>
    public static readonly (WeaponClassType Tab, string Caption)[] Tabs =
    [
        (WeaponClassType.Laser, "Lasers"),
        (WeaponClassType.Missile, "Missiles"),
        (WeaponClassType.NaturalHazard, "Cosmic"),
    ];

    /// <summary>The first weapon of a shelf is the one that its tab chooses, and the window knows it so.</summary>
    public static readonly IReadOnlyDictionary<WeaponClassType, WeaponType[]> Shelves = new Dictionary<WeaponClassType, WeaponType[]>
    {
        [WeaponClassType.Laser] = [WeaponType.Laser, WeaponType.IceLaser, WeaponType.FireLaser],
        [WeaponClassType.Missile] = [WeaponType.Missile, WeaponType.LotsOfMissiles, WeaponType.SpaceShipMissile],
        [WeaponClassType.NaturalHazard] = [WeaponType.FallingStone, WeaponType.LotsOfFallingStones, WeaponType.Moon, WeaponType.BlackHole],
    };

    /// <summary>The weapons of a tab; a tab that has no shelf shows an empty one, which the content check reports.</summary>
    public static WeaponType[] Of(WeaponClassType tab)
    {
        WeaponType[] shelf = Shelves.GetValueOrDefault(tab) ?? [];
        return shelf.Length <= MostOnAShelf
            ? shelf
            : throw new InvalidOperationException(
                $"{nameof(WeaponShelves)}.{nameof(Shelves)}, shelf {tab}: {shelf.Length} weapons, and a shelf holds at most {MostOnAShelf}; " +
                "a fifth tile would reach under the Reset and Speed buttons. Give the weapon a place on another shelf.");
    }
}
