/*
 * Turns an attack order into a projectile. A subclass's Attack chooses the place and the moment,
 * then calls Launch, which takes an object from the pool, prepares it and fires it.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A launcher of the enemy planet.</summary>
public abstract class DefenceWeaponControlBase(DefenceWeaponType weaponType)
{
    protected readonly DefenceWeaponType mWeaponType = weaponType;

    /// <summary>The live record; every shot gets a copy.</summary>
    protected readonly DefenceWeaponData mWeaponData = AppConfigManager.GetDefenceWeaponData(weaponType)!;

    public virtual void Attack(Transform startPoint, Vector3 targetPos, Transform target)
    {
    }

    public virtual void Loading(Transform cam)
    {
    }

    public virtual void Unload()
    {
    }

    protected void Launch(Vector3 from, Vector3 targetPos, Transform target)
    {
        var shot = GameObjectManager.CreateGameObjectByPool(mWeaponData.PrefabName, null, true).RequireComponent<DefenceWeaponBase>();
        shot.transform.position = from;
        // Pooled objects keep their last scale, and an EMP wave goes back grown to 200.
        shot.transform.localScale = Vector3.one;
        // Must come before Fire, which reads the record and the target set here.
        shot.Loading(mWeaponType, targetPos, target, mWeaponData.Clone());
        shot.Fire();
    }
}
