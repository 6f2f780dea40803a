using System.Collections;
using System.Collections.Immutable;
using System.Reflection;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Maps the public fields of an object, recursively, onto stored preferences, and builds the object back from them.</summary>
public static class PlayerPrefsManager
{
    private static readonly ImmutableHashSet<object> s_nothingEnclosing = ImmutableHashSet.Create<object>(ReferenceEqualityComparer.Instance);

    public static void SaveData(object data, string keyName) => SaveData(data, keyName, s_nothingEnclosing);

    public static void SaveValue(object? value, string key) => SaveValue(value, key, s_nothingEnclosing);

    public static object LoadData(Type type, string keyName) => LoadData(type, keyName, []);

    public static object? ReadValue(Type type, string key) => ReadValue(type, key, []);

    private static string KeyOf(string keyName, Type owner, FieldInfo field) => $"{keyName}_{owner.Name}_{field.FieldType.Name}_{field.Name}";

    // An object that holds itself, directly or further down, is written once: where it comes round again, nothing is stored,
    // as for null. Without that the keys would grow for ever.
    private static void SaveData(object data, string keyName, ImmutableHashSet<object> enclosing)
    {
        if (enclosing.Contains(data))
        {
            return;
        }

        enclosing = enclosing.Add(data);

        // Instance fields only: the constants that long and double hold of their own type would lead round for ever.
        foreach (var field in TypeShape.Fields(data.GetType()))
        {
            SaveValue(field.GetValue(data), KeyOf(keyName, data.GetType(), field), enclosing);
        }
    }

    private static void SaveValue(object? value, string key, ImmutableHashSet<object> enclosing)
    {
        switch (value)
        {
            case int number:
                Preferences.SetInt(key, number);
                break;
            case float number:
                Preferences.SetFloat(key, number);
                break;
            case string text:
                Preferences.SetString(key, text);
                break;
            case bool flag:
                Preferences.SetInt(key, flag ? 1 : 0);
                break;
            case IList list when !enclosing.Contains(list):
                SaveList(list, key, enclosing.Add(list));
                break;
            case IDictionary dictionary when !enclosing.Contains(dictionary):
                SaveDictionary(dictionary, key, enclosing.Add(dictionary));
                break;
            case IList or IDictionary:
                break;
            case not null:
                SaveData(value, key, enclosing);
                break;
        }
    }

    private static void SaveList(IList list, string key, ImmutableHashSet<object> enclosing)
    {
        Preferences.SetInt(key, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            SaveValue(list[i], key + i, enclosing);
        }
    }

    private static void SaveDictionary(IDictionary dictionary, string key, ImmutableHashSet<object> enclosing)
    {
        Preferences.SetInt(key, dictionary.Count);
        var index = 0;
        foreach (DictionaryEntry entry in dictionary)
        {
            SaveValue(entry.Key, FormattableString.Invariant($"{key}_key_{index}"), enclosing);
            SaveValue(entry.Value, FormattableString.Invariant($"{key}_value_{index}"), enclosing);
            index++;
        }
    }

    private static object LoadData(Type type, string keyName, Type[] enclosing)
    {
        var data = Activator.CreateInstance(type)!;
        foreach (var field in TypeShape.Fields(type))
        {
            field.SetValue(data, ReadValue(field.FieldType, KeyOf(keyName, type, field), [.. enclosing, type]));
        }

        return data;
    }

    // A type that holds itself, directly or further down, would be read level after level for ever. So where it comes round
    // again, a level of which no key is stored is the end of the chain, read as null, as nothing was stored for it.
    private static object? ReadValue(Type type, string key, Type[] enclosing) => type switch
    {
        _ when type == typeof(int) => Preferences.GetInt(key),
        _ when type == typeof(float) => Preferences.GetFloat(key),
        _ when type == typeof(string) => Preferences.GetString(key),
        _ when type == typeof(bool) => Preferences.GetInt(key) != 0,
        _ when TypeShape.ItemType(type) is { } itemType =>
            TypeShape.Collect(type, [.. Enumerable.Range(0, CountAt(key)).Select(i => ReadValue(itemType, key + i))]),
        _ when TypeShape.IsDictionary(type) => ReadDictionary(type, key),
        _ => enclosing.Contains(type) && !IsStored(type, key) ? null : LoadData(type, key, enclosing),
    };

    // A level whose values all sit in objects of its own is stored too: the keys are looked for down through those objects,
    // each type once, so that the look itself ends.
    private static bool IsStored(Type type, string keyName, ImmutableHashSet<Type>? seen = null)
    {
        seen = (seen ?? []).Add(type);
        return TypeShape.Fields(type).Any(field =>
        {
            var key = KeyOf(keyName, type, field);
            return Preferences.HasKey(key) || IsObject(field.FieldType) && !seen.Contains(field.FieldType) && IsStored(field.FieldType, key, seen);
        });
    }

    private static bool IsObject(Type type) =>
        type != typeof(int) && type != typeof(float) && type != typeof(string) && type != typeof(bool) &&
        TypeShape.ItemType(type) is null && !TypeShape.IsDictionary(type);

    /// <summary>
    /// The most items that a stored count may give. Nothing in the game keeps a list through this mapper today, and the longest
    /// list that it saves anywhere is its eleven weapon records; a hundred times as many is room for any list a feature might
    /// keep here, while reading that many missing items costs little (1.3 ms here, 8 ms the first time, with the code cold).
    /// </summary>
    public const int MostItems = 10_000;

    // A missing item reads as the store's default, so a list of nulls, which store nothing, reads back whole. A damaged count
    // must cost no time to read: one below zero or above the ceiling reads as no items. The ceiling is fixed, not taken from the
    // store, since a list that is mostly nulls holds far more items than it took keys.
    private static int CountAt(string key)
    {
        var count = Preferences.GetInt(key);
        if (count is >= 0 and <= MostItems)
        {
            return count;
        }

        Debug.LogError(FormattableString.Invariant($"The preference {key} counts {count} items, below zero or above the {MostItems} that a list may hold; it reads as none."));
        return 0;
    }

    private static IDictionary ReadDictionary(Type type, string key)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var count = CountAt(key);
        for (var i = 0; i < count; i++)
        {
            dictionary[ReadValue(keyType, $"{key}_key_{i}")!] = ReadValue(valueType, $"{key}_value_{i}");
        }

        return dictionary;
    }
}
