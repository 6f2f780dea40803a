using System.Diagnostics;
using System.IO.Compression;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>
/// The engine's gzip reader, which refuses what is cut short, over the runtime's own reader on the same bytes. Bytes that do not
/// compress cost the runtime least, so the share of the checking shows most.
/// </summary>
internal static class GzipBench
{
    private const int MemberSize = 4096;

    /// <summary>About one LAN frame at its cap.</summary>
    private const int FrameSize = 177 * 1024;

    /// <summary>The game server's cap on a message.</summary>
    private const int MessageSize = 16 * 1024 * 1024;

    private const int Rounds = 7;

    /// <summary>How long the runtime's reader takes over one round, so that a round is long beside the clock's grain.</summary>
    private const double RoundMilliseconds = 50;

    public static void Run()
    {
        var random = new Random(5);
        var members = Enumerable.Range(0, FrameSize / MemberSize).SelectMany(_ => Gzip.Compress(Noise(random, MemberSize))).ToArray();
        var large = Gzip.Compress(Noise(random, MessageSize));
        var (membersMs, membersRatio) = Measure(members);
        var (largeMs, largeRatio) = Measure(large);
        Figures.Print("gzip_members_ms", membersMs);
        Figures.Print("gzip_members_ratio", membersRatio);
        Figures.Print("gzip_large_ms", largeMs);
        Figures.Print("gzip_large_ratio", largeRatio);
        Figures.Print("gzip_ratio", Math.Max(membersRatio, largeRatio));
    }

    /// <summary>
    /// The engine's reader: its median time for one read, and its median round over the runtime's, the two taking turns.
    /// </summary>
    private static (double Milliseconds, double Ratio) Measure(byte[] data)
    {
        if (!Gzip.Decompress(data).AsSpan().SequenceEqual(PlatformRead(data)))
        {
            throw new InvalidOperationException("The two readers disagree.");
        }

        var repeats = (int)Math.Ceiling(RoundMilliseconds / Time(() => PlatformRead(data), 1));
        List<double> engine = [], platform = [];
        for (var round = 0; round < Rounds; round++)
        {
            engine.Add(Time(() => Gzip.Decompress(data), repeats));
            platform.Add(Time(() => PlatformRead(data), repeats));
        }

        var median = Figures.Percentile(engine, 0.5);
        return (median / repeats, median / Figures.Percentile(platform, 0.5));
    }

    private static double Time(Func<byte[]> read, int repeats)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < repeats; i++)
        {
            read();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The runtime's reader as the data layer's tools use it: blocks of 4096 bytes until the stream ends.</summary>
    private static byte[] PlatformRead(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        using var output = new MemoryStream();
        var block = new byte[4096];
        for (var count = gzip.Read(block); count > 0; count = gzip.Read(block))
        {
            output.Write(block, 0, count);
        }

        return output.ToArray();
    }

    private static byte[] Noise(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }
}
