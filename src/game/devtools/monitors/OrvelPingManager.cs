using System.Globalization;
using System.Text;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>Ping statistics of a host, and the best of several hosts.</summary>
public static class OrvelPingManager
{
    private static bool isRunPingGetOptimalItem;

    /// <summary>Always answers, at once if there is no host or nothing to send. Without a callback the text is logged.</summary>
    public static void Ping(string? host, float timeOut, int pingTimes, Action<string, PingStatistics>? resultCallBack = null)
    {
        var report = new StringBuilder($"Start Ping {host}\n");
        if (OrvelPing.CreatePing(host, Note, Complete, timeOut, pingTimes) is null || pingTimes < 1)
        {
            Complete([]);
        }

        void Note(OrvelPing.PingResult result) =>
            report.Append(CultureInfo.InvariantCulture, $"return:{(result.isSuccess ? "Success" : result.errorReason)} time:{result.pingTime}\n");

        void Complete(OrvelPing.PingResult[] results)
        {
            var statistics = PingStatistics.Of(host, results);
            string text = report.Append(statistics.Figures).ToString();
            (resultCallBack ?? ((line, _) => Debug.Log(line)))(text, statistics);
        }
    }

    /// <summary>One search at a time: a call made while another runs gets no answer.</summary>
    public static void PingGetOptimalItem(
        IEnumerable<string?>? hostList, Action<PingStatistics>? resultCallBack, float timeOut, int pingTimes)
    {
        if (isRunPingGetOptimalItem)
        {
            return;
        }

        string?[] hosts = [.. hostList ?? []];
        List<PingStatistics> pingStatistics = [];
        if (hosts.Length == 0)
        {
            Debug.LogError("hostList is Empty!");
            SelectPingResult(pingStatistics, resultCallBack);
            return;
        }

        isRunPingGetOptimalItem = true;
        foreach (string? host in hosts)
        {
            Ping(host, timeOut, pingTimes, (_, statistics) =>
            {
                pingStatistics.Add(statistics);
                if (pingStatistics.Count == hosts.Length)
                {
                    isRunPingGetOptimalItem = false;
                    SelectPingResult(pingStatistics, resultCallBack);
                }
            });
        }
    }

    /// <summary>The quickest of those that answered at least half the time, or failing that at all. The earlier one wins a tie.</summary>
    /// <remarks>
    /// A host that never answered counts an average of 0, so taking the first candidate and replacing it only by a lower average
    /// would keep a silent host ahead of a later one that answered, and send the player to a region that cannot be reached.
    /// </remarks>
    public static void SelectPingResult(IEnumerable<PingStatistics> pingStatistics, Action<PingStatistics>? resultCallBack) =>
        resultCallBack?.Invoke(pingStatistics
            .OrderBy(host => (host.pingPass == 0, !host.AnsweredHalfTheTime, host.averagePingTime))
            .FirstOrDefault());

    /// <summary>How one host answered. Times are in milliseconds; without any answer the minimum is -1 and the others are 0.</summary>
    public struct PingStatistics
    {
        public string? host;
        public string? ip;
        public int pingTimes;
        public int pingPass;
        public int maxPingTime;
        public int minPingTime;
        public int averagePingTime;

        // A host that was never pinged, blank or given no runs, answered no share of the time: it is no more reliable than one
        // that stayed silent, and the earlier of the two keeps its place.
        internal readonly bool AnsweredHalfTheTime => pingTimes > 0 && 2 * pingPass >= pingTimes;

        internal readonly string Figures => $"Ping Times:{pingTimes} Pass Times:{pingPass}\n"
            + (pingPass > 0 ? $"Min Ping:{minPingTime}ms Max Ping:{maxPingTime}ms AVG:{averagePingTime}\n" : "");

        public override readonly string ToString() => $"Ping:{host}\n{Figures}";

        internal static PingStatistics Of(string? host, OrvelPing.PingResult[] results)
        {
            int[] times = [.. results.Where(result => result.isSuccess).Select(result => result.pingTime)];
            return new PingStatistics
            {
                host = host,
                ip = results is [.., var last] ? last.ip : "",
                pingTimes = results.Length,
                pingPass = times.Length,
                maxPingTime = times.DefaultIfEmpty(0).Max(),
                minPingTime = times.DefaultIfEmpty(EchoRequest.NoAnswer).Min(),
                averagePingTime = times.Sum() / Math.Max(1, times.Length),
            };
        }
    }
}
