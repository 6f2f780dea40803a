using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>A card in the player's hand: one use of one weapon, at a price in energy.</summary>
public class WeaponCard : Behaviour
{
    public WeaponType weaponType;
    public Text textCost = null!;
    public Text textDamage = null!;

    /// <summary>Raised with the weapon, the card's object and its cost.</summary>
    public event Action<WeaponType, GameObject, int>? OnClick;

    public int cardCost { get; private set; }

    public WeaponType GetWeaponType() => weaponType;

    public void OnButtomClick()
    {
        AudioPlayManager.PlaySFX2D("button");
        OnClick?.Invoke(weaponType, gameObject, cardCost);
    }

    protected override void Start()
    {
        RequireComponent<Button>().onClick.AddListener(OnButtomClick);
        var record = DefenceModeManager.GetWeaponCardData(weaponType)!;
        cardCost = record.cost;
        textCost.text = cardCost.ToString(CultureInfo.InvariantCulture);
        var attack = AppConfigManager.GetWeaponData(weaponType)!.ATK.ToString(CultureInfo.InvariantCulture);
        textDamage.text = record.continuedTime > 0f ? attack + "/s" : attack;
    }
}
