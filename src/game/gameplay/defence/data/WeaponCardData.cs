using Craterfall.Data;

namespace Craterfall.Gameplay;

/// <summary>What one of the player's weapons costs and does as a card of the defence mode.</summary>
[Serializable]
public class WeaponCardData
{
    [RecordKey]
    public WeaponType weaponType;
    public int cost;

    /// <summary>The factor on the weapon's attack when it strikes a shield.</summary>
    public float shieldDamageRatio = 1f;

    /// <summary>The seconds for which a laser card keeps firing by itself.</summary>
    public float continuedTime;
    public float costDebuffTime;
    public bool hold;
}
