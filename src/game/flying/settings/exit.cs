/*
 * Shows the question's panel on Escape, quits on yes and hides the panel again on no.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The question that the back key asks.</summary>
public sealed class exit : Behaviour
{
    public GameObject exitpannel = null!;
    public Text? exitText, yess, noo;

    public void yes() => Application.Quit();

    public void no() => exitpannel.SetActive(false);

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            exitpannel.SetActive(true);
        }

        // Looked up and applied in every frame; on a system in neither language the choice is 0,
        // and Apply leaves the scene's texts alone.
        int language = Translation.SystemChoice;
        new Translation("Non", "No").Apply(language, noo);
        new Translation("Oui", "sí").Apply(language, yess);
        new Translation("Vouliez-vous quitter le jeu ?", "Querías salir del juego ?").Apply(language, exitText);
    }
}
