using Craterfall.Gameplay;

namespace Craterfall.Frame;

/// <summary>
/// The three gameplay data files. The game needs a record of every kind and knows no others, so a file that lacks one, or names
/// a kind that the game does not have, counts as damaged.
/// </summary>
internal static class GameplayDataFiles
{
    public static readonly GameplayDataFile<WeaponDataScriptObj> Weapons = new(
        "/WeaponDataConfig204.json",
        "NorWeaponDataScriptObj",
        data => Covers<WeaponData, WeaponType>(data.WeaponDatas, weapon => weapon.ID));

    public static readonly GameplayDataFile<PlanetDataScriptObj> Planets = new(
        "/PlanetDataConfig204.json",
        "NorPlanetDataScriptObj",
        data => Covers<PlanetData, PlanetType>(data.PlanetDatas, planet => planet.CurPlanetType.ToString()));

    public static readonly GameplayDataFile<DefenceWeaponDataScriptObj> DefenceWeapons = new(
        "/DefenceWeaponDataConfig.json",
        "DefenceWeaponDataScriptObj",
        data => Covers<DefenceWeaponData, DefenceWeaponType>(data.WeaponDatas, weapon => weapon.ID));

    private static bool Covers<TRecord, TKind>(List<TRecord>? records, Func<TRecord, string> kindOf) where TKind : struct, Enum
    {
        string[] kinds = Enum.GetNames<TKind>();
        return records != null && records.TrueForAll(record => record != null && kinds.Contains(kindOf(record)))
            && !kinds.Except(records.Select(kindOf)).Any();
    }
}
