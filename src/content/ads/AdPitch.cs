using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What one house ad is about: a weapon or a mode, shown bearing down on a planet.</summary>
internal sealed record AdPitch(string Title, string Line, Func<Sprite> Art, PlanetType Target, Color Light)
{
    public static IReadOnlyList<AdPitch> All { get; } =
    [
        Weapon("Meteor Storm", "Why throw one rock\nwhen the whole sky can fall?", WeaponType.LotsOfFallingStones, PlanetType.Earth, 0xFF9A3C),
        Weapon("Ice Laser", "Draw on a desert world\nin frost that never melts.", WeaponType.IceLaser, PlanetType.Gerta, 0x6FDCFF),
        Weapon("Black Hole", "Small, dark and hungry.\nSet it down and stand back.", WeaponType.BlackHole, PlanetType.Vendara, 0xB478FF),
        Weapon("Fire Laser", "Even a world of ice burns,\nif you hold the beam long enough.", WeaponType.FireLaser, PlanetType.Wadow,
            0xFF6A3C),
        Mode("Take Flight", "Six ships, a sky full of enemies\nand one very large boss.", () => Icons.ModeFlying, PlanetType.Hypatia,
            0x4FA8FF),
        Weapon("Moonfall", "Every planet deserves a moon.\nDeliver one, at speed.", WeaponType.Moon, PlanetType.Amerald, 0xC8D4FF),
        Weapon("Gunship", "It parks in orbit\nand does the work for you.", WeaponType.SpaceShipMissile, PlanetType.Sugah, 0x52E5C3),
        Mode("Defence Mode", "One planet has had enough,\nand it shoots back.", () => Icons.ModeDefence, PlanetType.Xagobah, 0xFF5C70),
    ];

    public string Kicker { get; private init; } = "FEATURED WEAPON";

    public Texture2D Planet => Resources.Require<Texture2D>(Planets.PicturePath(Target));

    private static AdPitch Weapon(string title, string line, WeaponType weapon, PlanetType target, uint light) =>
        new(title, line, () => Icons.Of(weapon), target, Color.Hex(light));

    private static AdPitch Mode(string title, string line, Func<Sprite> art, PlanetType target, uint light) =>
        new(title, line, art, target, Color.Hex(light)) { Kicker = "FEATURED MODE" };
}
