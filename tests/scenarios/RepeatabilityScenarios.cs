/*
 * Checks that the seed and the input together decide how a game goes. Play runs one mode from
 * start-up in a folder of its own, with a fixed script of input, and returns a text description of
 * the world at the end. The test compares the descriptions of two runs with seed 5, which must
 * match line by line, and of one with seed 6, which must differ.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class RepeatabilityScenarios
{
    [Theory]
    [InlineData("planets")]
    [InlineData("defence")]
    [InlineData("flying")]
    public void The_same_seed_and_input_give_the_same_game_and_another_seed_does_not(string mode)
    {
        string[] first = Play(mode, seed: 5);

        Assert.Equal(first, Play(mode, seed: 5));
        Assert.NotEqual(first, Play(mode, seed: 6));
    }

    /// <summary>From start-up through the menus into the thick of a mode. Gives where everything then stands.</summary>
    private static string[] Play(string mode, int seed)
    {
        // A fresh folder for each run keeps anything saved by one run from influencing the next.
        // The description also leaves the run through a file in it, read back before the folder is
        // disposed.
        using var folder = new TempFolder();
        string state = folder["state.txt"];
        Scenario.Run(player =>
        {
            Action<Player> play = mode switch { "planets" => WreckPlanet, "defence" => Defend, _ => Fly };
            play(player);
            File.WriteAllLines(state, DescribeWorld());
        }, options => options with { Seed = seed });
        return File.ReadAllLines(state);
    }

    // The salvos leave most to chance, and each takes a video to unlock.
    private static void WreckPlanet(Player player)
    {
        player.StartPlanetMode();
        player.SweepLaser(1f);
        foreach (var weapon in new[] { WeaponType.LotsOfFallingStones, WeaponType.LotsOfMissiles })
        {
            player.PickWeapon(weapon);
            player.TapPlanet(0.3f, -0.2f);
            // Waiting for the damage to rise makes sure that this salvo has begun to hit before
            // the next weapon is picked.
            float before = player.Damage();
            player.WaitUntil(() => player.Damage() > before);
        }
    }

    private static void Defend(Player player)
    {
        player.StartDefenceMode();
        player.PlayCardsUntil(After(seconds: 15));
    }

    private static void Fly(Player player)
    {
        player.StartFlying();
        player.FlyUntil(After(seconds: 15));
    }

    /// <summary>
    /// The end is fixed when this is called, which is after the mode has started: called at 12 with
    /// 15 seconds, the condition turns true at 27.
    /// </summary>
    private static Func<bool> After(float seconds)
    {
        float end = Time.time + seconds;
        return () => Time.time >= end;
    }

    /// <summary>
    /// Besides the clock, the placing of objects and the texts, this takes the squared length of
    /// every planet vertex, so a crater of another depth changes the result even if no object has
    /// moved.
    /// </summary>
    private static IEnumerable<string> DescribeWorld() =>
    [
        $"frame {Time.frameCount} at {Clock.Now:O} in {ApplicationStatusManager.s_currentAppStatusName}",
        .. EngineObject.FindObjectsOfType<Transform>().Select(node => $"{Controls.PathOf(node)} {node.localToWorldMatrix}"),
        .. EngineObject.FindObjectsOfType<OrvelEngine.UI.Text>().Select(label => label.text),
        .. EngineObject.FindObjectsOfType<MeshDeformer>().Select(planet =>
            string.Join(' ', planet.RequireComponent<MeshFilter>().sharedMesh!.vertices.Select(vertex => vertex.sqrMagnitude))),
    ];
}
