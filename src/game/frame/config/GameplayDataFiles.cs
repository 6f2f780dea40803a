using Craterfall.Gameplay;

namespace Craterfall.Frame;

/// <summary>The three gameplay data files, each with the file its seed is shipped in and the kinds of the records it holds.</summary>
internal static class GameplayDataFiles
{
    public static readonly GameplayDataFile<WeaponDataScriptObj, WeaponData> Weapons = new(
        "/WeaponDataConfig204.json",
        "NorWeaponDataScriptObj",
        "balance/weapons.json",
        data => data.WeaponDatas,
        weapon => weapon.ID,
        Enum.GetNames<WeaponType>());

    public static readonly GameplayDataFile<PlanetDataScriptObj, PlanetData> Planets = new(
        "/PlanetDataConfig204.json",
        "NorPlanetDataScriptObj",
        "balance/planets.json",
        data => data.PlanetDatas,
        planet => planet.CurPlanetType.ToString(),
        Enum.GetNames<PlanetType>());

    public static readonly GameplayDataFile<DefenceWeaponDataScriptObj, DefenceWeaponData> DefenceWeapons = new(
        "/DefenceWeaponDataConfig.json",
        "DefenceWeaponDataScriptObj",
        "balance/enemy-weapons.json",
        data => data.WeaponDatas,
        weapon => weapon.ID,
        Enum.GetNames<DefenceWeaponType>());

    /// <summary>Reads the shipped records of the three files; a kind without its record stops the start (see <see cref="GameplayDataFile{T, TRecord}.Shipped"/>).</summary>
    public static void RequireShipped()
    {
        _ = Weapons.Shipped;
        _ = Planets.Shipped;
        _ = DefenceWeapons.Shipped;
    }
}
