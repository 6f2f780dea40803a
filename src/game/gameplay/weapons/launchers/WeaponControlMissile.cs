namespace Craterfall.Gameplay;

/// <summary>Fires one missile.</summary>
public class WeaponControlMissile(WeaponType weaponType) : ProjectileLauncher(weaponType);
