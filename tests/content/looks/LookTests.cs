/*
 * Checks how look files are read and how the planet carousel spreads its places. Looks.Records
 * turns JSON into records, and the tests hold it to three grades of failure: a bad field takes its
 * default, a bad key or entry drops its record, and a missing list throws. One test plants faults
 * in the shipped weapon looks and plays on with them. The carousel's layout class and the cached
 * looks are reached by reflection, so renaming those members breaks these tests only when they
 * run.
 */
using System.Reflection;
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Gameplay;

namespace Craterfall.Tests.ContentTests;

public class LookTests
{
    [Fact]
    public void A_field_that_does_not_read_falls_back_and_a_key_that_does_not_read_leaves_its_record_out() => World.Run(() =>
    {
        // One sound record, then one fault of each kind: an ID that is no WeaponType, a number as
        // text, an object and an array as text, and an entry that is no object.
        const string File = """
            { "Weapons": [
              { "ID": "Moon", "Icon": "weapon-moon", "Light": "teal" },
              { "ID": "Moonx", "Icon": "weapon-moon" },
              { "ID": "Laser", "Title": 7, "Promise": "Hold" },
              { "ID": "Missile", "Light": { "Nested": true }, "Icon": ["weapon-missile"] },
              "Gunship"
            ] }
            """;
        var fallBacks = new List<string>();

        List<WeaponLookRecord> read = Looks.Records<WeaponLookRecord>("looks/weapons.json", File, "Weapons", fallBacks);

        Assert.Equal([WeaponType.Moon, WeaponType.Laser, WeaponType.Missile], read.Select(look => look.ID));
        // A bad field leaves its neighbours alone: Laser loses its title but keeps "Hold". The
        // defaults differ by field, "" for Icon and "#FFFFFF" for Light.
        Assert.Equal(("teal", "", "Hold", "#FFFFFF", ""), (read[0].Light, read[1].Title, read[1].Promise, read[2].Light, read[2].Icon));
        // The index is the position in the file, not in the result: Laser is read[1] but is
        // reported as Weapons[2]. Icon comes before Light although the file has them the other way
        // round, so the order of reports does not follow the JSON.
        string[] fell =
        [
            "looks/weapons.json, record Weapons[2] (WeaponLookRecord), field Title: 7 is no text; it falls back to \"\".",
            "looks/weapons.json, record Weapons[3] (WeaponLookRecord), field Icon: [\"weapon-missile\"] is no text; it falls back to \"\".",
            "looks/weapons.json, record Weapons[3] (WeaponLookRecord), field Light: {\"Nested\":true} is no text; it falls back to \"#FFFFFF\".",
        ];
        Assert.Equal(fell, fallBacks);
        // Warnings cover dropped records as well, five in all, while fallBacks receives just the
        // three field faults.
        Assert.Collection(World.Warnings,
            warning => Assert.StartsWith("looks/weapons.json, record Weapons[1] (WeaponLookRecord), field ID: ", warning),
            warning => Assert.Equal(fell[0], warning),
            warning => Assert.Equal(fell[1], warning),
            warning => Assert.Equal(fell[2], warning),
            warning => Assert.Equal("looks/weapons.json, record Weapons[4] (WeaponLookRecord) is no record and is left out.", warning));
        Assert.EndsWith("; the record is left out.", World.Warnings[0]);
        Assert.Empty(World.Errors);
    });

