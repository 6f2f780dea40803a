using System.Collections;
using System.Reflection;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Maps the public fields of an object, recursively, onto stored preferences, and builds the object back from them.</summary>
public static class PlayerPrefsManager
{
    public static void SaveData(object data, string keyName)
    {
        foreach (var field in TypeShape.Fields(data.GetType()))
        {
            SaveValue(field.GetValue(data), KeyOf(keyName, data.GetType(), field));
        }
    }

    public static void SaveValue(object? value, string key)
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
            case IList list:
                SaveList(list, key);
                break;
            case IDictionary dictionary:
                SaveDictionary(dictionary, key);
                break;
            case not null:
                SaveData(value, key);
                break;
        }
    }

    public static object LoadData(Type type, string keyName) => LoadData(type, keyName, []);

    public static object? ReadValue(Type type, string key) => ReadValue(type, key, []);

    private static string KeyOf(string keyName, Type owner, FieldInfo field) => $"{keyName}_{owner.Name}_{field.FieldType.Name}_{field.Name}";

    private static void SaveList(IList list, string key)
    {
        Preferences.SetInt(key, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            SaveValue(list[i], key + i);
        }
    }

    private static void SaveDictionary(IDictionary dictionary, string key)
    {
        Preferences.SetInt(key, dictionary.Count);
        var index = 0;
        foreach (DictionaryEntry entry in dictionary)
        {
            SaveValue(entry.Key, $"{key}_key_{index}");
            SaveValue(entry.Value, $"{key}_value_{index}");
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
            TypeShape.Collect(type, [.. Enumerable.Range(0, Preferences.GetInt(key)).Select(i => ReadValue(itemType, key + i))]),
        _ when TypeShape.IsDictionary(type) => ReadDictionary(type, key),
        _ => enclosing.Contains(type) ? null : LoadData(type, key, enclosing),
    };

    private static IDictionary ReadDictionary(Type type, string key)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        for (var i = 0; i < Preferences.GetInt(key); i++)
        {
            dictionary[ReadValue(keyType, $"{key}_key_{i}")!] = ReadValue(valueType, $"{key}_value_{i}");
        }

        return dictionary;
    }
}
