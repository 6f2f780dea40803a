using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What one house ad is about: a weapon or a mode, shown bearing down on a planet.</summary>
internal sealed record AdPitch(string Title, string Line, Func<Sprite> Art, PlanetType Target, Color Light)
{
    /// <summary>The planet that a weapon without a pitch of its own is shown against.</summary>
    private const PlanetType PlainTarget = PlanetType.Earth;

    public static IReadOnlyList<AdPitch> All { get; } =
    [
        Weapon(WeaponType.LotsOfFallingStones, PlanetType.Earth, "Why throw one rock\nwhen the whole sky can fall?"),
        Weapon(WeaponType.IceLaser, PlanetType.Gerta, "Draw on a desert world\nin frost that never melts."),
        Weapon(WeaponType.BlackHole, PlanetType.Vendara, "Small, dark and hungry.\nSet it down and stand back."),
        Weapon(WeaponType.FireLaser, PlanetType.Wadow, "Even a world of ice burns,\nif you hold the beam long enough."),
        new("Take Flight", "Six ships, a sky full of enemies\nand one very large boss.",
            () => Icons.ModeFlying, PlanetType.Hypatia, Theme.Cool),
        Weapon(WeaponType.Moon, PlanetType.Amerald, "Every planet deserves a moon.\nDeliver one, at speed."),
        Weapon(WeaponType.SpaceShipMissile, PlanetType.Sugah, "It parks in orbit\nand does the work for you."),
        new("Hold the Line", "One planet has had enough,\nand it shoots back.", () => Icons.ModeDefence, PlanetType.Xagobah, Theme.Danger),
    ];

    public string Kicker { get; private init; } = "FEATURED MODE";

    public WeaponType? Subject { get; private init; }

    public Texture2D Planet => Resources.Require<Texture2D>(Planets.PicturePath(Target));

    /// <summary>The card for a video that opens this weapon: its own pitch, or one made of its promise.</summary>
    public static AdPitch For(WeaponType weapon) =>
        All.FirstOrDefault(pitch => pitch.Subject == weapon) ?? Weapon(weapon, PlainTarget, WeaponBlurb.Of(weapon).Promise);

    private static AdPitch Weapon(WeaponType weapon, PlanetType target, string line) =>
        new(WeaponBlurb.Of(weapon).Name, line, () => Icons.Of(weapon), target, WeaponBlurb.Of(weapon).Color)
        {
            Kicker = "FEATURED WEAPON",
            Subject = weapon,
        };
}
