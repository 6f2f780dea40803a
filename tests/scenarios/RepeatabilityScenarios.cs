using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class RepeatabilityScenarios
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_game_and_another_seed_does_not()
    {
        string[] first = PlayWith(seed: 5);

        Assert.Equal(first, PlayWith(seed: 5));
        Assert.NotEqual(first, PlayWith(seed: 6));
    }

    /// <summary>From start-up through menus and videos into a fight with the weapons that leave most to chance.</summary>
    private static string[] PlayWith(int seed)
    {
        using var folder = new TempFolder();
        string diary = folder["diary.txt"];
        Scenario.Run(player =>
        {
            player.StartPlanetMode();
            player.SweepLaser(1f);
            File.AppendAllLines(diary, Describe(player));
            foreach (var weapon in new[] { WeaponType.LotsOfFallingStones, WeaponType.LotsOfMissiles })
            {
                player.PickWeapon(weapon);
                player.TapPlanet(0.3f, -0.2f);
                float before = player.Damage();
                player.WaitUntil(() => player.Damage() > before);
                File.AppendAllLines(diary, Describe(player));
            }
        }, options => options with { Seed = seed });
        return File.ReadAllLines(diary);
    }

    private static IEnumerable<string> Describe(Player player) =>
    [
        $"frame {Time.frameCount} at {Clock.Now:O}: damage {player.Damage():R}, next luck {Rand.value:R}",
        string.Join(' ', player.Vertices().Select(vertex => vertex.sqrMagnitude)),
        .. EngineObject.FindObjectsOfType<Transform>().Select(node => $"{Controls.PathOf(node)} {node.localToWorldMatrix}"),
    ];
}
