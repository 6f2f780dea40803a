/*
 * Sums the queued session records on demand, so the totals include what open sessions have counted
 * so far. MarkConnected and MarkDisconnect keep the connection counts and the time spent offline.
 * They are expected in turn, since each connect adds the time since the latest disconnect.
 */
using System.Collections.Concurrent;

namespace Brasscove;

/// <summary>Totals over one connection that the user made and the automatic reconnections that followed it.</summary>
public sealed class ClientNetStatistics
{
    /// <summary>
    /// Stands for a time not yet set; real tick counts are never negative.
    /// </summary>
    private const long Never = -1;

    /// <summary>One record for each connection, open or closed.</summary>
    public readonly ConcurrentQueue<NetStatistics> details = [];

    public long lastConnectTime = Never;
    public long lastDisconnectTime = Never;

    public int ConnectTimes { get; private set; }

    public int DisconnectTimes { get; private set; }

    /// <summary>The time spent between losing the connection and getting it back, in ticks.</summary>
    public long AllNoConnnectTime { get; private set; }

    public void MarkConnected()
    {
#pragma warning disable RS0030 // A connection's statistics are stamped with the local time of day.
        lastConnectTime = DateTime.Now.Ticks;
#pragma warning restore RS0030
        // The first connect has no loss before it and adds nothing. Later, a loss at tick 100 and
        // a return at 150 add 50.
        if (lastDisconnectTime != Never)
        {
            AllNoConnnectTime += lastConnectTime - lastDisconnectTime;
        }

        ConnectTimes++;
    }

    public void MarkDisconnect()
    {
#pragma warning disable RS0030 // A connection's statistics are stamped with the local time of day.
        lastDisconnectTime = DateTime.Now.Ticks;
#pragma warning restore RS0030
        DisconnectTimes++;
    }

    /// <summary>
    /// Enumerating a ConcurrentQueue works on a snapshot, so a record may be queued during the sum.
    /// </summary>
    public long GetReceiveDataPackets() => details.Sum(record => record.ReceiveDataPackets);

    public long GetSendDataPackets() => details.Sum(record => record.SendDataPackets);

    public long GetReceiveHeatBeatPackets() => details.Sum(record => record.ReceiveHeatBeatPackets);

    public long GetSendHeatBeatPackets() => details.Sum(record => record.SendHeatBeatPackets);

    /// <summary>
    /// The offline time is cut to whole seconds by integer division: 25,900,000 ticks print as 2.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"""
        ConnectTimes:{ConnectTimes}
        DisconnectTimes:{DisconnectTimes}
        ReceiveDataPackets:{GetReceiveDataPackets()}
        SendDataPackets:{GetSendDataPackets()}
        ReceiveHeatBeatPackets:{GetReceiveHeatBeatPackets()}
        SendHeatBeatPackets:{GetSendHeatBeatPackets()}
        AllNoConnnectTime(s):{AllNoConnnectTime / TimeSpan.TicksPerSecond}
        """);
}
