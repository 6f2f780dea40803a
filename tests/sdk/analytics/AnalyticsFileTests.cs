/*
 * Drives AnalyticsFile inside World.Run and reads back what it leaves under persistentDataPath.
 * One test waits for the log to write by itself; the others call Flush after an event, so that
 * they control when a write is tried. They cover parallel writers, the size limit on both files
 * and a path that can't be written.
 */
using System.Text.Json.Nodes;
using System.Threading.Tasks;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.SdkTests;

public class AnalyticsFileTests
{
    private static string PathOf(string name) => Path.Combine(Application.persistentDataPath, name);

    [Fact]
    public void Events_from_many_threads_reach_the_file_unasked_and_whole() => World.Run(() =>
    {
        var analytics = new AnalyticsFile();
        Parallel.For(0, 500, number => analytics.LogEvent("event", "number", number));

        var file = PathOf(AnalyticsFile.FileName);
        // Nothing calls Flush here. Counting line ends also waits for the last record to be
        // complete, so the parsing below can't meet half a line.
        World.StepUntil(() => File.Exists(file) && File.ReadAllText(file).Count('\n') == 500);
        Assert.Equal(
            Enumerable.Range(0, 500), File.ReadAllLines(file).Select(line => (int)JsonNode.Parse(line)!["params"]!["number"]!).Order());
    });

    [Fact]
    public void The_files_stay_bounded_and_keep_the_newest_events() => World.Run(() =>
    {
        var analytics = new AnalyticsFile(maxBytes: 1000);
        for (var number = 0; number < 200; number++)
        {
            analytics.LogEvent("event" + number);
            analytics.Flush();
        }

        Assert.All([AnalyticsFile.FileName, AnalyticsFile.OlderFileName], name => Assert.InRange(new FileInfo(PathOf(name)).Length, 1, 1000));
        Assert.Contains("event199", File.ReadLines(PathOf(AnalyticsFile.FileName)).Last());
    });

    [Fact]
    public void A_file_that_cannot_be_written_is_mentioned_once() => World.Run(() =>
    {
        // A directory in the file's place makes opening it for writing fail.
        Directory.CreateDirectory(PathOf(AnalyticsFile.FileName));
        var analytics = new AnalyticsFile();
        for (var i = 0; i < 3; i++)
        {
            analytics.LogEvent("event");
            analytics.Flush();
        }

        Assert.Single(World.Warnings);
    });
}
