using Craterfall.Desktop;

namespace Craterfall.Dev;

/// <summary>
/// Where the planet mode's heaviest frames spend their time: each draw of a few barrages is timed on its own, with the software
/// device drawing on the calling thread, so that the figures hold still on a busy machine. Not one of the usual benchmarks.
/// </summary>
internal static class PlanetProfile
{
    public const int Barrages = 3;

    private const string Probe = "profile";

    public static void Run()
    {
        using var process = Subprocess.Start([PlanetBench.ProbeChore, Probe], environment: new() { ["LP_NUM_THREADS"] = "0" });
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new Driver.ScenarioException($"The measurement \"{Probe}\" failed.");
        }
    }

    public static void Print(DrawProfile profile)
    {
        var costs = profile.Costs.ToList();
        var frames = (double)profile.Frames;
        Console.WriteLine($"{"pass",-22} {"shader",-16} {"draws",7} {"ms",8} {"submit",8} {"ksamples",9}   a frame, over {profile.Frames} frames");
        foreach (var cost in costs)
        {
            Row(cost.Pass, cost.Shader, costs.Where(other => other == cost));
        }

        Console.WriteLine();
        foreach (var pass in costs.GroupBy(cost => cost.Pass))
        {
            Row(pass.Key, "", pass);
        }

        Console.WriteLine();
        foreach (var shader in costs.GroupBy(cost => cost.Shader))
        {
            Row("", shader.Key, shader);
        }

        Console.WriteLine();
        Row("all", "", costs);

        void Row(string pass, string shader, IEnumerable<DrawCost> sum) => Console.WriteLine(
            $"{pass,-22} {shader,-16} {sum.Sum(cost => cost.Draws) / frames,7:0.0} {sum.Sum(cost => cost.Milliseconds) / frames,8:0.000} " +
            $"{sum.Sum(cost => cost.Submitting) / frames,8:0.000} {sum.Sum(cost => cost.Samples) / frames / 1000,9:0.0}");
    }
}
