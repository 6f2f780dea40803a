using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Gives its object's text a named style, in the language that is current when the object is made.</summary>
public sealed class UITextStyleComponent : Behaviour
{
    public string styleName = "";

    private Text? text;

    public void SetTextStyleData(SystemLanguage language)
    {
        text ??= GetComponent<Text>();

        // An object without a text control would throw a null reference as soon as its style exists.
        if (text is not null && !string.IsNullOrEmpty(styleName))
        {
            UITextStyleManager.SetText(text, styleName, language);
        }
    }

    protected override void Awake() => SetTextStyleData(LanguageManager.CurrentLanguage);
}
