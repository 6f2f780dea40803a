using System.Net;
using System.Net.Sockets;
using Brasscove;

namespace Ferrowick;

/// <summary>The servers that answer on the local networks: each announced once, and forgotten when it falls silent.</summary>
/// <param name="networks">Where to look; by default every network of this device but loopback.</param>
public sealed class DiscoveryPeerManager(IEnumerable<NetworkInfo>? networks = null)
{
    /// <summary>
    /// The most servers known at once, since anyone on the network can make up replies by the thousand. The one heard from
    /// longest ago gives way to a newcomer, so a real server, answering every 700 ms, is pushed out only by more made-up ones than
    /// this in that time, and is back with its next reply.
    /// </summary>
    public const int MaxDiscoverPeers = 256;

    /// <summary>Datagrams can arrive faster than they are parsed, and the update must still end.</summary>
    private const int MaxRepliesPerUpdate = 100;

    public Action<RemoteTagetInfo>? OnServerDiscover;
    public Action<RemoteTagetInfo>? OnServerLoseFind;

    private readonly List<NetworkInfo> networkInfos = [.. networks ?? NetUtils.GetAllLocalNetworks()];
    private readonly List<UDPDiscoverClient> uDPDiscoverClients = [];
    private readonly OrderedDictionary<RemoteDeviceInfo, RemoteTagetInfo> discoverPeerTimeoutDic = [];
    private readonly Queue<RemoteTagetInfo> discoverPeerRemoveList = [];
    private float timeOut = 3f;

    public void Start(int port)
    {
        foreach (NetworkInfo network in networkInfos)
        {
            try
            {
                var broadcaster = new UDPDiscoverClient();
                broadcaster.Start(network, port);
                uDPDiscoverClients.Add(broadcaster);
            }
            catch (SocketException error)
            {
                // The address has gone since the list was taken. Letting that fail the start would keep the client from starting
                // at all, while the other addresses may still find something.
                NetDebug.LogWarning($"Cannot look for servers from {network.IPAddress}: {error.Message}");
            }
        }
    }

    public void Close()
    {
        uDPDiscoverClients.ForEach(broadcaster => broadcaster.Close());
        uDPDiscoverClients.Clear();
    }

    public void SetTimeOut(float seconds) => timeOut = seconds;

    public List<RemoteTagetInfo> GetDiscoverPeers() => [.. discoverPeerTimeoutDic.Values];

    public void Update(float deltaTime)
    {
        // By index, because a callback that has found its server may well close the search.
        for (int i = 0; i < uDPDiscoverClients.Count; i++)
        {
            CollectReplies(uDPDiscoverClients[i]);
        }

        foreach (RemoteTagetInfo server in discoverPeerTimeoutDic.Values)
        {
            if (server.timeOut <= 0)
            {
                discoverPeerRemoveList.Enqueue(server);
            }
            else
            {
                server.timeOut -= deltaTime;
            }
        }

        while (discoverPeerRemoveList.TryDequeue(out RemoteTagetInfo? lost))
        {
            discoverPeerTimeoutDic.Remove(lost.info);
            OnServerLoseFind?.Invoke(lost);
        }
    }

    public void Add(RemoteDeviceInfo info, IPEndPoint sender)
    {
        if (discoverPeerTimeoutDic.TryGetValue(info, out RemoteTagetInfo? known))
        {
            known.HeardFrom(sender.Address, timeOut);
            return;
        }

        if (discoverPeerTimeoutDic.Count >= MaxDiscoverPeers)
        {
            RemoteTagetInfo stalest = discoverPeerTimeoutDic.Values.MinBy(peer => peer.timeOut)!;
            discoverPeerTimeoutDic.Remove(stalest.info);
            OnServerLoseFind?.Invoke(stalest);
        }

        var server = new RemoteTagetInfo { info = info, port = sender.Port };
        server.HeardFrom(sender.Address, timeOut);
        discoverPeerTimeoutDic.Add(info, server);
        OnServerDiscover?.Invoke(server);
    }

    private void CollectReplies(UDPDiscoverClient broadcaster)
    {
        for (int i = 0; i < MaxRepliesPerUpdate && broadcaster.GetMessage(out UDPPackData reply); i++)
        {
            if (ReflectionJsonUtils.FromJson<RemoteDeviceInfo>(reply.data) is { } info)
            {
                Add(info, reply.iPEndPoint);
            }
        }
    }
}
