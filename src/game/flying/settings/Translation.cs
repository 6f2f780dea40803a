using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>A text in the mode's two other languages. English is whatever the scene says.</summary>
public readonly record struct Translation(string? French, string? Spanish)
{
    private const int FrenchChoice = 1;
    private const int SpanishChoice = 2;

    /// <summary>1 on a French system, 2 on a Spanish one, otherwise 0.</summary>
    public static int SystemChoice => Application.systemLanguage switch
    {
        SystemLanguage.French => FrenchChoice,
        SystemLanguage.Spanish => SpanishChoice,
        _ => 0,
    };

    // The words that several panels share.
    public static Translation Quit { get; } = new("Arrêter", "Parar");
    public static Translation Restart { get; } = new("Redémarrer", "Para reiniciar");
    public static Translation NextLevel { get; } = new("Niveau suivant", "Siguiente nivel");
    public static Translation Menu { get; } = new("Menu", "Menú");

    public string? In(int choice) => choice switch
    {
        FrenchChoice => French,
        SpanishChoice => Spanish,
        _ => null,
    };

    public void Apply(int choice, params ReadOnlySpan<Text?> labels)
    {
        if (In(choice) is not { } text)
        {
            return;
        }

        foreach (Text? label in labels)
        {
            label?.text = text;
        }
    }
}
