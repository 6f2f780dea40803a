using Craterfall.Driver;
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Tests.FlyingTests;

/// <summary>A real flight under an empty sky, into which a test puts what it needs.</summary>
internal static class FlightFixture
{
    public static readonly Vector2 Home = new(0, -4);

    public static void InEmptySky(Action<Player> play, int ship = 1) => Scenario.Run(player =>
    {
        PlayersManager.ship = ship;
        player.StartFlying();
        player.EmptySky();
        play(player);
    });

    public static T The<T>() where T : class => EngineObject.FindObjectOfType<T>()!;

    public static GameObject[] Tagged(string tag) =>
        [.. EngineObject.FindObjectsOfType<Body2D>().Select(body => body.gameObject).Where(thing => thing.tag == tag)];

    /// <summary>Calls the waves off, and parks the ship with its guns silent.</summary>
    public static void EmptySky(this Player player)
    {
        The<EnemySpawner>().StopAllRoutines();
        player.Ship().nextFire = float.MaxValue;
        Array.ForEach(Tagged(FlightTags.PlayerShot), shot => EngineObject.Destroy(shot));
        player.Steer(Home);
    }

    public static void Steer(this Player player, Vector2 place)
    {
        player.MoveTo(Camera.main!.WorldToScreenPoint(place));
        player.WaitUntil(() => ((Vector2)player.Ship().transform.position - place).magnitude < 0.01f);
    }

    /// <summary>One of the level's opponents or pickups, standing still and holding its fire.</summary>
    public static GameObject Place(this Player player, string name, Vector2 place)
    {
        var thing = EngineObject.Instantiate(TemplateOf(name), place, Quaternion.identity);
        thing.RequireComponent<PathFollower>().enabled = false;
        Array.ForEach([.. thing.GetComponentsInChildren<Opponent>()], opponent => opponent.min = opponent.max = float.MaxValue);
        player.Wait(2);
        return thing;
    }

    /// <summary>Shots that arrive in one and the same step.</summary>
    public static void Strike(this Player player, GameObject shot, Vector3 place, int shots = 1)
    {
        for (var i = 0; i < shots; i++)
        {
            FlightEffects.Shoot(shot, place, Vector2.zero);
        }

        player.Wait(2);
    }

    public static void RamAMine(this Player player) => player.Place("Mine", player.Ship().transform.position);

    /// <summary>Wins at once, and waits until the result has settled.</summary>
    public static void Win(this Player player)
    {
        The<Level>().scores = Level.WinningScore;
        player.WaitUntil(() => Time.timeScale == 0);
    }

    public static GameObject TemplateOf(string name) =>
        The<EnemySpawner>().WaveConfigs.First(wave => wave.EnemyPrefab.name == name).EnemyPrefab;
}
