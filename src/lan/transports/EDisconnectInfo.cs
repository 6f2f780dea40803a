using System.Net.Sockets;

namespace Brasscove;

/// <summary>The reason of a disconnection, with the socket's own error where there is one.</summary>
public record struct EDisconnectInfo(EDisconnectReason Reason, SocketError SocketErrorCode = SocketError.Success);
