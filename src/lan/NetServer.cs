using Brasscove;

namespace Ferrowick;

/// <summary>The application's LAN server: compressed, enciphered messages, handled by the listed services. Main thread only.</summary>
public static class NetServer
{
    private static readonly UDPDiscoverServerManager discoverServer = new();

    /// <summary>Null while the server is not running.</summary>
    public static NetworkServerManager? NetManager { get; private set; }

    public static ServiceManager ServiceManager { get; } = new();

    /// <summary>Responders are started by whoever wants the server found, and closed with it.</summary>
    public static UDPDiscoverServerManager DiscoverServer => discoverServer;

    /// <param name="transport">A transport in server mode; framed TCP by default.</param>
    /// <exception cref="InvalidOperationException">The server runs already.</exception>
    /// <exception cref="IOException">The port is taken. Nothing is left running.</exception>
    public static void Start(int port, INetworkTransport? transport = null)
    {
        if (NetManager is not null)
        {
            throw new InvalidOperationException("The LAN server is already running.");
        }

        NetDebug.RouteToEngineLog();
        var configuration = ServerConfiguration.NewDefaultConfiguration(
            transport ?? new FramedTcpTransport(isServer: true), new NetCustomSerializer(), new MessageDispatcher(isServer: true));
        configuration.SetMsgCompress(MsgCompressGzip.Name).EnableEncryption();
        NetworkServerManager manager = NetManager = new NetworkServerManager(configuration);
        try
        {
            ServiceManager.Init(manager);
            ServiceManager.StartAll();
            if (!manager.Start(port))
            {
                throw new IOException($"The LAN server cannot listen on port {port}.");
            }
        }
        catch
        {
            Stop();
            throw;
        }
    }

    public static void Update(float deltaTime)
    {
        if (NetManager is null)
        {
            return;
        }

        NetManager.Update(deltaTime);
        ServiceManager.Update(deltaTime);
    }

    public static void Stop()
    {
        ServiceManager.StopAll();
        NetManager?.Stop();
        NetManager = null;
        DiscoverServer.Close();
    }
}
