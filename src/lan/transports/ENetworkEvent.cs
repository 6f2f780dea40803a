namespace Brasscove;

/// <summary>What a transport reports.</summary>
public enum ENetworkEvent
{
    DataEvent,
    ConnectEvent,
    DisconnectEvent,
}
