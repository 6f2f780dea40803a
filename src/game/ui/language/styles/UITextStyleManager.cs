/*
 * Holds text styles by name and then by language, and copies them onto text controls. Init fills
 * the shared table from JSON; until then it is empty and setting a style by name changes nothing.
 * LoadData and SaveData only convert between the JSON and a table, leaving the shared one alone. A
 * style can also be captured from an existing text, the reverse of applying it.
 */
using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

using StyleTable = Dictionary<string, Dictionary<SystemLanguage, TextStyleData>>;

/// <summary>Named text styles, kept for each language so that one text can look different in each.</summary>
public static class UITextStyleManager
{
    public const string FilePathDir = "Assets/Resources/Config/";
    public const string FileName = "UITextStyleConfig";

    private const string AuthoringPath = FilePathDir + FileName + ".txt";

    public static StyleTable styleDataDic = [];

    public static void Init() => styleDataDic = LoadData();

    public static StyleTable LoadData()
    {
        // In play mode the JSON is a resource found by name; otherwise it is read from the same
        // path that SaveData writes.
        string? json = Application.isPlaying ? ResourceManager.LoadText(FileName) : FileUtils.LoadTextFileByPath(AuthoringPath);
        if (Application.isPlaying)
        {
            // Only the string is needed from here on, so the use taken by LoadText is given back
            // at once.
            ResourceManager.DestoryAssetsCounter(FileName);
        }

        // Missing or empty JSON gives an empty table, never null, so look-ups need no null check
        // after Init.
        return string.IsNullOrEmpty(json) ? [] : JsonUtils.FromJson<StyleTable>(json) ?? [];
    }

    public static void SaveData(StyleTable styles) =>
        FileUtils.CreateTextFile(AuthoringPath, JsonUtils.ToJson(styles)!);

    public static bool ContainsData(string name, SystemLanguage language) =>
        styleDataDic.TryGetValue(name, out var languages) && languages.ContainsKey(language);

    /// <summary>
    /// Logs whichever part is missing, name or language, and gives null in both cases.
    /// </summary>
    public static TextStyleData? GetTextStyleData(string name, SystemLanguage language)
    {
        if (!styleDataDic.TryGetValue(name, out var languages))
        {
            Debug.LogError("no TextStyleData name：" + name);
            return null;
        }

        if (!languages.TryGetValue(language, out TextStyleData? style))
        {
            Debug.LogError("no TextStyleData language：" + language);
        }

        return style;
    }

    public static void SetText(Text text, string name, SystemLanguage language)
    {
        // Asking first leaves the text untouched when the style is missing in this language,
        // without the errors that GetTextStyleData would log.
        if (ContainsData(name, language))
        {
            SetText(text, styleDataDic[name][language]);
        }
    }

    public static void SetText(Text text, TextStyleData data)
    {
        // A name that loads no font keeps the current one: a text without a font cannot be laid out, and fails every frame.
        if (ResourcesConfigManager.GetIsExitRes(data.fontName) && ResourceManager.Load<Font>(data.fontName) is { } font)
        {
            text.font = font;
        }
        else
        {
            Debug.LogError("dont find font :" + data.fontName);
        }

        // The remaining settings are applied even when the font was not found, so the text may end
        // up with the new size and layout in its old font.
        text.fontSize = data.fontSize;
        text.fontStyle = data.fontStyle;
        text.resizeTextForBestFit = data.bestFit;
        text.resizeTextMinSize = data.minSize;
        text.resizeTextMaxSize = data.maxSize;
        text.alignment = data.alignment;
        text.supportRichText = data.richText;
        text.horizontalOverflow = data.horizontalOverflow;
        text.verticalOverflow = data.verticalOverflow;
        text.lineSpacing = data.lineSpacing;
    }

    /// <summary>
    /// The font is recorded by its object name, which is what SetText later looks up as a resource
    /// name.
    /// </summary>
    public static TextStyleData GetTextStyleDataFromText(Text text) => new()
    {
        fontName = text.font?.name ?? "",
        fontSize = text.fontSize,
        fontStyle = text.fontStyle,
        bestFit = text.resizeTextForBestFit,
        minSize = text.resizeTextMinSize,
        maxSize = text.resizeTextMaxSize,
        alignment = text.alignment,
        richText = text.supportRichText,
        horizontalOverflow = text.horizontalOverflow,
        verticalOverflow = text.verticalOverflow,
        lineSpacing = text.lineSpacing,
    };
}
