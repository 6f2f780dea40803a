/*
 * Checks over real loopback sockets how UdpHost treats peers that ask to connect and then fall
 * silent. Raw sockets fill the host's table with bare requests, then a real UdpHost connects as
 * the newcomer and completes its handshake. The host's time moves by hand through StepClock, while
 * Pump polls both hosts until the expected events have reached the Recorder lists. Those lists
 * only grow, so their counts are totals and not the number of peers present.
 */
using System.Net;
using System.Net.Sockets;
using Craterfall.Sdk;

namespace Craterfall.Tests.SdkTests;

public class UdpHostTests
{
    /// <summary>A request as it goes on the wire: its kind, a token, then the key.</summary>
    private static readonly byte[] s_request = [1, 7, 0, 0, 0, .. "key"u8];

    [Fact]
    public void Requests_never_followed_up_give_way_to_a_newcomer_and_go_after_ten_seconds() => World.Run(() =>
    {
        var clock = new StepClock();
        var server = new Recorder();
        // With an ordinary timeout of an hour, the disconnections after ten seconds must come from
        // the unfinished handshakes.
        var host = new UdpHost(server, clock) { Timeout = TimeSpan.FromHours(1) };
        var client = new Recorder();
        var caller = new UdpHost(client) { Timeout = Sockets.Patience };
        List<Socket> strangers = [.. Enumerable.Range(0, UdpHost.MaxPeers).Select(_ => Stranger())];
        try
        {
            Assert.True(host.Start(0) && caller.Start(0));
            var target = new IPEndPoint(IPAddress.Loopback, host.LocalPort);
            strangers[0].SendTo(s_request, target);
            Pump(() => server.Connected.Count == 1);
            // The first stranger is admitted alone and the clock moved on before the others ask,
            // so there is no doubt which is the oldest.
            clock.Advance(TimeSpan.FromSeconds(1));
            strangers.Skip(1).ToList().ForEach(stranger => stranger.SendTo(s_request, target));
            Pump(() => server.Connected.Count == UdpHost.MaxPeers);

            // The table is full of strangers: the one that came first makes room.
            UdpPeer toServer = caller.Connect("127.0.0.1", host.LocalPort, "key")!;
            Pump(() => client.Connected.Count == 1 && server.Connected.Count == UdpHost.MaxPeers + 1);
            // The strangers are told apart by their local ports.
            Assert.Equal(((IPEndPoint)strangers[0].LocalEndPoint!).Port, Assert.Single(server.Disconnected).Peer.EndPoint.Port);
            Assert.True(caller.Send(toServer, "hello"u8));
            Pump(() => server.Messages.Count == 1);

            // Asking again and again does not finish a handshake; the one that did finish it stays.
            strangers.Skip(1).ToList().ForEach(stranger => stranger.SendTo(s_request, target));
            // The others were admitted at 1 s, so they are now 10.5 s old. If a repeated request
            // renewed them, they would outlive this.
            clock.Advance(TimeSpan.FromSeconds(10.5));
            // The one pushed out earlier plus the MaxPeers - 1 that time out now.
            Pump(() => server.Disconnected.Count == UdpHost.MaxPeers);
            Assert.All(server.Disconnected, gone => Assert.NotEqual(server.Connected[^1], gone.Peer));
            Assert.Equal(
                [UdpDisconnectReason.ConnectionRejected, .. Enumerable.Repeat(UdpDisconnectReason.Timeout, UdpHost.MaxPeers - 1)],
                server.Disconnected.Select(gone => gone.Reason));
            Assert.True(caller.Send(toServer, "still here"u8));
            Pump(() => server.Messages.Count == 2);
            Assert.Empty(client.Disconnected);
        }
        finally
        {
            host.Stop();
            caller.Stop();
            strangers.ForEach(stranger => stranger.Dispose());
        }

        // Both ends need polling while waiting, since the handshake goes back and forth between
        // them.
        void Pump(Func<bool> condition) => Sockets.WaitUntil(condition, () =>
        {
            host.PollEvents();
            caller.PollEvents();
        });
    });

    private static Socket Stranger()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        // Port 0 lets the system pick a free port, and binding now makes it known before anything
        // is sent.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    /// <summary>Lets everyone in and notes what happens.</summary>
    private sealed class Recorder : IUdpHostListener
    {
        public List<UdpPeer> Connected { get; } = [];

        public List<(UdpPeer Peer, UdpDisconnectReason Reason)> Disconnected { get; } = [];

        public List<byte[]> Messages { get; } = [];

        /// <summary>
        /// With no refusal from the listener, the rejection in the test has to come from the full
        /// table.
        /// </summary>
        public bool OnConnectionRequest(string key) => true;

        public void OnPeerConnected(UdpPeer peer) => Connected.Add(peer);

        public void OnMessage(UdpPeer peer, byte[] message) => Messages.Add(message);

        public void OnPeerDisconnected(UdpPeer peer, UdpDisconnectReason reason, SocketError error) => Disconnected.Add((peer, reason));
    }
}
