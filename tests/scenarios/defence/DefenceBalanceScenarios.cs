using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;
using Xunit.Abstractions;

namespace Craterfall.Tests.ScenarioTests.Defence;

/// <summary>
/// Holds the cards and the enemy's weapons to the odds that a new player is meant to have, over ten battles each. The enemy fires
/// on its own clock whatever the player does, so a player who stands still keeps the hull that the battle's length leaves; only
/// turning the view while a missile is announced saves hull.
/// </summary>
public class DefenceBalanceScenarios(ITestOutputHelper output)
{
    private const int Seeds = 10;

    [Fact]
    public void Doing_nothing_loses_in_one_to_two_minutes() => Scenario.Run(player =>
    {
        var battles = Fight(player, _ => player.WaitForResult());
        Assert.All(battles, battle => Assert.False(battle.IsWon));
        Assert.All(battles, battle => Assert.InRange(battle.Seconds, 55f, 125f));
        Assert.InRange(battles.Average(battle => battle.Seconds), 75f, 100f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicking_cards_at_random_wins_a_close_fight(bool hasEveryWeapon) => Scenario.Run(player =>
    {
        var battles = Fight(player, seed => player.ClickCardsAtRandom(new Random(seed)), hasEveryWeapon);
        Assert.All(battles, battle => Assert.True(battle.IsWon));
        Assert.All(battles, battle => Assert.InRange(battle.Seconds, 30f, 90f));
        Assert.InRange(battles.Average(battle => battle.Hull), 20, 50);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tapping_card_places_at_random_wins_nearly_every_battle(bool hasEveryWeapon) => Scenario.Run(player =>
    {
        var battles = Fight(player, seed => player.TapCardPlacesAtRandom(new Random(seed)), hasEveryWeapon);
        Assert.True(battles.Count(battle => battle.IsWon) >= Seeds - 2);
        Assert.All(battles, battle => Assert.InRange(battle.Seconds, 35f, 85f));
        Assert.InRange(battles.Where(battle => battle.IsWon).Average(battle => battle.Hull), 20, 50);
    });

    [Fact]
    public void Saving_for_the_dearest_card_and_dodging_wins_in_one_to_two_minutes_with_most_of_the_hull() => Scenario.Run(player =>
    {
        var sensible = Fight(player, _ => player.DefendSensibly(), hasEveryWeapon: true);
        var standing = Fight(player, _ => player.DefendSensibly(dodges: false), hasEveryWeapon: true);
        var random = Fight(player, seed => player.ClickCardsAtRandom(new Random(seed)), hasEveryWeapon: true);
        Assert.All(sensible, battle => Assert.True(battle.IsWon));
        // A lucky run of the enemy's missile paths lets a sensible player finish a little under the minute now and then.
        Assert.All(sensible, battle => Assert.InRange(battle.Seconds, 50f, 130f));
        Assert.InRange(sensible.Average(battle => battle.Seconds), 65f, 110f);
        Assert.InRange(sensible.Average(battle => battle.Hull), 55, 90);
        Assert.True(sensible.Average(battle => battle.Hull) >= standing.Average(battle => battle.Hull) + 25);
        Assert.True(sensible.Average(battle => battle.Hull) >= random.Average(battle => battle.Hull) + 20);
    });

    /// <summary>One battle for each seed, each entered from the mode menu.</summary>
    private List<(bool IsWon, float Seconds, int Hull, float EnemyLeft)> Fight(Player player, Func<int, bool> play, bool hasEveryWeapon = false)
    {
        foreach (var weapon in hasEveryWeapon ? Enum.GetValues<WeaponType>().Except([WeaponType.EarthCoreDestroyer]) : [])
        {
            UserData.RecordUnlockWeapon(weapon);
        }

        List<(bool, float, int, float)> battles = [];
        for (var seed = 1; seed <= Seeds; seed++)
        {
            Rand.source = new Random(seed);
            player.StartDefenceMode();
            var start = Time.time;
            var isWon = play(seed);
            battles.Add((isWon, Time.time - start, UserData.DefencePlayerHP, player.Enemy().mHP));
            player.Click(isWon ? "BtnNext" : "BtnNo");
            player.ReachPlanetMode();
            player.ReturnToModeMenu();
        }

        output.WriteLine(string.Join(", ", battles.Select(battle => battle.Item1 ? $"won {battle.Item2:0}/{battle.Item3}" : $"lost {battle.Item2:0} (enemy {battle.Item4:0})")));
        return battles;
    }
}
