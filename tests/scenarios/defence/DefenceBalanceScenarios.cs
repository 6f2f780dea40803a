using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests.Defence;

/// <summary>
/// Holds the cards and the enemy's weapons to the odds that a new player is meant to have, over ten battles each. The enemy's fire
/// does not depend on the player, so what the hull keeps is set by how long the battle lasts.
/// </summary>
public class DefenceBalanceScenarios
{
    private const int Seeds = 10;

    [Fact]
    public void Doing_nothing_loses_in_one_to_two_minutes() => Scenario.Run(player =>
    {
        var battles = Fight(player, _ => player.WaitForResult());
        Assert.All(battles, battle => Assert.False(battle.IsWon));
        Assert.All(battles, battle => Assert.InRange(battle.Seconds, 55f, 150f));
        Assert.InRange(battles.Average(battle => battle.Seconds), 80f, 120f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicking_cards_at_random_wins_a_close_fight(bool hasEveryWeapon) => Scenario.Run(player =>
    {
        var battles = Fight(player, seed => player.ClickCardsAtRandom(new Random(seed)), hasEveryWeapon);
        Assert.All(battles, battle => Assert.True(battle.IsWon));
        Assert.All(battles, battle => Assert.InRange(battle.Seconds, 50f, 120f));
        Assert.InRange(battles.Average(battle => battle.Hull), 10, 45);
    });

    [Fact]
    public void Saving_for_the_dearest_card_wins_sooner_and_keeps_more_hull_than_clicking_with_the_same_cards() => Scenario.Run(player =>
    {
        var sensible = Fight(player, _ => player.DefendSensibly(), hasEveryWeapon: true);
        var random = Fight(player, seed => player.ClickCardsAtRandom(new Random(seed)), hasEveryWeapon: true);
        Assert.All(sensible, battle => Assert.True(battle.IsWon));
        Assert.All(sensible, battle => Assert.InRange(battle.Seconds, 40f, 90f));
        Assert.InRange(sensible.Average(battle => battle.Hull), 30, 70);
        Assert.True(sensible.Average(battle => battle.Hull) >= random.Average(battle => battle.Hull) + 10);
        Assert.True(sensible.Average(battle => battle.Seconds) <= random.Average(battle => battle.Seconds) - 10);
    });

    /// <summary>One battle for each seed, each entered from the mode menu.</summary>
    private static List<(bool IsWon, float Seconds, int Hull)> Fight(Player player, Func<int, bool> play, bool hasEveryWeapon = false)
    {
        foreach (var weapon in hasEveryWeapon ? Enum.GetValues<WeaponType>().Except([WeaponType.EarthCoreDestroyer]) : [])
        {
            UserData.RecordUnlockWeapon(weapon);
        }

        List<(bool, float, int)> battles = [];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            Rand.source = new Random(seed);
            player.StartDefenceMode();
            var start = Time.time;
            var isWon = play(seed);
            battles.Add((isWon, Time.time - start, UserData.DefencePlayerHP));
            player.Click(isWon ? "BtnNext" : "BtnNo");
            player.ReachPlanetMode();
            player.ReturnToModeMenu();
        }

        return battles;
    }
}
