using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The numbers of the game, from <c>assets/balance</c>. The first three seed a new player's data files.</summary>
public static class Balance
{
    private static readonly Lazy<Dictionary<string, WeaponData>> s_weapons =
        new(() => Read<WeaponDataScriptObj>("weapons").WeaponDatas.DistinctBy(record => record.ID).ToDictionary(record => record.ID));

    private static readonly Lazy<Dictionary<PlanetType, PlanetData>> s_planets =
        new(() => Read<PlanetDataScriptObj>("planets").PlanetDatas.DistinctBy(record => record.CurPlanetType).ToDictionary(record => record.CurPlanetType));

    public static void Register()
    {
        Add<WeaponDataScriptObj>("NorWeaponDataScriptObj", "weapons");
        Add<PlanetDataScriptObj>("NorPlanetDataScriptObj", "planets");
        Add<DefenceWeaponDataScriptObj>(nameof(DefenceWeaponDataScriptObj), "enemy-weapons");
        Add<WeaponCardConfigs>(nameof(WeaponCardConfigs), "weapon-cards");
        Add<Screens.AchievementConfig>(nameof(Screens.AchievementConfig), "achievements");
    }

    /// <summary>
    /// The weapon's record as the file has it, for the layouts, which are built before any data is loaded and also where none
    /// is: where a weapon is filed does not depend on a player's progress. The first of two records of one weapon holds, as in
    /// the data files.
    /// </summary>
    public static WeaponData Weapon(WeaponType weapon) =>
        s_weapons.Value.GetValueOrDefault(weapon.ToString())
        ?? throw new KeyNotFoundException($"balance/weapons.json has no record of {weapon}.");

    /// <summary>The planet's record as the file has it, for cards shown before or without any data: its name does not change.</summary>
    public static PlanetData Planet(PlanetType planet) =>
        s_planets.Value.GetValueOrDefault(planet)
        ?? throw new KeyNotFoundException($"balance/planets.json has no record of {planet}.");

    private static T Read<T>(string file) where T : DataAsset => JsonUtils.FromJson<T>(AssetFiles.ReadText($"balance/{file}.json"))!;

    private static void Add<T>(string name, string file) where T : DataAsset =>
        Resources.Register("Balance/" + name, () => Read<T>(file));
}
