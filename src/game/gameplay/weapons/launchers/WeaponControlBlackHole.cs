/*
 * Opens the hole where the player touched: StartPoint returns that point and so leaves the zero
 * distance and default scatter unused.
 */
using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Opens a black hole on the touched point itself.</summary>
public class WeaponControlBlackHole : ProjectileLauncher
{
    private const float CoolDown = 2f;

    public WeaponControlBlackHole(WeaponType weaponType)
        : base(weaponType, 0f, default, LogEventType.click_black_hole) => mTimeToCoolDown = CoolDown;

    protected override Vector3 StartPoint(Transform cam, Vector3 targetPos, Transform target) => targetPos;
}
