/*
 * Runs the TCP and reliable UDP transports, and the TCP server beneath them, over real loopback
 * sockets. Most tests start a server with Started and take events one at a time with Next, which
 * polls Receive and fails if the event is of another type. RawPeer plays the other side where
 * exact bytes matter, and LossyRelay sits between two UDP ends to spoil the traffic. Together they
 * cover framing limits, the reasons given for endings, delivery under loss, and floods in which
 * messages have to wait.
 */
using System.Net;
using System.Net.Sockets;
using Brasscove;
using Craterfall.Sdk;
using Ferrowick;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

public class TransportTests
{
    [Fact]
    public void Framed_tcp_keeps_message_boundaries_and_its_limit() => World.Run(() =>
    {
        var server = Started(new FramedTcpTransport(isServer: true), out int port);
        using var peer = new RawPeer(port);
        long id = Next(server, ENetworkEvent.ConnectEvent).connectionId;

        // Seven separate writes, so the header and the body both arrive in pieces.
        Array.ForEach(Hex("00000003 010203"), part => peer.Write([part]));
        // The opposite case: two messages in one write, the second of 0x4000 = 16384 bytes,
        // exactly the limit.
        peer.Write([.. Hex("00000001 04 00004000"), .. new byte[16_384]]);
        Assert.All([Hex("010203"), Hex("04"), new byte[16_384]], expected => Assert.Equal(expected, Next(server, ENetworkEvent.DataEvent).data));

        // More than one batch of fifty, with nothing sent afterwards to wake the sender.
        Assert.True(server.Send(id, new byte[16_385]));
        Enumerable.Range(0, 500).ToList().ForEach(i => server.Send(id, Int(i)));
        // Starting at 0 shows that the oversized message never went out, although Send returned
        // true for it; only the log tells.
        Assert.All(Enumerable.Range(0, 500), i => Assert.Equal(Int(i), peer.NextFrame()));
        Assert.Contains("16385", Assert.Single(World.Errors));

        // The header alone, one over the limit, must end the connection; no body is ever sent.
        peer.Write(Int(16_385));
        Assert.Equal(id, Next(server, ENetworkEvent.DisconnectEvent).connectionId);
        Sockets.WaitUntil(() => peer.IsClosed);
        server.Destroy();
    });

    [Fact]
    public void The_lenient_framing_skips_an_absurd_header_and_reads_on() => World.Run(() =>
    {
        var server = Started(new PellisarTransport(isServer: true), out int port);
        using var peer = new RawPeer(port);
        Next(server, ENetworkEvent.ConnectEvent);
        peer.Write([.. Int(60 << 20), 0]);
        // Five bytes were written, and the log line ends in 5. Waiting for it keeps the next
        // frames from being read together with the absurd header.
        Sockets.WaitUntil(() => World.Log.Contains("Buffer异常保护：5"));

        peer.SendFrame([]);
        peer.SendFrame(new byte[3 << 20]);
        // An empty frame still counts as a message, and 3 MiB passes here although it is far above
        // the framed transport's limit.
        Assert.All([0, 3 << 20], length => Assert.Equal(length, Next(server, ENetworkEvent.DataEvent).data!.Length));
        server.Destroy();
    });

