using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>How the screens present a weapon.</summary>
/// <param name="Name">Short enough for a button of the weapon bar.</param>
/// <param name="Promise">One line on what it does.</param>
/// <param name="Color">The light that it is shown in.</param>
internal sealed record WeaponBlurb(string Name, string Promise, Color Color)
{
    public static WeaponBlurb Of(WeaponType weapon) => weapon switch
    {
        WeaponType.Laser => new("Laser", "Hold and sweep to carve", Color.Hex(0x3DF08A)),
        WeaponType.IceLaser => new("Ice Ray", "Sweep to freeze it solid", Color.Hex(0x5CD2FF)),
        WeaponType.FireLaser => new("Fire Ray", "Sweep to melt it down", Color.Hex(0xFF7A2E)),
        WeaponType.Missile => new("Missile", "Click for one clean strike", Color.Hex(0xFF5C70)),
        WeaponType.LotsOfMissiles => new("Barrage", "Click for a whole salvo", Color.Hex(0xFF5C9C)),
        WeaponType.SpaceShipMissile => new("Gunship", "Click to call in a raider", Color.Hex(0x9CF04A)),
        WeaponType.FallingStone => new("Meteor", "Click to drop a rock", Color.Hex(0xFF9A3A)),
        WeaponType.LotsOfFallingStones => new("Shower", "Click to rain meteors", Color.Hex(0x3FE6CF)),
        WeaponType.Moon => new("Moon", "Click to bring down a moon", Color.Hex(0xBFCBFF)),
        WeaponType.BlackHole => new("Black Hole", "Click to swallow the crust", Color.Hex(0xB26BFF)),
        WeaponType.EarthCoreDestroyer => new("Core Breaker", "Splits a world in two", Color.Hex(0xFF4A3A)),
        _ => throw new ArgumentOutOfRangeException(nameof(weapon)),
    };
}
