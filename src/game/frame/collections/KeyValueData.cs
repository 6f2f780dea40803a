namespace Craterfall.Frame;

/// <summary>One entry of a text map, in the form that travels in JSON messages.</summary>
public class KeyValueData(string key, string value)
{
    public string key = key;
    public string value = value;

    public KeyValueData() : this("", "")
    {
    }

    public static Dictionary<string, string> KeyValueDataList2Dictionary(List<KeyValueData>? list) =>
        list?.ToDictionary(entry => entry.key, entry => entry.value) ?? [];

    public static List<KeyValueData> Dictionary2KeyValueDataList(IEnumerable<KeyValuePair<string, string>>? map) =>
        map?.Select(entry => new KeyValueData(entry.Key, entry.Value)).ToList() ?? [];
}
