namespace Craterfall.Gameplay;

/// <summary>The launcher of the fire laser.</summary>
public class WeaponControlFireLaser(WeaponType weaponType) : ElementalLaserLauncher(weaponType)
{
}
