namespace Brasscove;

/// <summary>The side that serves many clients.</summary>
public sealed class NetworkServerManager(ServerConfiguration configuration) : NetworkCommon(configuration)
{
    public Action<Session>? OnPeerConnected;
    public Action<Session?, EDisconnectInfo>? OnPeerDisconnected;
    public Action? OnStopServer;

    /// <summary>Starts listening; false when the port is taken.</summary>
    public bool Start(int port)
    {
        // Otherwise NetworkPort would go on telling the default 7770, wherever the server listens.
        NetworkPort = port;
        return NetStart(port);
    }

    public void Send<T>(Session? session, T message) where T : notnull => SendData(session, null, message);

    protected override void PeerConnectedEvent(Session session) => OnPeerConnected?.Invoke(session);

    protected override void OnDisconnectedEvent(Session? session, EDisconnectInfo info) => OnPeerDisconnected?.Invoke(session, info);

    protected override void OnStopEvent()
    {
        NetDebug.Log(" Ferrowick::OnStopServer");
        OnStopServer?.Invoke();
    }
}
