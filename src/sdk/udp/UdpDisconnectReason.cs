namespace Craterfall.Sdk;

/// <summary>Why a reliable UDP connection ended or never began.</summary>
public enum UdpDisconnectReason
{
    ConnectionFailed,
    Timeout,
    HostUnreachable,
    NetworkUnreachable,
    RemoteConnectionClose,
    DisconnectPeerCalled,
    ConnectionRejected,
    InvalidProtocol,
    UnknownHost,
    Reconnect,
}
