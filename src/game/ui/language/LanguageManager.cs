/*
 * Turns text keys into strings of the current language, reading a module's table when a key misses
 * the cache. GetContentByKey sets up the state through Init, has ContainsFullKeyName bring the key
 * into the cache, then fills in the parameters. Cached texts belong to the current language alone,
 * so a switch empties the cache before handlers hear of it. Text assets loaded in play mode are
 * counted by name, and Release hands back as many uses as were taken.
 */
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>
/// Chooses the language and looks texts up in it. A key is a module path, a slash and an entry (<c>ui/main/title</c>);
/// each module has one table for each language, read when one of its keys is first needed.
/// </summary>
public static class LanguageManager
{
    public const string c_configFileName = "LanguageConfig";
    public const string c_defaultModuleKey = "default";
    public const string c_DataFilePrefix = "LangData_";
    public const string c_mainKey = "key";
    public const string c_valueKey = "value";

    public static Action<SystemLanguage>? OnChangeLanguage;
    /// <summary>
    /// Init loads a config only while this is null, so one assigned beforehand is used as it is,
    /// and it survives Release.
    /// </summary>
    public static LanguageSettingConfig? config;

    private static readonly Dictionary<string, string?> s_languageDataDict = [];
    /// <summary>
    /// Successful loads for each table name. A table can be read again, for example after switching
    /// to another language and back, and each load is one more use to give back.
    /// </summary>
    private static readonly Dictionary<string, int> loadTextFileTimesDic = [];
    private static SystemLanguage s_currentLanguage = SystemLanguage.ChineseSimplified;
    private static bool isInit;

    public static bool IsInit => isInit;

    public static SystemLanguage CurrentLanguage
    {
        get
        {
            Init();
            return s_currentLanguage;
        }
    }

    // While developing, brackets show which texts on a screen come from the tables.
    private static bool MarksTexts =>
        ApplicationManager.Existing is { showLanguageValue: true } && ApplicationManager.AppMode == AppMode.Developing;

    public static bool CurrentLanguageIsChinese() =>
        CurrentLanguage is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional or SystemLanguage.Chinese;

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        // Set before the config is loaded, so a missing config is looked for only once; the
        // language then stays as it was until Release resets the flag.
        isInit = true;
        config ??= LanguageDataUtils.LoadRuntimeConfig();
        if (config is null)
        {
            return;
        }

