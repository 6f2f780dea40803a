using Craterfall.Driver;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Holds the level's waves and opponents to the pace of a first flight, over ten flights each with the first ship.</summary>
public class FlightBalanceScenarios
{
    private const int Seeds = 10;

    [Fact]
    public void A_pilot_who_only_weaves_lives_through_the_first_minute_and_not_through_what_follows() => Fly((player, seed) =>
    {
        var lived = player.Weave(seconds: 120f, phase: seed * 0.37f);
        Assert.InRange(lived, 60f, 100f);
    });

    [Fact]
    public void A_careful_pilot_wins_without_a_revive_in_about_two_minutes() => Fly((player, _) =>
    {
        var level = EngineObject.FindObjectOfType<Flying.Level>()!;
        Assert.True(player.FlyToTheEnd(new Pilot(framesPerDecision: 20)), "The careful pilot was lost.");
        Assert.True(level.IsWon);
        Assert.InRange(Time.timeSinceLevelLoad, 90f, 150f);
    });

    private static void Fly(Action<Player, int> play)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            Scenario.Run(player =>
            {
                player.StartFlying();
                Rand.source = new Random(seed);
                play(player, seed);
            });
        }
    }
}
