using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Gives a text the font that the language tables name under a key.</summary>
public sealed class LanguageFontComponent : LanguageFollower
{
    public string languageFontKey = "FontData/Font/Normal";

    protected override void Refresh()
    {
        try
        {
            string fontName = LanguageManager.GetContentByKey(languageFontKey) ?? throw new KeyNotFoundException(languageFontKey);

            // A text without a font cannot be laid out: it would fail every frame from now on.
            m_text!.font = ResourceManager.Load<Font>(fontName) ?? throw new KeyNotFoundException(fontName);
        }
        catch (Exception e)
        {
            Debug.LogError($"设置语言出错！m_text：{languageFontKey}\n{e.Message}");
        }
    }
}
