using OrvelEngine;

namespace KelpCodeBase;

/// <summary>Extension methods for engine and library types, one file for each subject. This one: save strings and request strings.</summary>
public static partial class Extension
{
    private const char SaveSeparator = '|';

    /// <summary>Joins the parts with bars, unescaped.</summary>
    public static string ToSaveString(this IEnumerable<string> parts) => string.Join(SaveSeparator, parts);

    public static string ToSaveString(this Color color) => SaveStringOf(color.r, color.g, color.b, color.a);

    public static string ToSaveString(this Vector2 vector) => SaveStringOf(vector.x, vector.y);

    public static string ToSaveString(this Vector3 vector) => SaveStringOf(vector.x, vector.y, vector.z);

    /// <summary>The entries as key=value pairs in the map's order, unescaped.</summary>
    public static string ToRequestParam(this IEnumerable<KeyValuePair<string, string>> map) =>
        string.Join('&', map.Select(entry => $"{entry.Key}={entry.Value}"));

    /// <summary>
    /// A new map filled in ascending key order, which it keeps as long as nothing is removed. The order is that of the player's
    /// language, as the text comparison of the platform gives it.
    /// </summary>
    public static Dictionary<string, string> SortAsc(this IEnumerable<KeyValuePair<string, string>> map) =>
        map.OrderBy(entry => entry.Key, StringComparer.CurrentCulture).ToDictionary();

    public static Dictionary<string, string> SortDesc(this IEnumerable<KeyValuePair<string, string>> map) =>
        map.OrderByDescending(entry => entry.Key, StringComparer.CurrentCulture).ToDictionary();

    /// <summary>The sorted map of a request string. A piece without a value (so an empty text too) and a repeated key are errors.</summary>
    public static Dictionary<string, string> RequestUrlToDic(this string text) => text.Split('&').Select(ParseParameter).SortAsc();

    private static KeyValuePair<string, string> ParseParameter(string piece) =>
        piece.Split('=') is [string key, string value, ..] ? new(key, value) : throw new FormatException("A request parameter has no value.");

    private static string SaveStringOf(params float[] components) => components.Select(NumberText.Short).ToSaveString();
}
