/*
 * Shorthands for looking up, adding to and copying dictionaries. The two adding methods change the
 * map they are given and return that same map, so calls can be chained; the key search and the
 * copy build a new collection.
 */
namespace KelpCodeBase;

public static partial class Extension
{
    /// <summary>
    /// A missing key gives the default of TValue, such as null or 0, so the result alone can't tell
    /// it from a stored default.
    /// </summary>
    public static TValue? TryGetValue<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key) where TKey : notnull =>
        map.GetValueOrDefault(key);

    /// <summary>Adds the entry unless the key is taken. Call it by its class name: the dictionary's own method hides it.</summary>
    public static Dictionary<TKey, TValue> TryAdd<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        // This binds to the dictionary's own method, which wins over an extension, so it doesn't
        // call itself. A taken key keeps its old value.
        map.TryAdd(key, value);
        return map;
    }

    public static Dictionary<TKey, TValue> TryAddOrReplace<TKey, TValue>(this Dictionary<TKey, TValue> map, TKey key, TValue value)
        where TKey : notnull
    {
        map[key] = value;
        return map;
    }

    /// <summary>
    /// Scans the whole map, as values aren't indexed. Null matches null, and no match gives an
    /// empty list.
    /// </summary>
    public static List<TKey> GetKeyFromValue<TKey, TValue>(this Dictionary<TKey, TValue> map, TValue value) where TKey : notnull =>
        [.. map.Where(entry => Equals(entry.Value, value)).Select(entry => entry.Key)];

    /// <summary>
    /// The comparer is handed on because the copy would otherwise use the default one: a map that
    /// ignores case would start to tell "a" from "A". Keys and values are copied shallowly.
    /// </summary>
    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> map) where TKey : notnull =>
        new(map, map.Comparer);
}
