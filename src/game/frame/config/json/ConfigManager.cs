using Craterfall.Data;

namespace Craterfall.Frame;

/// <summary>Reads the build's JSON configuration resources, each a map from key to typed value, and caches them.</summary>
public static class ConfigManager
{
    private static readonly Dictionary<string, Dictionary<string, SingleField>> s_configCache = [];

    public static bool GetIsExistConfig(string ConfigName) => ResourcesConfigManager.GetIsExitRes(ConfigName);

    public static Dictionary<string, SingleField> GetData(string ConfigName)
    {
        if (s_configCache.TryGetValue(ConfigName, out Dictionary<string, SingleField>? config))
        {
            return config;
        }

        string? text = ResourceManager.LoadText(ConfigName);
        if (text == "")
        {
            throw new InvalidDataException("ConfigManager GetData not find " + ConfigName);
        }

        return s_configCache[ConfigName] = text == null ? [] : new(JsonTool.Json2Dictionary<SingleField>(text));
    }

    public static SingleField GetData(string ConfigName, string key) => GetData(ConfigName)[key];

    public static void CleanCache()
    {
        foreach (string name in s_configCache.Keys)
        {
            ResourceManager.DestoryAssetsCounter(name);
        }

        s_configCache.Clear();
    }
}
