/*
 * Checks the server facade from below, by feeding it frames and watching the answers, the error
 * log and the registry of players. Tests through EchoServer speak over raw sockets, and their
 * peers drive the server while they wait for a reply. Where the moment of an event matters, a
 * ScriptedTransport queues openings, deliveries and disconnections by hand. Three small services
 * at the end record or break the steps of a service's life.
 */
using System.Net.Sockets;
using Brasscove;
using Craterfall.Sdk;
using Ferrowick;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

/// <summary>The server facade, as a peer on a raw socket meets it.</summary>
public class ServerTests
{
    [Fact]
    public void Heartbeats_and_pings_are_answered_and_messages_wait_for_a_login() => World.Run(() =>
    {
        using var server = new EchoServer();
        using RawPeer peer = server.Connect();
        peer.SendFrame(Hex("0001000000"));
        peer.SendFrame(Hex("0003000000 0102030405060708"));
        // Heartbeat 1 is answered by 2 and ping 3 by 4, and the pong returns the ping's eight
        // bytes unchanged.
        Assert.Equal([Hex("0002000000"), Hex("0004000000 0102030405060708")], [peer.NextFrame(), peer.NextFrame()]);

        // A Note before the login is dropped with an error line, but the connection stays open for
        // the login that follows.
        peer.Send("Note", "too early");
        peer.Send("Login2Server", 0, "me", Wrap(AbcDigest));
        peer.SendFrame(Plain(Body("Note", "plain is fine")));
        // The two replies are read in order. Their counters are 1 and 2, so the refused Note has
        // used up none.
        WireMessage login = peer.Next(), echo = peer.Next();
        Assert.Equal(("Login2Client", 0, 1, 0, "me"), (login.Type, login.KeyIndex, login.Counter, login.Int(), login.Text()));
        Assert.Equal(3, login.Texts(3).Length);
        // Meaningful only after every field has been read: it shows that the message holds nothing
        // more.
        Assert.True(login.IsSpent);
        Assert.Equal(("Note", 2, "plain is fine"), (echo.Type, echo.Counter, echo.Text()));
        Assert.Equal(["No Login cant use msg:Note"], World.Errors);
    });

    [Fact]
    public void Each_refusal_has_its_code_and_each_departure_logs_out_once() => World.Run(() =>
    {
        using var server = new EchoServer();
        List<string> departed = [];
        server.Login.OnPlayerLogout += player => departed.Add(player.playerID);
        using RawPeer ann = server.Connect(), bob = server.Connect(), cy = server.Connect();

        // The logins run from left to right, and each depends on those before it: wrong password
        // 102, success 0, a second login on a connection that has one 100, and a name already in
        // use elsewhere 103.
        Assert.Equal([102, 0, 100, 103], [ann.Login("ann", "wrong"), ann.Login("ann", AbcDigest), ann.Login("x", AbcDigest), bob.Login("ann", AbcDigest)]);
        foreach (string malformed in new[] { "abc", "12ab", "-001x", "9999x", "0004@@@@key", "0004AAAAkey" })
        {
            bob.Send("Login2Server", 0, "bob", malformed);
            // Malformed passwords get a code of their own, and the connection survives them: bob
            // logs in on it afterwards.
            Assert.Equal(104, bob.Next().Int());
        }

        Assert.Equal(0, bob.Login("bob", AbcDigest));
        ann.Send("Logout2Server");
        Assert.Equal("Logout2Client", ann.Next().Type);
        Assert.Equal(0, cy.Login("cy", AbcDigest));
        Assert.Equal(["bob", "cy"], PlayerManager.GetAllPlayers().Select(player => player.playerID));

        bob.Dispose();
        Sockets.WaitUntil(() => !PlayerManager.IsLogin("bob"), EchoServer.Pump);
        // Ann left by a message and bob by a closed socket. Either way the event fires once,
        // although ann's connection is still open.
        Assert.Equal(["ann", "bob"], departed);
        // With no handler to judge the password, a login is refused with 101. That ann gets this
        // far shows that her logout freed the connection for another try.
        server.Login.playerLoginHandler = null;
        Assert.Equal(101, ann.Login("ann", AbcDigest));
    });

