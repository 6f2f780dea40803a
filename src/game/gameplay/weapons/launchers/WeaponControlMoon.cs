using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Drops a moon, which passes below the camera.</summary>
public class WeaponControlMoon : ProjectileLauncher
{
    private const float CoolDown = 1f;
    private const float Distance = 3f;

    // Straight down and never sideways, so that the moon rises from under the view and not beside it.
    private static readonly ScatterBox s_belowView = new(new Vector3(0f, -6f, 0f), new Vector3(0f, -2f, 0f));

    public WeaponControlMoon(WeaponType weaponType)
        : base(weaponType, Distance, s_belowView, LogEventType.click_lunar_impact) => mTimeToCoolDown = CoolDown;
}
