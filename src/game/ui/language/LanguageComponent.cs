/*
 * Looks its key up on waking and at each language change, both driven by the base class.
 */
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Shows the text of a language key.</summary>
public sealed class LanguageComponent : LanguageFollower
{
    public string languageKey = "";

    protected override void Refresh()
    {
        if (string.IsNullOrEmpty(languageKey))
        {
            return;
        }

        try
        {
            // A missing text is thrown to share the logging below, and the control keeps its old
            // text.
            string content = LanguageManager.GetContentByKey(languageKey) ?? throw new KeyNotFoundException(languageKey);
            m_text!.text = UGUITool.UnescapeLineBreaks(content);
        }
        catch (Exception e)
        {
            Debug.LogError($"设置语言出错！m_text：{m_text}\n{e.Message}");
        }
    }
}
