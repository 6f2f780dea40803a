using System.Collections.Concurrent;
using System.Threading;

namespace Brasscove;

/// <summary>One connection as one side sees it. Ids are reused after a restart, so whoever keeps one keeps the object.</summary>
public sealed class Session(long connectionId)
{
    public readonly NetStatistics statistics = new();

    private readonly ConcurrentDictionary<string, object?> attributeDatas = [];
    private uint sendMsgCounter;
    private uint receiveMsgCounter;
    private volatile bool isClosed;

    public long ConnectionId { get; } = connectionId;

    public bool UseStatistics { get; private set; }

    /// <summary>Set as soon as the connection is gone, which can be before its last messages are delivered.</summary>
    public bool IsClosed => isClosed;

    internal InflationBudget InflationBudget { get; } = new();

    private NetStatistics? Counting => UseStatistics ? statistics : null;

    public uint AddSendCounter() => Interlocked.Increment(ref sendMsgCounter);

    public bool CheckReceiveMsgCounter(uint counter) => receiveMsgCounter < counter;

    public uint SetReceiveCounter(uint counter) => receiveMsgCounter = counter;

    public object? GetAttribute(string key) => attributeDatas.GetValueOrDefault(key);

    public void SetAttribute(string key, object? value) => attributeDatas[key] = value;

    public void RemoveAttribute(string key) => attributeDatas.TryRemove(key, out _);

    public bool ContainsAttributeKey(string key) => attributeDatas.ContainsKey(key);

    public string[] GetAttributeKeys() => [.. attributeDatas.Keys];

    public void OpenNetStatistics(bool on) => UseStatistics = on;

    public void StatisticReceivePackets(byte property, int byteCount) => Counting?.CountReceived((NetProperty)property, byteCount);

    public void StatisticSendPackets(byte property, int byteCount) => Counting?.CountSent((NetProperty)property, byteCount);

#pragma warning disable RS0030 // A connection's statistics are stamped with the local time of day.
    public void SetConnectTimeInStatistic() => Counting?.ConnectTime = DateTime.Now;
#pragma warning restore RS0030

#pragma warning disable RS0030 // A connection's statistics are stamped with the local time of day.
    public void SetDisconnectTimeInStatistic() => Counting?.DisconnectTime = DateTime.Now;
#pragma warning restore RS0030

    public override string ToString() => "ConnectionId:" + ConnectionId;

    internal void Close()
    {
        SetDisconnectTimeInStatistic();
        isClosed = true;
    }
}
