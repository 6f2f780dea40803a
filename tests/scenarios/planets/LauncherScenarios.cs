/*
 * Checks that a player's launcher fields are wired to the right classes and weapons, and that a
 * bad choice of weapon leaves the launcher in hand alone. The planet mode's player and the
 * defending one go through the same table in AssertLaunchers, so a new launcher needs a row there
 * and must then hold for both.
 */
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Tests.ScenarioTests.Defence;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class LauncherScenarios
{
    [Fact]
    public void The_planet_player_holds_a_launcher_of_its_own_class_for_each_weapon() => FiringRange.Run(_ =>
        AssertLaunchers(EngineObject.FindObjectOfType<PlayerController>()!));

    [Fact]
    public void The_defending_player_holds_the_same_ten_launchers() => Battlefield.Run(player => AssertLaunchers(player.Cockpit()));

    /// <summary>The core destroyer changes nothing, and a value that is no weapon is refused with an error that the event bus logs.</summary>
    [Fact]
    public void Choosing_no_weapon_keeps_the_launcher_in_hand() => FiringRange.Run(player =>
    {
        // Puts a known launcher in hand, so that a choice wrongly accepted would show as another
        // object.
        player.Arm(WeaponType.Moon);
        var inHand = AppConfigManager.CurSelectWeaponControl;
        // Announces the errors that the two invalid values are about to cause.
        player.Errors.Expect("(Parameter 'type')");
        // The last two are cast from numbers just outside the enum: the count of its values, which
        // is one past the end when they run from 0 without gaps, and -1.
        foreach (var choice in new[] { WeaponType.EarthCoreDestroyer, (WeaponType)Enum.GetValues<WeaponType>().Length, (WeaponType)(-1) })
        {
            // Cleared on each pass, so that an error from one choice is not counted for the next.
            World.ClearLog();
            GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, choice);
            Assert.Same(inHand, AppConfigManager.CurSelectWeaponControl);
            Assert.Equal(choice != WeaponType.EarthCoreDestroyer, World.Errors.Any(error => error.Contains(nameof(ArgumentOutOfRangeException), StringComparison.Ordinal)));
        }
    });

    private static void AssertLaunchers(OrbitingPlayer player)
    {
        (WeaponControlBase Launcher, Type Class, WeaponType Weapon)[] launchers =
        [
            (player.mNorWeaponControlFallStone, typeof(WeaponControlFallStone), WeaponType.FallingStone),
            (player.mNorWeaponControlMissile, typeof(WeaponControlMissile), WeaponType.Missile),
            (player.mNorWeaponControlMoon, typeof(WeaponControlMoon), WeaponType.Moon),
            (player.mNorWeaponControlLaser, typeof(WeaponControlLaser), WeaponType.Laser),
            (player.mNorWeaponControlFallStones, typeof(WeaponControlLotsOfFallStones), WeaponType.LotsOfFallingStones),
            (player.mNorWeaponControlBlackHole, typeof(WeaponControlBlackHole), WeaponType.BlackHole),
            (player.mNorWeaponControlLotsOfMissile, typeof(WeaponControlLotsOfMissiles), WeaponType.LotsOfMissiles),
            (player.mNorWeaponControlSpaceShipMissile, typeof(WeaponControlSpaceShipMissile), WeaponType.SpaceShipMissile),
            (player.mNorWeaponControlIceLaser, typeof(WeaponControlIceLaser), WeaponType.IceLaser),
            (player.mNorWeaponControlFireLaser, typeof(WeaponControlFireLaser), WeaponType.FireLaser),
        ];

        // GetType compares the exact class, so a launcher of a derived class fails too. The weapon
        // is compared along with it, because a launcher of the right class could still carry
        // another weapon's type.
        Assert.All(launchers, launcher => Assert.Equal((launcher.Class, launcher.Weapon), (launcher.Launcher.GetType(), launcher.Launcher.mWeaponType)));
    }
}
