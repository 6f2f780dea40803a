using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Shows the weapon that the defeat window's video would unlock, unless every weapon with a card is open already.</summary>
internal sealed class RewardPreview : UIBehaviour
{
    public GameObject offer = null!;
    public Image picture = null!;
    public Text weaponName = null!;

    protected override void OnEnable()
    {
        var weapon = AppConfigManager.GetFirstLockWeapon();
        offer.SetActive(weapon is not (WeaponType.Laser or WeaponType.EarthCoreDestroyer));
        if (offer.activeSelf)
        {
            (picture.sprite, weaponName.text) = (Icons.Of(weapon), WeaponBlurb.Of(weapon).Name);
        }
    }
}
