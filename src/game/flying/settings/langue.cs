/*
 * Translates the menu labels once, in Start: the system's language becomes the number in lg, and
 * each call then puts one text into the labels that share it. Words that other panels use too come
 * from Translation's shared values; the rest are given here as pairs of French and Spanish.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>Puts the menus into French or Spanish, if that is the system's language.</summary>
public sealed class langue : Behaviour
{
    public static int lg;

    public Text? btn_start, btn_setting, btn_level, btn_upgrade;
    public Text? upgrade_ship, no_money;
    public Text? use, use2, use3, use4, use5, use6;
    public Text? fier, fier2, fier3, fier4, fier5, fier6;
    public Text? health, health2, health3, health4, health5, health6;
    public Text? shield, shield2, shield3, shield4, shield5, shield6;
    public Text? son, music, setting;
    public Text? start, level, quit, restart, next_level, menu;

    protected override void Start()
    {
        // Has to come first, since Write and the Apply calls below take the language from lg. With
        // 0, neither French nor Spanish, each call leaves its labels as they are.
        lg = Translation.SystemChoice;
        Write("Niveau", "Nivel", btn_level, level);
        Write("Demarrer", "Comenzar", btn_start);
        Write("Démarrer", "Comenzar", start);
        Write("Paramètre", "Entorno", btn_setting, setting);
        Write("Ameliorer", "Mejorar", btn_upgrade, upgrade_ship);
        Write("Utiliser", "Usar", use, use2, use3, use4, use5, use6);
        Write("Feu", "fuego", fier, fier2, fier3, fier4, fier5, fier6);
        Write("Santé", "Salud", health, health2, health3, health4, health5, health6);
        Write("Bouclier", "Escudo", shield, shield2, shield3, shield4, shield5, shield6);
        Write("Musique", "Música", music);
        Write("Son", "sonar", son);
        Write("Vous n'avez pas assez de monnaie pour acheter ce navire", "No tienes suficiente moneda para comprar este barco.", no_money);
        Translation.Quit.Apply(lg, quit);
        Translation.Restart.Apply(lg, restart);
        Translation.NextLevel.Apply(lg, next_level);
        Translation.Menu.Apply(lg, menu);
    }

    /// <summary>
    /// Labels that are null are skipped, so a scene may have only some of them.
    /// </summary>
    private static void Write(string french, string spanish, params ReadOnlySpan<Text?> labels) =>
        new Translation(french, spanish).Apply(lg, labels);
}
