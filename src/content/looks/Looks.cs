using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// How weapons and planets are shown, from <c>assets/looks</c>: read once, and never from the player's data files, since what a
/// thing is called and drawn as does not depend on the player's progress with it.
/// </summary>
public static class Looks
{
    private const string WeaponsPath = "looks/weapons.json";
    private const string PlanetsPath = "looks/planets.json";

    private static readonly Lazy<Dictionary<WeaponType, WeaponLookRecord>> s_weapons =
        new(() => ByKey(Read<WeaponsFile>(WeaponsPath).Weapons, look => look.ID));

    private static readonly Lazy<Dictionary<PlanetType, PlanetLookRecord>> s_planets =
        new(() => ByKey(Read<PlanetsFile>(PlanetsPath).Planets, look => look.ID));

    public static WeaponLookRecord Weapon(WeaponType weapon) =>
        s_weapons.Value.GetValueOrDefault(weapon) ?? throw new KeyNotFoundException($"{WeaponsPath} has no look of {weapon}.");

    public static PlanetLookRecord Planet(PlanetType planet) =>
        s_planets.Value.GetValueOrDefault(planet) ?? throw new KeyNotFoundException($"{PlanetsPath} has no look of {planet}.");

    private static T Read<T>(string path) where T : class =>
        JsonUtils.FromJson<T>(AssetFiles.ReadText(path)) ?? throw new FormatException($"{path} does not read as {typeof(T).Name}.");

    // The first of two looks of one thing is the one shown, as with the records of the data files; the content check reports the second.
    private static Dictionary<TKey, TLook> ByKey<TKey, TLook>(List<TLook> looks, Func<TLook, TKey> keyOf) where TKey : notnull
    {
        var byKey = new Dictionary<TKey, TLook>();
        foreach (TLook look in looks)
        {
            byKey.TryAdd(keyOf(look), look);
        }

        return byKey;
    }

    private sealed class WeaponsFile
    {
        public List<WeaponLookRecord> Weapons = [];
    }

    private sealed class PlanetsFile
    {
        public List<PlanetLookRecord> Planets = [];
    }
}
