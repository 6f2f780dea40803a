namespace Pellisar;

/// <summary>Why a connection ended.</summary>
public enum DisconnectReason
{
    None,
    ConnectionFailed,
    DisconnectPeerCalled,
}
