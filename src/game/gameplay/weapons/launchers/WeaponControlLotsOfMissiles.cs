using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Fires a salvo of missiles. The whole salvo counts as one use.</summary>
public class WeaponControlLotsOfMissiles(WeaponType weaponType) : SalvoLauncher(weaponType)
{
    protected override void Open(Transform cam, Vector3 targetPos, Transform target)
    {
        base.Open(cam, targetPos, target);
        CountUse();
    }

    protected override void Shoot()
    {
        Debug.Log("Fire " + mWeaponData.PrefabName);
        base.Shoot();
    }
}
