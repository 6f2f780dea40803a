/*
 * Checks what is kept of a player's progress and when it runs out: fallen planets, unlocked
 * planets and weapons, use counts and ad flags. The planet and weapon tests load the data, act
 * through UserData, and then read the stored preferences or the IsUnlock flags, which OpenPlanets
 * and OpenWeapons collect. A restart is played as two World.Run calls on one folder, the second
 * loading what the first stored. Expiry tests move World.Clock and then call a check.
 */
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class UserDataTests
{
    [Fact]
    public void Destroyed_planets_are_stored_in_the_order_they_fell() => World.Run(() =>
    {
        SavedGame.Load();
        Assert.False(UserData.IsAlreadyDestroied());

        foreach (var planet in new[] { PlanetType.Vendara, PlanetType.Gerta, PlanetType.Vendara })
        {
            UserData.TagNotFirstPlanet(planet);
        }

        // The numbers are the enum values in order of falling, each followed by a comma. Vendara's
        // second fall adds nothing.
        Assert.Equal("3,0,", Preferences.GetString("KeyNotFirstPlanet"));

        Preferences.SetString("KeyNotFirstPlanet", ",x,2,,");
        UserData.ParseNotFirstPlanets();
        // Parsing skips empty and unreadable entries and replaces what was known: Vendara and
        // Gerta, tagged above, count as not yet destroyed again, and only the stored 2 remains.
        Assert.Equal([PlanetType.Amerald], Enum.GetValues<PlanetType>().Where(planet => !UserData.IsFirstDestroy(planet)));
    });

    [Fact]
    public void A_planet_unlock_survives_a_restart_and_ends_after_a_day()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            SavedGame.Load();
            foreach (var planet in new[] { PlanetType.Earth, PlanetType.Wadow })
            {
                AppConfigManager.GetPlanetData(planet)!.IsUnlock = true;
                UserData.SetUnlockTime(planet);
            }

            // The flags were set on the loaded records, so they have to be saved for the next run
            // to find them; the unlock times are recorded separately by SetUnlockTime.
            AppConfigManager.SavePlanetDataConfig();
        });

        World.Run(folder, () =>
        {
            World.Clock.Advance(TimeSpan.FromDays(1));
            SavedGame.Load();
            // An unlock of exactly one day still holds, and one second more ends it. The list
            // comes in enum order, not in order of unlocking.
            Assert.Equal([PlanetType.Gerta, PlanetType.Earth, PlanetType.Vendara, PlanetType.Wadow], OpenPlanets());

            World.Clock.Advance(TimeSpan.FromSeconds(1));
            UserData.CheckPlanetOutdata();
            // Locking Gerta directly has no effect, as the next line shows.
            UserData.SetPlanetLock(PlanetType.Gerta);
            Assert.Equal([PlanetType.Gerta, PlanetType.Vendara], OpenPlanets());
        });
    }

    [Fact]
    public void A_weapon_locks_at_its_hundredth_use_counted_across_restarts()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            SavedGame.Load();
            UserData.RecordUseWeapon(WeaponType.Moon);
            // A use of a weapon that was not unlocked is not counted, so the 99 uses below start
            // from nothing.
            Assert.False(Preferences.HasKey("Moon_count"));

            UserData.RecordUnlockWeapon(WeaponType.Moon);
            for (var use = 0; use < 99; use++)
            {
                UserData.RecordUseWeapon(WeaponType.Moon);
            }
        });

        World.Run(folder, () =>
        {
            SavedGame.Load();
            var refreshes = 0;
            GlobalEvent.AddEvent(EnumLogicMsg.RefreshWeaponBtns, _ => refreshes++);
            UserData.CheckWeaponOutdata();
            // At 99 uses the check leaves the Moon open; the next use makes 100 and locks it.
            Assert.Equal([WeaponType.Moon, WeaponType.Laser], OpenWeapons());

            UserData.RecordUseWeapon(WeaponType.Moon);
            UserData.RecordUseWeapon(WeaponType.Laser);
            Assert.Equal([WeaponType.Laser], OpenWeapons());
            // The one refresh is the total for the check and both uses. Using the Laser raises
            // none.
            Assert.Equal((1, 100), (refreshes, Preferences.GetInt("Moon_count")));
        });
    }

    [Fact]
    public void A_weapon_locks_after_six_hours() => World.Run(() =>
    {
        SavedGame.Load();
        UserData.RecordUnlockWeapon(WeaponType.Missile);
        World.Clock.Advance(TimeSpan.FromHours(6));
        UserData.CheckWeaponOutdataTime();
        // As with planets, the limit itself is still inside: six hours keep the Missile, six hours
        // and a second lock it.
        Assert.Contains(WeaponType.Missile, OpenWeapons());

        World.Clock.Advance(TimeSpan.FromSeconds(1));
        UserData.CheckWeaponOutdataTime();
        Assert.Equal([WeaponType.Laser], OpenWeapons());
    });

    /// <summary>
    /// Gerta, Vendara and the plain laser are free by name: in a product whose new players start with Earth and the Moon and without
    /// Vendara and the laser, Earth and the Moon still run out, and Vendara and the laser still never do.
    /// </summary>
    [Fact]
    public void Only_gerta_vendara_and_the_laser_are_free_whatever_a_new_player_starts_with() => World.Run(() =>
    {
        // The steps of SavedGame.Load are written out here, because the seeds go in between
        // Register and Initialize, and the weapons are looked at before UserData.Load.
        Catalogue.Register();
        Seed<WeaponDataScriptObj>("NorWeaponDataScriptObj", "weapons", data => data.WeaponDatas.ForEach(weapon => weapon.IsUnlock = weapon.ID == "Moon"));
        Seed<PlanetDataScriptObj>("NorPlanetDataScriptObj", "planets",
            data => data.PlanetDatas.ForEach(planet => planet.IsUnlock = planet.CurPlanetType is PlanetType.Gerta or PlanetType.Earth));
        ResourceManager.Initialize();
        new GLReadConfig().Init();
        Assert.Equal([WeaponType.Moon], OpenWeapons());
        UserData.Load();
        // Earth was seeded open but has no unlock time, so the load locks it.
        Assert.Equal([PlanetType.Gerta], OpenPlanets());

        UserData.CheckWeaponOutdata();
        UserData.RecordUnlockWeapon(WeaponType.Laser);
        UserData.RecordUseWeapon(WeaponType.Laser);
        // The check locked the Moon, which has no unlock on record, and recording an unlock for
        // the Laser neither opens it nor stores anything.
        Assert.Empty(OpenWeapons());
        Assert.False(Preferences.HasKey("Laser_time") || Preferences.HasKey("Laser_count"));

        AppConfigManager.GetPlanetData(PlanetType.Vendara)!.IsUnlock = true;
        UserData.SetUnlockTime(PlanetType.Vendara);
        World.Clock.Advance(TimeSpan.FromDays(2));
        UserData.CheckPlanetOutdata();
        Assert.Equal([PlanetType.Gerta, PlanetType.Vendara], OpenPlanets());
        Assert.False(Preferences.HasKey("Vendara_unlocktime"));
    });

    [Fact]
    public void An_ad_removal_flag_is_set_only_by_a_stored_one() => World.Run(() =>
    {
        UserData.IsRemoveADInter = true;
        Preferences.SetInt("IsRemoveWeaponAD", 2);
        // The setter stores true as 1, and only 1 reads as true: the stored 2 leaves the weapon
        // flag off.
        Assert.Equal((1, true, false), (Preferences.GetInt("IsRemoveADInter"), UserData.IsRemoveADInter, UserData.IsRemoveWeaponAD));
    });

    /// <summary>Ships the balance file with a change, as the seed of a new player's data.</summary>
    private static void Seed<T>(string name, string file, Action<T> change) where T : DataAsset => Resources.Register("Balance/" + name, () =>
    {
        // Parsed anew whenever the factory runs, so the change touches that copy and not the
        // balance file.
        var data = JsonUtils.FromJson<T>(AssetFiles.ReadText($"balance/{file}.json"))!;
        change(data);
        return data;
    });

    /// <summary>
    /// Evaluated lazily, when the assertion walks it, and in enum order. A planet without a record
    /// would throw here.
    /// </summary>
    private static IEnumerable<PlanetType> OpenPlanets() =>
        Enum.GetValues<PlanetType>().Where(planet => AppConfigManager.GetPlanetData(planet)!.IsUnlock);

    private static IEnumerable<WeaponType> OpenWeapons() =>
        Enum.GetValues<WeaponType>().Where(weapon => AppConfigManager.GetWeaponData(weapon)!.IsUnlock);
}
