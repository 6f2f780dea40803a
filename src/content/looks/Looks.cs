using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Content;

/// <summary>
/// How weapons and planets are shown, from <c>assets/looks</c>: read once, and never from the player's data files, since what a
/// thing is called and drawn as does not depend on the player's progress with it. A mistake in them costs the one thing its
/// look: a record that does not read is left out, and a thing without a look is shown plainly, each with a warning that names
/// the file and the record. The content check fails on all of them.
/// </summary>
public static class Looks
{
    private const string WeaponsPath = "looks/weapons.json";
    private const string PlanetsPath = "looks/planets.json";

    /// <summary>The drawing of a weapon whose look is missing.</summary>
    internal const string PlainIcon = "warning";

    private static readonly Lazy<Dictionary<WeaponType, WeaponLookRecord>> s_weapons =
        new(() => ByKey(Records<WeaponLookRecord>(WeaponsPath, AssetFiles.ReadText(WeaponsPath), nameof(WeaponsFile.Weapons)), look => look.ID));

    private static readonly Lazy<Dictionary<PlanetType, PlanetLookRecord>> s_planets =
        new(() => ByKey(Records<PlanetLookRecord>(PlanetsPath, AssetFiles.ReadText(PlanetsPath), nameof(PlanetsFile.Planets)), look => look.ID));

    public static WeaponLookRecord Weapon(WeaponType weapon)
    {
        if (s_weapons.Value.TryGetValue(weapon, out WeaponLookRecord? look))
        {
            return look;
        }

        Debug.LogWarning($"{WeaponsPath} has no look of {weapon}; it is shown by its name alone.");
        return s_weapons.Value[weapon] = new WeaponLookRecord { ID = weapon, Icon = PlainIcon, Title = weapon.ToString() };
    }

    public static PlanetLookRecord Planet(PlanetType planet)
    {
        if (s_planets.Value.TryGetValue(planet, out PlanetLookRecord? look))
        {
            return look;
        }

        Debug.LogWarning($"{PlanetsPath} has no look of {planet}; it is shown without a tagline.");
        return s_planets.Value[planet] = new PlanetLookRecord { ID = planet };
    }

    /// <summary>The records of the list <paramref name="list"/> in the file at <paramref name="path"/>. Each is read apart, so that one
    /// whose key names nothing the game has costs only itself.</summary>
    public static List<T> Records<T>(string path, string text, string list) where T : class
    {
        if (JsonReader.Parse(text) is not Dictionary<string, object?> file || file.GetValueOrDefault(list) is not List<object?> items)
        {
            throw new FormatException($"{path} holds no list {list}.");
        }

        var records = new List<T>();
        foreach ((int index, object? item) in items.Index())
        {
            try
            {
                records.Add(JsonUtility.FromJson<T>(JsonWriter.Write(item)) ?? throw new FormatException("it is empty"));
            }
            catch (Exception fault) when (fault is ArgumentException or FormatException or InvalidCastException or OverflowException)
            {
                Debug.LogWarning($"{path}, record {list}[{index}] ({typeof(T).Name}) does not read and is left out: {fault.Message}");
            }
        }

        return records;
    }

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
