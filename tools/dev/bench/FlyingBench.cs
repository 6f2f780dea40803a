using System.Diagnostics;
using Craterfall.Desktop;
using Craterfall.Driver;
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>A whole flight in a window, in the ship with the most guns. It is judged by its slowest stretch.</summary>
internal static class FlyingBench
{
    /// <summary>Ten seconds of play.</summary>
    private const int StretchFrames = 300;

    public static void Run()
    {
        using var window = new WindowHost(new WindowOptions { Size = PlanetBench.Size, IsScripted = true });
        using var game = new ScratchGame();
        var player = new Player(window, game.Options);
        PlayersManager.ship = PlayersManager.ShipCount;
        player.StartFlying();

        // The pilot's thinking is no part of a frame, so the flight is stepped here.
        var (ship, level, pilot, frames) = (player.Ship(), EngineObject.FindObjectOfType<Level>()!, new Pilot(), new List<double>());
        while (Time.timeScale > 0)
        {
            if (ship.lose && !level.IsWon)
            {
                throw new ScenarioException("The pilot lost the flight.");
            }

            InputFeed.MovePointer(pilot.Steer(ship));
            var start = Stopwatch.GetTimestamp();
            player.Wait();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var busiest = Enumerable.Range(0, frames.Count - StretchFrames + 1)
            .Select(first => frames.GetRange(first, StretchFrames)).MaxBy(stretch => stretch.Sum())!;
        Figures.Print("flying_p99_ms", Figures.Percentile(busiest, 0.99));
        Figures.Print("flying_frame_ms", Figures.Percentile(frames, 0.5));
        Figures.Print("flying_longest_frame_ms", frames.Max());
    }
}
