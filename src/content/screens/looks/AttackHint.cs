using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Says how the weapon in hand is used: beams are dragged, everything else is thrown with a tap.</summary>
public sealed class AttackHint : UIBehaviour
{
    public Text label = null!;

    protected override void LateUpdate() => label.text =
        AppConfigManager.CurSelectWeaponControl?.mWeaponType is null or WeaponType.Laser or WeaponType.IceLaser or WeaponType.FireLaser
            ? "Drag across the planet to attack"
            : "Click the planet to attack";
}
