/*
 * Checks the JSON record files that the game writes to the player's folder, mostly by reading them
 * as raw JSON so that extra, missing or reordered members show. A typical test prepares a folder,
 * by a first world, by copied files or by editing the JSON, then starts the game on it and
 * compares both AppConfigManager and the files left behind. Records, Unlocked and AssertShaped
 * read a file through the list name kept in s_shapes, so a new file needs an entry there. The last
 * test changes the shipped balance instead and expects the start to stop.
 */
using System.Text.Json.Nodes;
using Craterfall.Data;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using varnolite;

namespace Craterfall.Tests.FrameTests;

/// <summary>The weapon, planet and defence files in the data folder: their shape, and what a file of another build keeps.</summary>
public class GameplayDataFileTests
{
    private const string WeaponFile = "WeaponDataConfig204.json";
    private const string PlanetFile = "PlanetDataConfig204.json";
    private const string DefenceFile = "DefenceWeaponDataConfig.json";

    // Each file's list member, and the members of each of its records in their order.
    private static readonly (string File, string List, string[] Members)[] s_shapes =
    [
        (WeaponFile, "WeaponDatas",
            ["IsUnlock", "ID", "PrefabName", "PrefabChildWeapon", "PrefabVfxName", "AudioName", "FireAudioName", "ATK", "RangeOfBoom", "DepthOfBoom"]),
        (PlanetFile, "PlanetDatas", ["IsUnlock", "ID", "CurPlanetType", "PlanetName", "PrefabName", "TextureSelectPlanet", "HP"]),
        (DefenceFile, "WeaponDatas", ["IsUnlock", "ID", "PrefabName", "PrefabChildWeapon", "PrefabVfxName", "AudioName", "FireAudioName", "ATK"]),
    ];

    /// <summary>
    /// The files of the earlier build lie beside the test binaries. Tests copy them into a folder
    /// of their own and never write here.
    /// </summary>
    private static string EarlierBuild => Path.Combine(AppContext.BaseDirectory, "fixtures", "earlier-build");

    [Fact]
    public void A_new_player_s_files_hold_records_of_exactly_their_members_in_order()
    {
        using var folder = new TempFolder();
        // Waiting for ModeStatus carries the start past the loading of the records, so all three
        // files are there when the run ends.
        Scenario.Run(folder, player => player.WaitFor<ModeStatus>());

        Assert.All(s_shapes, shape => AssertShaped(folder, shape.File));
    }

    [Fact]
    public void A_data_folder_of_an_earlier_build_keeps_every_unlock_and_gains_no_members()
    {
        using var folder = new TempFolder();
        foreach (string file in (string[])[WeaponFile, PlanetFile])
        {
            File.Copy(Path.Combine(EarlierBuild, file), folder[file]);
        }

        // Both lists are pinned to literal names, so a changed fixture fails here and not in the
        // later comparisons.
        string[] weaponsBefore = Unlocked(folder, WeaponFile);
        string[] planetsBefore = Unlocked(folder, PlanetFile);
        Assert.Equal(["Missile", "Laser", "BlackHole", "IceLaser"], weaponsBefore);
        Assert.Equal(["Gerta", "Earth", "Vendara", "Sugah"], planetsBefore);

        // The days of the planets that the earlier build unlocked by video, as it kept them: an hour ago.
        World.Run(folder, () =>
        {
            foreach (string planet in (string[])["Earth", "Sugah"])
            {
                // The stamp is in seconds, so 60 * 60 puts it one hour back.
                Preferences.SetInt(planet + "_unlocktime", GlobalTimerHelper.GetSeconds() - 60 * 60);
            }

            // The values must be on disk before this world ends, because the scenario below starts
            // from the folder.
            Preferences.Save();
        });

        Scenario.Run(folder, player =>
        {
            player.WaitFor<ModeStatus>();
            Assert.All(weaponsBefore, weapon => Assert.True(AppConfigManager.GetWeaponData(Enum.Parse<WeaponType>(weapon))!.IsUnlock));
            Assert.All(planetsBefore, planet => Assert.True(AppConfigManager.GetPlanetData(Enum.Parse<PlanetType>(planet))!.IsUnlock));

            // A start reads the files and leaves them as they are.
            Assert.Equal(File.ReadAllBytes(Path.Combine(EarlierBuild, WeaponFile)), File.ReadAllBytes(folder[WeaponFile]));

            // Each save below needs a real change, so that the file is truly rewritten by this
            // build and the shape check at the end means something.
            AppConfigManager.GetWeaponData(WeaponType.Moon)!.IsUnlock = true;
            AppConfigManager.GetPlanetData(PlanetType.Xagobah)!.IsUnlock = true;
            AppConfigManager.SaveWeaponDataConfig();
            AppConfigManager.SavePlanetDataConfig();
        });

        // Unlocked keeps the file's order, so Moon appears between Missile and Laser, where its
        // record already stood, and not at the end.
        Assert.Equal(["Missile", "Moon", "Laser", "BlackHole", "IceLaser"], Unlocked(folder, WeaponFile));
        Assert.Equal(["Gerta", "Earth", "Vendara", "Sugah", "Xagobah"], Unlocked(folder, PlanetFile));
        // A set-aside copy would mean that the earlier file was taken for damaged and seeded
        // again.
        Assert.False(File.Exists(folder[WeaponFile + AtomicFile.DamagedSuffix]) || File.Exists(folder[PlanetFile + AtomicFile.DamagedSuffix]));
        AssertShaped(folder, WeaponFile);
        AssertShaped(folder, PlanetFile);
    }

