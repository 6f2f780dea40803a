/*
 * Keeps one replaceable network layer behind a stable object and lets plug-ins watch it. Init
 * builds the layer and must come before the address is set and Connect is called. Typed sends go
 * down through TellPlugins to the layer; received messages and status changes come up through the
 * callbacks wired in Init and end in TellPlugins too.
 */
using System.Net;
using System.Net.Sockets;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>A game-server connection of one's own. All beyond sending and receiving is left to plug-ins, added before it connects.</summary>
public sealed class NetClientManager
{
    private readonly List<NetPluginBase> plugins = [];
    private volatile INetworkInterface? s_network;

    public IPEndPoint? RemoteIPEndPort => s_network?.GetIPAddress();

    public bool IsConnect => s_network is { IsConnect: true };

    public void Init<TProtocol, TSocket>(ProtocolType protocolType = ProtocolType.Tcp)
        where TProtocol : INetworkInterface, new()
        where TSocket : SocketBase, new()
    {
        // The former layer is abandoned only after the new one is built and wired, so if either
        // step throws, s_network still holds the former. Wired first, the new layer has its
        // callbacks before Connect can reach it.
        var layer = Connection.Create<TProtocol, TSocket>(protocolType);
        Connection.Wire(layer, ConnectStatusChange, ReceviceMeaasge);
        Connection.Abandon(s_network);
        s_network = layer;
    }

    /// <summary>There is one plug-in of each class: a second call returns the first, unchanged.</summary>
    public T AddPlugin<T>(params object[] paramArray) where T : NetPluginBase, new()
    {
        if (GetPlugin<T>() is { } present)
        {
            return present;
        }

        var plugin = new T();
        // The manager is set first so that Init can already use it. A plug-in whose Init throws is
        // never listed, and a later call makes another.
        plugin.SetNetwork(this);
        plugin.Init(paramArray);
        plugins.Add(plugin);
        return plugin;
    }

    /// <summary>
    /// Only the exact class matches: a plug-in derived from T is not found.
    /// </summary>
    public T? GetPlugin<T>() where T : NetPluginBase => (T?)plugins.Find(static plugin => plugin.GetType() == typeof(T));

    /// <param name="IP">A numeric address or a host name.</param>
    public void SetServer(string IP, int port) => Connection.SetServer(s_network, IP, port);

    public void SetDomain(string url, int port) => Connection.SetDomain(s_network, url, port);

    public void Connect() => Connection.Require(s_network).Connect();

    public void DisConnect() => Connection.Close(s_network);

    /// <summary>Sends the bytes as they are, unseen by the plug-ins.</summary>
    public void SendMessage(byte[] msg) => Connection.Require(s_network).Transport.Send(msg);

    public void SendMessage(string messageType, Dictionary<string, object?> data)
    {
        if (Connection.IfOpen(s_network) is { } layer)
        {
            // Told before the send and given the same map, a plug-in can still change what goes
            // out.
            TellPlugins(plugin => plugin.OnSendMsg(messageType, data), ".OnSendMsg");
            layer.SendMessage(messageType, data);
        }
    }

    /// <summary>Sends a message that names its type under "MT", unseen by the plug-ins.</summary>
    public void SendMessage(Dictionary<string, object?> data) => Connection.SendSelfNaming(s_network, data);

    public void ReceviceMeaasge(NetWorkMessage message)
    {
        if (Connection.HasType(message))
        {
            TellPlugins(plugin => plugin.OnReceiveMsg(message), ".OnReceiveMsg");
        }
    }

    public void ConnectStatusChange(NetworkState status) => TellPlugins(plugin => plugin.OnConnectStateChange(status), "=>" + status);

    public void Update(float deltaTime)
    {
        s_network?.Update();
        TellPlugins(static plugin => plugin.Update(), ".Update");
    }

    public void Dispose()
    {
        // Plug-ins go first, while the connection's address and state can still be read.
        TellPlugins(static plugin => plugin.OnDispose(), ".OnDispose");
        s_network?.Dispose();
        s_network = null;
    }

    private void TellPlugins(Action<NetPluginBase> call, string occasion)
    {
        foreach (var plugin in plugins)
        {
            // Caught for each plug-in, so that one that throws stops neither the others nor the
            // caller's send.
            try
            {
                call(plugin);
            }
            catch (Exception error)
            {
                Guard.Log(error, $"{TypeNames.FullName(plugin.GetType())}{occasion} \n");
            }
        }
    }
}
