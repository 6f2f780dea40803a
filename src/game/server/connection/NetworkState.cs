namespace Craterfall.Server;

/// <summary>What a transport reports about its connection.</summary>
public enum NetworkState
{
    Connected,
    Connecting,
    ConnectBreak,
    FaildToConnect,
    NetworkError,
}
