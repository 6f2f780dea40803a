using Craterfall.Ads;

namespace Craterfall.Gameplay;

/// <summary>Drops one stone.</summary>
public class WeaponControlFallStone : ProjectileLauncher
{
    public WeaponControlFallStone(WeaponType weaponType)
        : base(weaponType, coolDown: 0.5f, LogEventType.click_meteorite)
    {
        LaunchDistance = 3f;
        LaunchScatter = ScatterBox.Cube(2f);
    }
}
