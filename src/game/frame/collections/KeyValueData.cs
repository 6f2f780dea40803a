namespace Craterfall.Frame;

/// <summary>One entry of a text map, in the form that travels in JSON messages.</summary>
public class KeyValueData
{
    public string key;
    public string value;

    // Declared first, so that an entry read from JSON starts from empty texts, not from nulls.
    public KeyValueData() : this("", "")
    {
    }

    public KeyValueData(string key, string value)
    {
        this.key = key;
        this.value = value;
    }

    public static Dictionary<string, string> KeyValueDataList2Dictionary(List<KeyValueData>? list) =>
        list?.ToDictionary(entry => entry.key, entry => entry.value) ?? [];

    public static List<KeyValueData> Dictionary2KeyValueDataList(IEnumerable<KeyValuePair<string, string>>? map) =>
        map?.Select(entry => new KeyValueData(entry.Key, entry.Value)).ToList() ?? [];
}
