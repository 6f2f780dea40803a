using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>Keeps the pause menu in French or Spanish, if that is the system's language.</summary>
public sealed class Langue_level : Behaviour
{
    public static int lgm;

    public Text? quit, restart, next_level, menu, pause, returne;

    protected override void Start() => lgm = Translation.SystemChoice;

    protected override void Update()
    {
        Translation.Quit.Apply(lgm, quit);
        Translation.Restart.Apply(lgm, restart);
        Translation.NextLevel.Apply(lgm, next_level);
        Translation.Menu.Apply(lgm, menu);
        new Translation(French: null, "pausa").Apply(lgm, pause);
        new Translation("retourner", "retorno").Apply(lgm, returne);
    }
}
