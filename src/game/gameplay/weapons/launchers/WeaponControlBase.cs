using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A launcher: it turns the player's attack orders into shots of one weapon.</summary>
public abstract class WeaponControlBase(WeaponType weaponType)
{
    private const float DefaultCoolDown = 1f;

    public readonly WeaponType mWeaponType = weaponType;

    /// <summary>The live record; every shot gets a copy.</summary>
    protected readonly WeaponData mWeaponData = AppConfigManager.GetWeaponData(weaponType)!;

    /// <summary>Seconds after an accepted attack before the next is taken; each launcher that cools down sets its own.</summary>
    protected float mTimeToCoolDown = DefaultCoolDown;
    protected bool mIsOverLoad;

    /// <summary>A beam, which the player drags across the planet rather than throws.</summary>
    public virtual bool IsLaser => false;

    public virtual void Attack(Transform cam, Vector3 targetPos, Transform target)
    {
    }

    /// <summary>Called when this launcher becomes the selected one.</summary>
    public virtual void Loading(Transform cam)
    {
    }

    /// <summary>Called when another launcher takes its place.</summary>
    public virtual void Unload()
    {
    }
}
