using Craterfall.Driver;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests.Defence;

/// <summary>Holds the cards and the enemy's weapons to the odds that a new player is meant to have.</summary>
public class DefenceBalanceScenarios
{
    [Fact]
    public void Sensible_play_with_the_free_laser_mostly_wins_in_one_to_four_minutes() => Scenario.Run(player =>
    {
        var battles = Fight(player, seeds: 6, player.FightItOut);
        var wins = battles.Where(battle => battle.IsWon).ToList();
        Assert.InRange(wins.Count, battles.Count * 2 / 3, battles.Count);
        Assert.All(wins, battle => Assert.InRange(battle.Seconds, 60f, 240f));
    });

    [Fact]
    public void Doing_nothing_loses() => Scenario.Run(player =>
        Assert.All(Fight(player, seeds: 2, player.WaitForResult), battle => Assert.False(battle.IsWon)));

    /// <summary>One battle for each seed, each entered from the mode menu.</summary>
    private static List<(bool IsWon, float Seconds)> Fight(Player player, int seeds, Func<bool> play)
    {
        List<(bool, float)> battles = [];
        for (var seed = 1; seed <= seeds; seed++)
        {
            Rand.source = new Random(seed);
            player.StartDefenceMode();
            var start = Time.time;
            var isWon = play();
            battles.Add((isWon, Time.time - start));
            player.Click(isWon ? "BtnNext" : "BtnNo");
            player.ReachPlanetMode();
            player.ReturnToModeMenu();
        }

        return battles;
    }
}
