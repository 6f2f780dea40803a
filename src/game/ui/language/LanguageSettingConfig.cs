using OrvelEngine;

namespace Craterfall.UI;

/// <summary>The languages that have tables, and how one of them is chosen.</summary>
public sealed class LanguageSettingConfig
{
    public SystemLanguage defaultLanguage = SystemLanguage.Unknown;
    public List<SystemLanguage> gameExistLanguages = [];
    public bool useSystemLanguage = true;

    /// <summary>Plain Chinese has no tables of its own: it means Simplified.</summary>
    public static SystemLanguage Specific(SystemLanguage language) =>
        language == SystemLanguage.Chinese ? SystemLanguage.ChineseSimplified : language;

    public SystemLanguage Choose(SystemLanguage systemLanguage) => useSystemLanguage switch
    {
        true when gameExistLanguages.Contains(Specific(systemLanguage)) => Specific(systemLanguage),
        true when gameExistLanguages.Contains(SystemLanguage.English) => SystemLanguage.English,
        _ => defaultLanguage,
    };
}
