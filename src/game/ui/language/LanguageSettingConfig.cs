using OrvelEngine;

namespace Craterfall.UI;

/// <summary>The languages that have tables, and how one of them is chosen.</summary>
public sealed class LanguageSettingConfig
{
    public SystemLanguage defaultLanguage = SystemLanguage.Unknown;
    public List<SystemLanguage> gameExistLanguages = [];
    public bool useSystemLanguage = true;
}