    // One digit short of a light, and a number for a title, in a copy of the shipped looks: each costs its field alone.
    [Fact]
    public void A_light_that_is_no_colour_or_a_title_that_is_no_text_is_reported_and_play_goes_on()
    {
        string shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "looks", "weapons.json"));
        // Plant replaces every occurrence, so each sought text must stand once in the shipped
        // file. A second one would add a warning that expected does not list.
        string planted = Plant(Plant(shipped, "\"#BFCBFF\"", "\"#BFCBF\""), "\"Title\": \"Missile\"", "\"Title\": 7");
        string[] expected =
        [
            "looks/weapons.json, record Weapons[1] (WeaponLookRecord), field Title: 7 is no text; it falls back to \"\".",
            "looks/weapons.json, record Weapons[2] (WeaponLookRecord), field Light: \"#BFCBF\" is no colour; it falls back to \"#FFFFFF\".",
        ];

        Scenario.Run(
            player =>
            {
                player.StartPlanetMode();
                player.ShowWeapon(WeaponType.Moon);
                Assert.True(player.Sees("WeaponMoon"));
                player.ShowWeapon(WeaponType.Missile);
                Assert.True(player.Sees("WeaponMissile"));
                // Other code may warn during play, so only lines about looks are compared. The
                // match is exact, so a fault reported twice would fail.
                Assert.Equal(expected, World.Warnings.Where(warning => warning.StartsWith("looks/", StringComparison.Ordinal)));
            },
            options =>
            {
                // The private cache is emptied and refilled in place, so code that reads s_weapons
                // afterwards finds the planted records.
                var looks = (Lazy<Dictionary<WeaponType, WeaponLookRecord>>)typeof(Looks).GetField("s_weapons", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
                var fallBacks = new List<string>();
                looks.Value.Clear();
                foreach (WeaponLookRecord look in Looks.Records<WeaponLookRecord>("looks/weapons.json", planted, "Weapons", fallBacks))
                {
                    // The first record of an ID wins, and a later one is ignored without an
                    // exception.
                    looks.Value.TryAdd(look.ID, look);
                }

                // What the content check holds against the file.
                Assert.Equal(expected, fallBacks);
                return options;
            });
    }

    private static string Plant(string text, string found, string planted)
    {
        // Without this check, a shipped value that had changed would make Replace do nothing, and
        // the test would fail later with a less telling message.
        Assert.Contains(found, text, StringComparison.Ordinal);
        return text.Replace(found, planted, StringComparison.Ordinal);
    }

    /// <summary>
    /// The key is "Planet" where "Planets" is asked for. With no list there are no records to fall
    /// back on, hence an exception and no warning.
    /// </summary>
    [Fact]
    public void A_file_without_its_list_is_an_error_of_the_whole_file() => World.Run(() =>
        Assert.Equal("looks/planets.json holds no list Planets.",
            Assert.Throws<FormatException>(() => Looks.Records<PlanetLookRecord>("looks/planets.json", """{ "Planet": [] }""", "Planets")).Message));

    // The eight places are set by eye; other counts are spread along them, in order round the orbit.
    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(12)]
    [InlineData(5)]
    public void The_carousel_has_a_place_for_every_planet_with_eight_exactly_where_they_were_set(int count)
    {
        (float X, float Y, float Scale)[] set = Field<(float, float, float)[]>("s_orbit");
        // Tuple element names do not exist at run time, so the cast holds whatever names the
        // method's return type gives them.
        var places = (ValueTuple<float, float, float>[])Carousel().GetMethod("Places", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [count])!;

        Assert.Equal(count, places.Length);
        Assert.Equal(set[0], places[0]);
        // Two planets on one place would hide each other, so the places must all differ.
        Assert.Equal(count, places.Distinct().Count());
        if (count == set.Length)
        {
            Assert.Equal(set, places);
        }

        // Round by the right: over the front to the right side, back round the left.
        Assert.All(places.Take(count / 2).Skip(1), place => Assert.True(place.Item1 > 0, $"{place} is not on the right."));
        // For 8 places, indices 1 to 3 must be on the right and 5 to 7 on the left; for 5 places,
        // index 1 and indices 3 to 4. Index 0 and index count / 2, the turning points, are left
        // out of both checks.
        Assert.All(places.Skip(count / 2 + 1), place => Assert.True(place.Item1 < 0, $"{place} is not on the left."));
    }

    /// <summary>
    /// throwOnError makes a renamed type fail here by name, not later as a null.
    /// </summary>
    private static Type Carousel() => typeof(Looks).Assembly.GetType("Craterfall.Content.CarouselLayout", throwOnError: true)!;

    private static T Field<T>(string name) => (T)Carousel().GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
}
