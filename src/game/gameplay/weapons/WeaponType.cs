namespace Craterfall.Gameplay;

/// <summary>The player's weapons. The names are record ids and parts of preference keys, so they must not change.</summary>
public enum WeaponType
{
    FallingStone,
    Missile,
    Moon,
    Laser,
    LotsOfFallingStones,
    BlackHole,
    LotsOfMissiles,
    SpaceShipMissile,
    IceLaser,
    FireLaser,
    EarthCoreDestroyer,
}
