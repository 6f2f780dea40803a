using System.Collections.Concurrent;
using System.Net.Sockets;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The connection to the game server. What arrives on other threads is raised as input events in the frame's tick.</summary>
public static class NetworkManager
{
    private static readonly NetworkInbox s_inbox = new();
    private static readonly ConcurrentQueue<NetWorkMessage> s_messageListHeartBeat = [];

    private static volatile INetworkInterface? s_network;
    private static volatile HeartBeatBase? s_heatBeat;

    /// <summary>How many messages have been received, heartbeats included.</summary>
    public static int msgCount { get; private set; }

    public static bool IsInstalled => s_network is not null;

    public static bool IsConnect => s_network is { IsConnect: true };

    /// <summary>Installs a protocol layer and a TCP transport by their class names.</summary>
    public static void Init(string networkInterfaceName, string socketName = nameof(SocketService))
    {
        var layer = Create<INetworkInterface>(networkInterfaceName);
        layer.m_socketService = Create<SocketBase>(socketName);
        layer.m_socketService.m_protocolType = ProtocolType.Tcp;
        NetInit(layer);
    }

    /// <summary>Always over TCP; for UDP, name the transport too.</summary>
    public static void Init<T>(ProtocolType protocolType = ProtocolType.Tcp) where T : INetworkInterface, new() =>
        Init<T, SocketService>(ProtocolType.Tcp);

    public static void Init<TProtocol, TSocket>(ProtocolType protocolType = ProtocolType.Tcp)
        where TProtocol : INetworkInterface, new()
        where TSocket : SocketBase, new() =>
        Init<TProtocol, TSocket>(null, protocolType);

    public static void Init<TProtocol, TSocket>(MsgCompressBase? msgCompress, ProtocolType protocolType = ProtocolType.Tcp)
        where TProtocol : INetworkInterface, new()
        where TSocket : SocketBase, new()
    {
        var layer = Connection.Create<TProtocol, TSocket>(protocolType);
        layer.msgCompress = msgCompress;
        NetInit(layer);
    }

    /// <param name="spaceTime">Milliseconds between heartbeats.</param>
    public static void InitHeartBeat<T>(int spaceTime) where T : HeartBeatBase, new()
    {
        // Nothing else could stop the one replaced: it would beat on past Dispose and drop the next connection made, whose
        // answers it never takes.
        s_heatBeat?.Dispose();
        s_heatBeat = new T();
        s_heatBeat.Init(spaceTime);
    }

    /// <summary>Also drops every listener of network events. It does not close the connection.</summary>
    public static void Dispose()
    {
        NetworkInbox.UnloadDispatchers();
        s_network?.Dispose();
        s_network = null;
        s_heatBeat?.Dispose();
        s_heatBeat = null;
        ApplicationManager.s_OnApplicationUpdate -= Update;
    }

    /// <param name="IP">A numeric address or a host name.</param>
    public static void SetServer(string IP, int port) => Connection.SetServer(s_network, IP, port);

    public static void SetDomain(string url, int port) => Connection.SetDomain(s_network, url, port);

    public static void Connect() => Connection.Require(s_network).Connect();

    public static void DisConnect() => Connection.Close(s_network);

    /// <summary>Sends the bytes as they are, unframed.</summary>
    public static void SendMessage(byte[] bytes) => Connection.Require(s_network).Transport.Send(bytes);

    public static void SendMessage(string messageType, Dictionary<string, object?> data) =>
        Connection.IfOpen(s_network)?.SendMessage(messageType, data);

    /// <summary>Sends a message that names its type under "MT". Failures are logged.</summary>
    public static void SendMessage(Dictionary<string, object?> data) => Connection.SendSelfNaming(s_network, data);

    public static void ReceviceMeaasge(NetWorkMessage message)
    {
        if (!Connection.HasType(message))
        {
            return;
        }

        if (s_heatBeat?.IsHeartBeatMessage(message) == true)
        {
            s_messageListHeartBeat.Enqueue(message);
        }
        else
        {
            s_inbox.Add(message);
        }

        msgCount++;
    }

    public static void ConnectStatusChange(NetworkState status) => s_inbox.Add(status);

    /// <summary>Takes one received heartbeat, if there is one.</summary>
    public static bool GetHeartBeatMessage() => s_messageListHeartBeat.TryDequeue(out _);

    public static void Dispatch(NetWorkMessage message) => NetworkInbox.Dispatch(message);

    public static void Dispatch(NetworkState status) => InputNetworkEventProxy.DispatchStatusEvent(status);

    public static void Update()
    {
        s_inbox.Deliver();
        s_network?.Update();
    }

    private static T Create<T>(string className) => (T)Activator.CreateInstance(
        TypeNames.Find(className, typeof(T)) ?? throw new ArgumentException($"No {typeof(T).Name} is named \"{className}\"."))!;

    private static void NetInit(INetworkInterface layer)
    {
        NetworkInbox.LoadDispatchers();
        Connection.Wire(layer, ConnectStatusChange, ReceviceMeaasge);
        Connection.Abandon(s_network);
        s_network = layer;

        ApplicationManager.s_OnApplicationUpdate += Update;
        ApplicationManager.s_OnApplicationQuit += DisConnect;
        ApplicationManager.s_OnApplicationQuit += Dispose;
    }
}
