using Craterfall.Gameplay;

namespace Craterfall.Frame;

/// <summary>The three gameplay data files, each with the kinds of the records it holds.</summary>
internal static class GameplayDataFiles
{
    public static readonly GameplayDataFile<WeaponDataScriptObj, WeaponData> Weapons = new(
        "/WeaponDataConfig204.json",
        "NorWeaponDataScriptObj",
        data => data.WeaponDatas,
        weapon => weapon.ID,
        Enum.GetNames<WeaponType>());

    public static readonly GameplayDataFile<PlanetDataScriptObj, PlanetData> Planets = new(
        "/PlanetDataConfig204.json",
        "NorPlanetDataScriptObj",
        data => data.PlanetDatas,
        planet => planet.CurPlanetType.ToString(),
        Enum.GetNames<PlanetType>());

    public static readonly GameplayDataFile<DefenceWeaponDataScriptObj, DefenceWeaponData> DefenceWeapons = new(
        "/DefenceWeaponDataConfig.json",
        "DefenceWeaponDataScriptObj",
        data => data.WeaponDatas,
        weapon => weapon.ID,
        Enum.GetNames<DefenceWeaponType>());
}
