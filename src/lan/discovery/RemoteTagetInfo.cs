using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Ferrowick;

/// <summary>A server that discovery has heard from.</summary>
public sealed class RemoteTagetInfo
{
    public required RemoteDeviceInfo info;
    public IPAddress? address;
    public IPAddress? addressV6;
    public int port;

    /// <summary>Seconds left before the server is forgotten.</summary>
    public float timeOut = 1.5f;

    public IPAddress? GetIPAddress() => address ?? addressV6;

    public override bool Equals(object? obj) => obj is RemoteTagetInfo other && Equals(info, other.info) && port == other.port;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"Name:{info.appName} Ip:{address},{addressV6} port:{port}";

    internal void HeardFrom(IPAddress sender, float secondsToLive)
    {
        timeOut = secondsToLive;
        (sender.AddressFamily == AddressFamily.InterNetwork ? ref address : ref addressV6) = sender;
    }
}
