using Craterfall.Ads;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Opens a black hole on the touched point itself.</summary>
public class WeaponControlBlackHole(WeaponType weaponType) : ProjectileLauncher(weaponType, coolDown: 2f, LogEventType.click_black_hole)
{
    protected override Vector3 StartPoint(Transform cam, Vector3 targetPos, Transform target) => targetPos;
}
