using System.Threading;
using Pellisar;

namespace Brasscove;

/// <summary>The usual transport: TCP with frames of at most 16 KiB. A client that hangs up is told the reason it gave.</summary>
public sealed class FramedTcpTransport(bool isServer, TimeProvider? time = null) : TcpTransportBase(isServer, FramePolicy.Strict, time)
{
    private EDisconnectReason m_disconnectInfo;

    public override bool Connect(string address, int port)
    {
        // A reason whose disconnect event never came (a hang-up with no connection to end) must not be pinned on this
        // connection: its loss would pass for a hang-up that was asked for, and the client would not try to reconnect.
        m_disconnectInfo = default;
        return base.Connect(address, port);
    }

    public override bool Disconnect(long connectionId, EDisconnectReason reason)
    {
        if (!IsServer)
        {
            m_disconnectInfo = reason;
        }

        return base.Disconnect(connectionId, reason);
    }

    protected override EDisconnectReason Explain(DisconnectReason reason) => Interlocked.Exchange(ref m_disconnectInfo, default);
}
