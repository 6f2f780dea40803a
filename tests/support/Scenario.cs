using Craterfall.Content;
using Craterfall.Driver;
using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Tests;

/// <summary>The whole game, freshly started without a window, and a player at its controls.</summary>
public static class Scenario
{
    /// <param name="play">The script.</param>
    /// <param name="configure">Runs in the new world before the game starts, and may change how it starts.</param>
    public static void Run(Action<Player> play, Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        using var folder = new TempFolder();
        Run(folder, play, configure);
    }

    /// <summary>Run twice on one folder, it is a restart.</summary>
    public static void Run(TempFolder folder, Action<Player> play, Func<LaunchOptions, LaunchOptions>? configure = null) => World.Isolate(() =>
    {
        var options = new LaunchOptions
        {
            DataDirectory = folder.Path,
            Seed = 1,
            Language = SystemLanguage.English,
            Clock = new SteppedClock(World.Noon),
        };

        var player = new Player(new HeadlessHost(), configure?.Invoke(options) ?? options);
        play(player);
        Engine.Stop();
        Assert.Null(player.Errors.TakeUnexpected());
    });
}
