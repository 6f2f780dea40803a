/*
 * Runs four measurements one after another, each in a child process of this tool, and prints the
 * game's figures, some as ratios to the bare loop's. In the parent, Run calls Collect, which
 * starts a child and reads its lines into a dictionary; in the child, Probe runs the named
 * measurement. The constants are the names that both sides share.
 */
using System.Diagnostics;
using System.Globalization;

namespace Craterfall.Dev;

/// <summary>
/// The planet mode under its heaviest load, beside a bare drawing loop in the same window. Each runs in a process of its own.
/// </summary>
internal static class PlanetBench
{
    /// <summary>The chore by which this tool starts one of the measurements.</summary>
    public const string ProbeChore = "planet-probe";

    // What the measurements print for this class to read.
    public const string FirstFrame = "first_frame";
    public const string MedianFrame = "frame_ms";
    public const string SlowFrame = "frame_p99_ms";
    public const string LongestFrame = "longest_frame_ms";
    public const string CarouselLongestFrame = "carousel_longest_frame_ms";
    public const string Logic = "logic_ms";
    public const string IdleAllocation = "idle_alloc_bytes";
    public const string Memory = "memory_mb";
    public const string LatencyFrames = "input_latency_frames";
    public const string LatencyMilliseconds = "input_latency_ms";

    /// <summary>
    /// Keyed by the argument that the child is started with. Run collects the first four;
    /// PlanetProfile starts "profile" itself.
    /// </summary>
    private static readonly Dictionary<string, Action> s_probes = new()
    {
        ["bare"] = BareLoop.Run,
        ["window"] = PlanetLoad.MeasureInWindow,
        ["headless"] = PlanetLoad.MeasureHeadless,
        ["latency"] = PlanetLoad.MeasureLatency,
        ["profile"] = PlanetLoad.ProfileDraws,
    };

    public static Desktop.WindowSize Size => new(540, 960);

    public static void Run()
    {
        var (bare, game, headless, latency) = (Collect("bare"), Collect("window"), Collect("headless"), Collect("latency"));
        // A ratio says what the game costs beside the bare loop on the same machine: 6 ms against
        // 4 ms gives 1.5.
        Figures.Print("frame_ratio", game[MedianFrame] / bare[MedianFrame]);
        Figures.Print(SlowFrame, game[SlowFrame]);
        Figures.Print(Logic, headless[Logic]);
        Figures.Print(IdleAllocation, game[IdleAllocation]);
        Figures.Print("memory_ratio", game[Memory] / bare[Memory]);
        Figures.Print("start_ratio", game[FirstFrame] / bare[FirstFrame]);
        Figures.Print(LongestFrame, game[LongestFrame]);
        Figures.Print(CarouselLongestFrame, game[CarouselLongestFrame]);
        // Probe prints this child's memory too, which the prefix leaves out, while longer names
        // such as input_latency_ms_capped pass with the plain ones.
        foreach (var (name, value) in latency.Where(figure => figure.Key.StartsWith("input_latency", StringComparison.Ordinal)))
        {
            Figures.Print(name, value);
        }

        foreach (var (prefix, figures) in new[] { ("game", game), ("bare", bare) })
        {
            Figures.Print($"{prefix}_{MedianFrame}", figures[MedianFrame]);
            Figures.Print($"{prefix}_{Memory}", figures[Memory]);
            Figures.Print($"{prefix}_start_ms", figures[FirstFrame]);
        }
    }

    public static int Probe(string name)
    {
        s_probes[name]();
        using var self = Process.GetCurrentProcess();
        // Read once the measurement has returned, so that the peak covers all of it.
        Figures.Print(Memory, self.PeakWorkingSet64 / (1024.0 * 1024.0));
        return 0;
    }

    /// <summary>A line with a name alone stands for the milliseconds from the start of the process until that line.</summary>
    private static Dictionary<string, double> Collect(string probe)
    {
        var figures = new Dictionary<string, double>();
        // Started before the child, so that first_frame includes the launch of the process.
        var clock = Stopwatch.StartNew();
        using var process = Subprocess.Start([ProbeChore, probe], captureOutput: true);
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var name, .. var value])
        {
            // "frame_ms 8.5" gives 8.5; "first_frame", with nothing after the name, gets the time
            // at which it is read here.
            figures[name] = value is [var number] ? double.Parse(number, CultureInfo.InvariantCulture) : clock.Elapsed.TotalMilliseconds;
        }

        // The output has been read to its end by now; waiting first could hang both processes on a
        // full pipe.
        process.WaitForExit();
        return process.ExitCode == 0 ? figures : throw new Driver.ScenarioException($"The measurement \"{probe}\" failed.");
    }
}
