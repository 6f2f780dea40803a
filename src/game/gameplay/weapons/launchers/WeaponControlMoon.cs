using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Drops a moon, which passes below the camera.</summary>
public class WeaponControlMoon : ProjectileLauncher
{
    public WeaponControlMoon(WeaponType weaponType)
        : base(weaponType, coolDown: 1f, LogEventType.click_lunar_impact)
    {
        LaunchDistance = 3f;
        LaunchScatter = new ScatterBox(new Vector3(0f, -6f, 0f), new Vector3(0f, -2f, 0f));
    }
}
