using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>What one house ad is about: a weapon, a mode or what a video buys, shown bearing down on a planet.</summary>
internal sealed record AdPitch(string Title, string Line, Func<Sprite> Art, PlanetType Target, Color Light)
{
    /// <summary>The planet that a weapon without a pitch of its own is shown against.</summary>
    private const PlanetType PlainTarget = PlanetType.Earth;

    /// <summary>The world that the defence mode's cards are set against: the one that looks most like it shoots back.</summary>
    private const PlanetType BattleTarget = PlanetType.Xagobah;

    private const PlanetType FlightTarget = PlanetType.Hypatia;

    /// <summary>A ship is drawn smaller than a weapon, so that the planet it flies to stays the star.</summary>
    private const float ShipSize = 340;

    /// <summary>Turns a ship whose nose points up towards the planet below and to the left of it.</summary>
    private const float TowardsPlanet = 136;

    public static IReadOnlyList<AdPitch> All { get; } =
    [
        Weapon(WeaponType.LotsOfFallingStones, PlanetType.Earth, "Why throw one rock\nwhen the whole sky can fall?"),
        Weapon(WeaponType.IceLaser, PlanetType.Gerta, "Draw on a desert world\nin frost that never melts."),
        Weapon(WeaponType.BlackHole, PlanetType.Vendara, "Small, dark and hungry.\nSet it down and stand back."),
        Weapon(WeaponType.FireLaser, PlanetType.Wadow, "Even a world of ice burns,\nif you hold the beam long enough."),
        new("Take Flight", "Six ships, a sky full of enemies\nand one very large boss.",
            () => Icons.ModeFlying, FlightTarget, Theme.Cool),
        Weapon(WeaponType.Moon, PlanetType.Amerald, "Every planet deserves a moon.\nDeliver one, at speed."),
        Weapon(WeaponType.SpaceShipMissile, PlanetType.Sugah, "It parks in orbit\nand does the work for you."),
        new("Hold the Line", "One planet has had enough,\nand it shoots back.", () => Icons.ModeDefence, BattleTarget, Theme.Danger),
    ];

    public string Kicker { get; private init; } = "FEATURED MODE";

    public WeaponType? Subject { get; private init; }

    public float ArtSize { get; private init; } = 560;

    /// <summary>Degrees anticlockwise.</summary>
    public float ArtTurn { get; private init; }

    public Texture2D Planet => Resources.Require<Texture2D>(Planets.PicturePath(Target));

    /// <summary>The card for a video: about exactly what it buys.</summary>
    public static AdPitch For(VideoPrize prize)
    {
        PlanetType here = prize.Planet ?? PlainTarget;
        return prize.Kind switch
        {
            PrizeKind.Weapon when prize.Weapon is { } weapon => For(weapon),
            PrizeKind.Planet => World(prize.Planet ?? PlainTarget),
            PrizeKind.Speed => new AdPitch("Double Speed", "Every shot flies twice as fast.\nWatch the craters pile up.",
                () => Icons.Speed, here, Theme.Warm)
            { Kicker = "BOOST" },
            PrizeKind.PowerUp => new AdPitch("Power Up", "Five times the damage\nfor the rest of this planet.",
                () => Icons.PowerUp, here, Theme.Warm)
            { Kicker = "BOOST" },
            PrizeKind.FightAgain => new AdPitch("Fight Again", prize.Weapon is { } comes
                    ? $"Back into battle,\nwith the {WeaponBlurb.Of(comes).Name} on your side."
                    : "Back into battle,\nand this time hold the line.",
                () => Icons.ModeDefence, BattleTarget, Theme.Danger)
            { Kicker = "REMATCH" },
            PrizeKind.Repair => Battle("Hull Repair", $"{DefencePlayWindow.RepairHitPoints} points of hull back,\nin the thick of the fight.",
                () => Icons.Heart, BattleColors.Hull),
            PrizeKind.EnergyBoost => Battle("Energy Boost", "Energy flows twice as fast\nfor the next few seconds.", () => Icons.Bolt,
                BattleColors.Energy),
            PrizeKind.AttackBoost => Battle("Double Damage", "Every card hits twice as hard\nfor the next few seconds.", () => Icons.Burst,
                BattleColors.Damage),
            PrizeKind.Revive => new AdPitch("Second Chance", "Your ship comes back\nright where it fell.",
                () => Icons.ModeFlying, FlightTarget, Theme.Cool)
            { Kicker = "REVIVE" },
            PrizeKind.WeaponsFree => new AdPitch("Free Weapons", "Every weapon is yours,\nwith no video to unlock it.",
                () => Icons.ModePlanet, PlainTarget, Theme.Warm)
            { Kicker = "NO WAITING" },
            PrizeKind.NoInterruptions => new AdPitch("No Interruptions", "No ad breaks and no banners:\njust you and the planets.",
                () => Icons.NoAds, PlainTarget, Theme.Cool)
            { Kicker = "AD-FREE" },
            _ => throw new ArgumentOutOfRangeException(nameof(prize), prize, "A video that buys nothing has no card."),
        };
    }

    /// <summary>The card for a video that opens this weapon: its own pitch, or one made of its promise.</summary>
    public static AdPitch For(WeaponType weapon) =>
        All.FirstOrDefault(pitch => pitch.Subject == weapon) ?? Weapon(weapon, PlainTarget, WeaponBlurb.Of(weapon).Promise);

    private static AdPitch Weapon(WeaponType weapon, PlanetType target, string line) =>
        new(WeaponBlurb.Of(weapon).Name, line, () => Icons.Of(weapon), target, WeaponBlurb.Of(weapon).Color)
        {
            Kicker = "FEATURED WEAPON",
            Subject = weapon,
        };

    // The world itself is the picture; a ship on its way there says that the video takes the player to it.
    private static AdPitch World(PlanetType planet) =>
        new(Balance.Planet(planet).PlanetName, Looks.Planet(planet).Tagline + ".\nFly there and make your mark.", () => Icons.ModeFlying,
            planet, Theme.Cool)
        {
            Kicker = "NEW WORLD",
            ArtSize = ShipSize,
            ArtTurn = TowardsPlanet,
        };

    /// <summary>A boost of the defence mode, in the colour of the gauge or figure that it raises.</summary>
    private static AdPitch Battle(string title, string line, Func<Sprite> art, Color light) =>
        new(title, line, art, BattleTarget, light) { Kicker = "BATTLE BOOST" };
}
