namespace Craterfall.Gameplay;

/// <summary>Sends out a space ship, which passes above the camera.</summary>
public class WeaponControlSpaceShipMissile(WeaponType weaponType) : ProjectileLauncher(weaponType);
