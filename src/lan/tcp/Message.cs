namespace Pellisar;

/// <summary>Something that happened on a connection. A client's connection is always number 0.</summary>
public readonly record struct Message(
    int connectionId, EventType eventType, byte[]? data, DisconnectReason disconnectReason = DisconnectReason.None);
