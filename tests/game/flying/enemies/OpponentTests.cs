/*
 * Tests the opponents of the flying level: hits and score, the boss's health bar, the stop switch,
 * the paths and the warnings before a volley. Tests that need a calm field use InEmptySky, which
 * calls off the waves and parks a silent ship, and then Place opponents that neither move nor
 * fire. Strike lets shots arrive together and waits for the result. The stop test runs the real
 * waves instead, since arrivals are part of what it checks.
 */
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Flying;
using OrvelEngine;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.FlyingTests;

public class OpponentTests
{
    [Fact]
    public void An_enemy_struck_by_several_shots_at_once_dies_and_scores_once() => InEmptySky(player =>
    {
        var dart = player.Place("Dart", Vector2.up);
        player.Strike(player.Ship().laserPrefabs!, Vector3.up, shots: 5);

        Assert.False(dart.Exists());
        // One kill shows as 5 on screen and 10 in the level's score; counting a hit twice would
        // raise both. The shots left over after the kill have to vanish as well.
        Assert.Equal(("5", 10), (player.Read("TextScore"), The<Level>().scores));
        Assert.Empty(Tagged(FlightTags.PlayerShot));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_boss_bar_runs_out_with_the_last_hit_whatever_the_ship(int slot) => InEmptySky(player =>
    {
        var dreadnought = player.Place("Dreadnought", Vector2.up * 3).RequireComponent<boss>();
        var (shot, bar) = (player.Ship().laserPrefabs!, The<boss_bar>().transform);
        // The integer division gives the most shots that still leave the boss at least one point
        // of health. With 100 health and 30 damage, for example, 99 / 30 is 3 shots and leaves 10,
        // so one more shot kills.
        player.Strike(shot, Vector3.up * 3.6f, shots: (dreadnought.health - 1) / shot.RequireComponent<Damage>().demage);
        Assert.Equal(0.01f, bar.localScale.x, 0.001f);
        Assert.False(The<Level>().IsWon);

        player.Strike(shot, Vector3.up * 3.6f);
        Assert.Equal(0, bar.localScale.x, 0.001f);
        Assert.True(The<Level>().IsWon);
    }, slot);

    [Fact]
    public void While_play_is_stopped_nobody_moves_fires_or_arrives() => Scenario.Run(player =>
    {
        player.StartFlying();
        player.Ship().nextFire = float.MaxValue;
        player.Steer(new Vector2(-4.4f, -7));
        player.WaitUntil(() => Tagged(FlightTags.EnemyShip).Length == 3);

        EnemyPathing.Stoped = true;
        // Shots fired before the stop need time to leave, because a single one left over would end
        // the next wait at once.
        player.WaitSeconds(3);
        var before = Places();
        Assert.False(player.TryWaitUntil(() => Tagged(FlightTags.EnemyShot).Length > 0, seconds: 8));
        // Comparing whole arrays covers both movement and number, so a new arrival would fail here
        // too.
        Assert.Equal(before, Places());

        EnemyPathing.Stoped = false;
        // The length is tested before the first place is read, so the index is valid even if no
        // enemy is left.
        player.WaitUntil(() => Tagged(FlightTags.EnemyShot).Length > 0 && Places().Length > before.Length && Places()[0] != before[0]);

        static Vector3[] Places() => [.. Tagged(FlightTags.EnemyShip).Select(enemy => enemy.transform.position)];
    });

    [Fact]
    public void Every_path_starts_out_of_sight_and_ends_in_a_boundary_but_the_boss_stays() => InEmptySky(_ =>
    {
        var (waves, view) = (The<EnemySpawner>().WaveConfigs, new Rect(-FlightScene.HalfView, FlightScene.HalfView * 2));
        Assert.All(waves, wave =>
        {
            var path = wave.Getwaypoint().ConvertAll(waypoint => waypoint.position);
            Assert.All(path, point => Assert.Equal(0, point.z));
            // Enemies must start inside the field, beyond the view but short of the boundary.
            Assert.True(FlightScene.Field.Contains(path[0]) && !view.Contains(path[0]));
            // True is expected for the last wave alone, the boss's; the other paths have to end
            // outside the field.
            Assert.Equal(wave == waves[^1], FlightScene.Field.Contains(path[^1]));
        });

        var patrol = waves[^1].Getwaypoint();
        // Adds up the distances between neighbouring waypoints and divides by speed and 60. A path
        // of 1200 units at speed 2, for example, takes 600 seconds, or 10 minutes.
        var minutes = patrol.Zip(patrol.Skip(1), (from, to) => (to.position - from.position).magnitude).Sum() / waves[^1].MoveSpeed / 60;
        Assert.NotNull(waves[^1].EnemyPrefab.GetComponent<boss>());
        Assert.True(minutes > 10, $"The boss leaves after {minutes} minutes.");
    });

    [Fact]
    public void The_boss_and_its_turrets_show_each_volley_before_it_leaves() => InEmptySky(player =>
    {
        const int volleysToWatch = 12;
        // Four fifths of the warning's length in frames, cut to a whole number; the rest is
        // leeway.
        var warnedFrames = (int)(VolleyWarning.Seconds * 0.8f * Application.targetFrameRate);
        player.Steer(new Vector2(-4, 7));
        var dreadnought = player.Place("Dreadnought", Vector2.up * 3);
        var (guns, armed) = (dreadnought.GetComponentsInChildren<Opponent>(), TemplateOf("Dreadnought").GetComponentsInChildren<Opponent>());
        var warnings = Array.ConvertAll(guns, gun => dreadnought.GetComponentsInChildren<VolleyWarning>().Single(warning => warning.gun == gun));
        // Place has silenced the guns, so their firing intervals are copied back from the
        // template. Both arrays come from the same hierarchy, so equal indices mean the same gun.
        for (var i = 0; i < guns.Length; i++)
        {
            (guns[i].min, guns[i].max, guns[i].ShountCounter) = (armed[i].min, armed[i].max, armed[i].max);
        }

        var (shown, wentOut, volleys) = (new int[guns.Length], new bool[guns.Length], 0);
        while (volleys < volleysToWatch)
        {
            // Counters and glows are taken before the frame, because firing resets the counter and
            // the glow must be judged as it was just before the shot.
            var counters = Array.ConvertAll(guns, gun => gun.ShountCounter);
            var glows = Array.ConvertAll(warnings, warning => (warning.glow.color.a, warning.lines.Min(line => line.color.a)));
            player.Wait();
            for (var i = 0; i < guns.Length; i++)
            {
                // Counts unbroken frames in which the glow and all lines are visible; one dark
                // frame starts the count again.
                shown[i] = glows[i].a > 0 && glows[i].Item2 > 0 ? shown[i] + 1 : 0;
                wentOut[i] |= glows[i].a == 0;
                // The counter runs down until the gun fires and is then set anew, so only a rise
                // marks a volley.
                if (guns[i].ShountCounter <= counters[i])
                {
                    continue;
                }

                // The gun has just fired. Its warning went out after the last volley, so that each stands apart, and has since been
                // growing for most of a warning's time, to its brightest.
                Assert.True(wentOut[i], $"{guns[i].name} glowed on from one volley to the next.");
                Assert.True(shown[i] >= warnedFrames, $"{guns[i].name} warned {shown[i]} frames before its volley.");
                Assert.True(glows[i].a > 0.9f, $"{guns[i].name} fired with its glow at {glows[i].a}.");
                Assert.Contains(Tagged(FlightTags.EnemyShot), shot => (shot.transform.position - guns[i].transform.position).magnitude < 0.5f);
                (shown[i], wentOut[i]) = (0, false);
                volleys++;
            }
        }
    });
}
