/*
 * Holds settings as text in reading order and converts them when they are asked for. The
 * constructor and ReInit both feed lines through ParseAll to Parse, which adds to configData.
 * While parsing, the first value of a key wins and a repeat is logged; Set, by contrast,
 * overwrites.
 */
using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Text of <c>key=value</c> lines. Every other line is kept too, under "#" and a running number.</summary>
public class IniConfigTool
{
    public readonly OrderedDictionary<string, string> configData = [];

    public IniConfigTool(string? path = null)
    {
        // File.Exists is false for null too, so without a path the store starts empty.
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            ParseAll(RegularFile.ReadLines(path));
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error))
        {
            Debug.LogError(error.ToString());
        }
    }

    /// <summary>Adds the entries of a text to those already read.</summary>
    public void ReInit(string? text) => ParseAll(text?.Split("\r\n", StringSplitOptions.RemoveEmptyEntries) ?? []);

    public void Parse(ref int commentIndex, string line)
    {
        // The first equals sign splits the line and nothing is trimmed: "a=b=c" gives key "a" and
        // value "b=c". A line starting with # stays whole even if it holds an equals sign.
        var equalsAt = line.StartsWith('#') ? -1 : line.IndexOf('=');
        var (key, value) = equalsAt < 0 ? ("#" + commentIndex++, line) : (line[..equalsAt], line[(equalsAt + 1)..]);
        if (!configData.TryAdd(key, value))
        {
            Debug.LogError("已包含key:" + key);
        }
    }

    public string? Get(string key) => configData.TryGetValue(key, out var value) ? value : null;

    /// <summary>
    /// An empty value counts as missing and gives the default. The invariant culture reads "1.5"
    /// alike under every device language.
    /// </summary>
    public T GetValue<T>(string key, T defaultValue) => Get(key) is { Length: > 0 } text
        ? Guard.Get(() => (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture), defaultValue)
        : defaultValue;

    public bool GetBool(string key, bool defaultValue) => GetValue(key, defaultValue);

    public int GetInt(string key, int defaultValue) => GetValue(key, defaultValue);

    public string GetString(string key, string defaultValue) => GetValue(key, defaultValue);

    public void Set(string key, string value) => configData[key] = value;

    private void ParseAll(IEnumerable<string> lines)
    {
        var commentIndex = 0;
        foreach (var line in lines)
        {
            Parse(ref commentIndex, line);
        }
    }
}