    [Fact]
    public void A_file_that_lacks_records_keeps_the_player_s_and_gains_the_shipped_ones()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            LoadRecords();
            AppConfigManager.GetWeaponData(WeaponType.Moon)!.IsUnlock = true;
            AppConfigManager.GetPlanetData(PlanetType.Sugah)!.IsUnlock = true;
            AppConfigManager.SaveWeaponDataConfig();
            AppConfigManager.SavePlanetDataConfig();
        });

        // As though an update had added the first and the last weapon, the fire laser and the last planet since.
        Without(folder, WeaponFile, "WeaponDatas", "ID", "FallingStone", "FireLaser", "EarthCoreDestroyer");
        // Planets are picked by CurPlanetType, which the file holds as a name; Without reads it as
        // a string.
        Without(folder, PlanetFile, "PlanetDatas", "CurPlanetType", "Xagobah");

        World.Run(folder, () =>
        {
            LoadRecords();
            Assert.True(AppConfigManager.GetWeaponData(WeaponType.Moon)!.IsUnlock);
            Assert.True(AppConfigManager.GetPlanetData(PlanetType.Sugah)!.IsUnlock);

            // The expected records are parsed straight from the shipped assets, so the test holds
            // no balance numbers and survives a change to them.
            var shippedWeapons = JsonUtils.FromJson<WeaponDataScriptObj>(AssetFiles.ReadText("balance/weapons.json"))!;
            var shippedPlanets = JsonUtils.FromJson<PlanetDataScriptObj>(AssetFiles.ReadText("balance/planets.json"))!;
            // Comparing whole sequences checks the place as well as the presence: a gained record
            // goes where the shipped list has it and is not appended.
            Assert.Equal(shippedWeapons.WeaponDatas.Select(weapon => weapon.ID), AppConfigManager.mWeaponDataScriptObj!.WeaponDatas.Select(weapon => weapon.ID));
            Assert.Equal(shippedPlanets.PlanetDatas.Select(planet => planet.CurPlanetType), AppConfigManager.mPlanetDataScriptObj!.PlanetDatas.Select(planet => planet.CurPlanetType));
            foreach (WeaponType gained in (WeaponType[])[WeaponType.FallingStone, WeaponType.FireLaser, WeaponType.EarthCoreDestroyer])
            {
                WeaponData shipped = shippedWeapons.WeaponDatas.Single(weapon => weapon.ID == gained.ToString());
                // The records are compared as JSON text, which covers every serialized member at
                // once.
                Assert.Equal(JsonUtils.ToJson(shipped), JsonUtils.ToJson(AppConfigManager.GetWeaponData(gained)));
            }

            PlanetData shippedXagobah = shippedPlanets.PlanetDatas.Single(planet => planet.CurPlanetType == PlanetType.Xagobah);
            Assert.Equal(JsonUtils.ToJson(shippedXagobah), JsonUtils.ToJson(AppConfigManager.GetPlanetData(PlanetType.Xagobah)));
            // Filling up a file that lacks records is normal work and must log no error.
            Assert.Empty(World.Errors);
        });

        // The gained records are written at once, beside the player's.
        Assert.Contains("FireLaser", Unlocked(folder, WeaponFile, unlocked: false));
        Assert.Contains("Xagobah", Unlocked(folder, PlanetFile, unlocked: false));
        // The test unlocked only Moon and Sugah. Laser, Gerta and Vendara are unlocked in the
        // shipped records, and the merge must leave them so.
        Assert.Equal(["Moon", "Laser"], Unlocked(folder, WeaponFile));
        Assert.Equal(["Gerta", "Vendara", "Sugah"], Unlocked(folder, PlanetFile));
        Assert.False(File.Exists(folder[WeaponFile + AtomicFile.DamagedSuffix]) || File.Exists(folder[PlanetFile + AtomicFile.DamagedSuffix]));
    }

    [Fact]
    public void Records_of_kinds_the_game_lacks_cost_no_unlock_and_are_passed_by_when_locked()
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            LoadRecords();
            AppConfigManager.GetWeaponData(WeaponType.Moon)!.IsUnlock = true;
            AppConfigManager.SaveWeaponDataConfig();
        });

        // As a later build might write them: one unlocked, and a locked one ahead of every weapon this build knows.
        JsonObject whole = JsonNode.Parse(File.ReadAllText(folder[WeaponFile]))!.AsObject();
        JsonArray records = whole["WeaponDatas"]!.AsArray();
        // These records hold only two members and an ID that WeaponType lacks, so they cannot be
        // turned into a known kind and must still survive a load and a save.
        records.Add(JsonNode.Parse("""{"ID":"Slingshot","IsUnlock":true}"""));
        // At index 0 the locked stranger is the first candidate of any search for a locked weapon,
        // which therefore has to skip it.
        records.Insert(0, JsonNode.Parse("""{"ID":"Catapult","IsUnlock":false}"""));
        File.WriteAllText(folder[WeaponFile], whole.ToJsonString());
        // The expected weapon is the first locked ID that names a WeaponType, which passes over
        // Catapult.
        string firstLocked = Unlocked(folder, WeaponFile, unlocked: false).First(Enum.GetNames<WeaponType>().Contains);

        Scenario.Run(folder, player =>
        {
            player.WaitFor<ModeStatus>();
            Assert.True(AppConfigManager.GetWeaponData(WeaponType.Moon)!.IsUnlock);
            Assert.Equal(firstLocked, AppConfigManager.GetFirstLockWeapon().ToString());
            // Saving is what would lose the unknown records if the game kept only the kinds it
            // knows.
            AppConfigManager.SaveWeaponDataConfig();
        });

        // Except removes the names of the known weapons, so only the unlocked stranger may remain.
        Assert.Equal(["Slingshot"], Unlocked(folder, WeaponFile).Except(Enum.GetNames<WeaponType>()));
        Assert.Contains("Moon", Unlocked(folder, WeaponFile));
        // The unknown record keeps its place at the head of the list as well as its content.
        Assert.Equal("Catapult", Unlocked(folder, WeaponFile, unlocked: false)[0]);
        Assert.False(File.Exists(folder[WeaponFile + AtomicFile.DamagedSuffix]));
    }

    // The game looks every kind up and takes its record as given: a balance that lacks one must stop the start before anything
    // reads the records, with one line that says what is missing, rather than fail later wherever the record is first needed.
    [Theory]
    [InlineData("balance/planets.json", "Sugah")]
    [InlineData("balance/weapons.json", "Moon")]
    [InlineData("balance/enemy-weapons.json", "DefenceMissile")]
    public void A_kind_that_the_balance_ships_no_record_of_stops_the_start_with_one_line(string file, string kind) => World.Run(() =>
    {
        // The catalogue comes first, so that the changed balance registered below under its own
        // name is the one that the start loads.
        Content.Catalogue.Register();
        switch (file)
        {
            case "balance/planets.json":
                Shipped<PlanetDataScriptObj>("NorPlanetDataScriptObj", file, data => data.PlanetDatas.RemoveAll(planet => planet.ID == kind));
                break;
            case "balance/weapons.json":
                Shipped<WeaponDataScriptObj>("NorWeaponDataScriptObj", file, data => data.WeaponDatas.RemoveAll(weapon => weapon.ID == kind));
                break;
            default:
                Shipped<DefenceWeaponDataScriptObj>(nameof(DefenceWeaponDataScriptObj), file, data => data.WeaponDatas.RemoveAll(weapon => weapon.ID == kind));
                break;
        }

        // The callback sets the mode, the first status and the global logic that the start is to
        // run. GLReadConfig is listed before GLUserConfigManager, the order in which the other
        // tests run them too.
        ApplicationManager application = new GameObject("App").AddComponent<ApplicationManager>(application =>
        {
            application.m_AppMode = AppMode.Release;
            application.m_Status = nameof(PreStartOnlyInEditorStatus);
            application.m_globalLogic = [nameof(GLReadConfig), nameof(GLUserConfigManager)];
        });
        // The start runs as the world is stepped, so the error shows up in the log and is not
        // thrown here.
        World.StepSeconds(3);

        // Single also fails on a second error, so nothing after the first failure may run on and
        // fail in turn.
        Assert.Equal($"InvalidDataException: {file} has no record of {kind}, and the game cannot start without one.", Assert.Single(World.Errors));
        Assert.Null(application.currentStatus);
        // This holds for a missing planet or defence record too: no weapon data may be published
        // before all three balances have been checked.
        Assert.Null(AppConfigManager.mWeaponDataScriptObj);
        // Nor may the weapon or planet file be seeded, or a later start would find a file made
        // from an incomplete balance.
        Assert.DoesNotContain(Directory.EnumerateFiles(Application.persistentDataPath), path => path.EndsWith("Config204.json", StringComparison.Ordinal));
    });

    /// <summary>
    /// Registers a balance that is parsed anew from the shipped file and then changed, all inside
    /// the factory, so the asset on disk is left alone. The seed is the resource name below
    /// "Balance/", which is not always the name of the type.
    /// </summary>
    private static void Shipped<T>(string seed, string file, Action<T> change) where T : DataAsset => Resources.Register("Balance/" + seed, () =>
    {
        T shipped = JsonUtils.FromJson<T>(AssetFiles.ReadText(file))!;
        change(shipped);
        return shipped;
    });

    private static void LoadRecords()
    {
        FrameWorld.StartResources();
        new GLReadConfig().Init();
    }

    /// <summary>
    /// Gives the raw records of a file. Single throws for a file that s_shapes does not list.
    /// </summary>
    private static JsonArray Records(TempFolder folder, string file)
    {
        JsonObject whole = JsonNode.Parse(File.ReadAllText(folder[file]))!.AsObject();
        return whole[s_shapes.Single(shape => shape.File == file).List]!.AsArray();
    }

    private static void AssertShaped(TempFolder folder, string file)
    {
        string[] members = s_shapes.Single(shape => shape.File == file).Members;
        JsonArray records = Records(folder, file);
        // Without this an empty list would pass, since it has no record that could be at fault.
        Assert.NotEmpty(records);
        // A record whose member names match in order becomes null and is dropped by OfType; any
        // other becomes a line with its index, counted from 0, and the names found. All faults are
        // thus reported together.
        string[] faults =
        [
            .. records.Select(record => record!.AsObject().Select(member => member.Key).ToArray())
                .Select((found, index) => found.SequenceEqual(members) ? null : $"{file}, record {index}: {string.Join(", ", found)}")
                .OfType<string>(),
        ];
        Assert.True(faults.Length == 0, $"Each record should hold {string.Join(", ", members)}, but\n{string.Join('\n', faults)}");
    }

    /// <summary>The IDs of the file's records that are unlocked, or locked, in the file's order.</summary>
    private static string[] Unlocked(TempFolder folder, string file, bool unlocked = true) =>
        [.. Records(folder, file).Where(record => (bool)record!["IsUnlock"]! == unlocked).Select(record => (string)record!["ID"]!)];

    /// <summary>
    /// Rewrites a file without the records whose key member is one of the kinds, as if they had not
    /// existed when it was saved.
    /// </summary>
    private static void Without(TempFolder folder, string file, string list, string key, params string[] kinds)
    {
        JsonObject whole = JsonNode.Parse(File.ReadAllText(folder[file]))!.AsObject();
        JsonArray records = whole[list]!.AsArray();
        // ToList finishes the search before the first removal, because an array must not change
        // while it is being enumerated.
        foreach (JsonNode? record in records.Where(record => kinds.Contains((string)record![key]!)).ToList())
        {
            records.Remove(record);
        }

        File.WriteAllText(folder[file], whole.ToJsonString());
    }
}
