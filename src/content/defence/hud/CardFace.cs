using System.Globalization;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>Tells what a whole card does to the planet, and keeps the card dull, filling up, until the energy can pay for it.</summary>
internal sealed class CardFace : UIBehaviour
{
    public WeaponCard card = null!;
    public Text totalDamage = null!;
    public Image veil = null!;
    public GameObject whenAffordable = null!;

    private DefencePlayWindow _window = null!;

    protected override void Start()
    {
        _window = GetComponentInParent<DefencePlayWindow>()!;
        var total = AppConfigManager.GetWeaponData(card.weaponType)!.ATK * Hits(card.weaponType);
        totalDamage.text = total.ToString(CultureInfo.InvariantCulture);
    }

    protected override void LateUpdate()
    {
        var lacking = Math.Max(card.cardCost - _window.PlayerEnergy, 0);
        whenAffordable.SetActive(lacking == 0);
        veil.fillAmount = lacking == 0 ? 0f : (float)lacking / card.cardCost;
    }

    // A beam hits once in every frame.
    private static int Hits(WeaponType weapon) => weapon switch
    {
        WeaponType.LotsOfFallingStones or WeaponType.LotsOfMissiles => SalvoLauncher.Shots,
        WeaponType.SpaceShipMissile => SpaceShipMissile.Shots,
        _ => Math.Max(1, Mathf.RoundToInt(DefenceModeManager.GetWeaponCardData(weapon)!.continuedTime * Application.targetFrameRate)),
    };
}
