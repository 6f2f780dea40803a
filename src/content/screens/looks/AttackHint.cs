using Craterfall.Frame;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Says how the weapon in hand is used: beams are dragged, everything else is thrown with a tap.</summary>
public sealed class AttackHint : UIBehaviour
{
    public Text label = null!;

    protected override void LateUpdate() => label.text =
        AppConfigManager.CurSelectWeaponControl is null or { IsLaser: true }
            ? "Drag across the planet to attack"
            : "Click the planet to attack";
}
