namespace Craterfall.Dev;

/// <summary>Measures speed and memory, and prints one "name value" a line.</summary>
internal static class Bench
{
    private static readonly OrderedDictionary<string, Action> s_benchmarks = new()
    {
        ["planet"] = PlanetBench.Run,
        ["flying"] = FlyingBench.Run,
        ["lan"] = LanBench.Run,
        ["gzip"] = GzipBench.Run,
        ["planet-profile"] = PlanetProfile.Run,
    };

    /// <summary>What a bare <c>./dev bench</c> runs: the profile is for finding where the time goes, and slow.</summary>
    private static readonly string[] s_usual = ["planet", "flying", "lan", "gzip"];

    /// <summary>Runs the named benchmarks, or all of them, one after another and each in a process of its own.</summary>
    public static int Run(string[] names)
    {
        if (names.Except(s_benchmarks.Keys).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no benchmark \"{unknown}\", only: {string.Join(", ", s_benchmarks.Keys)}.");
            return 2;
        }

        if (names is [var only])
        {
            s_benchmarks[only]();
            return 0;
        }

        return Math.Min((names.Length == 0 ? s_usual : names).Count(name => !Subprocess.Run("bench", name)), 1);
    }
}
