using Brasscove;

namespace Ferrowick;

/// <summary>The application's LAN client: looks for servers, connects to one and keeps reconnecting. Main thread only.</summary>
public static class NetClient
{
    public static Action? OnInit;

    private static int m_port;
    private static DiscoveryPeerManager discoveryServerManager = new();

    /// <summary>Null before <see cref="Init"/> and after <see cref="Stop"/>.</summary>
    public static NetworkClientManager? NetManager { get; private set; }

    public static ClientControllerManager ControllerManager { get; } = new();

    /// <summary>Looks on every network of the device. Replace it before <see cref="Init"/> to look on fewer.</summary>
    public static DiscoveryPeerManager DiscoveryServerManager { get => discoveryServerManager; set => discoveryServerManager = value; }

    /// <summary>The player logged in on the current connection, if any.</summary>
    public static Player? Player => PlayerManager.GetPlayer(NetManager?.Session);

    /// <summary>Builds the client, in place of any earlier one, and starts looking for servers on the port.</summary>
    /// <param name="transport">A transport in client mode; framed TCP by default.</param>
    public static void Init(int port, INetworkTransport? transport = null)
    {
        Stop();
        m_port = port;
        NetDebug.RouteToEngineLog();
        var configuration = ClientConfiguration.NewDefaultConfiguration(
            transport ?? new FramedTcpTransport(isServer: false), new NetCustomSerializer(), new MessageDispatcher(isServer: false));
        configuration.EnablePing().SetMsgCompress(MsgCompressGzip.Name).EnableEncryption();
        configuration.EnableReconnect().EnableStatistics();
        NetManager = new NetworkClientManager(configuration);
        NetManager.Start();
        ControllerManager.Init(NetManager);
        DiscoveryServerManager.Start(port);
        OnInit?.Invoke();
    }

    public static void Start(string address)
    {
        if ((NetManager ?? throw new InvalidOperationException("no SetNetworkServerManager!")).Connect(address, m_port))
        {
            ControllerManager.StartAll();
        }
    }

    public static void Update(float deltaTime)
    {
        if (NetManager is null)
        {
            return;
        }

        NetManager.Update(deltaTime);
        ControllerManager.Update(deltaTime);
        DiscoveryServerManager.Update(deltaTime);
    }

    public static void Stop()
    {
        DiscoveryServerManager.Close();
        NetManager?.Stop();
        NetManager = null;
        ControllerManager.StopAll();
    }
}
