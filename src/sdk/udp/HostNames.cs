using System.Net;
using System.Net.Sockets;

namespace Craterfall.Sdk;

/// <summary>Finds the address to connect to.</summary>
public static class HostNames
{
    /// <summary>A literal address as it stands; for a name, its first IPv4 address, since "localhost" may list IPv6 first.</summary>
    /// <exception cref="SocketException">The name has no IPv4 address.</exception>
    public static IPAddress Resolve(string host) => TryResolve(host) ?? throw new SocketException((int)SocketError.HostNotFound);

    /// <summary>As <see cref="Resolve"/>, but null when the name has no IPv4 address.</summary>
    public static IPAddress? TryResolve(string host)
    {
        try
        {
            return IPAddress.TryParse(host, out IPAddress? literal)
                ? literal
                : Dns.GetHostAddresses(host, AddressFamily.InterNetwork).FirstOrDefault();
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }
}
