using Craterfall.Driver;
using Craterfall.Frame;
using OrvelEngine.Hosting;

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
        var monkey = new Monkey(new Player(new HeadlessHost(), game.Options.WithAllAds(ads == AllAds)), seed);
        monkey.Play(WarmUpMinutes);
        var warmHeap = GC.GetTotalMemory(forceFullCollection: true);
        monkey.Play(Minutes - WarmUpMinutes);
        var growth = (double)GC.GetTotalMemory(forceFullCollection: true) / warmHeap;

        var isStuck = !monkey.FindModeMenu();
        var complaints = monkey.Errors.DistinctBy(error => error.Split("error: ")[^1]);
        foreach (var complaint in isStuck ? complaints.Append($"Stuck in {ApplicationStatusManager.s_currentAppStatusName}") : complaints)
        {
            Console.Error.WriteLine($"monkey {seed} {ads}: {complaint}");
        }

        Console.WriteLine($"{monkey.Errors.Count} {(isStuck ? 1 : 0)} {growth}");
        Console.WriteLine(string.Join(' ', monkey.Statuses.Order()));
        return 0;
    }

    private static (int Errors, int Stuck, double HeapGrowth) Measure(int seed, string ads)
    {
        using var process = Subprocess.Start(["soak", "monkey", $"{seed}", ads], captureOutput: true);
        var figures = process.StandardOutput.ReadToEnd().Split('\n')[0].Split(' ');

        // A run that crashed has printed nothing, and counts as an error.
        return figures is [var errors, var stuck, var growth] ? (int.Parse(errors), int.Parse(stuck), double.Parse(growth)) : (1, 0, 0);
    }
}
