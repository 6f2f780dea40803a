using System.Globalization;
using System.Runtime;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.Hosting;
using OrvelRemoteConsole;

namespace Craterfall.Dev;

/// <summary>Half an hour of the <see cref="Monkey"/> for each of many seeds, with and without ads.</summary>
internal static class MonkeySoak
{
    private const int Seeds = 20;
    private const float Minutes = 30f;
    private const float WarmUpMinutes = 5f;
    private const double MostHeapGrowth = 1.2;
    private const string AllAds = "all-ads";

    public static bool RunAll()
    {
        var runs = Enumerable.Range(1, Seeds).SelectMany(seed => new[] { (seed, "shipped"), (seed, AllAds) })
            .AsParallel().Select(run => Measure(run.seed, run.Item2)).ToList();

        Figures.Print("soak_errors", runs.Sum(run => run.Errors));
        Figures.Print("soak_stuck", runs.Sum(run => run.Stuck));
        Figures.Print("soak_heap_growth", runs.Max(run => run.HeapGrowth));
        return runs.TrueForAll(run => run is { Errors: 0, Stuck: 0, HeapGrowth: <= MostHeapGrowth });
    }

    /// <summary>Prints its three figures on one line, then the statuses it has seen; what went wrong goes to the error stream.</summary>
    public static int RunOne(int seed, string ads)
    {
        using var game = new ScratchGame(seed);
        var player = new Player(new HeadlessHost(), game.Options.WithAllAds(ads == AllAds));
        var monkey = new Monkey(player, seed);
        LookAround(player, monkey);
        monkey.Play(WarmUpMinutes - Time.realtimeSinceStartup / 60f);

        // Both heaps are taken at the mode menu: a battle under way holds two planets, which is no leak.
        var warmHeap = monkey.FindModeMenu() ? LiveHeap(player) : 0;
        monkey.Play(Minutes - WarmUpMinutes);
        var isStuck = !monkey.FindModeMenu();
        var growth = warmHeap > 0 ? (double)LiveHeap(player) / warmHeap : double.PositiveInfinity;

        var complaints = monkey.Errors.DistinctBy(error => error.Split("error: ")[^1]);
        foreach (var complaint in isStuck ? complaints.Append($"Stuck in {ApplicationStatusManager.s_currentAppStatusName}") : complaints)
        {
            Console.Error.WriteLine($"monkey {seed} {ads}: {complaint}");
        }

        Console.WriteLine($"{monkey.Errors.Count} {(isStuck ? 1 : 0)} {growth}");
        Console.WriteLine(string.Join(' ', monkey.Statuses.Order()));
        return 0;
    }

    /// <summary>
    /// A first look at each mode and planet, as a curious player takes one. Each is built on first use and kept, so the heap after the
    /// warm-up holds what the game keeps once it has been seen, and what it gains afterwards is what it fails to let go. The rest of
    /// the gain is bounded: the windows, weapon templates and sounds that the warm-up did not reach, each built once and parked, and a
    /// second copy of a window reopened while the first still played its closing animation.
    /// </summary>
    private static void LookAround(Player player, Monkey monkey)
    {
        player.StartFlying();
        player.WaitSeconds(5f);
        monkey.FindModeMenu();
        player.StartPlanetMode();
        foreach (var planet in Enum.GetValues<PlanetType>().Where(planet => planet != AppConfigManager.CurSelectPlanetType))
        {
            player.TravelTo(planet);
        }

        player.SweepLaser(3f);
        monkey.FindModeMenu();
        player.StartDefenceMode();
        player.WaitSeconds(5f);
        monkey.FindModeMenu();
    }

    /// <summary>
    /// The heap without the two stores that are bounded by design: the console's log, which keeps every line up to its limit whether a
    /// console listens or not, and the pool's parked objects, at most a few of each template (a planet left behind is one of them).
    /// </summary>
    private static long LiveHeap(Player player)
    {
        GameObjectManager.CleanPool();
        player.Wait();
        LogService.Clear();
        Compact();

        // What a finalizer let go is swept by the second collection.
        GC.WaitForPendingFinalizers();
        Compact();
        return GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>A full, blocking collection that also compacts the large objects, so that neither garbage nor holes are weighed.</summary>
    private static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private static (int Errors, int Stuck, double HeapGrowth) Measure(int seed, string ads)
    {
        using var process = Subprocess.Start(["soak", "monkey", $"{seed}", ads], captureOutput: true);
        var figures = process.StandardOutput.ReadToEnd().Split('\n')[0].Split(' ');

        // A run that crashed has printed nothing, and counts as an error.
        return figures is [var errors, var stuck, var growth] ? (int.Parse(errors, CultureInfo.InvariantCulture), int.Parse(stuck, CultureInfo.InvariantCulture), double.Parse(growth, CultureInfo.InvariantCulture)) : (1, 0, 0);
    }
}
