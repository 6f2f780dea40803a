using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>
/// A main button that cannot be pressed turns quiet, as the panel's other buttons are, rather than grey: its warm face
/// would still call for a press.
/// </summary>
public sealed class RestingLook : UIBehaviour
{
    public Button button = null!;
    public GameObject face = null!;

    /// <summary>The warm plate, whose glow would show around the quiet face.</summary>
    public Plate warm = null!;

    protected override void LateUpdate()
    {
        face.SetActive(!button.interactable);
        warm.enabled = button.interactable;
    }
}
