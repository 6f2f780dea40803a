namespace Brasscove;

/// <summary>Where a client stands with its server.</summary>
public enum NetConnectState
{
    Connecting,
    Connected,
    DisConnected,
}
