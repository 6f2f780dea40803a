namespace Craterfall.Gameplay;

/// <summary>Drops one stone.</summary>
public class WeaponControlFallStone(WeaponType weaponType) : ProjectileLauncher(weaponType);
