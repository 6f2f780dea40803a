using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A launcher: it turns the player's attack orders into shots of one weapon.</summary>
public abstract class WeaponControlBase(WeaponType weaponType)
{
    public readonly WeaponType mWeaponType = weaponType;

    /// <summary>The live record; every shot gets a copy.</summary>
    protected readonly WeaponData mWeaponData = AppConfigManager.GetWeaponData(weaponType)!;

    /// <summary>What the balance says of firing it.</summary>
    protected WeaponData Balance { get; } = AppConfigManager.GetWeaponBalance(weaponType);
    protected float mTimeToCoolDown = AppConfigManager.GetWeaponBalance(weaponType).CoolDown;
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
