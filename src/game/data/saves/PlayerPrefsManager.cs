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

    // Nothing stored marks the end of a chain of objects, so a type that directly holds itself is read one level deep.
    private static object? ReadValue(Type type, string key, Type[] enclosing) => type switch
    {
        _ when type == typeof(int) => Preferences.GetInt(key),
        _ when type == typeof(float) => Preferences.GetFloat(key),
        _ when type == typeof(string) => Preferences.GetString(key),
        _ when type == typeof(bool) => Preferences.GetInt(key) != 0,
        _ when TypeShape.ItemType(type) is { } itemType =>
            TypeShape.Collect(type, [.. Enumerable.Range(0, CountAt(key)).Select(i => ReadValue(itemType, key + i))]),
        _ when TypeShape.IsDictionary(type) => ReadDictionary(type, key),
        _ => enclosing.Contains(type) ? null : LoadData(type, key, enclosing),
    };

    // A missing item reads as the store's default, so a list that ends in a null item, which stores nothing, reads back. A count
    // can still be damaged, and reading it must cost no time: one below zero, or one above the number of keys in the whole store,
    // reads as no items. The store is judged by its keys because every item a list really holds, but for null, took at least one
    // key of its own, and the count took another; so no list saved here counts more items than the store has keys, unless it is
    // mostly nulls, and such a list reads as none rather than as a run of defaults.
    private static int CountAt(string key)
    {
        var count = Preferences.GetInt(key);
        if (count >= 0 && count <= Preferences.KeyCount)
        {
            return count;
        }

        Debug.LogError($"The preference {key} counts {count} items, more than the store could hold or below zero; it reads as none.");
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
