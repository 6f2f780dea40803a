using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Asks for a star until one is lit, and then says thanks.</summary>
public sealed class RatingPrompt : UIBehaviour
{
    public Text label = null!;
    public GameObject firstStar = null!;

    protected override void LateUpdate() => label.text = firstStar.activeSelf ? "Thank you!" : "Click a star to rate the game.";
}
