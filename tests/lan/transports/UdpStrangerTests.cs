using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brasscove;
using Craterfall.Sdk;
using Ferrowick;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

/// <summary>Strangers who finish the handshake of a reliable-UDP server and then only keep the connection alive.</summary>
public class UdpStrangerTests
{
    private const int Crowd = 300;

    /// <summary>The kinds of datagram, as the first byte on the wire gives them.</summary>
    private const byte RequestKind = 1, AcceptKind = 2, RejectKind = 3, KeepAliveKind = 5, CloseKind = 6;

    private static readonly TimeSpan s_keepAlivePeriod = TimeSpan.FromSeconds(4);

    [Fact]
    public void They_give_way_to_members_and_go_after_ten_seconds_while_a_late_login_keeps_its_place() => World.Run(() =>
    {
        var clock = new StepClock();
        using var server = new EchoServer(transport: new ReliableUdpTransport(isServer: true, clock));
        Stranger[] crowd = [.. Enumerable.Range(1, Crowd).Select(token => new Stranger(server.Port, (uint)token))];
        try
        {
            Array.ForEach(crowd, stranger => stranger.Ask());
            Assert.All(crowd, stranger => Assert.Equal(AcceptKind, stranger.Answer()));
            Array.ForEach(crowd, stranger => stranger.KeepAlive());

            // Every place is held by someone who has finished the handshake; those who have not logged in make room.
            using var prompt = new Member(server.Port);
            Assert.Equal(0, prompt.Login("ann"));
            using var late = new Member(server.Port);
            Wait(clock, crowd, TimeSpan.FromSeconds(9), prompt);
            Assert.Equal(0, late.Login("bob"));
            Assert.Equal(Crowd - UdpHost.MaxPeers + 2, crowd.Count(stranger => stranger.IsToldToGo()));

            Wait(clock, crowd, TimeSpan.FromSeconds(1.5), prompt, late);
            Assert.All(crowd, stranger => Assert.True(stranger.IsToldToGo()));

            // A new crowd finds the members' places taken, and only one of its own gives way.
            Stranger[] second = [.. crowd.Take(UdpHost.MaxPeers - 1).Select(stranger => stranger.Renewed())];
            Array.ForEach(second, stranger => stranger.Ask());
            Assert.All(second, stranger => Assert.Equal(AcceptKind, stranger.Answer()));
            Array.ForEach(second, stranger => stranger.KeepAlive());
            Wait(clock, second, TimeSpan.Zero, prompt, late);
            Assert.Equal(1, second.Count(stranger => stranger.IsToldToGo()));

            Wait(clock, second, TimeSpan.FromSeconds(30), prompt, late);
            Assert.All(second, stranger => Assert.True(stranger.IsToldToGo()));
        }
        finally
        {
            Array.ForEach(crowd, stranger => stranger.Dispose());
        }
    });

    // Room is made for a newcomer who is let in, never for one who is refused: a request with the wrong key costs nobody a place.
    [Fact]
    public void A_refused_request_in_a_full_table_sends_nobody_away() => World.Run(() =>
    {
        using var server = new EchoServer(transport: new ReliableUdpTransport(isServer: true, new StepClock()));
        Stranger[] crowd = [.. Enumerable.Range(1, UdpHost.MaxPeers + 1).Select(token => new Stranger(server.Port, (uint)token))];
        try
        {
            Array.ForEach(crowd[..UdpHost.MaxPeers], stranger => stranger.Ask());
            Assert.All(crowd[..UdpHost.MaxPeers], stranger => Assert.Equal(AcceptKind, stranger.Answer()));

            crowd[^1].Ask("not the key");
            Assert.Equal(RejectKind, crowd[^1].Answer());
            Assert.DoesNotContain(crowd, stranger => stranger.IsToldToGo());
        }
        finally
        {
            Array.ForEach(crowd, stranger => stranger.Dispose());
        }
    });

    // Every arrival comes at the same moment of a clock that is never stepped, so only the order of arrival can tell who came first.
    // The client takes the place of the first stranger, which is the table's first place; the newcomer after it must still send
    // away the second stranger, not the client who came after every stranger.
    [Fact]
    public void At_one_moment_the_first_to_come_gives_way_and_a_client_in_a_freed_place_keeps_it() => World.Run(() =>
    {
        using var server = new EchoServer(transport: new ReliableUdpTransport(isServer: true, new StepClock()));
        Stranger[] crowd = [.. Enumerable.Range(1, UdpHost.MaxPeers + 1).Select(token => new Stranger(server.Port, (uint)token))];
        try
        {
            foreach (Stranger stranger in crowd[..UdpHost.MaxPeers])
            {
                stranger.Ask();
                Assert.Equal(AcceptKind, stranger.Answer());
                stranger.KeepAlive();
            }

            using var client = new Member(server.Port);
            crowd[^1].Ask();
            Assert.Equal(AcceptKind, crowd[^1].Answer());

            Assert.Equal(0, client.Login("ann"));
            Assert.Equal([0, 1], crowd.Index().Where(entry => entry.Item.IsToldToGo()).Select(entry => entry.Index));
        }
        finally
        {
            Array.ForEach(crowd, stranger => stranger.Dispose());
        }
    });

