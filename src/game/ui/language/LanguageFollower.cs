using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>A component that keeps something about its text control in step with the language.</summary>
public abstract class LanguageFollower : Behaviour
{
    /// <summary>The object's own text control when not set.</summary>
    public Text? m_text;

    protected abstract void Refresh();

    protected override void Awake()
    {
        m_text ??= GetComponent<Text>();
        Refresh();
        LanguageManager.OnChangeLanguage += OnChangeLanguage;
    }

    protected override void OnDestroy() => LanguageManager.OnChangeLanguage -= OnChangeLanguage;

    private void OnChangeLanguage(SystemLanguage language) => Refresh();
}
