using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The numbers of the game, from <c>assets/balance</c>. The first three seed a new player's data files.</summary>
public static class Balance
{
    public static void Register()
    {
        Add<WeaponDataScriptObj>("NorWeaponDataScriptObj", "weapons");
        Add<PlanetDataScriptObj>("NorPlanetDataScriptObj", "planets");
        Add<DefenceWeaponDataScriptObj>(nameof(DefenceWeaponDataScriptObj), "enemy-weapons");
        Add<WeaponCardConfigs>(nameof(WeaponCardConfigs), "weapon-cards");
        Add<Screens.AchievementConfig>(nameof(Screens.AchievementConfig), "achievements");
    }

    private static void Add<T>(string name, string file) where T : DataAsset =>
        Resources.Register("Balance/" + name, () => JsonUtils.FromJson<T>(AssetFiles.ReadText($"balance/{file}.json"))!);
}
