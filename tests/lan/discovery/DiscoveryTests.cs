/*
 * Covers finding servers on the local network: the UDP responder, the list of known peers and the
 * JSON of their replies. The responder test uses loopback sockets and has to wait for its answer.
 * The peer tests open none: they hand replies to DiscoveryPeerManager.Add and pass time through
 * Update, while callbacks collect what was found and lost. The JSON test runs inside World.Run and
 * reads the logged errors from World.Errors.
 */
using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Text;
using Brasscove;
using Ferrowick;
using OrvelEngine;

namespace Craterfall.Tests.LanTests;

public class DiscoveryTests
{
    [Fact]
    public void A_responder_answers_the_exact_request_only()
    {
        int port = Sockets.FreePort();
        var responders = new UDPDiscoverServerManager();
        responders.Start(port, "这里");
        using UdpClient wrong = new("127.0.0.1", port), right = new("127.0.0.1", port);
        // Wrong case, a trailing space and an empty datagram must go unanswered. They leave first
        // and from a socket of their own, so an answer to one of them would show up as data
        // available there.
        Array.ForEach(["udpdiscover", "UDPDiscover ", ""], text => wrong.Send(Encoding.UTF8.GetBytes(text)));
        right.Send("UDPDiscover"u8);

        Sockets.WaitUntil(() => right.Available > 0);
        IPEndPoint? sender = null;
        Assert.Equal(("这里", 0), (Encoding.UTF8.GetString(right.Receive(ref sender)), wrong.Available));

        responders.Close();

        // Started again, a responder opens a second socket, which cannot take the port that its first one holds.
        var responder = new UDPDiscoverServer();
        int other = Sockets.FreePort();
        responder.Start(other, "a");
        Assert.Throws<SocketException>(() => responder.Start(other, "b"));
        responder.Close();
    }

    [Fact]
    public void A_server_is_announced_once_kept_while_it_answers_and_lost_after_three_seconds()
    {
        var discovery = new DiscoveryPeerManager([]);
        List<string> news = [];
        discovery.OnServerDiscover = server => news.Add("found " + server);
        discovery.OnServerLoseFind = server => news.Add("lost " + server);
        static RemoteDeviceInfo Reply(string json) => ReflectionJsonUtils.FromJson<RemoteDeviceInfo>(json)!;

        discovery.Add(Reply("{}"), new IPEndPoint(IPAddress.IPv6Loopback, 1));
        discovery.Update(2.9f);
        // This reply differs in address, port and otherData, yet counts as the same server and
        // restarts its silence: after the next 2.9 seconds it was found 5.8 seconds ago but has
        // been silent for only 2.9.
        discovery.Add(Reply("""{"otherData":{"a":"b"}}"""), new IPEndPoint(IPAddress.Loopback, 2));
        discovery.Update(2.9f);
        discovery.Update(0.2f);
        // The silence is now 3.1 seconds and the server is still listed; Update(0) below makes one
        // more pass, after which the loss is in the news.
        RemoteTagetInfo known = Assert.Single(discovery.GetDiscoverPeers());
        Assert.Equal(IPAddress.Loopback, known.GetIPAddress());

        // Equal to a copy, but hashed as itself.
        var copy = new RemoteTagetInfo { info = known.info, port = known.port };
        Assert.Equal((known, RuntimeHelpers.GetHashCode(copy)), (copy, copy.GetHashCode()));
        discovery.Update(0);

        // The server gained an IPv4 address beside its IPv6 one but kept port 1 from the first
        // reply.
        Assert.Equal(["found Name: Ip:,::1 port:1", "lost Name: Ip:127.0.0.1,::1 port:1"], news);
    }

    [Fact]
    public void Made_up_replies_by_the_thousand_push_out_the_stalest_and_not_a_server_that_keeps_answering()
    {
        var discovery = new DiscoveryPeerManager([]);
        List<string?> lost = [];
        discovery.OnServerLoseFind = server => lost.Add(server.info.deviceName);
        var real = new RemoteDeviceInfo { deviceName = "real" };
        var sender = new IPEndPoint(IPAddress.Loopback, 1);

        for (int i = 0; i < 10 * DiscoveryPeerManager.MaxDiscoverPeers; i++)
        {
            // The real server answers again before every twenty made-up replies. They share its
            // address and port, so only the device name tells them apart.
            if (i % 20 == 0)
            {
                discovery.Add(real, sender);
                discovery.Update(0.01f);
            }

            discovery.Add(new RemoteDeviceInfo { deviceName = "fake" + i }, sender);
        }

        List<RemoteTagetInfo> known = discovery.GetDiscoverPeers();
        Assert.Equal(DiscoveryPeerManager.MaxDiscoverPeers, known.Count);
        Assert.Contains(known, server => server.info.Equals(real));
        // Ten times the maximum of fakes and one real server were added and the maximum remains,
        // so nine times the maximum plus one must have been reported lost.
        Assert.Equal(9 * DiscoveryPeerManager.MaxDiscoverPeers + 1, lost.Count);
        Assert.DoesNotContain("real", lost);
    }

    [Fact]
    public void The_json_of_replies_keeps_the_order_names_enumerations_and_leaves_out_nulls() => World.Run(() =>
    {
        var device = new RemoteDeviceInfo { appName = "A", deviceModel = "M", platform = RuntimePlatform.Android, otherData = { ["k"] = "v" } };
        Assert.Equal("""{"appName":"A","deviceModel":"M","platform":"Android","otherData":{"k":"v"}}""", ReflectionJsonUtils.ToJson(device));

        // The mark hides a field from writing only, and a property not at all. The class has no parameterless constructor.
        Assert.Equal("""{"Shown":2}""", ReflectionJsonUtils.ToJson(new Marked("") { hidden = 1, Shown = 2 }));
        // Reading sets the field that writing hides, and skips a key the class does not have.
        Assert.Equal(5, ReflectionJsonUtils.FromJson<Marked>("""{"hidden":5,"unknown":[]}""")!.hidden);

        Assert.Null(ReflectionJsonUtils.FromJson<RemoteDeviceInfo>("hello"));
        Assert.StartsWith("Json:hello\n", Assert.Single(World.Errors));
        // Building the argument would need another instance of the same type, and so on without
        // end; the result is null instead.
        Assert.Null(ReflectionTool.CreateDefultInstanceAll(typeof(NeedsItself), isDeepParameters: false));
    });

    private sealed class Marked
    {
        [NotJsonSerialized]
        public int hidden;

        /// <summary>
        /// Throws on null, so the reading test would fail if the instance were made by passing null
        /// here.
        /// </summary>
        public Marked(string required) => ArgumentNullException.ThrowIfNull(required);

        [NotJsonSerialized]
        public int Shown { get; set; }
    }

    private sealed class NeedsItself
    {
        public NeedsItself(NeedsItself other) => ArgumentNullException.ThrowIfNull(other);
    }
}
