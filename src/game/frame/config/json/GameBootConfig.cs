using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>A snapshot of the application modules' settings. A copy in the data folder holds until another build replaces it.</summary>
public class GameBootConfig
{
    public const string ConfigFileName = "GameBootConfig";
    public const string SavePathDir = "Assets/GameCofig/Resources/";

    public bool runInBackground = true;
    public Dictionary<string, ClassValue> allAppModuleSetting = [];
    public long buildTime;

    public static string? ResourcesLoadConfig() => Resources.Load<TextAsset>(ConfigFileName)?.text;

    public static GameBootConfig? LoadConfig()
    {
        string? text = ResourcesLoadConfig();
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        GameBootConfig? shipped = JsonUtils.FromJson<GameBootConfig>(text);
        if (shipped == null || Application.isEditor)
        {
            return shipped;
        }

        string path = $"{Application.persistentDataPath}/Configs/{ConfigFileName}.txt";
        bool isCopied = File.Exists(path);
        GameBootConfig? copy = isCopied ? JsonUtils.FromJson<GameBootConfig>(FileUtils.LoadTextFileByPath(path)) : null;
        if (copy?.buildTime == shipped.buildTime)
        {
            return copy;
        }

        Debug.Log(isCopied ? FormattableString.Invariant($"GameBootConfig覆盖写入：{shipped.buildTime}") : "GameBootConfig写入沙盒");
        FileUtils.CreateTextFile(path, text);
        return shipped;
    }

    /// <summary>For authoring: writes into the project, relative to the working folder.</summary>
    public static void Save(GameBootConfig config)
    {
        if (JsonUtils.ToJson(config) is { } json)
        {
            FileUtils.CreateTextFile($"{SavePathDir}{ConfigFileName}.txt", json);
        }
    }
}
