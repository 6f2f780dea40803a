using System.Reflection;
using Craterfall.Content;
using Craterfall.Gameplay;

namespace Craterfall.Tests.ContentTests;

public class LookTests
{
    [Fact]
    public void A_look_record_that_does_not_read_costs_only_itself_and_says_where_it_stands() => World.Run(() =>
    {
        const string File = """
            { "Weapons": [
              { "ID": "Moon", "Icon": "weapon-moon" },
              { "ID": "Moonx", "Icon": "weapon-moon" },
              { "ID": "Laser", "Title": 7 },
              { "ID": "Missile", "Light": { "Nested": true } }
            ] }
            """;

        List<WeaponLookRecord> read = Looks.Records<WeaponLookRecord>("looks/weapons.json", File, "Weapons");

        Assert.Equal([WeaponType.Moon, WeaponType.Laser], read.Select(look => look.ID));
        Assert.Collection(World.Warnings,
            warning => Assert.StartsWith("looks/weapons.json, record Weapons[1] (WeaponLookRecord) does not read and is left out", warning),
            warning => Assert.StartsWith("looks/weapons.json, record Weapons[3] (WeaponLookRecord) does not read and is left out", warning));
        Assert.Empty(World.Errors);
    });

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
        var places = (ValueTuple<float, float, float>[])Carousel().GetMethod("Places", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [count])!;

        Assert.Equal(count, places.Length);
        Assert.Equal(set[0], places[0]);
        Assert.Equal(count, places.Distinct().Count());
        if (count == set.Length)
        {
            Assert.Equal(set, places);
        }

        // Round by the right: over the front to the right side, back round the left.
        Assert.All(places.Take(count / 2).Skip(1), place => Assert.True(place.Item1 > 0, $"{place} is not on the right."));
        Assert.All(places.Skip(count / 2 + 1), place => Assert.True(place.Item1 < 0, $"{place} is not on the left."));
    }

    private static Type Carousel() => typeof(Looks).Assembly.GetType("Craterfall.Content.CarouselLayout", throwOnError: true)!;

    private static T Field<T>(string name) => (T)Carousel().GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
}
