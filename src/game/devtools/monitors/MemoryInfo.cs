using System.Globalization;
using System.Text.RegularExpressions;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>The device's memory as the Linux kernel reports it, and how much of it the game may use.</summary>
public static partial class MemoryInfo
{
    public const float NoLimit = -1;

    private const string KernelFile = "/proc/meminfo";
    private const long Kilobyte = 1024;
    private const long Megabyte = 1024 * Kilobyte;

    public static meminf minf;

    /// <summary>Refreshes <see cref="minf"/>; false on a system without the file. Figures that it lacks keep their values.</summary>
    public static bool GetMemoryInfo(string path = KernelFile)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        foreach (string line in File.ReadLines(path))
        {
            if (Figure().Match(line.ToLowerInvariant().Replace(" ", "")) is { Success: true } figure)
            {
                Store(figure.Groups["name"].Value, long.Parse(figure.Groups["size"].ValueSpan, CultureInfo.InvariantCulture) * Kilobyte);
            }
        }

        return true;
    }

    /// <summary>In megabytes. Only iOS ends an application for its use of memory, so only there is there a limit.</summary>
    public static float GetMemoryLimit() => Application.platform != RuntimePlatform.IPhonePlayer ? NoLimit : minf.memtotal switch
    {
        < 512 * Megabyte => 225,
        < 1024 * Megabyte => 545,
        < 2048 * Megabyte => 1295,
        _ => 1940,
    };

    public static void gc_Collect() => JavaBridge.FindClass("java.lang.System").CallStatic("gc");

    [GeneratedRegex("^(?<name>[^:]+):[^0-9]*(?<size>[0-9]+)")]
    private static partial Regex Figure();

    private static void Store(string name, long bytes) => minf = name switch
    {
        nameof(meminf.memtotal) => minf with { memtotal = bytes },
        nameof(meminf.memfree) => minf with { memfree = bytes },
        nameof(meminf.memavailable) => minf with { memavailable = bytes },
        nameof(meminf.active) => minf with { active = bytes },
        nameof(meminf.inactive) => minf with { inactive = bytes },
        nameof(meminf.cached) => minf with { cached = bytes },
        nameof(meminf.swapcached) => minf with { swapcached = bytes },
        nameof(meminf.swaptotal) => minf with { swaptotal = bytes },
        nameof(meminf.swapfree) => minf with { swapfree = bytes },
        _ => minf,
    };

#pragma warning disable CS8981 // An established name, though all lower case.
    /// <summary>All in bytes. The kernel has no line for <c>memused</c>, which stays 0.</summary>
    public record struct meminf(
        long memtotal, long memfree, long memused, long memavailable, long active, long inactive,
        long cached, long swapcached, long swaptotal, long swapfree);
#pragma warning restore CS8981
}