    [Fact]
    public void A_login_whose_connection_has_closed_by_the_next_update_leaves_no_player() => World.Run(() =>
    {
        var wire = new ScriptedTransport(isServer: true);
        using var server = new EchoServer(transport: wire);
        // Opening, login and disconnection are all queued before the first update, so the login
        // message outlives its session.
        wire.Open(1);
        wire.Deliver(Seal(Body("Login2Server", 0, "ghost", Wrap(AbcDigest))), 1);
        wire.Disconnect(1, EDisconnectReason.ConnectionFailed);
        // Connection 2 was never opened. Its error line marks the point where everything queued
        // before it has been processed, which is why the wait below does not pump.
        wire.Deliver([], 2);
        Sockets.WaitUntil(() => World.Errors.Contains("session is null, connectionId :2 is not Connnected"));

        EchoServer.Pump();
        // Proves that the login did reach its handler; without this, an empty registry could also
        // mean that the message was lost.
        Assert.Contains("接受到登陆消息!", World.Log);
        Assert.Empty(PlayerManager.GetAllPlayers());
    });

    [Fact]
    public void A_busy_port_fails_the_start_and_leaves_nothing_running() => World.Run(() =>
    {
        int port = Sockets.FreePort();
        using (var squatter = TcpListener.Create(port))
        {
            squatter.Start();
            Assert.Throws<IOException>(() => NetServer.Start(port));
            // The text is taken from the same socket error at run time, so it matches whatever the
            // system's language.
            Assert.Equal("Server Exception: " + new SocketException((int)SocketError.AddressAlreadyInUse).Message, Assert.Single(World.Errors));
        }

        // Checked once the squatter is gone, so a port still taken could only be held by the
        // failed start.
        Sockets.WaitUntil(() => Worker.RunningCount == 0 && Sockets.IsFree(port));
        using var server = new EchoServer(port);
        // A second start while one server runs is refused, and the running server must still take
        // the login below.
        Assert.Throws<InvalidOperationException>(() => NetServer.Start(port));
        using RawPeer peer = server.Connect();
        Assert.Equal(0, peer.Login("me", AbcDigest));
    });

    [Fact]
    public void A_service_that_fails_to_start_stays_disabled_and_the_next_one_runs() => World.Run(() =>
    {
        // The order matters: the diary stands after a service that fails on starting and before
        // one that fails on stopping, so both failures have a neighbour to disturb.
        LanTypes.Services.Add<FailingService>().Add<DiaryService>().Add<StubbornService>();
        using (new EchoServer())
        {
            EchoServer.Pump();
            Assert.False(NetServer.ServiceManager.Get<FailingService>()!.Enable);
            // Adding a type that is already registered returns the existing instance.
            Assert.Same(NetServer.ServiceManager.Get<DiaryService>(), NetServer.ServiceManager.Add<DiaryService>());
        }

        // Pumped after the server is disposed, so a second "update" in the diary would betray a
        // service that still runs.
        EchoServer.Pump();
        Assert.Equal(["init", "start", "enable", "update", "disable", "stop"], DiaryService.Diary);
        Assert.Equal(["no start", "no stop"], World.Errors);
    });

    [Fact]
    public void Without_a_running_server_the_pump_updates_no_service() => World.Run(() =>
    {
        LanTypes.Services.Add<DiaryService>();
        var configuration = ServerConfiguration.NewDefaultConfiguration(
            new ScriptedTransport(isServer: true), new NetCustomSerializer(), new MessageDispatcher(true));
        configuration.DisableMultithreading();
        NetServer.ServiceManager.Init(new NetworkServerManager(configuration));
        // The services are started directly, without NetServer.Start, so the pump has no running
        // server to act for.
        NetServer.ServiceManager.StartAll();
        EchoServer.Pump();
        Assert.Equal(["init", "start", "enable"], DiaryService.Diary);
    });

