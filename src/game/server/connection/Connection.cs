using System.Net;
using System.Net.Sockets;
using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>What the static manager and the plug-in manager both do with a protocol layer.</summary>
internal static class Connection
{
    public static INetworkInterface Require(INetworkInterface? layer) =>
        layer ?? throw new InvalidOperationException("No protocol layer is installed: call Init first.");

    public static INetworkInterface Create<TProtocol, TSocket>(ProtocolType protocolType)
        where TProtocol : INetworkInterface, new()
        where TSocket : SocketBase, new()
    {
        var transport = new TSocket();
        Debug.Log("protocolType " + transport.m_protocolType);
        transport.m_protocolType = protocolType;
        return new TProtocol { m_socketService = transport };
    }

    public static void Wire(INetworkInterface layer, ConnectStatusCallBack onStatus, MessageCallBack onMessage)
    {
        layer.Transport.m_byteCallBack = layer.SpiltMessage;
        layer.Transport.m_connectStatusCallback = onStatus;
        layer.Transport.Init();
        layer.Init();
        layer.m_messageCallBack = onMessage;
    }

    /// <summary>
    /// Closes a layer that another replaces: nobody could close it later, and it would go on delivering its server's messages
    /// as the new connection's. It closes silently, since its break would be heard as the break of the new connection.
    /// </summary>
    public static void Abandon(INetworkInterface? layer)
    {
        if (layer?.m_socketService is { } transport)
        {
            transport.m_connectStatusCallback = null;
            layer.Close();
        }
    }

    public static void SetServer(INetworkInterface? layer, string IP, int port)
    {
        Debug.Log($"Set IP=>{IP}:{port}");
        if (IPAddress.TryParse(IP, out _))
        {
            Require(layer).SetIPAddress(IP, port);
        }
        else
        {
            SetDomain(layer, IP, port);
        }
    }

    // The socket is IPv4, and could never connect to the IPv6 address that a name listing both kinds gives first.
    public static void SetDomain(INetworkInterface? layer, string url, int port)
    {
        var address = HostNames.Resolve(url).ToString();
        Debug.Log("解析域名：" + address);
        Require(layer).SetIPAddress(address, port);
    }

    public static void Close(INetworkInterface? layer)
    {
        Debug.Log("断开连接");
        layer?.Close();
    }

    /// <summary>The layer, if it is connected; otherwise the error is logged.</summary>
    public static INetworkInterface? IfOpen(INetworkInterface? layer)
    {
        if (layer is { IsConnect: true })
        {
            return layer;
        }

        Debug.LogError("socket 未连接！");
        return null;
    }

    // The plug-in manager sends through this same step and gives the whole error with its trace; its rule decides the line
    // for the static manager too, so the two never log one failure in two ways.
    public static void SendSelfNaming(INetworkInterface? layer, Dictionary<string, object?> data) =>
        Guard.Run(prefix: "SendMessage Error ", action: () =>
        {
            if (IfOpen(layer) is not { } open)
            {
                return;
            }

            if (data.TryGetValue(NetWorkMessage.TypeKey, out var messageType))
            {
                open.SendMessage(JsonValues.ToText(messageType), data);
            }
            else
            {
                Debug.LogError("NetworkManager SendMessage Error ：消息没有加 MT 字段！");
            }
        });

    /// <summary>Logs the error when it has none.</summary>
    public static bool HasType(NetWorkMessage message)
    {
        if (message.m_MessageType is null)
        {
            Debug.LogError("ReceviceMeaasge m_MessageType is null !");
        }

        return message.m_MessageType is not null;
    }
}