    [Fact]
    public void A_tcp_client_reports_each_ending_once_with_its_reason() => World.Run(() =>
    {
        var server = Started(new FramedTcpTransport(isServer: true), out int port);
        (INetworkTransport Client, EDisconnectReason OnHangUp)[] cases =
            [(new FramedTcpTransport(false), EDisconnectReason.Timeout), (new PellisarTransport(false), EDisconnectReason.DisconnectPeerCalled)];
        foreach (var (client, onHangUp) in cases)
        {
            client.Connect("localhost", port);
            Next(client, ENetworkEvent.ConnectEvent);
            client.Disconnect(0, EDisconnectReason.Timeout);
            Assert.Equal(onHangUp, Next(client, ENetworkEvent.DisconnectEvent).disconnectInfo.Reason);
            // Nothing may follow the one ending.
            Assert.False(client.Receive(out _));

            // Nobody listens on this port. The same client is used again, so the reason of the
            // previous hang-up must not reappear.
            client.Connect("localhost", Sockets.FreePort());
            Assert.Equal(EDisconnectReason.ConnectionFailed, Next(client, ENetworkEvent.DisconnectEvent).disconnectInfo.Reason);
            client.Destroy();
        }

        // A hang-up that found no connection leaves no reason behind for the next one to lose.
        var idle = new FramedTcpTransport(isServer: false);
        idle.Disconnect(0, EDisconnectReason.DisconnectPeerCalled);
        idle.Connect("localhost", Sockets.FreePort());
        Assert.Equal(EDisconnectReason.ConnectionFailed, Next(idle, ENetworkEvent.DisconnectEvent).disconnectInfo.Reason);
        idle.Destroy();

        server.Destroy();
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Reliable_udp_checks_the_key_survives_a_lossy_relay_and_notices_a_dead_peer() => World.Run(() =>
    {
        var server = Started(Patient(isServer: true), out int port);
        var stranger = Patient(isServer: false).SetConnectKey("guess");
        stranger.Start(0);
        stranger.Connect("127.0.0.1", port);
        // Polling the server keeps the handshake going and at the same time asserts that the
        // stranger never shows up there as an event.
        TransportEventData refusal = Next(stranger, ENetworkEvent.DisconnectEvent, () => Assert.False(server.Receive(out _)));
        Assert.Equal(EDisconnectReason.ConnectionRejected, refusal.disconnectInfo.Reason);
        Assert.False(server.Send(1, [1]));

        using var relay = new LossyRelay(port);
        var client = Patient(isServer: false);
        client.Start(0);
        client.Connect("127.0.0.1", relay.Port);
        TransportEventData accepted = Next(client, ENetworkEvent.ConnectEvent, () => server.Receive(out _));
        // Message i is 37 * i bytes of the value i, from 37 up to 7400 bytes, so a mix-up in order
        // or length shows at once.
        byte[][] messages = [.. Enumerable.Range(1, 200).Select(i => Enumerable.Repeat((byte)i, 37 * i).ToArray())];
        Assert.All(messages, message => Assert.True(client.Send(accepted.connectionId, message)));
        List<byte[]> received = [];
        Sockets.WaitUntil(() => received.Count == messages.Length, () =>
        {
            // Events without data, such as the connection itself, are passed over.
            if (server.Receive(out TransportEventData next) && next.data is not null)
            {
                received.Add(next.data);
            }
        });
        // Compares contents and order together: despite the relay, each message arrives once and
        // in its place.
        Assert.Equal(messages.Select(Convert.ToBase64String), received.Select(Convert.ToBase64String));

        // What the host refuses to carry is reported as not sent.
        Assert.False(client.Send(accepted.connectionId, new byte[KCP.MaxMessageSize + 1]));
        Assert.Contains((KCP.MaxMessageSize + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Assert.Single(World.Errors));

        relay.IsCut = true;
        // Shortened only now. During the lossy phase the long patience keeps a slow run from
        // ending as a timeout.
        client.Timeout = TimeSpan.FromSeconds(1);
        Assert.Equal(EDisconnectReason.Timeout, Next(client, ENetworkEvent.DisconnectEvent).disconnectInfo.Reason);
        Array.ForEach([server, stranger, client], transport => transport.Destroy());
    });

    [Fact]
    public void A_tcp_server_makes_a_flood_wait_and_turns_a_crowd_away() => World.Run(() =>
    {
        const int Flood = 1_000_000;
        Pellisar.Logger.Log = _ => { };
        var server = new Pellisar.Server(Pellisar.FramePolicy.Strict);
        Assert.True(server.Start(0));
        using var flooder = new TcpClient("127.0.0.1", server.Port);
        // Each four zero bytes are the header of an empty frame, which makes a million messages.
        // The write isn't awaited, because the server stops taking bytes while its queue is long
        // and the write can't finish until the queue is drained below.
        _ = flooder.GetStream().WriteAsync(new byte[4 * Flood]).AsTask();
        Sockets.WaitUntil(() => server.ReceiveQueueCount > 10_000);

        // One fewer than the maximum, since the flooder already holds a place.
        TcpClient[] crowd = [.. Enumerable.Range(1, Pellisar.Server.MaxConnections - 1).Select(_ => new TcpClient("127.0.0.1", server.Port))];
        Sockets.WaitUntil(() => server.GetClientAddress(Pellisar.Server.MaxConnections) != "");

        // Strangers would give way to the newcomer; a table of members cannot.
        Assert.All(Enumerable.Range(1, Pellisar.Server.MaxConnections), id => Assert.True(server.MarkLoggedIn(id)));
        using var oneTooMany = new RawPeer(server.Port);
        Sockets.WaitUntil(() => oneTooMany.IsClosed);
        // At most 25000 of the million may be queued: the rest waits outside the server's queue.
        Assert.InRange(server.ReceiveQueueCount, 0, Flood / 40);

        int arrived = 0;
        Sockets.WaitUntil(() => arrived == Flood, () =>
        {
            while (server.GetNextMessage(out Pellisar.Message message))
            {
                // Connection events carry no data and aren't counted, so the loop ends only when
                // all frames have come through.
                arrived += message.data is null ? 0 : 1;
            }
        });
        server.Stop();
        Array.ForEach(crowd, caller => caller.Dispose());
    });

    [Fact]
    public void A_udp_flood_that_had_to_wait_arrives_whole() => World.Run(() =>
    {
        const int Flood = 12_000;
        var server = Started(Patient(isServer: true), out int port);
        var client = Patient(isServer: false);
        client.Start(0);
        client.Connect("127.0.0.1", port);
        long id = Next(server, ENetworkEvent.ConnectEvent).connectionId;
        long serverId = Next(client, ENetworkEvent.ConnectEvent).connectionId;
        // Neither end receives during this loop, so the messages pile up in both directions.
        for (int i = 0; i < Flood; i++)
        {
            client.Send(serverId, Int(i));
            server.Send(id, Int(i));
        }

        // Every number must arrive in order; the client's side is emptied first while the server's
        // messages go on waiting.
        Assert.All(new[] { client, server }, end => Assert.All(
            Enumerable.Range(0, Flood), i => Assert.Equal(i, ToInt(Next(end, ENetworkEvent.DataEvent).data))));
        Array.ForEach([server, client], transport => transport.Destroy());
    });

    /// <summary>
    /// Keeps slow runs from being mistaken for dead connections.
    /// </summary>
    private static ReliableUdpTransport Patient(bool isServer) => new(isServer) { Timeout = Sockets.Patience };

    private static INetworkTransport Started(INetworkTransport server, out int port)
    {
        // Transport errors are then found in World.Errors, which several tests check.
        NetDebug.RouteToEngineLog();
        Assert.True(server.Start(port = Sockets.FreePort()));
        return server;
    }

    /// <summary>
    /// Takes the very next event and doesn't search for the expected one, so an unexpected event in
    /// between fails the test.
    /// </summary>
    private static TransportEventData Next(INetworkTransport transport, ENetworkEvent expected, Action? pump = null)
    {
        TransportEventData next = default;
        Sockets.WaitUntil(() => transport.Receive(out next), pump);
        Assert.Equal(expected, next.type);
        return next;
    }

    /// <summary>Passes datagrams between one client and a server, losing, repeating and holding back some of them.</summary>
    private sealed class LossyRelay : IDisposable
    {
        private readonly UdpClient _socket = new(new IPEndPoint(IPAddress.Loopback, 0));
        /// <summary>
        /// A fixed seed repeats the same draws, though timing decides which datagram meets which
        /// draw.
        /// </summary>
        private readonly Random _luck = new(3);
        private readonly Queue<(byte[] Datagram, IPEndPoint Target)> _heldBack = [];
        private readonly IPEndPoint _server;
        private readonly Worker _worker;
        private IPEndPoint? _client;

        public LossyRelay(int serverPort)
        {
            _server = new IPEndPoint(IPAddress.Loopback, serverPort);
            Port = ((IPEndPoint)_socket.Client.LocalEndPoint!).Port;
            // Started last, because PassOne runs on the worker and needs _server.
            _worker = Worker.Repeat("relay", 0, PassOne, _ => { });
        }

        public int Port { get; }

        /// <summary>Swallows everything, but keeps the port, where another test's socket might otherwise answer.</summary>
        public bool IsCut { get; set; }

        public void Dispose()
        {
            // Cancelled first, as disposing the socket then breaks off a Receive that is still
            // waiting.
            _worker.Cancel();
            _socket.Dispose();
        }

        private void PassOne()
        {
            IPEndPoint? sender = null;
            byte[] datagram = _socket.Receive(ref sender);
            if (IsCut)
            {
                return;
            }

            // Chosen by sender: what the server sends goes to the client, and anything else goes
            // to the server. The client's address is learned from its own datagrams, so it is
            // known before the server can answer.
            IPEndPoint target = sender.Equals(_server) ? _client! : _server;
            _client = sender.Equals(_server) ? _client : sender;
            // Four out of five pass straight through.
            if (_luck.Next(5) > 0)
            {
                _socket.Send(datagram, target);
            }

            // Drawn separately from the loss above. Of 25 datagrams, on average 4 are sent and
            // later repeated, 1 only arrives late and 4 are lost for good.
            if (_luck.Next(5) == 0)
            {
                _heldBack.Enqueue((datagram, target));
            }

            // The oldest is released once a fourth is held, so it arrives behind newer ones.
            if (_heldBack.Count > 3 && _heldBack.TryDequeue(out var late))
            {
                _socket.Send(late.Datagram, late.Target);
            }
        }
    }
}
