using Craterfall.Data;
using Craterfall.Frame;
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

    /// <summary>The way out of the mode, which leads to the planet mode.</summary>
    public static void Leave()
    {
        Timer.DestroyAllTimer();
        IsDefenceMode = false;
        SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
    }

    protected override void Awake() => weaponCardConfigs = ResourceManager.Load<WeaponCardConfigs>(nameof(WeaponCardConfigs));
}