        Debug.Log($"config.useSystemLanguage:{config.useSystemLanguage} config.defaultLanguage:{config.defaultLanguage}");
        s_currentLanguage = config.Choose(Application.systemLanguage);
        Debug.Log("使用语言：" + s_currentLanguage);
    }

    public static void SetLanguage(SystemLanguage lang)
    {
        Init();
        if (config is null)
        {
            return;
        }

        // The list is searched for the exact value, so Chinese has to become ChineseSimplified
        // before the check.
        lang = LanguageSettingConfig.Specific(lang);
        if (!config.gameExistLanguages.Contains(lang))
        {
            Debug.LogError("当前语言不存在 " + lang);
            return;
        }

        Debug.Log("切换语言：" + lang);
        if (lang == s_currentLanguage)
        {
            return;
        }

        s_currentLanguage = lang;
        // Keys carry no language, so entries left here would go on serving the old texts. Clearing
        // comes before the event so that handlers that look texts up already get the new language.
        s_languageDataDict.Clear();
        OnChangeLanguage?.Invoke(lang);
    }

    /// <summary>
    /// Underscores in the module name become slashes: ui_main with title looks up ui/main/title.
    /// </summary>
    public static string? GetContent(string moduleName, string contentID, params object?[]? contentParams) =>
        GetContentByKey($"{moduleName.Replace('_', '/')}/{contentID}", contentParams);

    /// <summary>The text with {0}, {1}... filled in. Empty for an unknown key; null when the look-up itself failed.</summary>
    public static string? GetContentByKey(string fullKeyName, params object?[]? contentParams)
    {
        Init();
        try
        {
            if (!ContainsFullKeyName(fullKeyName))
            {
                Debug.LogError("LanguageManager => Error : no find key :" + fullKeyName);
                return "";
            }

            // A key whose stored value is null counts as found and gives an empty text. Passing
            // null for the parameters is the same as passing none.
            string content = Fill(s_languageDataDict[fullKeyName] ?? "", contentParams ?? []);
            return MarksTexts ? $"[{content}]" : content;
        }
        catch (Exception e)
        {
            Debug.LogError($"多语言获取错误!{fullKeyName}\n{e.Message}");
            return null;
        }
    }

    /// <summary>Throws when the key's module has no table in the current language.</summary>
    public static bool ContainsFullKeyName(string? fullKeyName)
    {
        if (string.IsNullOrEmpty(fullKeyName))
        {
            Debug.LogError("LanguageManager =>Error : key is null :" + fullKeyName);
            return false;
        }

        Init();
        if (s_languageDataDict.ContainsKey(fullKeyName))
        {
            return true;
        }

        // The last slash parts module from entry, so ui/main/title is the entry title in module
        // ui/main.
        int slash = fullKeyName.LastIndexOf('/');
        if (slash < 0)
        {
            Debug.LogError("LanguageManager => Error : Format is error :" + fullKeyName);
            return false;
        }

        CacheModule(fullKeyName[..slash], fullKeyName);
        return s_languageDataDict.ContainsKey(fullKeyName);
    }

    /// <summary>
    /// Slashes become underscores: English with ui/main gives LangData_English_ui_main.
    /// </summary>
    public static string GetLanguageDataName(SystemLanguage language, string module) =>
        $"{c_DataFilePrefix}{language}_{module.Replace('/', '_')}";

    public static DataTable? LoadDataTable(SystemLanguage language, string module)
    {
        // Outside play mode the table comes from LanguageDataUtils and is not counted, so Release
        // returns nothing for it.
        if (!Application.isPlaying)
        {
            return LanguageDataUtils.LoadFileData(language, module);
        }

        string name = GetLanguageDataName(language, module);
        if (!ResourcesConfigManager.GetIsExitRes(name) || ResourceManager.LoadText(name) is not { } text)
        {
            Debug.LogError("Error： no Language file ：" + name);
            return null;
        }

        loadTextFileTimesDic[name] = loadTextFileTimesDic.GetValueOrDefault(name) + 1;
        return DataTable.Analysis(text);
    }

    /// <summary>Gives the tables back. The next use chooses the language afresh, forgetting any <see cref="SetLanguage"/>.</summary>
    public static void Release()
    {
        s_languageDataDict.Clear();
        isInit = false;
        foreach ((string name, int times) in loadTextFileTimesDic)
        {
            ResourceManager.DestoryAssetsCounter(name, times);
        }

        loadTextFileTimesDic.Clear();
    }

    /// <summary>
    /// A null parameter leaves its placeholder standing. With 3 and 10, "{0}/{1}" becomes first
    /// "3/{1}" and then "3/10".
    /// </summary>
    private static string Fill(string content, object?[] parameters)
    {
        for (int i = 0; i < parameters.Length; i++)
        {
            if (parameters[i] is { } parameter)
            {
                content = content.Replace($"{{{i}}}", parameter.ToString(), StringComparison.Ordinal);
            }
        }

        return content;
    }

    private static void CacheModule(string module, string wantedKey)
    {
        DataTable table = LoadDataTable(s_currentLanguage, module)
            ?? throw new InvalidOperationException($"The module {module} has no {s_currentLanguage} table.");
        foreach (string entry in table.TableIDs)
        {
            string key = $"{module}/{entry}";
            try
            {
                // The first of two equal keys wins. A cell that throws is logged and its key stays
                // out of the cache, while the rest of the module still loads.
                s_languageDataDict.TryAdd(key, table[entry].GetString(c_valueKey));
            }
            catch (Exception e)
            {
                string? cell = table[entry].GetValueOrDefault(c_valueKey);
                Debug.LogError($"Find:{wantedKey}\n ContainsFullKeyName Error ({key}) -> ({cell})\n{e.Message}");
            }
        }
    }
}
