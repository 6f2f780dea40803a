namespace Craterfall.Gameplay;

/// <summary>The launcher of the ice laser.</summary>
public class WeaponControlIceLaser(WeaponType weaponType) : ElementalLaserLauncher(weaponType)
{
}
