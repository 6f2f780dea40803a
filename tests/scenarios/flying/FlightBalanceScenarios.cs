using Craterfall.Driver;
using OrvelEngine;
using Xunit.Abstractions;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>
/// Holds the level's waves and opponents to the pace of a first flight with the first ship: still, weaving and careful pilots fly
/// the same flight, and the one who takes more care lasts longer. Standing still loses wherever the ship waits, and sooner than
/// weaving, whether along the row where the ship starts, as a newcomer does, a little higher, or up at mid-screen among the
/// formations.
/// </summary>
public class FlightBalanceScenarios(ITestOutputHelper output)
{
    private const float FirstMinute = 60f;
    private const float ShortestBossFight = 30f;

    public static TheoryData<int> Seeds { get; } = [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// Across the lower screen, where a player would hold the ship, low and high, at the edges and off the middle, and at the very
    /// height at which the weaving pilot flies.
    /// </summary>
    private static readonly Vector2[] s_parkings =
        [new(-3.6f, -6.5f), new(-1.8f, -3f), new(0.9f, -7f), new(2f, -4f), new(3.6f, -2f), new(-2f, -4.5f)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Standing_still_is_lost_first_weaving_next_and_a_careful_pilot_wins_a_long_boss_fight(int seed)
    {
        var idle = Fly(seed, Pilots.Idle);
        var parked = Array.ConvertAll(s_parkings, place => Fly(seed, Pilots.Parked(place)));
        var alongTheBottom = Fly(seed, Pilots.WeavingAlongTheBottom(phase: seed * 0.37f));
        var weaving = Fly(seed, Pilots.Weaving(phase: seed * 0.37f));
        var atMidScreen = Fly(seed, Pilots.WeavingAtMidScreen(phase: seed * 0.37f));
        var careful = Fly(seed, Pilots.Careful());
        output.WriteLine(
            $"seed {seed}: idle {idle}; weaving along the bottom {alongTheBottom}; weaving {weaving}; weaving at mid-screen {atMidScreen}; "
            + $"careful {careful}");
        output.WriteLine($"  parked at {string.Join("; ", s_parkings.Zip(parked, (place, log) => $"{place}: {log}"))}");

        foreach (var (how, weaver) in (ReadOnlySpan<(string, FlightLog)>)
            [("Weaving along the bottom", alongTheBottom), ("Weaving", weaving), ("Weaving at mid-screen", atMidScreen)])
        {
            Assert.False(weaver.IsWon, $"{how} won.");
            Assert.True(weaver.Seconds > FirstMinute, $"{how} was lost after {weaver.Seconds:0.0} s.");
            foreach (var (place, still) in s_parkings.Prepend(new Vector2(float.NaN, float.NaN)).Zip(parked.Prepend(idle)))
            {
                var where = float.IsNaN(place.x) ? "where the flight began" : $"at {place}";
                Assert.True(
                    !still.IsWon && still.Seconds < weaver.Seconds,
                    $"Standing still {where} was {still}; {how.ToLowerInvariant()} was lost at {weaver.Seconds:0.0} s.");
            }
        }

        Assert.True(careful.IsWon, $"The careful pilot was {careful}.");
        Assert.InRange(careful.Seconds, 90f, 150f);
        Assert.True(careful.HealthAtBoss > careful.FullHealth / 2, $"The careful pilot met the boss with {careful.HealthAtBoss}.");
        Assert.True(careful.BossFight >= ShortestBossFight, $"The boss fell after {careful.BossFight:0.0} s.");
    }

    /// <summary>A flight of its own for each pilot, from the start of the game.</summary>
    private static FlightLog Fly(int seed, Func<Flying.PlayerShip, float, Vector2?> pilot)
    {
        // Only plain values cross back out of the flight's world.
        var figures = new float[5];
        Scenario.Run(player =>
        {
            player.StartFlying();
            Rand.source = new Random(seed);
            var log = player.FlyOut(pilot);
            (figures[0], figures[1], figures[2]) = (log.Seconds, log.IsWon ? 1 : 0, log.FullHealth);
            (figures[3], figures[4]) = (log.BossArrived ?? float.NaN, log.HealthAtBoss);
        });
        return new FlightLog(figures[0], figures[1] > 0, (int)figures[2], float.IsNaN(figures[3]) ? null : figures[3], (int)figures[4]);
    }
}
