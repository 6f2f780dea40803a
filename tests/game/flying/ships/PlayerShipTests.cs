/*
 * Flies the player's ship in a sky without enemies and checks its volleys, its steering, its
 * pickups and damage, and the ranking of the ships. Most tests enter through InEmptySky, which
 * takes the slot of the ship to fly, and then step frames with the player driver. Expected
 * positions rest on Home, whose x is 0, so a shot's x can be read as its offset from a ship
 * waiting there.
 */
using System.Globalization;
using Craterfall.Driver;
using Craterfall.Flying;
using OrvelEngine;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.FlyingTests;

public class PlayerShipTests
{
    /// <summary>
    /// Three shots from the same place that part sideways at -3, 0 and 3.
    /// </summary>
    private const string Spread = "0/-3 0/0 0/3";

    /// <summary>Each volley as "offset/drift" of its shots, for weapon numbers 1 to 6.</summary>
    [Theory]
    [InlineData(1, "0/0", Spread, "-0.1/0 0.1/0", "", "-0.5/0 0/0 0.5/0", "-0.5/0 0.5/0")]
    [InlineData(3, "0/0", Spread, "", "", "", "")]
    [InlineData(4, "-0.1/0 0.1/0", Spread, "", "", "", "")]
    [InlineData(5, "-0.5/0 0.5/0", Spread, "", "", "", "")]
    public void Each_class_fires_its_own_patterns(int slot, params string[] volleys) => InEmptySky(player =>
    {
        // Weapon numbers start at 1 and the index at 0. Setting nextFire to 0 makes the next
        // volley due in the frame that follows.
        foreach (var (index, volley) in volleys.Index())
        {
            (player.Ship().NumberWepon, player.Ship().nextFire) = (index + 1, 0);
            player.Wait();
            var shots = Tagged(FlightTags.PlayerShot)
                .Select(shot => (X: shot.transform.position.x, Drift: shot.RequireComponent<Body2D>().velocity.x));
            // The tuples sort by x and then by drift, so the text does not depend on the order in
            // which shots were made. No shots give an empty text, the expected volley of a weapon
            // the ship lacks.
            Assert.Equal(volley, string.Join(' ',
                shots.Order().Select(shot => string.Create(CultureInfo.InvariantCulture, $"{shot.X:0.#}/{shot.Drift}"))));
            // The tag search finds all shots in flight, so this volley has to go before the next
            // one is counted.
            player.EmptySky();
        }
    }, slot);

    [Fact]
    public void The_ship_comes_to_rest_on_the_pointer_and_never_follows_it_out_of_the_picture() => InEmptySky(player =>
    {
        var ship = player.Ship();
        player.MoveTo(Camera.main!.WorldToScreenPoint(Home + new Vector2(0.85f, 0)));
        // One frame's step is a third of a unit, so 0.85 is reached in the third: 0.33, 0.67, then
        // a shortened last step.
        Assert.Equal(1 / 3f, ship.transform.position.x, 0.01f);
        player.Wait(3);
        // Looks at four frames in a row, because a ship that overshoots and swings back could be
        // right in a single one.
        for (var frame = 0; frame < 4; frame++, player.Wait())
        {
            Assert.Equal(0.85f, ship.transform.position.x, 0.001f);
        }

        player.MoveTo(new Vector2(-5000, -5000));
        player.WaitSeconds(3);
        Assert.True(ship.Exists());
        // The pointer is far outside the picture, yet the ship stops at this corner of its range.
        Assert.True(new Vector3(-4.5f, -8f) == ship.transform.position);

        player.Steer(Home);
        // A pointer over the pause button is not over the flight, so the ship must stay at Home.
        player.MoveTo(player.Locate("BtnPause"));
        Assert.True((Vector3)Home == ship.transform.position);
    });

    [Fact]
    public void Entered_from_the_play_screen_the_ship_waits_at_its_start_until_the_pointer_moves_over_the_flight() => Scenario.Run(player =>
    {
        player.StartPlanetMode();
        player.TakeOff("BtnAirMode");
        var ship = player.Ship();
        player.WaitSeconds(1);
        Assert.True(ship.originPos == ship.transform.position);

        // The pointer does move here, but onto a button, which may not release the ship from its
        // start.
        player.MoveTo(player.Locate("BtnPause"));
        player.Wait(5);
        Assert.True(ship.originPos == ship.transform.position);
        player.Steer(Home + Vector2.right);
    });

    [Theory]
    [InlineData(1, 500, 1)]
    [InlineData(5, 900, 1)]
    [InlineData(6, 1100, 5)]
    public void Shots_and_pickups_change_the_health_and_the_weapon_of_any_ship(int slot, int health, int weapon) => InEmptySky(player =>
    {
        var (ship, shot) = (player.Ship(), TemplateOf("Dreadnought").RequireComponent<boss>().Laser!);
        // The pickup is placed where the ship waits, so it is taken at once and its object is
        // gone.
        Assert.False(player.Place("Repair", Home).Exists());
        Assert.Equal(health + 100, ship.health);

        Assert.False(player.Place("Spread", Home).Exists());
        // The borrowed weapon is still there after 4.8 seconds and gone after 5.1, when the ship's
        // own number returns, for example 5 in slot 6.
        player.WaitSeconds(4.8f);
        Assert.Equal(2, ship.NumberWepon);
        player.WaitSeconds(0.3f);
        Assert.Equal(weapon, ship.NumberWepon);

        // A hit costs 100. Slot 1 has 500 + 100 from the repair, and 500 / 100 = 5 hits leave 100,
        // one hit short of the end.
        player.Strike(shot, Home, shots: health / 100);
        Assert.Equal((100, 100f, false), (ship.health, The<Damage>().slider!.value, ship.lose));
        Assert.Empty(Tagged(FlightTags.EnemyShot));

        player.Strike(shot, Home);
        Assert.True(player.Sees("GameOverPanel"));
        Assert.False(ship.gameObject.activeSelf);
    }, slot);

    [Fact]
    public void A_dearer_ship_is_never_worse_and_always_hits_harder() => InEmptySky(player =>
    {
        // The list is reversed so that the later ship of a pair is the dearer one. Fire is the
        // damage of a volley divided by fireRate, so a smaller fireRate counts as stronger.
        var ships = The<PlayersManager>().players.Select(craft => craft.RequireComponent<PlayerShip>()).Reverse().Select(ship => (
            Fire: ship.Pattern!.ShotCount * ship.laserPrefabs!.RequireComponent<Damage>().demage / ship.fireRate,
            ship.health,
            ship.gameObject.RequireComponent<CircleCollider2D>().radius)).ToList();
        // With fewer than two ships there would be no pairs and the check below would pass on
        // nothing. Six ships give five pairs.
        Assert.Equal(6, ships.Count);
        // Fire has to rise strictly, while health and radius may stay equal. A smaller radius is
        // the better one, being harder to hit.
        Assert.All(ships.Zip(ships.Skip(1)), pair =>
            Assert.True(pair.Second.Fire > pair.First.Fire && pair.Second.health >= pair.First.health
                && pair.Second.radius <= pair.First.radius));
    });
}
