namespace Brasscove;

/// <summary>The configuration of a <see cref="NetworkServerManager"/>.</summary>
public sealed class ServerConfiguration(INetworkTransport transport) : NetConfiguration(transport)
{
    /// <summary>Exchanges data, and answers heartbeats and pings.</summary>
    public static ServerConfiguration NewDefaultConfiguration(
        INetworkTransport transport, INetMsgSerializer serializer, IMessageHandler handler)
    {
        var configuration = new ServerConfiguration(transport);
        configuration
            .AddPlugin(new DataTypeMsgProcessPlugin())
            .AddPlugin(new NetHeartBeatPongPlugin())
            .AddPlugin(new NetPongPlugin())
            .AddMsgSerializer(serializer)
            .AddMessageHander(handler);
        return configuration;
    }
}
