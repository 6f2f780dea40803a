using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Gives a text one font for Traditional Chinese and another for every other language.</summary>
public sealed class FontChooserComponent : LanguageFollower
{
    public Font m_Traditional = null!;
    public Font m_Simplified = null!;

    protected override void Refresh()
    {
        if (m_text.Exists())
        {
            m_text.font = LanguageManager.CurrentLanguage == SystemLanguage.ChineseTraditional ? m_Traditional : m_Simplified;
        }
    }
}
