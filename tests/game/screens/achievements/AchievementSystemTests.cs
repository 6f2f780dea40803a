/*
 * Checks how achievement progress and unlock counters are stored in the preferences and read back
 * from them. The first test plays two sessions over one folder, so that what the second one sees
 * can have come only from disk. The theory sets the unlock flags by hand, then loads the user data
 * and reads the two credited totals. The last test feeds a partly unreadable achievement string
 * through a load and a save.
 */
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Tests.GameplayTests;
using OrvelEngine;

namespace Craterfall.Tests.ScreensTests;

public class AchievementSystemTests
{
    [Fact]
    public void Counters_unlock_achievements_and_a_restart_keeps_both()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            // The load must come first, because it writes the starting entries and puts the shared
            // counter in the state that the notifications then add to.
            SavedGame.Load();
            Assert.StartsWith("101_0,102_0,103_0,", Preferences.GetString("KeyAchievements"));

            var subject = new CountRecordSubject();
            subject.AddObserver(GlobalObersvers.PlanetDestroyObersver);
            // The counter goes from 0 to 1 here and to 5 with the second call. By then 101 is
            // stored as 2, completed, and 102 as 1, unlocked.
            subject.Notify(1);
            AchievementSystem.Complete(101);
            subject.Notify(4);
            Assert.StartsWith("101_2,102_1,103_0,", Preferences.GetString("KeyAchievements"));
        });

        World.Run(folder, () =>
        {
            SavedGame.Load();
            Assert.Equal(5, GlobalObersvers.PlanetDestroyObersver.Count);
            Assert.True(AchievementSystem.IsCompleted(101) && AchievementSystem.IsUnlock(102));

            // Vendara was credited on the first run, and only then.
            Assert.Equal((1, 0), (GlobalObersvers.UnlockPlanetObersver.Count, GlobalObersvers.UnlockWeaponObersver.Count));
        });
    }

    /// <summary>On the first run the Moon and every weapon after the laser, and every planet from Amerald on, are credited when unlocked.</summary>
    [Theory]
    [InlineData("", "", 0, 0)]
    [InlineData("FallingStone Missile Laser", "Gerta Earth", 0, 0)]
    [InlineData("Moon EarthCoreDestroyer", "Amerald Xagobah", 2, 2)]
    [InlineData("*", "*", 8, 6)]
    public void The_first_run_credits_the_unlocks_beyond_the_first_weapons_and_planets(string weapons, string planets, int weaponCount, int planetCount) =>
        World.Run(() =>
        {
            Catalogue.Register();
            ResourceManager.Initialize();
            new GLReadConfig().Init();
            foreach (var weapon in Enum.GetValues<WeaponType>())
            {
                // The names are split before they are compared, so "Missile" does not also unlock
                // LotsOfMissiles. With "*" eleven weapons are unlocked and the three first ones go
                // uncredited, which leaves 8.
                AppConfigManager.GetWeaponData(weapon)!.IsUnlock = weapons == "*" || weapons.Split(' ').Contains(weapon.ToString());
            }

            foreach (var planet in Enum.GetValues<PlanetType>())
            {
                AppConfigManager.GetPlanetData(planet)!.IsUnlock = planets == "*" || planets.Split(' ').Contains(planet.ToString());
            }

            UserData.Load();
            Assert.Equal((weaponCount, planetCount), (Preferences.GetInt("KeyUnlockWeapon"), Preferences.GetInt("KeyUnlockPlanet")));
        });

    [Fact]
    public void Damaged_entries_are_skipped() => World.Run(() =>
    {
        // Of the three entries, "x_2" has no numeric id and "8" has no state, so a save writes
        // back "7_1," alone.
        Preferences.SetString("KeyAchievements", "7_1,x_2,8");
        SavedGame.Load();
        AchievementSystem.Save();
        Assert.Equal("7_1,", Preferences.GetString("KeyAchievements"));
    });
}
