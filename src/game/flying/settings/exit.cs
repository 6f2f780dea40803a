using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The question that the back key asks. The flight waits for the answer, since the ship cannot be steered under the panel.</summary>
public sealed class exit : Behaviour
{
    public GameObject exitpannel = null!;
    public Text? exitText, yess, noo;

    private bool _hasStoppedClock;

    public void yes() => Application.Quit();

    public void no()
    {
        exitpannel.SetActive(false);
        if (_hasStoppedClock)
        {
            _hasStoppedClock = false;
            Time.timeScale = 1;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            exitpannel.SetActive(true);
        }

        int language = Translation.SystemChoice;
        new Translation("Non", "No").Apply(language, noo);
        new Translation("Oui", "sí").Apply(language, yess);
        new Translation("Vouliez-vous quitter le jeu ?", "Querías salir del juego ?").Apply(language, exitText);
    }

    // In every frame, because an ad that ends meanwhile starts the clock.
    protected override void LateUpdate()
    {
        if (exitpannel.activeSelf && Time.timeScale > 0)
        {
            _hasStoppedClock = true;
            Time.timeScale = 0;
        }
    }
}
