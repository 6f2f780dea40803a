/*
 * Builds a client's configuration with its standard plug-ins, and holds the ping and reconnect
 * switches until Init passes them to the plug-ins.
 */
namespace Brasscove;

/// <summary>The configuration of a <see cref="NetworkClientManager"/>. Ping and reconnect stay off unless they are asked for.</summary>
public sealed class ClientConfiguration(INetworkTransport transport) : NetConfiguration(transport)
{
    private bool enablePing;
    private bool enableReconnect;

    public static ClientConfiguration NewDefaultConfiguration(
        INetworkTransport transport, INetMsgSerializer serializer, IMessageHandler handler)
    {
        // Kept in a variable because the chained calls return the base type NetConfiguration.
        var configuration = new ClientConfiguration(transport);
        configuration
            .AddPlugin(new DataTypeMsgProcessPlugin())
            .AddPlugin(new NetHeartBeatPingPlugin())
            .AddPlugin(new NetPingPlugin())
            .AddPlugin(new AutoReconnectPlugin())
            .AddMsgSerializer(serializer)
            .AddMessageHander(handler);
        return configuration;
    }

    public ClientConfiguration EnablePing()
    {
        enablePing = true;
        return this;
    }

    public ClientConfiguration EnableReconnect()
    {
        enableReconnect = true;
        return this;
    }

    /// <summary>
    /// Null when no plug-in is registered under this key.
    /// </summary>
    public AutoReconnectPlugin? GetReconnectPlugin() => (AutoReconnectPlugin?)GetPlugin(AutoReconnectPlugin.Key);

    /// <summary>
    /// The ping plug-in is looked up under the Pong key.
    /// </summary>
    public NetPingPlugin? GetPingPlugin() => (NetPingPlugin?)GetPlugin((byte)NetProperty.Pong);

    public override void Init(NetworkCommon manager)
    {
        // Both switches are set before base.Init, which initialises the plug-ins. They overwrite
        // an Enable set directly on a plug-in earlier.
        GetPingPlugin()?.Enable = enablePing;
        GetReconnectPlugin()?.Enable = enableReconnect;
        base.Init(manager);
    }
}
