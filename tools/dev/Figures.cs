namespace Craterfall.Dev;

/// <summary>How the chores report what they have measured.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <summary>The value that this share of the samples does not exceed; 0.5 gives the median.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
