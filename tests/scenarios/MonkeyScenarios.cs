using Craterfall.Driver;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>A few minutes of the soak's monkey: random clicks, drags, keys and absences through every mode.</summary>
public class MonkeyScenarios
{
    private const float Minutes = 4f;

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void Random_play_provokes_no_error_and_leaves_a_way_back_to_the_mode_menu(int seed, bool allAds) => Scenario.Run(player =>
    {
        var monkey = new Monkey(player, seed);
        monkey.Play(Minutes);

        Assert.True(monkey.FindModeMenu(), "There is no way back to the mode menu.");
        Assert.Empty(monkey.Errors);
        Assert.True(monkey.Statuses.Count > 3, $"The monkey saw only {string.Join(", ", monkey.Statuses)}.");
    }, options => options.WithAllAds(allAds) with { Seed = seed });
}
