using Pellisar;

namespace Brasscove;

/// <summary>TCP with frames of up to 50 MiB. Every hang-up from this side is reported as asked for, whatever its reason was.</summary>
public sealed class PellisarTransport(bool isServer, TimeProvider? time = null) : TcpTransportBase(isServer, FramePolicy.Lenient, time)
{
    protected override EDisconnectReason Explain(DisconnectReason reason) =>
        reason == DisconnectReason.DisconnectPeerCalled ? EDisconnectReason.DisconnectPeerCalled : EDisconnectReason.ConnectionFailed;
}
