using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Says whether the defence mode is on, and holds its card records from the moment its scene wakes.</summary>
public class DefenceModeManager : Behaviour
{
    private static WeaponCardConfigs? weaponCardConfigs;

    public static bool IsDefenceMode { get; set; }

    public static WeaponCardData? GetWeaponCardData(WeaponType type)
    {
        if (weaponCardConfigs is null)
        {
            return null;
        }

        foreach (var card in weaponCardConfigs.weaponCardDatas)
        {
            if (card.weaponType == type)
            {
                return card;
            }
        }

        return null;
    }

    protected override void Awake() => weaponCardConfigs = ResourceManager.Load<WeaponCardConfigs>(nameof(WeaponCardConfigs));
}
