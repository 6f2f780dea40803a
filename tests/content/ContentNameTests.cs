/*
 * Checks the game's data files against the game itself, gathers what is wrong as lines of text and
 * fails with the whole list. InCatalogue sets up the world, hands the test a ContentNames that
 * asks Resolves about names, and ends by requiring that World.Errors is empty. The name check goes
 * from the files to the game; the completeness check goes the other way, from enum values to
 * records, looks and templates. Other tests plant a mistake in a real file's text or in a small
 * sample and expect just that fault. The map s_readers ties each file to the type that reads it.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Craterfall.Content;
using Craterfall.Data;
using Craterfall.Flying;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Server;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Tests.ContentTests;

/// <summary>Holds every name in the balance, look and settings files, and every weapon and planet, to what the game has.</summary>
public class ContentNameTests
{
    /// <summary>
    /// The folders are searched with their subfolders, and a file found there must have an entry in
    /// s_readers, so a new data file needs one before the name check passes.
    /// </summary>
    private static readonly string[] s_folders = ["balance", "looks", "settings"];

    // Each file with the record type that reads it.
    private static readonly Dictionary<string, Type?> s_readers = new()
    {
        ["balance/weapons.json"] = typeof(WeaponDataScriptObj),
        ["balance/planets.json"] = typeof(PlanetDataScriptObj),
        ["balance/enemy-weapons.json"] = typeof(DefenceWeaponDataScriptObj),
        ["balance/weapon-cards.json"] = typeof(WeaponCardConfigs),
        ["balance/achievements.json"] = typeof(AchievementConfig),
        ["balance/flying/ships.json"] = Nested(typeof(FlightBalance), "ShipsFile"),
        ["balance/flying/opponents.json"] = Nested(typeof(FlightBalance), "OpponentsFile"),
        ["balance/flying/level.json"] = typeof(LevelPlan),
        ["looks/weapons.json"] = Nested(typeof(Looks), "WeaponsFile"),
        ["looks/planets.json"] = Nested(typeof(Looks), "PlanetsFile"),
        ["settings/hosts.json"] = typeof(OutsideHosts),
        ["settings/keychain.json"] = typeof(KeychainConfig),
        ["settings/product.json"] = typeof(ProductConfigScriptObj),
        ["settings/remote-console.json"] = typeof(HotUpdateManager).Assembly.GetType("OrvelRemoteConsole.ConsoleBuildSettings", throwOnError: true),

        // The update check reads the two numbers by their keys.
        ["settings/Version.json"] = null,
    };

    /// <summary>
    /// Goes from the files to the game: a name that stands in a file must resolve. What a file
    /// leaves out altogether is left to the completeness check further down.
    /// </summary>
    [Fact]
    public void Every_name_in_the_balance_and_settings_files_is_one_the_game_has() => InCatalogue(names =>
    {
        // The paths are cut to the asset root and given forward slashes so that they match the
        // keys of s_readers on any system: balance\flying\ships.json becomes
        // balance/flying/ships.json.
        string[] files =
        [
            .. s_folders.SelectMany(folder => Directory.EnumerateFiles(AssetFiles.PathOf(folder), "*", SearchOption.AllDirectories))
                .Select(path => Path.GetRelativePath(AssetFiles.root, path).Replace('\\', '/')).Order(),
        ];

        // Both sides are sorted, so only the sets matter. It fails for a file without a reader and
        // for a reader whose file is gone, and it has to come first, because s_readers[file] below
        // throws on a key it lacks.
        Assert.Equal(s_readers.Keys.Order(), files);
        // Three sources make one list: text fields that carry no mark, names that do not resolve,
        // and drawings that no look names. A null reader has no fields to inspect, so it is left
        // out of the first, but its file still goes through Faults, which then accepts numbers
        // only.
        NoFaults(s_readers.Where(reader => reader.Value != null)
            .SelectMany(reader => ContentNames.Unmarked(reader.Value!).Select(fault => $"{reader.Key}: {fault}"))
            .Concat(files.SelectMany(file => names.Faults(file, AssetFiles.ReadText(file), s_readers[file])))
            .Concat(UnnamedWeaponDrawings()));
    });

    /// <summary>How the file of a weapon's drawing begins; the looks name them, and nothing else does.</summary>
    internal const string WeaponDrawing = "weapon-";

    // A drawing that no look names is one that a misspelt name was meant for.
    private static IEnumerable<string> UnnamedWeaponDrawings()
    {
        // This covers the direction that the name check cannot: an Icon without a drawing is found
        // there, but a drawing without a look shows only when the icons are gathered and compared
        // with the folder.
        var named = Looks.Records<WeaponLookRecord>("looks/weapons.json", AssetFiles.ReadText("looks/weapons.json"), "Weapons").Select(look => look.Icon).ToHashSet();
        // An Icon is written without folder or extension, so weapon-moon.svg is compared as
        // weapon-moon. Drawings that do not start with the prefix are not looked at.
        return Directory.EnumerateFiles(AssetFiles.PathOf("art/icons"), WeaponDrawing + "*.svg").Select(Path.GetFileNameWithoutExtension)
            .Where(drawing => !named.Contains(drawing!)).Order()
            .Select(drawing => $"art/icons/{drawing}.svg: no record of looks/weapons.json names it.");
    }

    // Each kind once, and the enums both as a marked text and as an enum field.
    [Theory]
    [InlineData("balance/weapons.json", "\"WeaponStone\"", "WeaponDatas[0] (WeaponData), field PrefabName: no Template")]
    [InlineData("balance/weapons.json", "\"ImpactMissile\"", "WeaponDatas[1] (WeaponData), field PrefabVfxName: no Template")]
    [InlineData("balance/weapons.json", "\"SfxMoonHit\"", "WeaponDatas[2] (WeaponData), field AudioName: no Sound")]
    [InlineData("balance/weapons.json", "\"ID\": \"BlackHole\"", "WeaponDatas[5] (WeaponData), field ID: no Weapon")]
    [InlineData("balance/weapons.json", "\"DepthOfBoom\"", "WeaponDatas[0] (WeaponData), field DepthOfBoomx: WeaponData has no such field")]
    [InlineData("looks/weapons.json", "\"weapon-ice-laser\"", "Weapons[8] (WeaponLookRecord), field Icon: no Icon")]
    [InlineData("looks/weapons.json", "\"ID\": \"Moon\"", "Weapons[2] (WeaponLookRecord), field ID: no WeaponType")]
    [InlineData("looks/planets.json", "\"ID\": \"Sugah\"", "Planets[6] (PlanetLookRecord), field ID: no PlanetType")]
    [InlineData("balance/weapon-cards.json", "\"Moon\"", "weaponCardDatas[2] (WeaponCardData), field weaponType: no WeaponType")]
    [InlineData("balance/planets.json", "\"PictureAmerald\"", "PlanetDatas[2] (PlanetData), field TextureSelectPlanet: no Picture")]
    [InlineData("balance/planets.json", "\"ID\": \"Wadow\"", "PlanetDatas[4] (PlanetData), field ID: no Planet")]
    [InlineData("balance/planets.json", "\"CurPlanetType\": \"Sugah\"", "PlanetDatas[6] (PlanetData), field CurPlanetType: no PlanetType")]
    [InlineData("balance/enemy-weapons.json", "\"DefenceMissile\"", "WeaponDatas[1] (DefenceWeaponData), field ID: no EnemyWeapon")]
    [InlineData("balance/enemy-weapons.json", "\"SfxEmp\"", "WeaponDatas[0] (DefenceWeaponData), field FireAudioName: no Sound")]
    [InlineData("balance/achievements.json", "\"unlock_weapon\"", "achis[4] (Achievement), field tp: no AchievementType")]
    [InlineData("balance/flying/ships.json", "\"Mantis\"", "Ships[2] (ShipStats), field Name: no Craft")]
    [InlineData("balance/flying/ships.json", "\"player4\"", "Ships[1] (ShipStats), field Class: no ShipClass")]
    [InlineData("balance/flying/opponents.json", "\"Bomber\"", "OpponentsFile (OpponentsFile), field Opponents: no Craft")]
    [InlineData("balance/flying/level.json", "\"Sends\": \"Saucer\"", "Waves[6] (WavePlan), field Sends: no Craft")]
    [InlineData("balance/flying/level.json", "\"Path\": \"Loop\"", "Waves[6] (WavePlan), field Path: no FlightPath")]
    public void A_typo_fails_with_its_file_record_and_field(string file, string name, string fault) => InCatalogue(names =>
    {
        // The real file is read and changed in memory only, so the cases leave the assets as they
        // were.
        string text = AssetFiles.ReadText(file);
        // The first place where the name stands is the one that gets the typo, so the record in
        // the expected fault must be the first that holds it. With "ID": in front, a case picks
        // the key field rather than an earlier mention of the same name.
        int at = text.IndexOf(name, StringComparison.Ordinal);
        // Without this stop a name that has left the file would give -1, and the slices below
        // would throw without saying which case is out of date.
        Assert.True(at >= 0, $"{file} no longer holds {name}.");

        // One letter more before the closing quote.
        string planted = text[..at] + name[..^1] + "x" + name[^1] + text[(at + name.Length)..];

        // Only the start is compared, since the message goes on with the misspelt name: "no
        // Template" is followed by is named "WeaponStonex". Single also demands that the one
        // letter causes one new fault and no more.
        Assert.StartsWith($"{file}, record {Reindexed(fault, text, name)}", Assert.Single(Added(names, file, text, planted)));
    });

    // A second record of one key, standing right after the first.
    [Theory]
    [InlineData("balance/weapons.json", "\"ID\": \"Moon\"", "WeaponDatas[3] (WeaponData), field ID: \"Moon\" is the key of WeaponDatas[2] already.")]
    [InlineData("balance/planets.json", "\"ID\": \"Wadow\"", "PlanetDatas[5] (PlanetData), field CurPlanetType: \"Wadow\" is the key of PlanetDatas[4] already.")]
    [InlineData("balance/enemy-weapons.json", "\"ID\": \"DefenceMissile\"", "WeaponDatas[2] (DefenceWeaponData), field ID: \"DefenceMissile\" is the key of WeaponDatas[1] already.")]
    [InlineData("balance/weapon-cards.json", "\"weaponType\": \"Moon\"", "weaponCardDatas[3] (WeaponCardData), field weaponType: \"Moon\" is the key of weaponCardDatas[2] already.")]
    [InlineData("looks/weapons.json", "\"ID\": \"Laser\"", "Weapons[4] (WeaponLookRecord), field ID: \"Laser\" is the key of Weapons[3] already.")]
    [InlineData("looks/planets.json", "\"ID\": \"Hypatia\"", "Planets[6] (PlanetLookRecord), field ID: \"Hypatia\" is the key of Planets[5] already.")]
    public void A_second_record_of_one_key_fails_with_its_file_record_and_field(string file, string marker, string fault) => InCatalogue(names =>
    {
        // As with the typos, the mistake is planted in a copy of the text in memory, and the
        // unchanged text stays at hand for Added and Reindexed to compare with.
        string text = AssetFiles.ReadText(file);
        int at = text.IndexOf(marker, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds {marker}.");
        // The record is cut out by the nearest braces around the marker, which is right only while
        // it holds no object of its own and no brace in a text.
        int start = text.LastIndexOf('{', at);
        int end = text.IndexOf('}', at) + 1;
        // The comma goes before the copy, so the list stays valid JSON even when the record was
        // its last. The copy lands one place further on: Moon at 2 is repeated at 3.
        string planted = text[..end] + ",\n" + text[start..end] + text[end..];

        // The whole message is compared here. The copy repeats names that already resolve, so the
        // repeated key is the only new fault; it is told by the field marked as key, which for
        // planets is CurPlanetType although the marker is the ID.
        Assert.Equal($"{file}, record {Reindexed(fault, text, marker)}", Assert.Single(Added(names, file, text, planted)));
    });

    // No file names a window, a status or an icon yet.
    [Theory]
    [InlineData("""{ "Window": "QuitGameWindow", "Status": "PlayStatus", "Icon": "weapon-moon" }""", "")]
    [InlineData("""{ "Window": "QuitGameWindows" }""", "Window: no Window is named \"QuitGameWindows\"")]
    [InlineData("""{ "Window": "PlayStatus" }""", "Window: no Window is named \"PlayStatus\"")]
    [InlineData("""{ "Status": "QuitGameWindow" }""", "Status: no Status is named \"QuitGameWindow\"")]
    [InlineData("""{ "Icon": "weapon-mon" }""", "Icon: no Icon is named \"weapon-mon\"")]
    public void Windows_statuses_and_icons_are_found_by_their_own_kind(string json, string fault) => InCatalogue(names =>
        Assert.Equal(
            fault.Length == 0 ? "" : $"sample.json, record Screen (Screen), field {fault}.",
            string.Join('\n', names.Faults("sample.json", json, typeof(Screen)))));

    /// <summary>
    /// Unmarked starts at Ledger and reaches Entry through its list. The three expected fields hold
    /// text directly, in a list and as the keys of a map; the first word of each message is the
    /// field, and sorting makes the order of reflection irrelevant.
    /// </summary>
    [Fact]
    public void A_text_field_without_a_mark_is_reported_wherever_a_file_reaches_it() =>
        Assert.Equal(
            ["Entry.Aliases", "Entry.ByName", "Entry.Caption"],
            ContentNames.Unmarked(typeof(Ledger)).Select(fault => fault.Split(' ')[0]).Order());

    /// <summary>
    /// Starts from the enums, so a value added to WeaponType, PlanetType or DefenceWeaponType fails
    /// here until its content exists. The ContentNames it is handed goes unused, as only the
    /// prepared world is needed.
    /// </summary>
    [Fact]
    public void Every_weapon_and_planet_has_its_record_look_sound_and_icon() => InCatalogue(_ =>
    {
        // Read stops the test at once when one of these files gives nothing, since each check
        // below would then fail for that single reason.
        var weapons = Read<WeaponDataScriptObj>("balance/weapons.json").WeaponDatas;
        var cards = Read<WeaponCardConfigs>("balance/weapon-cards.json").weaponCardDatas;
        var planets = Read<PlanetDataScriptObj>("balance/planets.json").PlanetDatas;
        var enemyWeapons = Read<DefenceWeaponDataScriptObj>("balance/enemy-weapons.json").WeaponDatas;
        // As the game reads them, record by record and field by field: a record that does not read is the name check's to
        // report, a field that fell back to its default this check's.
        var faults = new List<string>();
        // Both calls are handed the list that Require adds to, so what they note while reading is
        // reported together with what is missing.
        var weaponLooks = Looks.Records<WeaponLookRecord>("looks/weapons.json", AssetFiles.ReadText("looks/weapons.json"), "Weapons", faults);
        var planetLooks = Looks.Records<PlanetLookRecord>("looks/planets.json", AssetFiles.ReadText("looks/planets.json"), "Planets", faults);
        // A look that does not read is the name check's to report, where it stands; the kind it was for then has no look
        // here, and saying so again would report one mistake twice.
        bool everyWeaponLookReads = weaponLooks.Count == RecordCount("looks/weapons.json", "Weapons");
        // Looks that read are counted against entries in the file: 6 of 7 gives false, and then a
        // planet without a look is not reported, as the unread entry may be its own.
        bool everyPlanetLookReads = planetLooks.Count == RecordCount("looks/planets.json", "Planets");
        // Collects instead of throwing, so one run shows each gap. A failed Require does not stop
        // the code after it, which therefore has to cope with null itself.
        void Require(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }

        foreach (WeaponType weapon in Enum.GetValues<WeaponType>())
        {
            // A misspelt ID leaves the weapon without a record here. Two records with one ID make
            // SingleOrDefault throw, so that case ends the test rather than adding to the list.
            WeaponData? record = weapons.SingleOrDefault(record => record.ID == weapon.ToString());
            Require(record != null, $"{weapon} has no record in balance/weapons.json.");

            // It fires whichever launcher is selected, so it has no look, sound, icon or card of its own.
            if (record == null || weapon == WeaponType.EarthCoreDestroyer)
            {
                // A missing record is already on the list by now. The icon and card of such a
                // weapon are not looked at until it has one.
                continue;
            }

            GameObject? look = Loaded<GameObject>(record.PrefabName);
            Require(look != null, $"{weapon} has no template.");
            // Silence is allowed only when the template carries a Laser, on itself or on a child,
            // active or not. With no template at all the exception cannot apply, and a weapon
            // without a sound name gets both faults.
            Require(!string.IsNullOrEmpty(record.FireAudioName) || look?.GetComponentInChildren<Laser>(includeInactive: true) != null,
                $"{weapon} makes no sound when fired, and is no beam that hums.");
            // The name check holds a named icon to its file; this catches a look that names none.
            WeaponLookRecord? shown = weaponLooks.FirstOrDefault(look => look.ID == weapon);
            // A look that was read must name an icon, whatever else failed. Only a look that is
            // missing altogether is excused, and only while some entry of the file did not read.
            Require(!string.IsNullOrEmpty(shown?.Icon) || (shown == null && !everyWeaponLookReads), $"{weapon} has no icon in looks/weapons.json.");
            Require(cards.Any(card => card.weaponType == weapon), $"{weapon} has no card in balance/weapon-cards.json.");
        }

        // A loop of its own, because the one above leaves early for EarthCoreDestroyer and for
        // weapons without a record, and those need an entry in the looks file too.
        foreach (WeaponType weapon in Enum.GetValues<WeaponType>())
        {
            Require(weaponLooks.Any(look => look.ID == weapon) || !everyWeaponLookReads, $"{weapon} has no look in looks/weapons.json.");
        }

        foreach (PlanetType planet in Enum.GetValues<PlanetType>())
        {
            Require(planetLooks.Any(look => look.ID == planet) || !everyPlanetLookReads, $"{planet} has no look in looks/planets.json.");
        }

        foreach (PlanetType planet in Enum.GetValues<PlanetType>())
        {
            // ID and CurPlanetType must both name the planet, so a record where the two disagree
            // counts as none.
            PlanetData? record = planets.SingleOrDefault(record => record.ID == planet.ToString() && record.CurPlanetType == planet);
            // There is no early exit here: without a record the two checks below get a null name,
            // Loaded answers null, and the planet shows up with three faults.
            Require(record != null, $"{planet} has no record in balance/planets.json.");
            // The Planet component has to sit on the template's own object; one on a child does
            // not count.
            Require(Loaded<GameObject>(record?.PrefabName)?.GetComponent<Planet>() != null, $"{planet} has no planet template.");
            Require(Loaded<Texture2D>(record?.TextureSelectPlanet) != null, $"{planet} has no picture for the pickers.");
        }

        foreach (DefenceWeaponType weapon in Enum.GetValues<DefenceWeaponType>())
        {
            DefenceWeaponData? record = enemyWeapons.SingleOrDefault(record => record.ID == weapon.ToString());
            Require(record != null, $"{weapon} has no record in balance/enemy-weapons.json.");
            Require(Loaded<GameObject>(record?.PrefabName) != null, $"{weapon} has no template.");
            // Unlike the player's weapons, these get no exception for beams: an empty sound name
            // is a fault. Whether a given name exists is settled by the name check.
            Require(!string.IsNullOrEmpty(record?.FireAudioName), $"{weapon} makes no sound when fired.");
        }

        NoFaults(faults);
    });

    [Fact]
    public void Every_tab_has_a_shelf_of_at_most_four_every_weapon_one_place_and_no_weapon_is_offered_after_itself() => InCatalogue(_ =>
    {
        // The core destroyer is fired by whichever launcher is in hand, and so has no tile.
        WeaponType[] weapons = Enum.GetValues<WeaponType>();
        // EarthCoreDestroyer is taken out for the shelves only; the offers are still checked for
        // it, so it may not follow itself either.
        NoFaults(CodeTables.ShelfFaults("WeaponShelves.Shelves", weapons.Except([WeaponType.EarthCoreDestroyer]), WeaponShelves.Tabs.Select(tab => tab.Tab),
                WeaponShelves.Shelves, WeaponShelves.MostOnAShelf)
            .Concat(CodeTables.OfferFaults("PlayOffers.Successor", weapons, PlayOffers.Successor)));
    });

    // A bar of two tabs and five weapons, with one mistake planted.
    [Theory]
    [InlineData("tab", "Bar, tab NaturalHazard: it has no shelf.")]
    [InlineData("shelf", "Bar, shelf ProtectiveShield: no tab opens it.")]
    [InlineData("fifth", "Bar, shelf Missile: 5 weapons, and a shelf holds at most 4.")]
    [InlineData("nowhere", "Bar, weapon Moon: on no shelf, not on one.")]
    [InlineData("twice", "Bar, weapon Moon: on the shelves Missile and Laser, not on one.")]
    [InlineData("itself", "Offers, entry IceLaser: IceLaser is offered after itself.")]
    public void A_mistake_in_the_weapon_bar_or_the_offers_names_its_table_and_entry(string mistake, string fault)
    {
        // The bar starts without a fault: five weapons, each on one shelf, three under Missile and
        // two under Laser, and a tab for both. Each case then changes just enough to cause one
        // fault.
        List<WeaponType> weapons = [WeaponType.Laser, WeaponType.IceLaser, WeaponType.Missile, WeaponType.FallingStone, WeaponType.Moon];
        List<WeaponClassType> tabs = [WeaponClassType.Missile, WeaponClassType.Laser];
        var shelves = new Dictionary<WeaponClassType, WeaponType[]>
        {
            [WeaponClassType.Missile] = [WeaponType.Missile, WeaponType.FallingStone, WeaponType.Moon],
            [WeaponClassType.Laser] = [WeaponType.Laser, WeaponType.IceLaser],
        };
        Func<WeaponType?, WeaponType?> successor = weapon => weapon == WeaponType.Laser ? WeaponType.IceLaser : null;
        // A misspelt case name would change nothing, and Single would then fail on the empty list,
        // so no default branch is needed.
        switch (mistake)
        {
            case "tab":
                tabs.Add(WeaponClassType.NaturalHazard);
                break;
            case "shelf":
                // The shelf is empty on purpose: a weapon on it would stand on two shelves and add
                // a second fault.
                shelves[WeaponClassType.ProtectiveShield] = [];
                break;
            case "fifth":
                // The two weapons join the list as well as the shelf, since on the list alone each
                // would be reported as on no shelf. Three and two make five, one over the limit.
                weapons.Add(WeaponType.BlackHole);
                weapons.Add(WeaponType.LotsOfMissiles);
                shelves[WeaponClassType.Missile] = [.. shelves[WeaponClassType.Missile], WeaponType.BlackHole, WeaponType.LotsOfMissiles];
                break;
            case "nowhere":
                shelves[WeaponClassType.Missile] = [WeaponType.Missile, WeaponType.FallingStone];
                break;
            case "twice":
                // Laser grows to three weapons, still within the limit, so the only fault is that
                // Moon now stands on both shelves.
                shelves[WeaponClassType.Laser] = [.. shelves[WeaponClassType.Laser], WeaponType.Moon];
                break;
            case "itself":
                // Laser still leads to IceLaser, which is no fault; only IceLaser now leads to
                // itself.
                successor = weapon => weapon is WeaponType.Laser or WeaponType.IceLaser ? WeaponType.IceLaser : null;
                break;
        }

        Assert.Equal(fault, Assert.Single(CodeTables.ShelfFaults("Bar", weapons, tabs, shelves, WeaponShelves.MostOnAShelf)
            .Concat(CodeTables.OfferFaults("Offers", weapons, successor))));
    }

    // What the planted mistake adds to the file: a mistake that stands in it already is the whole-file check's to report.
    private static IEnumerable<string> Added(ContentNames names, string file, string text, string planted) =>
        names.Faults(file, planted, s_readers[file]).Except(names.Faults(file, text, s_readers[file]));

    // The cases give the places of today's files; a record added or planted before the marked one moves it, and its fault with it.
    private static string Reindexed(string fault, string text, string marker)
    {
        // Only a fault that begins with a list and an index can be moved. One that begins with
        // OpponentsFile has no index and is returned as it is.
        Match place = Regex.Match(fault, @"^(\w+)\[(\d+)\]");
        if (!place.Success || JsonReader.Parse(text) is not Dictionary<string, object?> file || file.GetValueOrDefault(place.Groups[1].Value) is not List<object?> records)
        {
            return fault;
        }

        // White space is dropped from the marker and from each rewritten record, so the layout of
        // the file and that of JsonWriter cannot keep them apart: "ID": "Moon" is sought as
        // "ID":"Moon".
        string squeezed = Regex.Replace(marker, @"\s", "");
        int now = records.FindIndex(record => Regex.Replace(JsonWriter.Write(record), @"\s", "").Contains(squeezed, StringComparison.Ordinal));
        // The marked record is the first of the fault's places: a second record of its key follows it.
        var places = new Regex($@"\b{place.Groups[1].Value}\[(\d+)\]");
        // The shift is measured from the lowest index in the fault. If Moon, expected at 2, now
        // stands at 4, the shift is 2, and a fault that names places 3 and 2 comes to name 5 and
        // 4.
        int moved = now - places.Matches(fault).Min(index => int.Parse(index.Groups[1].Value, CultureInfo.InvariantCulture));
        // When no record holds the marker, the fault stays as written and the shift, worked out
        // from -1, is not used.
        return now < 0 ? fault : places.Replace(fault, index =>
            $"{place.Groups[1].Value}[{int.Parse(index.Groups[1].Value, CultureInfo.InvariantCulture) + moved}]");
    }

    private static void NoFaults(IEnumerable<string> faults)
    {
        // The faults are worked out while they are enumerated, so they are put in an array once;
        // counting and joining the sequence itself would run the checks twice.
        string[] all = [.. faults];
        Assert.True(all.Length == 0, string.Join('\n', all));
    }

    private static void InCatalogue(Action<ContentNames> body) => World.Run(() =>
    {
        // Registering and initializing come before the body because Loaded asks ResourceManager
        // whether a name exists and where it lies.
        Catalogue.Register();
        ResourceManager.Initialize();
        body(new ContentNames(Resolves));
        // Reached only when the body passed: a test whose own checks hold still fails if the world
        // gathered an error on the way.
        Assert.Empty(World.Errors);
    });

    /// <summary>
    /// Answers for one kind at a time, so the name of a status is no window. A window needs both a
    /// type and a template whose component is of that very type; a craft is sought by its name in
    /// small letters, Mantis as mantis.svg; a flight path must be laid out under Paths in the same
    /// file. A kind without a branch throws, so a new one cannot pass unchecked.
    /// </summary>
    private static bool Resolves(NameKind kind, string name, object? file) => kind switch
    {
        NameKind.Template => Loaded<GameObject>(name) != null,
        NameKind.Sound => Loaded<AudioClip>(name) != null,
        NameKind.Picture => Loaded<Texture2D>(name) != null,
        NameKind.Icon => AssetFiles.Exists($"art/icons/{name}.svg"),
        NameKind.Window => TypeNames.Find(name, typeof(UIWindowBase)) != null && Loaded<GameObject>(name)?.GetComponent<UIWindowBase>()?.GetType().Name == name,
        NameKind.Status => TypeNames.Find(name, typeof(IApplicationStatus)) != null,
        NameKind.Weapon => Enum.IsDefined(typeof(WeaponType), name),
        NameKind.Planet => Enum.IsDefined(typeof(PlanetType), name),
        NameKind.EnemyWeapon => Enum.IsDefined(typeof(DefenceWeaponType), name),
        NameKind.Craft => AssetFiles.Exists($"art/flying/{name.ToLowerInvariant()}.svg"),
        NameKind.ShipClass => TypeNames.Find(name, typeof(PlayerShip)) != null,
        NameKind.FlightPath => file is Dictionary<string, object?> level && level.GetValueOrDefault(nameof(LevelPlan.Paths)) is
            Dictionary<string, object?> paths && paths.ContainsKey(name),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind of name has no place to be found."),
    };

    /// <summary>As the game finds it: by its bare name in the manifest, and then of the type it is used as.</summary>
    private static T? Loaded<T>(string? name) where T : EngineObject =>
        !string.IsNullOrEmpty(name) && ResourceManager.GetResourceIsExist(name)
            ? Resources.Load<T>(ResourcesConfigManager.GetResourcePath(name))
            : null;

    private static T Read<T>(string file) where T : class
    {
        T? read = JsonUtils.FromJson<T>(AssetFiles.ReadText(file));
        Assert.True(read != null, $"{file} does not read as {typeof(T).Name}.");
        return read;
    }

    /// <summary>
    /// Counts the raw entries, including those that do not read as a look, which is what makes the
    /// comparison with Looks.Records tell. A missing list counts as 0.
    /// </summary>
    private static int RecordCount(string file, string list) =>
        JsonReader.Parse(AssetFiles.ReadText(file)) is Dictionary<string, object?> read && read.GetValueOrDefault(list) is List<object?> records
            ? records.Count
            : 0;

    /// <summary>
    /// Finds only nested types that are not public. It runs while s_readers is being filled, so a
    /// renamed type stops the whole class from initializing and not just one test.
    /// </summary>
    private static Type Nested(Type owner, string name) =>
        owner.GetNestedType(name, BindingFlags.NonPublic) ?? throw new InvalidOperationException($"{owner.Name} reads no {name}.");

    /// <summary>
    /// Stands in for a file's record in the test of windows, statuses and icons. Its fields must
    /// stay public and writable, or ContentNames would report them as no such field.
    /// </summary>
    private sealed class Screen
    {
        [Names(NameKind.Window)]
        public string Window = "";

        [Names(NameKind.Status)]
        public string Status = "";

        [Names(NameKind.Icon)]
        public string Icon = "";
    }

    /// <summary>
    /// The root for the test of unmarked fields. Title is excused by its mark, and Entries is the
    /// only way to Entry, so the test also shows that lists are followed.
    /// </summary>
    private sealed class Ledger
    {
        [NotAName]
        public string Title = "";

        public List<Entry> Entries = [];
    }

    private sealed class Entry
    {
        public string Caption = "";
        public List<string> Aliases = [];
        /// <summary>
        /// Counts as text because of its keys, although the values are numbers.
        /// </summary>
        public Dictionary<string, int> ByName = [];
        /// <summary>
        /// Holds no text, so it must not be reported even though it has no mark.
        /// </summary>
        public float[] Weights = [];

        /// <summary>
        /// Text with a mark, which must stay out of the expected list.
        /// </summary>
        [Names(NameKind.Sound)]
        public string Sound = "";
    }
}
