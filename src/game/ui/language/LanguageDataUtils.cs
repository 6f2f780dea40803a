/*
 * Loads the language settings as JSON through the resource system, and handles the authoring files
 * by direct file access. GetLanguageSavePath fixes their layout, a folder per language with a file
 * per module, and LoadFileData reads from it.
 */
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Reads the language configuration, and reads and writes the authoring files behind it.</summary>
public static class LanguageDataUtils
{
    private const string SavePathDir = "Assets/Resources/Data/Language/";

    /// <summary>
    /// Returns null when the resource is missing or its text is empty, so callers must allow for
    /// having no configuration.
    /// </summary>
    public static LanguageSettingConfig? LoadRuntimeConfig()
    {
        if (!ResourcesConfigManager.GetIsExitRes(LanguageManager.c_configFileName))
        {
            return null;
        }

        string? json = ResourceManager.LoadText(LanguageManager.c_configFileName);
        ResourceManager.DestoryAssetsCounter(LanguageManager.c_configFileName);
        return string.IsNullOrEmpty(json) ? null : JsonUtils.FromJson<LanguageSettingConfig>(json);
    }

    public static void SaveEditorConfig(LanguageSettingConfig config) =>
        FileUtils.CreateTextFile($"{SavePathDir}{LanguageManager.c_configFileName}.txt", JsonUtils.ToJson(config)!);

    public static string GetLanguageSavePath(SystemLanguage language, string module) =>
        $"{SavePathDir}{language}/{LanguageManager.GetLanguageDataName(language, module)}.txt";

    /// <summary>
    /// A null or empty module gives null before any path is built.
    /// </summary>
    public static DataTable? LoadFileData(SystemLanguage language, string? module) =>
        string.IsNullOrEmpty(module) ? null : DataTable.Analysis(FileUtils.LoadTextFileByPath(GetLanguageSavePath(language, module)));
}
