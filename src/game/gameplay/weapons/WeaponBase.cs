using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The behaviour on everything a launcher sends out: projectiles, the ship, the black hole and the laser object.</summary>
public class WeaponBase : Behaviour
{
    protected WeaponType mWeaponType;
    protected Vector3 mTargetPos;

    /// <summary>A copy of the record as it stood at the launch.</summary>
    protected WeaponData mWeaponData = null!;

    /// <summary>True from the launch until the projectile hits something.</summary>
    protected bool check;

    public virtual void Loading(WeaponType weaponType, Vector3 targetPos, WeaponData weaponData)
    {
        mWeaponData = weaponData;
        mTargetPos = targetPos;
        mWeaponType = weaponType;
    }

    public virtual void Unload()
    {
    }

    public virtual void Fire()
    {
    }

    public virtual void Crash(Collision collision, Transform struck)
    {
        WeaponFeedback.PlayHit(gameObject, mWeaponData.AudioName, mWeaponData.PrefabVfxName, collision.point, struck);
        Recycle();
    }

    /// <summary>Plays the record's launch sound, whatever name is passed.</summary>
    public void PlayFireAudio(string? audioName = null) => WeaponFeedback.PlaySound(mWeaponData.FireAudioName);

    public WeaponData GetWeaponData() => mWeaponData;

    // The tween engine outlives the scene, and reports a flight whose object has gone as an error.
    protected override void OnDestroy() => AnimSystem.StopAnim(gameObject);

    protected void Recycle() => GameObjectManager.DestroyGameObjectByPool(gameObject, true);

    /// <summary>The damage of one hit on a defence shield.</summary>
    protected float ShieldDamage() => DefenceModeManager.GetWeaponCardData(mWeaponType)!.shieldDamageRatio * mWeaponData.ATK;
}
