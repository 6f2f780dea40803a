namespace Craterfall.Gameplay;

/// <summary>
/// The launchers under the names that the rest of the game knows them by. They are views over the launchers that the
/// weapon records name, so that a new weapon needs a record, not a field here.
/// </summary>
public partial class PlayerController
{
    public WeaponControlBase? mNorWeaponControlFallStone => LauncherOf(WeaponType.FallingStone);

    public WeaponControlBase? mNorWeaponControlMissile => LauncherOf(WeaponType.Missile);

    public WeaponControlBase? mNorWeaponControlMoon => LauncherOf(WeaponType.Moon);

    public WeaponControlBase? mNorWeaponControlLaser => LauncherOf(WeaponType.Laser);

    public WeaponControlBase? mNorWeaponControlFallStones => LauncherOf(WeaponType.LotsOfFallingStones);

    public WeaponControlBase? mNorWeaponControlBlackHole => LauncherOf(WeaponType.BlackHole);

    public WeaponControlBase? mNorWeaponControlLotsOfMissile => LauncherOf(WeaponType.LotsOfMissiles);

    public WeaponControlBase? mNorWeaponControlSpaceShipMissile => LauncherOf(WeaponType.SpaceShipMissile);

    public WeaponControlBase? mNorWeaponControlIceLaser => LauncherOf(WeaponType.IceLaser);

    public WeaponControlBase? mNorWeaponControlFireLaser => LauncherOf(WeaponType.FireLaser);
}
