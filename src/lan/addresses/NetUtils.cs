using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Brasscove;

/// <summary>Name look-ups and this device's own addresses.</summary>
public static class NetUtils
{
    private static readonly List<string> s_localIps = [];
    public static IPEndPoint MakeEndPoint(string host, int port) => new(ResolveAddress(host), port);

    public static IPAddress ResolveAddress(string host)
    {
        if (host == "localhost")
        {
            return IPAddress.Loopback;
        }

        if (IPAddress.TryParse(host, out IPAddress? literal))
        {
            return literal;
        }

        IPAddress[] found = ResolveAddresses(host);
        return FirstOf(found, AddressFamily.InterNetworkV6)
            ?? FirstOf(found, AddressFamily.InterNetwork)
            ?? throw new ArgumentException("Invalid address: " + host);
    }

    public static IPAddress? ResolveAddress(string host, AddressFamily family) => FirstOf(ResolveAddresses(host), family);

    /// <summary>Every address of the name; none when it is unknown.</summary>
    public static IPAddress[] ResolveAddresses(string host)
    {
        try
        {
            return Dns.GetHostAddresses(host);
        }
        catch (SocketException)
        {
            return [];
        }
    }

    /// <summary>Rebuilds the shared list under its lock, and gives its first entry.</summary>
    public static string? GetLocalIp(LocalAddrType type)
    {
        lock (s_localIps)
        {
            s_localIps.Clear();
            GetLocalIpList(s_localIps, type);
            return s_localIps.FirstOrDefault();
        }
    }

    public static List<string> GetLocalIpList(LocalAddrType type)
    {
        List<string> addresses = [];
        GetLocalIpList(addresses, type);
        return addresses;
    }

    /// <summary>Adds the addresses of the interfaces with a gateway; without any, those of the host name, or else loopback.</summary>
    public static void GetLocalIpList(List<string> list, LocalAddrType type)
    {
        AddInterfaceAddresses(list, type, ActiveInterfaces);
        if (list.Count == 0)
        {
            Add(list, type, ResolveAddresses(Dns.GetHostName()));
        }

        if (list.Count == 0)
        {
            Add(list, type, [IPAddress.Loopback, IPAddress.IPv6Loopback]);
        }
    }

    /// <summary>The interfaces that are up and are not loopback; none when the system will not list them.</summary>
    internal static IEnumerable<NetworkInterface> ActiveInterfaces()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Where(adapter =>
                adapter is { OperationalStatus: OperationalStatus.Up, NetworkInterfaceType: not NetworkInterfaceType.Loopback });
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    }

    private static void AddInterfaceAddresses(List<string> list, LocalAddrType type, Func<IEnumerable<NetworkInterface>> adapters)
    {
        try
        {
            Add(list, type, adapters()
                .Select(adapter => adapter.GetIPProperties())
                .Where(settings => settings.GatewayAddresses.Count > 0)
                .SelectMany(settings => settings.UnicastAddresses, (_, unicast) => unicast.Address));
        }
        catch (Exception)
        {
            // Whatever keeps a system from telling an interface's settings, the host name and loopback remain.
        }
    }

    private static void Add(List<string> list, LocalAddrType type, IEnumerable<IPAddress> addresses) => list.AddRange(addresses
        .Where(address => type.HasFlag(address.AddressFamily == AddressFamily.InterNetwork ? LocalAddrType.IPv4 : LocalAddrType.IPv6))
        .Select(address => address.ToString()));

    private static IPAddress? FirstOf(IPAddress[] addresses, AddressFamily family) =>
        addresses.FirstOrDefault(address => address.AddressFamily == family);
}
