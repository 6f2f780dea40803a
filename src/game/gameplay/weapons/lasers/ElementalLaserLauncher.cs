using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A laser launcher whose object starts unscaled and aligned with the world, whatever its template says.</summary>
public abstract class ElementalLaserLauncher(WeaponType weaponType) : WeaponControlLaser(weaponType)
{
    protected override void Place(Transform laser)
    {
        base.Place(laser);
        laser.localScale = Vector3.one;
        laser.rotation = Quaternion.identity;
    }
}
