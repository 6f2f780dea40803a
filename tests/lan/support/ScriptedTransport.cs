/*
 * Stands in for a network without opening any socket. The test queues events with Open and
 * Deliver, and the code under test picks them up through Receive in the same order. Calls in the
 * other direction are recorded in Attempts and Sent, and the settable properties make them fail.
 */
using System.Collections.Concurrent;
using Brasscove;

namespace Craterfall.Tests.LanTests;

/// <summary>A transport whose events the test makes up, and which keeps what it is asked to do.</summary>
public sealed class ScriptedTransport(bool isServer) : INetworkTransport(isServer)
{
    private readonly ConcurrentQueue<TransportEventData> _events = [];

    public List<byte[]> Sent { get; } = [];
    public ConcurrentQueue<string> Attempts { get; } = [];
    public bool RefusesToConnect { get; set; }

    /// <summary>What a send throws, if anything.</summary>
    public Exception? SendFailure { get; set; }

    /// <summary>Hanging up then reports nothing.</summary>
    public bool IsAlreadyClosed { get; set; }

    public void Open(long id = 0) => _events.Enqueue(new() { type = ENetworkEvent.ConnectEvent, connectionId = id });

    public void Deliver(byte[] frame, long id = 0) => _events.Enqueue(new() { type = ENetworkEvent.DataEvent, connectionId = id, data = frame });

    public override bool Start(int port) => true;

    /// <summary>
    /// Records the attempt as "address:port" but queues no event; a connection only comes about
    /// when the test calls Open.
    /// </summary>
    public override bool Connect(string address, int port)
    {
        Attempts.Enqueue($"{address}:{port}");
        return !RefusesToConnect;
    }

    /// <summary>
    /// Gives false when nothing is queued.
    /// </summary>
    public override bool Receive(out TransportEventData eventData) => _events.TryDequeue(out eventData);

    public override void Destroy() => _events.Clear();

    public override bool Send(long connectionId, byte[] data)
    {
        // Thrown before the message is recorded, so Sent holds only what went through.
        if (SendFailure is { } failure)
        {
            throw failure;
        }

        Sent.Add(data);
        return true;
    }

    public override bool Disconnect(long connectionId, EDisconnectReason reason)
    {
        if (IsAlreadyClosed)
        {
            // Still reports success, but the caller gets no DisconnectEvent to wait for.
            return true;
        }

        _events.Enqueue(new() { type = ENetworkEvent.DisconnectEvent, connectionId = connectionId, disconnectInfo = new(reason) });
        return true;
    }
}
