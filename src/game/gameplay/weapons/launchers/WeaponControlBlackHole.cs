using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Opens a black hole on the touched point itself.</summary>
public class WeaponControlBlackHole(WeaponType weaponType) : ProjectileLauncher(weaponType)
{
    protected override Vector3 StartPoint(Transform cam, Vector3 targetPos, Transform target) => targetPos;
}
