using Craterfall.Ads;

namespace Craterfall.Gameplay;

/// <summary>Fires one missile.</summary>
public class WeaponControlMissile : ProjectileLauncher
{
    public WeaponControlMissile(WeaponType weaponType)
        : base(weaponType, coolDown: 0.5f, LogEventType.click_missile)
    {
        LaunchDistance = 4f;
        LaunchScatter = ScatterBox.Cube(3f);
    }
}
