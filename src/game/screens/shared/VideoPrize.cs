using Craterfall.Gameplay;

namespace Craterfall.Screens;

/// <summary>What one rewarded video buys: its card is about this and nothing else.</summary>
/// <param name="Weapon">The weapon it opens, or that comes with it.</param>
/// <param name="Planet">The planet it opens or leads to.</param>
public sealed record VideoPrize(PrizeKind Kind, WeaponType? Weapon = null, PlanetType? Planet = null)
{
    public static VideoPrize Opens(WeaponType weapon) => new(PrizeKind.Weapon, Weapon: weapon);

    public static VideoPrize Opens(PlanetType planet) => new(PrizeKind.Planet, Planet: planet);

    public static VideoPrize Of(PrizeKind kind) => new(kind);
}
