/*
 * Checks the development monitors without real network traffic or kernel files. EchoRequest.sender
 * is replaced by a function that returns prepared tasks, and the world is stepped by hand so that
 * echoes and time-outs arrive at known moments. Ping gathers echoes into a report,
 * SelectPingResult picks among finished results, and PingGetOptimalItem joins the two into a
 * search. The memory figures are read from a file that the test writes.
 */
using System.Threading.Tasks;
using Craterfall.DevTools;
using OrvelEngine;
using static Craterfall.DevTools.OrvelPingManager;

namespace Craterfall.Tests.DevToolsTests;

public class MonitorTests
{
    [Fact]
    public void Echoes_become_statistics_and_silence_becomes_a_time_out() => World.Run(() =>
    {
        // The second task never completes, so that ping can end only by its time-out.
        var answers = new Queue<Task<int>>([Task.FromResult(30), new TaskCompletionSource<int>().Task, Task.FromResult(51)]);
        EchoRequest.sender = _ => answers.Dequeue();
        string? report = null;
        Ping("127.0.0.1", timeOut: 2, pingTimes: 3, (text, _) => report = text);

        World.StepSeconds(2);
        // Two seconds are not yet enough for the silent ping to time out, and the report is handed
        // over only when the last ping has settled.
        Assert.Null(report);
        World.StepSeconds(1);
        // Results stand in the order in which they settled, so the time-out comes last although it
        // was sent second. It is left out of the figures: (30 + 51) / 2 is 40.5, cut to 40.
        Assert.Equal(
            "Start Ping 127.0.0.1\nreturn:Success time:30\nreturn:Success time:51\nreturn:TimeOut time:-1\n"
            + "Ping Times:3 Pass Times:2\nMin Ping:30ms Max Ping:51ms AVG:40\n",
            report);
        Assert.Null(GameObject.Find("[OrvelPing]"));

        Application.internetReachability = NetworkReachability.NotReachable;
        // The queue is empty by now and Dequeue would throw, so an answer is supplied in case the
        // sender is asked.
        answers.Enqueue(Task.FromResult(-1));
        Ping("127.0.0.1", timeOut: 2, pingTimes: 1, (text, _) => report = text);
        World.StepSeconds(1);
        Assert.Contains("return:NetNotReachable", report);
    });

    /// <summary>
    /// Reliability is not a plain count of answers. Two of four beat one of four despite 80 against
    /// 20, yet four of four at 40 lose to two of four at 39, so from two answers on only speed
    /// decides. A host without answers does not win by its average of 0, and in a tie the earlier
    /// host wins.
    /// </summary>
    [Theory]
    [InlineData("A", 2, 80, 1, 20)]
    [InlineData("B", 0, 0, 1, 20)]
    [InlineData("A", 4, 40, 4, 40)]
    [InlineData("B", 4, 40, 2, 39)]
    [InlineData("A", 0, 0, 0, 0)]
    public void The_best_host_is_reliable_first_and_quick_second(string winner, int passA, int averageA, int passB, int averageB)
    {
        string? chosen = null;
        SelectPingResult(
            [
                new() { host = "A", pingTimes = 4, pingPass = passA, averagePingTime = averageA },
                new() { host = "B", pingTimes = 4, pingPass = passB, averagePingTime = averageB },
            ],
            best => chosen = best.host);
        Assert.Equal(winner, chosen);
    }

    /// <summary>
    /// With no pings sent, the share of answers would be 0 out of 0, so this case needs a rule of
    /// its own.
    /// </summary>
    [Fact]
    public void A_host_that_was_never_pinged_counts_as_unanswered_and_wins_no_tie_with_an_earlier_one()
    {
        string? chosen = null;
        SelectPingResult(
            [
                new() { host = "A", pingTimes = 4, pingPass = 0, minPingTime = -1 },
                new() { host = "", pingTimes = 0, pingPass = 0, minPingTime = -1 },
            ],
            best => chosen = best.host);
        Assert.Equal("A", chosen);
    }

    [Fact]
    public void A_search_ends_despite_blank_hosts_and_refused_echoes_and_keeps_others_out_meanwhile() => World.Run(() =>
    {
        EchoRequest.sender = ip => ip == "127.0.0.2" ? Task.FromResult(20) : Task.FromException<int>(new UnauthorizedAccessException());
        List<string?> winners = [];
        PingGetOptimalItem(["", "127.0.0.1", "127.0.0.2"], best => winners.Add(best.host), 4, 4);
        // Made while the first search is still running, so it is dropped: its callback never adds
        // a winner.
        PingGetOptimalItem(["127.0.0.3"], best => winners.Add(best.host), 4, 4);
        World.StepSeconds(1);
        // These two calls report an error and still call back at once, as no step follows before
        // the check. Without pings the first host wins; without hosts the winner's name is null.
        PingGetOptimalItem(["127.0.0.4"], best => winners.Add(best.host), 4, pingTimes: 0);
        PingGetOptimalItem([], best => winners.Add(best.host), 4, 4);

        Assert.Equal(["127.0.0.2", "127.0.0.4", null], winners);
        Assert.Equal(["Ping runTimes cant < 1, now:0", "hostList is Empty!"], World.Errors);
    });

    [Fact]
    public void The_kernel_figures_are_read_by_their_exact_names() => World.Run(() =>
    {
        using var folder = new TempFolder();
        Assert.False(MemoryInfo.GetMemoryInfo(folder["meminfo"]));
        // Active(anon) must not overwrite Active, and a line without a colon is skipped. Figures
        // in kB are stored in bytes: 1048576 kB becomes 1 << 30.
        File.WriteAllText(folder["meminfo"], "MemTotal:  1048576 kB\nActive:  7 kB\nActive(anon):  9 kB\nSwapCached:  2 kB\nnonsense\n");
        Assert.True(MemoryInfo.GetMemoryInfo(folder["meminfo"]));

        Assert.Equal(new MemoryInfo.meminf { memtotal = 1 << 30, active = 7 * 1024, swapcached = 2 * 1024 }, MemoryInfo.minf);
        Assert.Equal(-1, MemoryInfo.GetMemoryLimit());
        Application.platform = RuntimePlatform.IPhonePlayer;
        Assert.Equal(1295, MemoryInfo.GetMemoryLimit());
    });

    [Fact]
    public void The_ping_probe_pings_its_hosts_at_the_start_and_on_request() => World.Run(() =>
    {
        EchoRequest.sender = _ => Task.FromResult(5);
        // The hosts are set in the callback so that they are in place when the probe starts
        // pinging.
        var probe = new GameObject("probe").AddComponent<PingGUI>(gui => gui.hostLists = ["127.0.0.1", "::1"]);
        World.StepSeconds(1);
        Assert.Equal(2, probe.resultString.Count(text => text.Contains("Pass Times:4")));

        InputFeed.MovePointer(GUI.Find("PingGetOptimalItem")!.Value.center);
        InputFeed.PressPointer();
        InputFeed.ReleasePointer();
        World.StepSeconds(1);
        // Both hosts answer in 5, so the earlier one wins the tie.
        Assert.StartsWith("Ping:127.0.0.1\n", probe.resultString[^1]);
    });
}
