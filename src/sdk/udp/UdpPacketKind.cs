namespace Craterfall.Sdk;

/// <summary>The first byte of a reliable UDP datagram. The connection's token follows (32 bits, little-endian), then the payload.</summary>
internal enum UdpPacketKind : byte
{
    /// <summary>Carries the connection key as UTF-8 and is repeated until it is answered.</summary>
    Request = 1,
    Accept,
    Reject,

    /// <summary>Carries one KCP datagram, whose conversation id is the token.</summary>
    Data,
    KeepAlive,
    Close,
}
