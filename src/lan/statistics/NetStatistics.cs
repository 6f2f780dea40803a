/*
 * Tallies one session's traffic. CountReceived and CountSent add each frame to the overall
 * counters and then, by its kind, to at most one pair of packet and byte counters. Both take the
 * same lock, while the properties themselves are read and set without it.
 */
using System.Threading;

namespace Brasscove;

/// <summary>The frames and bytes of one session. The counters by kind follow what a client sends and receives.</summary>
public sealed class NetStatistics
{
    /// <summary>
    /// An increment of a property is a read followed by a write, so without this lock two threads
    /// counting at once could lose a frame.
    /// </summary>
    private readonly Lock gate = new();

    public DateTime ConnectTime { get; set; }
    public DateTime DisconnectTime { get; set; }

    public long ReceiveAllPackets { get; set; }
    public long ReceiveHeatBeatPackets { get; set; }
    /// <summary>
    /// Counts the Pong frames that arrive; the Ping frames that leave are under SendPingPackets.
    /// </summary>
    public long ReceivePingPackets { get; set; }
    public long ReceiveDataPackets { get; set; }
    public long ReceiveAllBytes { get; set; }
    public long ReceiveDataBytes { get; set; }
    public long ReceivePingBytes { get; set; }
    public long ReceiveHeatBeatBytes { get; set; }

    public long SendAllPackets { get; set; }
    public long SendPingPackets { get; set; }
    public long SendHeatBeatPackets { get; set; }
    public long SendDataPackets { get; set; }
    public long SendAllBytes { get; set; }
    public long SendHeatBeatBytes { get; set; }
    public long SendPingBytes { get; set; }
    public long SendDataBytes { get; set; }

    /// <summary>
    /// Heartbeat and ping counters are left out here, so the All figures can exceed the Data
    /// figures printed beside them.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"""
        ConnectTime:{ConnectTime:yyyy-MM-dd HH:mm:ss}
        DisconnectTime:{DisconnectTime:yyyy-MM-dd HH:mm:ss}
        ReceiveAllPackets:{ReceiveAllPackets}
        ReceiveDataPackets:{ReceiveDataPackets}
        ReceiveAllBytes:{ReceiveAllBytes}
        ReceiveDataBytes:{ReceiveDataBytes}
        SendAllPackets:{SendAllPackets}
        SendDataPackets:{SendDataPackets}
        SendAllBytes:{SendAllBytes}
        SendDataBytes:{SendDataBytes}
        """);

    internal void CountReceived(NetProperty property, int bytes)
    {
        lock (gate)
        {
            ReceiveAllPackets++;
            ReceiveAllBytes += bytes;
            // A kind without a case counts in the totals only. A Data frame of 100 bytes and a
            // Pong of 8 give ReceiveAllPackets 2, ReceiveAllBytes 108, ReceiveDataBytes 100 and
            // ReceivePingBytes 8.
            switch (property)
            {
                case NetProperty.Data:
                    ReceiveDataPackets++;
                    ReceiveDataBytes += bytes;
                    break;
                case NetProperty.HeartBeatServerSend:
                    ReceiveHeatBeatPackets++;
                    ReceiveHeatBeatBytes += bytes;
                    break;
                case NetProperty.Pong:
                    ReceivePingPackets++;
                    ReceivePingBytes += bytes;
                    break;
            }
        }
    }

    internal void CountSent(NetProperty property, int bytes)
    {
        lock (gate)
        {
            SendAllPackets++;
            SendAllBytes += bytes;
            // The kinds mirror those received: the client's own heartbeat and Ping. A Pong or a
            // server heartbeat passed in here would raise only SendAllPackets and SendAllBytes.
            switch (property)
            {
                case NetProperty.Data:
                    SendDataPackets++;
                    SendDataBytes += bytes;
                    break;
                case NetProperty.HeartBeatClinetSend:
                    SendHeatBeatPackets++;
                    SendHeatBeatBytes += bytes;
                    break;
                case NetProperty.Ping:
                    SendPingPackets++;
                    SendPingBytes += bytes;
                    break;
            }
        }
    }
}
