using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Ferrowick;

/// <summary>The networks that discovery can broadcast on. Loopback is not among them.</summary>
public static class NetUtils
{
    /// <param name="type">Only interfaces of this type; null for all.</param>
    public static List<NetworkInfo> GetAllLocalNetworks(NetworkInterfaceType? type = null) =>
    [
        .. from adapter in Brasscove.NetUtils.ActiveInterfaces()
           where type is null || adapter.NetworkInterfaceType == type
           from unicast in adapter.GetIPProperties().UnicastAddresses
           where unicast.Address.AddressFamily == AddressFamily.InterNetwork
           select new NetworkInfo(unicast.Address.ToString(), unicast.IPv4Mask.ToString()),
    ];
}
