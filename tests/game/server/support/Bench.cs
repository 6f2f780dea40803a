using Craterfall.Server;

namespace Craterfall.Tests.ServerTests;

/// <summary>A transport without a socket, under one protocol layer: it keeps what is sent and what the layer decodes.</summary>
internal sealed class Bench : SocketBase
{
    public Bench(INetworkInterface layer)
    {
        (Layer, layer.m_socketService, layer.m_messageCallBack) = (layer, this, Decoded.Add);
        layer.Init();
        layer.Connect();
    }

    public INetworkInterface Layer { get; }

    public List<byte[]> Sent { get; } = [];

    public List<NetWorkMessage> Decoded { get; } = [];

    public void Receive(byte[] bytes)
    {
        var offset = 0;
        Layer.SpiltMessage(bytes, ref offset, bytes.Length);
    }

    public override void Send(byte[] bytes) => Sent.Add(bytes);

    public override void Connect() => Report(NetworkState.Connected);

    public override void Close() => Report(NetworkState.ConnectBreak);

    public override void Update()
    {
    }
}
