namespace Brasscove;

/// <summary>The side that holds one connection to a server. Its state changes only inside its own calls and its update.</summary>
public sealed class NetworkClientManager(ClientConfiguration configuration) : NetworkCommon(configuration)
{
    public Action? OnStopClient;
    public Action<NetConnectState, EDisconnectInfo>? OnNetConnectStateChange;

    private volatile bool isConnected;
    private NetPingPlugin? pingPlugin;
    private AutoReconnectPlugin? autoReconnectPlugin;

    // The user gave up on reconnecting, but an attempt may still be under way: whichever way that ends, it is over.
    private bool hasGivenUp;

    // The user hung up, but the connection may have been lost a moment earlier, which has set the retries going.
    private bool hasHungUp;

    public bool IsConnected => isConnected;

    /// <summary>The latest connection. It stays here after it has closed.</summary>
    public Session? Session { get; private set; }

    private ClientNetStatistics clientNetStatistics = new();
    private NetConnectState m_connectState = NetConnectState.DisConnected;

    public ClientNetStatistics Statistics => clientNetStatistics;

    public NetConnectState ConnectState => m_connectState;

    public int Ping => pingPlugin?.Ping ?? -1;

    public bool EnablePing { get => pingPlugin is { Enable: true }; set => pingPlugin?.Enable = value; }

    public void Start()
    {
        NetStart(0);
        autoReconnectPlugin = configuration.GetReconnectPlugin();
        pingPlugin = configuration.GetPingPlugin();
    }

    public bool Connect() => Connect(NetworkAddress, NetworkPort);

    /// <summary>Begins an attempt; false when it cannot begin, or one is under way or has succeeded already.</summary>
    public bool Connect(string address, int port)
    {
        clientNetStatistics = new ClientNetStatistics();
        if (IsConnected)
        {
            NetDebug.LogError("client is connected!");
            return false;
        }

        if (ConnectState == NetConnectState.Connecting)
        {
            return false;
        }

        hasGivenUp = hasHungUp = false;
        SetNetConnectState(NetConnectState.Connecting);
        (NetworkAddress, NetworkPort) = (address, port);
        NetDebug.Log($"Client connecting to {address}:{port}");
        if (Transport?.Connect(address, port) == true)
        {
            return true;
        }

        SetNetConnectState(NetConnectState.DisConnected);
        return false;
    }

    public void Disconnect()
    {
        if (IsConnected)
        {
            NetDebug.Log("Client Disconnect");
            hasHungUp = true;
            Transport?.Disconnect(Session!.ConnectionId, EDisconnectReason.DisconnectPeerCalled);
        }
        else if (autoReconnectPlugin is { IsReconnecting: true })
        {
            hasGivenUp = true;
            autoReconnectPlugin.ForceStopReconnect();
            if (ConnectState == NetConnectState.Connecting)
            {
                SetNetConnectState(NetConnectState.DisConnected, new EDisconnectInfo(EDisconnectReason.DisconnectPeerCalled));
            }
        }
    }

    public bool Send<T>(T message) where T : notnull
    {
        if (IsConnected)
        {
            return SendData(Session, null, message);
        }

        NetDebug.LogError("Client not Connected!");
        return false;
    }

    /// <summary>Notifies on every call, also when the state stays the same.</summary>
    public void SetNetConnectState(NetConnectState state, EDisconnectInfo info = default)
    {
        m_connectState = state;
        OnNetConnectStateChange?.Invoke(state, info);
    }

    protected override void PeerConnectedEvent(Session session)
    {
        if (hasGivenUp)
        {
            Transport?.Disconnect(session.ConnectionId, EDisconnectReason.DisconnectPeerCalled);
            return;
        }

        NetDebug.Log("Client Peer Connected ! connectionId :" + session);
        if (Configuration.UseStatistics)
        {
            Statistics.details.Enqueue(session.statistics);
            Statistics.MarkConnected();
        }

        Session = session;
        isConnected = true;
        SetNetConnectState(NetConnectState.Connected);
    }

    protected override void OnDisconnectedEvent(Session? session, EDisconnectInfo info)
    {
        if (hasGivenUp)
        {
            autoReconnectPlugin?.ForceStopReconnect();
            return;
        }

        if (session is not null && Configuration.UseStatistics)
        {
            Statistics.MarkDisconnect();
        }

        NetDebug.Log($"Client DisconnectedEvent :{session} disconnectInfo:{info.Reason}");
        if (hasHungUp)
        {
            hasGivenUp = true;
            autoReconnectPlugin?.ForceStopReconnect();
        }

        isConnected = false;
        SetNetConnectState(NetConnectState.DisConnected, info);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (ConnectState != NetConnectState.Connecting && !hasGivenUp && autoReconnectPlugin is { IsReconnecting: true })
        {
            SetNetConnectState(NetConnectState.Connecting);
        }
    }

    protected override void OnStopEvent()
    {
        Disconnect();
        OnStopClient?.Invoke();
    }
}
