namespace Brasscove;

/// <summary>One event from a transport.</summary>
public struct TransportEventData
{
    public ENetworkEvent type;
    public long connectionId;
    public byte[]? data;
    public EDisconnectInfo disconnectInfo;

    /// <summary>Filled in by the manager. A connection attempt that failed has none.</summary>
    public Session? session;
}