    /// <summary>
    /// Lets that much time pass, in steps no longer than a keep-alive's period, while the strangers keep the connection alive and
    /// the members talk. An echo sent after a step comes back only after the server has looked at every peer at the new time.
    /// </summary>
    private static void Wait(StepClock clock, Stranger[] crowd, TimeSpan span, params Member[] members)
    {
        for (TimeSpan left = span; ; left -= s_keepAlivePeriod)
        {
            clock.Advance(left < s_keepAlivePeriod ? left : s_keepAlivePeriod);
            Array.ForEach(crowd, stranger => stranger.KeepAlive());
            Array.ForEach(members, member => Assert.Equal("here", member.Echo("here")));
            if (left <= s_keepAlivePeriod)
            {
                return;
            }
        }
    }

    /// <summary>A peer written elsewhere, on a bare UDP socket: it asks to be let in, and after that only keeps the connection alive.</summary>
    private sealed class Stranger(Socket socket, IPEndPoint server, uint token) : IDisposable
    {
        private const int HeaderSize = 5;
        private readonly byte[] _received = new byte[2048];
        private bool _isToldToGo;
        private byte? _answer;

        public Stranger(int port, uint token) : this(Bound(), new IPEndPoint(IPAddress.Loopback, port), token)
        {
        }

        /// <summary>The same socket asking again, as a new connection.</summary>
        public Stranger Renewed() => new(socket, server, token + Crowd);

        public void Ask(string? key = null) => Send(RequestKind, Encoding.UTF8.GetBytes(key ?? LanSettings.UdpConnectKey));

        public byte Answer()
        {
            Sockets.WaitUntil(() => Read() && _answer is not null, EchoServer.Pump);
            return _answer!.Value;
        }

        public void KeepAlive()
        {
            if (!IsToldToGo())
            {
                Send(KeepAliveKind, []);
            }
        }

        /// <summary>Whether the server has said goodbye to this connection.</summary>
        public bool IsToldToGo() => Read() && _isToldToGo;

        public void Dispose() => socket.Dispose();

        private static Socket Bound()
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            return socket;
        }

        private void Send(byte kind, byte[] payload)
        {
            byte[] datagram = [kind, 0, 0, 0, 0, .. payload];
            BinaryPrimitives.WriteUInt32LittleEndian(datagram.AsSpan(1), token);
            socket.SendTo(datagram, server);
        }

        /// <summary>Takes in what has come; always true.</summary>
        private bool Read()
        {
            while (socket.Available > 0)
            {
                int size = socket.Receive(_received);
                if (size < HeaderSize || BinaryPrimitives.ReadUInt32LittleEndian(_received.AsSpan(1)) != token)
                {
                    continue;
                }

                _answer ??= _received[0] is not (KeepAliveKind or CloseKind) ? _received[0] : null;
                _isToldToGo |= _received[0] == CloseKind;
            }

            return true;
        }
    }

    /// <summary>A client that logs in and talks in the LAN protocol over reliable UDP.</summary>
    private sealed class Member : IDisposable
    {
        private readonly ReliableUdpTransport _transport = new(isServer: false) { Timeout = Sockets.Patience };
        private readonly long _server;

        public Member(int port)
        {
            Assert.True(_transport.Start(0));
            Assert.True(_transport.Connect("127.0.0.1", port));
            TransportEventData connected = NextEvent();
            Assert.Equal(ENetworkEvent.ConnectEvent, connected.type);
            _server = connected.connectionId;
        }

        /// <summary>Gives the result code.</summary>
        public int Login(string key)
        {
            Send("Login2Server", 0, key, Wrap(AbcDigest));
            return Next("Login2Client").Int();
        }

        public string Echo(string text)
        {
            Send("Note", text);
            return Next("Note").Text();
        }

        public void Dispose() => _transport.Destroy();

        private void Send(string type, params object[] fields) => Assert.True(_transport.Send(_server, Seal(Body(type, fields))));

        private WireMessage Next(string type)
        {
            while (true)
            {
                TransportEventData next = NextEvent();
                Assert.Equal(ENetworkEvent.DataEvent, next.type);
                WireMessage message = Open(next.data!);
                if (message.Type == type)
                {
                    return message;
                }
            }
        }

        private TransportEventData NextEvent()
        {
            TransportEventData next = default;
            Sockets.WaitUntil(() => _transport.Receive(out next), EchoServer.Pump);
            return next;
        }
    }
}
