using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The behaviour on everything that the enemy planet sends out.</summary>
public class DefenceWeaponBase : Behaviour
{
    protected DefenceWeaponType mWeaponType;
    protected Vector3 mTargetPos;
    protected Transform? mTarget;

    /// <summary>A copy of the record as it stood at the launch.</summary>
    protected DefenceWeaponData mWeaponData = null!;

    /// <summary>Kept with the projectile; its flight is steered by <see cref="mTarget"/> alone.</summary>
    protected Vector3 lastPos;

    /// <summary>True from the launch until the projectile hits something.</summary>
    protected bool check;

    public virtual void Loading(DefenceWeaponType weaponType, Vector3 targetPos, Transform target, DefenceWeaponData weaponData)
    {
        mWeaponType = weaponType;
        mTargetPos = targetPos;
        mTarget = target;
        mWeaponData = weaponData;
    }

    public virtual void Unload()
    {
    }

    public virtual void Fire()
    {
    }

    public virtual void Crash(Collision collision, Transform struck)
    {
        WeaponFeedback.PlayHit(gameObject, mWeaponData.AudioName, mWeaponData.PrefabVfxName, collision.point, struck, struck.gameObject);
        struck.RequireComponent<DefencePlayerController>().GetDamaged(mWeaponData.ATK);
        Recycle();
    }

    /// <summary>Plays the record's launch sound, whatever name is passed.</summary>
    public void PlayFireAudio(string? audioName = null) => WeaponFeedback.PlaySound(mWeaponData.FireAudioName);

    public DefenceWeaponData GetWeaponData() => mWeaponData;


    protected void Recycle()
    {
        GameObjectManager.DestroyGameObjectByPool(gameObject, true);

        // A parked projectile must not hold on to the player it last aimed at, and through it the whole battle.
        mTarget = null;
    }
}