    [Fact]
    public void Ten_thousand_damaged_frames_stall_nobody_and_a_good_login_follows() => World.Run(() =>
    {
        using var server = new EchoServer();
        // Starts the clock for the limit on error lines at the end. After 25 seconds, integer
        // division allows 100 * (1 + 2) = 300.
        long start = Environment.TickCount64;
        using RawPeer bystander = server.Connect();
        Assert.Equal(0, bystander.Login("bystander", AbcDigest));

        // The fixed seed makes each run send the same damage.
        var luck = new Random(12);
        // The password is wrong, so a seed that goes out undamaged still logs nobody in.
        byte[] login = Body("Login2Server", 0, "fuzz", Wrap("wrong"));
        byte[][] seeds = [Plain(login), Seal(login), Plain(Body("Note", "text")), Plain(Body("Login2Client", 0, int.MaxValue)), Hex("0003000000 00")];
        for (int round = 0; round < 20; round++)
        {
            using RawPeer attacker = server.Connect();
            // Odd rounds log in first, so damaged frames also arrive from a player who is past the
            // login check.
            Assert.True(round % 2 == 0 || attacker.Login("insider" + round, AbcDigest) == 0);
            // 499 frames and the length written below make 500 a round, or 10,000 over 20 rounds.
            for (int i = 0; i < 499; i++)
            {
                attacker.SendFrame(Damage(seeds[luck.Next(seeds.Length)], luck));
            }

            // A bare length with no body: negative in every third round, otherwise at least
            // 16,385. Either must make the server close the connection.
            attacker.Write(Int(round % 3 == 0 ? -luck.Next(1, int.MaxValue) : luck.Next(16_385, int.MaxValue)));
            Sockets.WaitUntil(() => attacker.IsClosed);

            // Hundreds of the attacker's bodies fail to deserialise, each of which ends its delivery for one update.
            bystander.Send("Note", "still here");
            Assert.Equal("still here", bystander.Next().Text());
        }

        using RawPeer latecomer = server.Connect();
        Assert.Equal(0, latecomer.Login("latecomer", AbcDigest));

        // An error line is hundreds of times the size of the frame behind it: a hundred of them pass in ten seconds.
        Assert.InRange(World.Errors.Length, 100, 100 * (1 + (Environment.TickCount64 - start) / 10_000));
    });

    [Fact]
    public void Compression_bombs_unpack_to_little_more_than_was_received() => World.Run(() =>
    {
        // Silenced so that building error lines does not count towards the memory measured below.
        NetDebug.LogError = _ => { };
        var wire = new ScriptedTransport(isServer: true);
        var configuration = ServerConfiguration.NewDefaultConfiguration(wire, new NetCustomSerializer(), new MessageDispatcher(true));
        // Needed for the measurement: the counter covers the current thread only, so the unpacking
        // has to happen inside Update on this thread.
        configuration.DisableMultithreading();
        var server = new NetworkServerManager(configuration);
        byte[] bomb = [0, 0, 0, 1, 0, .. Pack(new byte[900_000])];
        wire.Open();
        Enumerable.Range(0, 1000).ToList().ForEach(_ => wire.Deliver(bomb));

        long before = GC.GetAllocatedBytesForCurrentThread();
        server.Update(0);
        // Allows at most 100 bytes allocated for each byte received. Unpacked in full, the
        // thousand frames would take 900,000,000 bytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / (1000 * bomb.Length), 0, 100);
    });

    /// <summary>
    /// Cuts the frame short in one case of three, possibly to nothing, and then flips up to three
    /// random bits. Both branches copy, so the shared seeds stay whole. With no cut and no flips,
    /// about one frame in six (2/3 * 1/4) passes unharmed.
    /// </summary>
    private static byte[] Damage(byte[] frame, Random luck)
    {
        byte[] damaged = luck.Next(3) == 0 ? frame[..luck.Next(frame.Length)] : [.. frame];
        // The length check guards the indexing: a frame cut to nothing has no byte to flip.
        for (int flips = luck.Next(4); flips > 0 && damaged.Length > 0; flips--)
        {
            damaged[luck.Next(damaged.Length)] ^= (byte)(1 << luck.Next(8));
        }

        return damaged;
    }

    private sealed class FailingService : ServiceBase
    {
        public override void OnStart() => throw new InvalidOperationException("no start");
    }

    private sealed class StubbornService : ServiceBase
    {
        public override void OnDisable() => throw new InvalidOperationException("no stop");
        /// <summary>
        /// This line must not turn up in the diary: a service whose OnDisable throws is not stopped
        /// as well.
        /// </summary>
        public override void OnStop() => DiaryService.Diary.Add("stopped, although its switching off failed");
    }

    private sealed class DiaryService : ServiceBase
    {
        /// <summary>
        /// Static, so the test can read it after the server and its services are gone.
        /// </summary>
        public static readonly List<string> Diary = [];

        public override void OnInit() => Diary.Add("init");
        public override void OnStart() => Diary.Add("start");
        public override void OnEnable() => Diary.Add("enable");
        public override void OnUpdate(float deltaTime) => Diary.Add("update");
        public override void OnDisable() => Diary.Add("disable");
        public override void OnStop() => Diary.Add("stop");
    }
}
