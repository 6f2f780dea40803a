using Craterfall.Gameplay;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Puts the name of the selected planet on its object's text whenever that appears.</summary>
public sealed class PlanetNameLabel : UIBehaviour
{
    /// <summary>Whether the text also follows the selection while it is shown.</summary>
    public bool follows;

    protected override void OnEnable() => Show();

    protected override void LateUpdate()
    {
        if (follows)
        {
            Show();
        }
    }

    private void Show() => RequireComponent<Text>().text = Planet.SelectedRecord.PlanetName;
}
