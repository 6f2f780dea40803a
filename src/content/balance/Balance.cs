using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The numbers of the game, from <c>assets/balance</c>. The first three seed a new player's data files.</summary>
public static class Balance
{
    private static readonly Lazy<Dictionary<string, WeaponData>> s_weapons =
        new(() => Read<WeaponDataScriptObj>("weapons").WeaponDatas.DistinctBy(record => record.ID).ToDictionary(record => record.ID));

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

    private static T Read<T>(string file) where T : DataAsset => JsonUtils.FromJson<T>(AssetFiles.ReadText($"balance/{file}.json"))!;

    private static void Add<T>(string name, string file) where T : DataAsset =>
        Resources.Register("Balance/" + name, () => Read<T>(file));
}
