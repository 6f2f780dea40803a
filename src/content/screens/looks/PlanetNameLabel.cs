using Craterfall.Gameplay;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Keeps the name of the selected planet on its object's text.</summary>
public sealed class PlanetNameLabel : UIBehaviour
{
    private Text _label = null!;

    protected override void Awake() => _label = RequireComponent<Text>();

    protected override void LateUpdate() => _label.text = Planet.SelectedRecord.PlanetName;
}
