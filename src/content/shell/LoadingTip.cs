using Craterfall.Gameplay;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>One loading scene serves both planet modes, so the tip is chosen when it starts, for the mode on its way.</summary>
public sealed class LoadingTip : UIBehaviour
{
    public const string Planets = "Pick a weapon, then click or sweep the planet.\nDrag in space to turn it.";
    public const string Defence = "Click a card to fire at the planet that fights back.\nIts missiles chase you: dragging only holds them off.";

    public Text label = null!;

    protected override void Start() => label.text = DefenceModeManager.IsDefenceMode ? Defence : Planets;
}
