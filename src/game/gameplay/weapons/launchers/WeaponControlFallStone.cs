/*
 * Starts a stone 3 units behind the camera plus a scatter draw, and ignores further attacks for
 * half a second.
 */
using Craterfall.Ads;

namespace Craterfall.Gameplay;

/// <summary>Drops one stone.</summary>
public class WeaponControlFallStone : ProjectileLauncher
{
    private const float CoolDown = 0.5f;
    private const float Distance = 3f;
    private const float Scatter = 2f;

    public WeaponControlFallStone(WeaponType weaponType)
        : base(weaponType, Distance, ScatterBox.Cube(Scatter), LogEventType.click_meteorite) => mTimeToCoolDown = CoolDown;
}
