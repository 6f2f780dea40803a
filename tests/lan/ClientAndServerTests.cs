/*
 * Exercises the client facade over real sockets, against this project's own server and against
 * hand-written peers. In the paired test Serve runs on a second thread and Play on the test's own;
 * they share only the ports and two events, restart and finish, which end the first and the second
 * server. Nothing on the client moves by itself, so each wait is given a pump that keeps updating
 * it. The other two tests put a raw TCP listener in the server's place to see the exact frames, or
 * to answer with silence.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Brasscove;
using Craterfall.Sdk;
using Ferrowick;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

public class ClientAndServerTests
{
    /// <summary>Each side has a world of its own, as it would have a process: they cannot share a registry of players.</summary>
    [Theory]
    [InlineData(nameof(FramedTcpTransport))]
    [InlineData(nameof(PellisarTransport))]
    [InlineData(nameof(ReliableUdpTransport))]
    public async Task They_find_each_other_log_in_talk_and_meet_again_after_a_restart(string transport)
    {
        int port = Sockets.FreePort();

        // Reliable UDP occupies the port that the responder would have.
        int discoveryPort = transport == nameof(ReliableUdpTransport) ? Sockets.FreePort() : port;
        using ManualResetEventSlim restart = new(), finish = new();
        // Serve blocks until both events are set, so it gets a long-running thread and does not
        // hold one from the pool.
        Task server = Task.Factory.StartNew(() => Serve(transport, port, discoveryPort, restart, finish), TaskCreationOptions.LongRunning);
        try
        {
            Play(transport, port, discoveryPort, restart);
        }
        finally
        {
            // Both events are set even if Play fails, or the server would pump for ever and the
            // await would not return. Setting restart twice is harmless, and the await brings up a
            // failure on the server's side.
            restart.Set();
            finish.Set();
            await server;
        }

        // Both ports must come free again, which shows that the sockets were closed.
        Sockets.WaitUntil(() => Sockets.IsFree(port) && Sockets.IsFree(discoveryPort));
    }

    [Fact]
    public void A_server_written_elsewhere_understands_the_client() => World.Run(() =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Starting before a discovery manager is assigned is refused. An empty one is enough, as
        // the next lines show.
        Assert.Equal("no SetNetworkServerManager!", Assert.Throws<InvalidOperationException>(() => NetClient.Start("localhost")).Message);
        NetClient.DiscoveryServerManager = new DiscoveryPeerManager([]);
        NetClient.Init(((IPEndPoint)listener.LocalEndpoint).Port);
        NetClient.Start("localhost");
        // The peer pumps the client while it waits for a frame, since both run on this thread.
        using var server = new RawPeer(listener.AcceptTcpClient(), PumpClient);

        byte[] ping = server.NextFrame(property: 3);
        Assert.Equal(Hex("0003000000"), ping[..5]);
        // After five bytes of header comes an eight-byte big-endian tick count, the client's local
        // time on sending.
        Assert.InRange(new DateTime(EndianBitConverter.Big.ToInt64(ping, 5)), DateTime.Now - Sockets.Patience, DateTime.Now);

        Sockets.WaitUntil(() => NetClient.NetManager!.IsConnected, PumpClient);
        // Switched off so that pings no longer mix with the login frames.
        NetClient.NetManager!.EnablePing = false;
        Login.LoginByAccount("me", "abc");
        WireMessage login = Open(server.NextFrame(property: 0));
        // The reads run from left to right and each takes the next field, so their order is the
        // message's layout. The password travels as a wrapped digest and not as "abc".
        Assert.Equal(("Login2Server", 0, "me", AbcDigest), (login.Type, login.Int(), login.Text(), Unwrap(login.Text())));

        // No id, and no data about the application.
        server.Send("Login2Client", 0);
        Sockets.WaitUntil(() => Login.IsLogin, PumpClient);
        // The server's answer carried no id, so the client falls back on "001".
        Assert.Equal("001", NetClient.Player!.playerID);
        NetClient.Stop();
        Assert.Empty(PlayerManager.GetAllPlayers());
    });

    [Fact]
    public void A_server_that_accepts_and_then_falls_silent_is_given_up_and_called_again() => World.Run(() =>
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        NetDebug.RouteToEngineLog();
        var configuration = ClientConfiguration.NewDefaultConfiguration(
            new FramedTcpTransport(isServer: false), new NetCustomSerializer(), new MessageDispatcher(isServer: false));
        // With multithreading off, the client works only inside Update, on this thread.
        configuration.EnableReconnect().DisableMultithreading();
        var client = new NetworkClientManager(configuration);
        client.Start();
        client.Connect("localhost", ((IPEndPoint)listener.LocalEndpoint).Port);
        using var silent = new RawPeer(listener.AcceptTcpClient());
        // Time stands still during these updates, so the silence can't run out before the
        // connection is made.
        Sockets.WaitUntil(() => client.IsConnected, () => client.Update(0));
        List<EDisconnectReason> reasons = [];
        client.OnNetConnectStateChange = (_, info) => reasons.Add(info.Reason);

        // Each call passes a whole second, so the timeout is reached without waiting for it in
        // real time.
        Sockets.WaitUntil(() => reasons.Count > 0, () => client.Update(1));
        Assert.Equal(EDisconnectReason.Timeout, reasons[0]);
        // Nobody accepts the second call. The listener's backlog completes the TCP handshake, and
        // that is enough for the client to count as connected.
        Sockets.WaitUntil(() => silent.IsClosed && client.IsConnected, () => client.Update(0));
        client.Stop();
    });

    private static LoginController Login => NetClient.ControllerManager.Get<LoginController>()!;

    private static void PumpClient() => NetClient.Update(0.01f);

    private static INetworkTransport Make(string transport, bool isServer) => transport switch
    {
        nameof(FramedTcpTransport) => new FramedTcpTransport(isServer),
        nameof(PellisarTransport) => new PellisarTransport(isServer),
        _ => new ReliableUdpTransport(isServer) { Timeout = Sockets.Patience },
    };

    /// <summary>
    /// Runs one server for each event in turn: the first until restart is set, the second until
    /// finish. The using disposes a server at the end of its round, and the next round waits for
    /// the ports to come free before it binds them.
    /// </summary>
    private static void Serve(string transport, int port, int discoveryPort, params ManualResetEventSlim[] stops) => World.Run(() =>
    {
        foreach (ManualResetEventSlim stop in stops)
        {
            Sockets.WaitUntil(() => Sockets.IsFree(port) && Sockets.IsFree(discoveryPort));
            using var server = new EchoServer(port, Make(transport, isServer: true));
            NetServer.DiscoverServer.Start(discoveryPort, """{"appName":"Echo","platform":"Android"}""");
            // The timed wait of a millisecond paces the pump and notices the event.
            while (!stop.Wait(1))
            {
                EchoServer.Pump();
            }
        }

        Assert.Empty(PlayerManager.GetAllPlayers());
        Sockets.WaitUntil(() => Worker.RunningCount == 0);
    });

    private static void Play(string transport, int port, int discoveryPort, ManualResetEventSlim restart) => World.Run(() =>
    {
        LanTypes.Messages.Add<Note>();
        var discovery = NetClient.DiscoveryServerManager = new DiscoveryPeerManager([new NetworkInfo("127.0.0.1", "255.0.0.0")]);
        NetClient.Init(port, Make(transport, isServer: false));
        // When discovery shares the transport's port nothing is started here; only a separate port
        // has to be named.
        if (discoveryPort != port)
        {
            discovery.Start(discoveryPort);
        }

        // The pattern needs exactly one peer, so a server listed twice would never satisfy it.
        Sockets.WaitUntil(() => discovery.GetDiscoverPeers() is [{ info.appName: "Echo" }], PumpClient);

        NetworkClientManager client = NetClient.NetManager!;
        List<string> echoes = [];
        client.MsgManager!.RegisterMsgEvent<Note>(note => echoes.Add(note.GetMessage<Note>().text));
        NetClient.Start(discovery.GetDiscoverPeers()[0].GetIPAddress()!.ToString());
        Sockets.WaitUntil(() => client.IsConnected, PumpClient);
        Login.LoginByAccount("me", "abc");
        Sockets.WaitUntil(() => NetClient.Player is { playerID: "me" }, PumpClient);

        // 300 short texts with multi-byte characters test the order, and one of 200,000 characters
        // tests the size.
        string[] notes = [.. Enumerable.Range(0, 300).Select(i => $"星球 {i}"), new string('x', 200_000)];
        Array.ForEach(notes, text => client.Send(new Note { text = text }));
        // The ping stays negative until an answer has been measured, so this waits for a pong too.
        Sockets.WaitUntil(() => echoes.Count == notes.Length && client.Ping >= 0, PumpClient);
        Assert.Equal(notes, echoes);

        // A ping that met the closing socket would be logged as an error.
        client.EnablePing = false;
        restart.Set();
        // The first connection counted as one, so 2 means that the client came back by itself.
        Sockets.WaitUntil(() => client.Statistics.ConnectTimes == 2, PumpClient);
        // Reconnecting does not restore the login. ReLogin does, with the account it was given
        // before.
        Assert.False(Login.IsLogin);
        Login.ReLogin();
        Sockets.WaitUntil(() => Login.IsLogin, PumpClient);
        Login.Logout();
        Sockets.WaitUntil(() => NetClient.Player is null, PumpClient);

        NetClient.Stop();
        Sockets.WaitUntil(() => Worker.RunningCount == 0);
        Assert.Empty(World.Errors);
    });
}
