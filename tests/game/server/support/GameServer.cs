using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Craterfall.Sdk;
using Craterfall.Server;
using Craterfall.UI;

namespace Craterfall.Tests.ServerTests;

/// <summary>The ways a client can reach a game server.</summary>
public enum Carrier
{
    Tcp,
    Udp,
    Kcp,
}

/// <summary>A game server's end of real loopback sockets. It has no thread: it serves its latest client while the test waits.</summary>
internal sealed class GameServer : IDisposable
{
    private readonly Carrier _carrier;
    private readonly Socket _socket;
    private readonly byte[] _chunk = new byte[64 * 1024];
    private Socket? _stream;
    private EndPoint? _client;
    private KCP? _kcp;

    public GameServer(Carrier carrier = Carrier.Tcp)
    {
        _carrier = carrier;
        _socket = new Socket(AddressFamily.InterNetwork, carrier == Carrier.Tcp ? SocketType.Stream : SocketType.Dgram, 0);
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (carrier == Carrier.Tcp)
        {
            _socket.Listen();
        }
    }

    public int Port => ((IPEndPoint)_socket.LocalEndPoint!).Port;

    public Dialect Dialect { get; init; } = new Dialect.Json();

    /// <summary>What has come and not been taken yet.</summary>
    public List<byte> Received { get; } = [];

    /// <summary>Points the static manager here.</summary>
    public void Install<TProtocol>() where TProtocol : INetworkInterface, new()
    {
        if (_carrier == Carrier.Kcp)
        {
            NetworkManager.Init(typeof(TProtocol).Name, nameof(KCPService));
        }
        else
        {
            NetworkManager.Init<TProtocol, SocketService>(_carrier == Carrier.Tcp ? ProtocolType.Tcp : ProtocolType.Udp);
        }

        NetworkManager.SetServer("localhost", Port);
    }

    /// <summary>Connects the static manager for typed messages.</summary>
    public void Accept()
    {
        // Frames pass far quicker than real time here, so a second attempt would give up a connect that is only slow.
        AutoReconnectController.DelayTime = float.MaxValue;
        Dialect.Install(this);
        JsonMessageProcessingController.Init();
        var isAnnounced = false;
        InputManager.AddListener<InputNetworkConnectStatusEvent>(change => isAnnounced = change.m_status == NetworkState.Connected);
        NetworkManager.Connect();
        ServeUntil(() => isAnnounced);
    }

    public void ServeUntil(Func<bool> condition) => World.StepUntil(() =>
    {
        Serve();
        return condition();
    });

    /// <summary>Waits for a typed message and gives its content. Those before it are passed over.</summary>
    public JsonNode Expect(string type)
    {
        (string Type, string Content)? message = null;
        while (message?.Type != type)
        {
            ServeUntil(() => (message = Dialect.Take(Received)) is not null);
        }

        return JsonNode.Parse(message!.Value.Content)!;
    }

    /// <summary>Sends a typed message, and waits until the game has handled it.</summary>
    public void Say(string type, string content = "{}")
    {
        var handled = false;
        void Note(InputNetworkMessageEvent message) => handled = true;
        InputManager.AddListener<InputNetworkMessageEvent>(type, Note);
        Send(Dialect.Write(type, content));
        ServeUntil(() => handled);
        InputManager.RemoveListener<InputNetworkMessageEvent>(type, Note);
    }

    public void Send(byte[] bytes)
    {
        ServeUntil(() => _stream is not null || _client is not null);
        _ = _carrier switch
        {
            Carrier.Tcp => _stream!.Send(bytes),
            Carrier.Udp => _socket.SendTo(bytes, _client!),
            _ => _kcp!.Send(bytes),
        };
    }

    /// <summary>Datagrams have no connection that a server could close, so for them the client gives up, as its heartbeat would.</summary>
    public void Drop()
    {
        if (_carrier != Carrier.Tcp)
        {
            NetworkManager.DisConnect();
        }

        Serve();
        _stream?.Dispose();

        // The next client may be given the same port, and is a new one all the same.
        (_stream, _client, _kcp) = (null, null, null);
        Received.Clear();
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _socket.Dispose();
    }

    private void Serve()
    {
        while (_socket.Poll(0, SelectMode.SelectRead))
        {
            if (_carrier == Carrier.Tcp)
            {
                _stream?.Dispose();
                _stream = _socket.Accept();
            }
            else
            {
                ReceiveDatagram();
            }
        }

        while (_stream is { Available: > 0 })
        {
            Received.AddRange(_chunk.AsSpan(0, _stream.Receive(_chunk)));
        }

        while (_kcp?.Recv(_chunk) is > 0 and var size)
        {
            Received.AddRange(_chunk.AsSpan(0, size));
        }

        _kcp?.Update(KCPService.iclock());
    }

    private void ReceiveDatagram()
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        var datagram = _chunk.AsSpan(0, _socket.ReceiveFrom(_chunk, ref sender));
        if (_carrier == Carrier.Kcp && !sender.Equals(_client))
        {
            _kcp = new KCP(1, (bytes, size) => _socket.SendTo(bytes.AsSpan(0, size), sender));
            _kcp.NoDelay(1, 10, 2, 1);
        }

        _client = sender;
        if (_kcp is null)
        {
            Received.AddRange(datagram);
        }
        else
        {
            _kcp.Input(datagram);
        }
    }
}
