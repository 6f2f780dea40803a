using Craterfall.Ads;
using Craterfall.Frame;
using OrvelEngine;
using varnolite;

namespace Craterfall.Gameplay;

/// <summary>
/// A launcher that sends a pooled projectile from behind the camera and then cools down. Each launcher gives its own distance
/// behind the camera, the box its start points are scattered over, its cooldown and what analytics hears of a use.
/// </summary>
public abstract class ProjectileLauncher(WeaponType weaponType, float launchDistance, ScatterBox launchScatter, LogEventType useEvent)
    : WeaponControlBase(weaponType)
{
    /// <summary>How far behind the camera, seen from the planet, a projectile starts.</summary>
    protected float LaunchDistance { get; } = launchDistance;

    protected ScatterBox LaunchScatter { get; } = launchScatter;

    public override void Attack(Transform cam, Vector3 targetPos, Transform target)
    {
        if (mIsOverLoad)
        {
            return;
        }

        mIsOverLoad = true;
        Timer.DelayCallBack(mTimeToCoolDown, _ => mIsOverLoad = false);
        Open(cam, targetPos, target);
    }

    /// <summary>Opens fire for an attack that the cooldown has let through.</summary>
    protected virtual void Open(Transform cam, Vector3 targetPos, Transform target)
    {
        Launch(cam, targetPos, target);
        CountUse();
    }

    protected virtual Vector3 StartPoint(Transform cam, Vector3 targetPos, Transform target) =>
        cam.position + (cam.position - target.position).normalized * LaunchDistance + LaunchScatter.Draw();

    protected void Launch(Transform cam, Vector3 targetPos, Transform target)
    {
        var projectile = GameObjectManager.CreateGameObjectByPool(mWeaponData.PrefabName, null, true).RequireComponent<WeaponBase>();
        projectile.transform.position = StartPoint(cam, targetPos, target);
        projectile.transform.SetParent(target, true);
        projectile.Loading(mWeaponType, targetPos, mWeaponData.Clone());
        projectile.Fire();
    }

    protected void CountUse()
    {
        FirebaseTools.LogEvent(useEvent);
        UserData.RecordUseWeapon(mWeaponType);
    }
}
