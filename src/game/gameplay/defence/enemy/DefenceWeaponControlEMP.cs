using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Releases an EMP wave from the planet's place.</summary>
public class DefenceWeaponControlEMP(DefenceWeaponType weaponType) : DefenceWeaponControlBase(weaponType)
{
    public override void Attack(Transform startPoint, Vector3 targetPos, Transform target) => Launch(Vector3.zero, targetPos, target);
}
