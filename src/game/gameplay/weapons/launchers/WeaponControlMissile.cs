/*
 * Starts a missile 4 units behind the camera plus a scatter draw, and ignores further attacks for
 * half a second.
 */
using Craterfall.Ads;

namespace Craterfall.Gameplay;

/// <summary>Fires one missile.</summary>
public class WeaponControlMissile : ProjectileLauncher
{
    private const float CoolDown = 0.5f;
    private const float Distance = 4f;
    private const float Scatter = 3f;

    public WeaponControlMissile(WeaponType weaponType)
        : base(weaponType, Distance, ScatterBox.Cube(Scatter), LogEventType.click_missile) => mTimeToCoolDown = CoolDown;
}
