namespace Craterfall.Gameplay;

/// <summary>Drops a moon, which passes below the camera.</summary>
public class WeaponControlMoon(WeaponType weaponType) : ProjectileLauncher(weaponType);
