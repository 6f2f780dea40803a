/*
 * Launches a single missile within the Attack call itself, 5 units above the start point, so no
 * aim needs storing.
 */
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Fires one missile at once.</summary>
public class DefenceWeaponControlMissile(DefenceWeaponType weaponType) : DefenceWeaponControlBase(weaponType)
{
    private static readonly Vector3 Silo = new(0f, 5f, 0f);

    public override void Attack(Transform startPoint, Vector3 targetPos, Transform target) =>
        Launch(startPoint.position + Silo, targetPos, target);
}
