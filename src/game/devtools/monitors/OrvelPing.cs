/*
 * Runs a series of timed echo requests to one host and hands the outcome to callbacks. CreatePing
 * stores the callbacks, and StartRun resolves the host and queues one record for each run. Update
 * then takes each record through its start delay, through Poll until it is finished, and to
 * Report, which passes the result on. Once the last record is reported, the collected results go
 * to the completion callback and the object is destroyed after a short wait.
 */
using System.Net;
using System.Net.Sockets;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>Pings one host several times, a moment apart, and reports each result on the main thread. It then removes itself.</summary>
public sealed class OrvelPing : Behaviour
{
    private const float SecondsBetweenPings = 0.05f;
    private const float LingerAfterLastResult = 0.5f;
    private const float LingerAfterRefusal = 1f;

    private readonly List<PingRuntimeData> pingRuntimeDatas = [];
    /// <summary>
    /// Filled and emptied within one Update, because Report removes from pingRuntimeDatas, which
    /// must not change while Update enumerates it.
    /// </summary>
    private readonly List<PingRuntimeData> pingFinishedDatas = [];
    private readonly List<PingResult> pingResults = [];
    private Action<PingResult>? s_pingResultCallback;
    private Action<PingResult[]>? s_OnComplete;
    private NetworkReachability network;

    public enum ErrorReason
    {
        None,
        NetNotReachable,
        UnreachableAddress,
        TimeOut,
    }

    /// <summary>Null, and nothing starts, without a host or a callback. With fewer than one run nothing is ever reported.</summary>
    public static OrvelPing? CreatePing(
        string? host, Action<PingResult>? pingResultCallback, Action<PingResult[]>? OnComplete = null, float timeOut = 2f, int runTimes = 1)
    {
        if (string.IsNullOrEmpty(host) || pingResultCallback is null)
        {
            return null;
        }

        var runner = KeptObject.Create<OrvelPing>("[OrvelPing]");
        runner.s_pingResultCallback = pingResultCallback;
        runner.s_OnComplete = OnComplete;
        // StartRun only queues records and Update reports them, so the caller holds the returned
        // object before a callback runs.
        runner.StartRun(host, timeOut, runTimes);
        return runner;
    }

    protected override void Update()
    {
        foreach (PingRuntimeData record in pingRuntimeDatas)
        {
            // Tested before the delay, so a record that StartRun finished at once is reported in
            // the first pass. One that Poll finishes below is reported in the next pass.
            if (record.isFinish)
            {
                pingFinishedDatas.Add(record);
            }
            else if (record.delayStartTime > 0)
            {
                record.delayStartTime -= Time.unscaledDeltaTime;
            }
            else
            {
                Poll(record);
            }
        }

        foreach (PingRuntimeData record in pingFinishedDatas)
        {
            Report(record);
        }

        pingFinishedDatas.Clear();
    }

    protected override void OnDestroy()
    {
        s_pingResultCallback = null;
        pingRuntimeDatas.Clear();
        pingResults.Clear();
    }

    /// <summary>The address to ping, empty when there is none. Looked-up IPv6 addresses are written out in full.</summary>
    private static (string Ip, AddressFamily Family) ResolveHostNameToIP(string host)
    {
        if (IPAddress.TryParse(host, out IPAddress? literal))
        {
            return (host, literal.AddressFamily);
        }

        // Only the first address found is used. An IPv6 address has 16 bytes, written in pairs as
        // hex, so ::1 becomes 0000:0000:0000:0000:0000:0000:0000:0001.
        return LookUp(host).FirstOrDefault() switch
        {
            null => ("", AddressFamily.Unknown),
            { AddressFamily: AddressFamily.InterNetwork } found => (found.ToString(), found.AddressFamily),
            var found => (string.Join(':', found.GetAddressBytes().Chunk(2).Select(Convert.ToHexStringLower)), found.AddressFamily),
        };
    }

    private static IPAddress[] LookUp(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host);
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Debug.LogError($"{host} Dns.GetHostAddresses:{error.Message}");
            // No addresses lead to an empty ip, which StartRun turns into UnreachableAddress for
            // each run.
            return [];
        }
    }

    private void StartRun(string host, float timeOut, int runTimes)
    {
        if (runTimes < 1)
        {
            Debug.LogError("Ping runTimes cant < 1, now:" + runTimes);
            // Nothing was queued, so Report will not run to destroy the object; it has to be done
            // here.
            Destroy(gameObject, LingerAfterRefusal);
            return;
        }

        (string ip, AddressFamily family) = ResolveHostNameToIP(host);
        Debug.Log($"host :{host} to ip :{ip} AddressFamily:{family}");
        network = Application.internetReachability;
        for (int i = 1; i <= runTimes; i++)
        {
            // Delays count from the start and not from the previous answer: three runs begin after
            // about 0.05, 0.10 and 0.15 seconds, and may overlap.
            var record = new PingRuntimeData(host, ip, timeOut) { delayStartTime = i * SecondsBetweenPings };
            pingRuntimeDatas.Add(record);
            if (ip.Length == 0)
            {
                record.Finish(ErrorReason.UnreachableAddress);
            }
        }
    }

    private void Poll(PingRuntimeData record)
    {
        EchoRequest ping = record.ping ??= new EchoRequest(record.ip);
        if (network == NetworkReachability.NotReachable)
        {
            record.Finish(ErrorReason.NetNotReachable);
            // Read again so that the next record is judged by the current state, and a network
            // that has returned is noticed.
            network = Application.internetReachability;
        }
        else if (ping.isDone)
        {
            // Checked ahead of the time limit, so an answer that is there counts even when the
            // time is used up.
            record.Finish(ping.time == EchoRequest.NoAnswer ? ErrorReason.TimeOut : ErrorReason.None);
        }
        else if (record.currentUseTime < record.s_timeout)
        {
            record.currentUseTime += Time.unscaledDeltaTime;
        }
        else
        {
            // Out of time: the network is read again to tell a lost connection from a host that
            // did not answer.
            network = Application.internetReachability;
            record.Finish(network == NetworkReachability.NotReachable ? ErrorReason.NetNotReachable : ErrorReason.TimeOut);
        }
    }

    private void Report(PingRuntimeData record)
    {
        pingRuntimeDatas.Remove(record);
        var result = new PingResult(record.errorReason, record.host, record.ip, record.ping?.time ?? EchoRequest.NoAnswer);
        pingResults.Add(result);

        // Guarded, or a callback that fails would have the same result reported again in every frame.
        Guard.Run(() => s_pingResultCallback?.Invoke(result));
        if (pingRuntimeDatas.Count == 0)
        {
            // Only scheduled here, so the callback below still runs first. OnDestroy clears
            // pingResults later, but the callback gets an array of its own.
            Destroy(gameObject, LingerAfterLastResult);
            Guard.Run(() => s_OnComplete?.Invoke([.. pingResults]));
        }
    }

    /// <param name="pingTime">The echo time in milliseconds; -1 without an answer.</param>
    public readonly record struct PingResult(ErrorReason errorReason, string host, string ip, int pingTime)
    {
        public bool isSuccess => errorReason == ErrorReason.None;
    }

    private sealed class PingRuntimeData(string host, string ip, float timeout)
    {
        public readonly string host = host;
        public readonly string ip = ip;
        public readonly float s_timeout = timeout;
        public bool isFinish;
        public float currentUseTime;
        public float delayStartTime;
        public ErrorReason errorReason;
        public EchoRequest? ping;

        public void Finish(ErrorReason reason) => (isFinish, errorReason) = (true, reason);
    }
}
