using System.Reflection;
using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Content;

/// <summary>
/// How weapons and planets are shown, from <c>assets/looks</c>: read once, and never from the player's data files, since what a
/// thing is called and drawn as does not depend on the player's progress with it. A mistake in them costs the one thing its
/// look: a record whose key does not read is left out, a field that does not read keeps its plain default, and a thing without
/// a look is shown plainly, each with a warning that names the file, the record and, for a field, the field. The content check
/// fails on all of them.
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

    /// <summary>
    /// The records of the list <paramref name="list"/> in the file at <paramref name="path"/>. Each is read apart, and each of its
    /// fields: a record whose key does not read is left out, a field that does not read keeps its plain default. Both say so with
    /// a warning; the warnings of the fields that fell back are also added to <paramref name="fallBacks"/>.
    /// </summary>
    public static List<T> Records<T>(string path, string text, string list, ICollection<string>? fallBacks = null) where T : class, new()
    {
        if (JsonReader.Parse(text) is not Dictionary<string, object?> file || file.GetValueOrDefault(list) is not List<object?> items)
        {
            throw new FormatException($"{path} holds no list {list}.");
        }

        var records = new List<T>();
        foreach ((int index, object? item) in items.Index())
        {
            string place = $"{path}, record {list}[{index}] ({typeof(T).Name})";
            if (item is not Dictionary<string, object?> members)
            {
                Debug.LogWarning($"{place} is no record and is left out.");
            }
            else if (Record<T>(place, members, fallBacks) is { } record)
            {
                records.Add(record);
            }
        }

        return records;
    }

    private static T? Record<T>(string place, Dictionary<string, object?> members, ICollection<string>? fallBacks) where T : class, new()
    {
        var record = new T();
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (members.GetValueOrDefault(field.Name) is not { } value || FieldFault(record, field, value) is not { } fault)
            {
                continue;
            }

            if (field.IsDefined(typeof(RecordKeyAttribute)))
            {
                Debug.LogWarning($"{place}, field {field.Name}: {fault}; the record is left out.");
                return null;
            }

            string fallBack = $"{place}, field {field.Name}: {fault}; it falls back to {Shown(field.GetValue(record))}.";
            Debug.LogWarning(fallBack);
            fallBacks?.Add(fallBack);
        }

        return record;
    }

    // Sets the field from its value and gives nothing, or leaves it as it is and says why. A text field takes a text alone: the
    // file's reader would take a number for its digits, which is no word or colour that anyone meant.
    private static string? FieldFault<T>(T record, FieldInfo field, object value)
    {
        if (field.FieldType == typeof(string))
        {
            if (value is not string text)
            {
                return $"{JsonWriter.Write(value)} is no text";
            }

            if (field.IsDefined(typeof(ColourAttribute)) && !HtmlColor.TryParse(text, out _))
            {
                return $"\"{text}\" is no colour";
            }

            field.SetValue(record, text);
            return null;
        }

        try
        {
            T read = JsonUtility.FromJson<T>(JsonWriter.Write(new Dictionary<string, object?> { [field.Name] = value }))!;
            field.SetValue(record, field.GetValue(read));
            return null;
        }
        catch (Exception fault) when (fault is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return fault.Message;
        }
    }

    private static string Shown(object? value) => value is string text ? $"\"{text}\"" : $"{value}";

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
