/*
 * Drives NetworkClientManager over a ScriptedTransport, which records what is sent and lets a test
 * inject connections, frames and losses. Client builds and starts a manager, Connect brings it to
 * the connected state, and Listen collects the texts of the notes that arrive. Injected events
 * take effect in Update, so a test scripts the wire, calls Update and then looks at notes, states,
 * sent frames or the log in World.Errors. The seconds given to Update drive the heartbeats, and
 * zero handles events without passing time.
 */
using Brasscove;
using Ferrowick;
using static Craterfall.Tests.LanTests.Wire;

namespace Craterfall.Tests.LanTests;

/// <summary>The managers and their plug-ins, single-threaded over a scripted transport.</summary>
public class ManagerTests
{
    [Fact]
    public void Data_frames_follow_the_configuration_and_are_counted() => World.Run(() =>
    {
        var (plain, plainWire) = Client();
        Connect(plain, plainWire);
        plain.Send(new Logout2Server());
        plain.Update(0);
        Assert.Equal(Plain(Body("Logout2Server")), plainWire.Sent[0]);
        // The 26 bytes are five of header, four of counter, four of name length and the 13 letters
        // of Logout2Server; this message has no body.
        Assert.Contains("\nSendDataPackets:1\nSendAllBytes:26\nSendDataBytes:26", plain.Session!.statistics.ToString());

        var (little, littleWire) = Client(configuration => configuration.SetByteOrder(ByteOrder.LITTLE_ENDIAN));
        Connect(little, littleWire);
        little.Send(new Note { text = "a" });
        little.Update(0);
        // After the five header bytes come the counter 1, the name length 4, "Note", the text
        // length 1 and "a". The byte order turns the counter and the lengths around, while the
        // header consists of single bytes.
        Assert.Equal(Hex("0000000000 01000000 04000000 4E6F7465 01000000 61"), littleWire.Sent[0]);

        var (sealing, sealedWire) = Client(configuration => configuration.SetMsgCompress("GZIP").EnableEncryption());
        Connect(sealing, sealedWire);
        sealing.Send(new Note());
        sealing.Send(new Note());
        sealing.Update(0);
        var (first, second) = (Open(sealedWire.Sent[0]), Open(sealedWire.Sent[1]));
        Assert.InRange(first.KeyIndex, 1, 999_998);
        // The counter starts at 1 and rises by one per data frame. The first frame carries a key
        // index, the second has 0 in its place.
        Assert.Equal((1, 2, 0), (first.Counter, second.Counter, second.KeyIndex));
        // A well-known RC4 test vector, which checks the cipher apart from keys and frames.
        Assert.Equal(Hex("BBF316E8D940AF0AD3"), new MsgEncryptionRC4().Encrypt("Key"u8, "Plaintext"u8));
    });

    /// <summary>
    /// The cases go through the header: too short for its five bytes, then a wrong version, an
    /// unknown plug-in number, the encryption flag on a body that cannot be decrypted, and the
    /// compression flag with an unknown method 7 or with method 0 on bytes that are not gzip. The
    /// last two have a valid header but a cut-off counter and an unknown message name.
    /// </summary>
    [Fact]
    public void A_bad_frame_is_logged_and_the_next_is_delivered() => World.Run(() =>
    {
        var (client, wire) = Client();
        List<string> notes = Listen(client);
        Connect(client, wire);
        (byte[] Frame, string Log)[] cases =
        [
            (Hex("00000000"), "Parse MsgPackest Error :消息Data 没有完整的消息头"),
            (Hex("0100000000"), "Parse MsgPackest Error :消息版本不一致：1 Loacal:0"),
            (Hex("0009000000"), "No NetMsgProcessPluginBase By msgProperty:9"),
            (Hex("0000010000 0000"), "消息解密错误：Brasscove.MsgPackest \n"),
            (Hex("0000000107 00"), "不支持的压缩方式：7"),
            (Hex("0000000100 0102030405"), "Dropped a frame that does not decompress"),
            (Hex("0000000000 000000"), "Dropped a data frame without a counter"),
            (Plain(Body("Unheard")), "No msgType:Unheard"),
        ];
        foreach (var (frame, log) in cases)
        {
            World.ClearLog();
            wire.Deliver(frame);
            // This good frame has 2 in both flag bytes and the unknown method 7, yet must arrive
            // as plain data: only a flag of 1 switches decryption or decompression on. Its counter
            // is 1 in each round, so a repeated counter is no reason to drop a frame.
            wire.Deliver([0, 0, 2, 2, 7, .. Int(1), .. Body("Note", log)]);
            client.Update(0);
            Assert.StartsWith(log, Assert.Single(World.Errors));
            Assert.Equal(log, notes[^1]);
        }
    });

    [Fact]
    public void A_flood_of_bad_frames_logs_only_so_many_lines_and_says_so_once() => World.Run(() =>
    {
        var (client, wire) = Client();
        Connect(client, wire);
        World.ClearLog();
        Enumerable.Range(0, 1000).ToList().ForEach(_ => wire.Deliver(Hex("0000000107 00")));
        client.Update(0);
        // All 1000 frames fail in one update, but the log stops at 100 lines and a single warning
        // stands for the rest.
        Assert.Equal(100, World.Errors.Count(line => line == "不支持的压缩方式：7"));
        Assert.Single(World.Warnings, line => line.StartsWith("Peers keep sending bad frames", StringComparison.Ordinal));
    });

    [Fact]
    public void A_body_that_does_not_deserialise_delays_only_its_own_connection() => World.Run(() =>
    {
        var (manager, wire) = Client();
        List<string> notes = Listen(manager);
        wire.Open(1);
        wire.Open(2);
        // The body ends after the message name, so the text of the note is missing and
        // deserialising fails. That ends the turn of connection 1 for this update; its next frame
        // waits for the following one, while connection 2 is served at once.
        wire.Deliver(Plain(Body("Note")), 1);
        wire.Deliver(Plain(Body("Note", "behind the bad one")), 1);
        wire.Deliver(Plain(Body("Note", "elsewhere")), 2);

        manager.Update(0);
        Assert.StartsWith("消息序列化失败：", Assert.Single(World.Errors));
        Assert.Equal(["elsewhere"], notes);
        manager.Update(0);
        Assert.Equal(["elsewhere", "behind the bad one"], notes);
    });

    [Fact]
    public void A_flood_is_spread_over_updates_and_a_backlog_that_only_grows_ends_its_connection() => World.Run(() =>
    {
        var (manager, wire) = Client();
        List<string> notes = Listen(manager);
        wire.Open(1);
        wire.Open(2);
        string[] flood = [.. Enumerable.Range(0, 1500).Select(i => $"{i}")];
        Array.ForEach(flood, text => wire.Deliver(Plain(Body("Note", text)), 1));
        wire.Deliver(Plain(Body("Note", "elsewhere")), 2);
        // One update takes 1000 frames from connection 1 and then moves on to connection 2, so
        // "elsewhere" lands between the first 1000 notes and the remaining 500.
        manager.Update(0);
        manager.Update(0);
        Assert.Equal([.. flood[..1000], "elsewhere", .. flood[1000..]], notes);

        // The text claims int.MaxValue bytes, so each of these frames fails, and a failure ends
        // the connection's turn. The 130 frames of just over 1 MiB therefore drain one per update
        // and nearly all stay queued. The first update still tolerates that, the second closes the
        // connection.
        byte[] rubbish = Plain([.. Body("Note", int.MaxValue), .. new byte[1 << 20]]);
        Enumerable.Range(0, 130).ToList().ForEach(_ => wire.Deliver(rubbish, 2));
        manager.Update(0);
        Assert.False(manager.Session!.IsClosed);
        manager.Update(0);
        Assert.Equal((2, true), (manager.Session.ConnectionId, manager.Session.IsClosed));
    });

    [Fact]
    public void The_connect_state_follows_calls_and_events() => World.Run(() =>
    {
        var (client, wire) = Client();
        List<NetConnectState> states = [];
        client.OnNetConnectStateChange = (state, _) => states.Add(state);

        wire.RefusesToConnect = true;
        Assert.False(client.Connect());
        wire.RefusesToConnect = false;
        // The tuple runs from left to right: the first Connect starts an attempt, the second is
        // turned down while that is under way, and Send fails because the connection is not open
        // yet.
        Assert.Equal((true, false, false), (client.Connect(), client.Connect(), client.Send(new Note())));
        wire.Open();
        client.Update(0);
        Assert.False(client.Connect());
        client.Disconnect();
        client.Update(0);

        Assert.Equal("Connecting DisConnected Connecting Connected DisConnected", string.Join(' ', states));
        // Four calls to Connect make only two attempts. Of the calls turned down, the one on an
        // open connection logs an error and the one during an attempt does not.
        Assert.Equal(["localhost:7770", "localhost:7770"], wire.Attempts);
        Assert.Equal(["Client not Connected!", "client is connected!"], World.Errors);
        client.Stop();
        // After Stop a send must return false and not throw.
        Assert.False(client.SendData(client.Session, null, new Note()));
    });

    [Fact]
    public void Four_unanswered_heartbeats_end_in_a_time_out_and_only_an_answer_resets_the_count() => World.Run(() =>
    {
        var (client, wire) = Client();
        Connect(client, wire);
        EDisconnectInfo last = default;
        client.OnNetConnectStateChange = (_, info) => last = info;
        // For 100 seconds each heartbeat gets its answer, a frame with 2 in the second byte, and
        // the connection has to survive. Sent is emptied on each round so that no heartbeat is
        // answered twice.
        for (int tick = 0; tick < 200; tick++)
        {
            client.Update(0.5f);
            wire.Sent.ForEach(_ => wire.Deliver(Hex("0002000000")));
            wire.Sent.Clear();
        }

        // One more answer sets the count of unanswered heartbeats to zero, so the seconds measured
        // below begin from a known state.
        wire.Deliver(Hex("0002000000"));
        client.Update(0);
        List<float> sentAt = [];
        float seconds = 0;
        while (client.IsConnected)
        {
            // Ordinary data arrives on every round and must not count as an answer, or the loop
            // would not end.
            wire.Deliver(Plain(Body("Note", "data is no answer")));
            client.Update(0.5f);
            seconds += 0.5f;
            // The number of times noted so far equals the number of frames already seen, so only
            // frames sent by this update are stamped with the current second.
            sentAt.AddRange(wire.Sent.Skip(sentAt.Count).Select(_ => seconds).ToArray());
        }

        // Four heartbeats go out eight seconds apart. None is answered, and at 40 seconds, when a
        // fifth would be due, the connection ends with a time-out.
        Assert.Equal([7.5f, 15.5f, 23.5f, 31.5f], sentAt);
        Assert.All(wire.Sent, frame => Assert.Equal(Hex("0001000000"), frame));
        Assert.Equal((40f, EDisconnectReason.Timeout), (seconds, last.Reason));
        Assert.Equal(client.Session!.statistics.SendHeatBeatPackets, client.Statistics.GetSendHeatBeatPackets());
    });

    [Fact]
    public void A_lost_connection_is_retried_until_the_user_gives_up() => World.Run(() =>
    {
        var (client, wire) = Client(configuration => configuration.EnableReconnect());
        Connect(client, wire);
        wire.Disconnect(0, EDisconnectReason.Timeout);
        client.Update(0);
        Assert.Equal(NetConnectState.Connecting, client.ConnectState);
        // The retry need not have reached the transport when Update returns, so the test waits for
        // the second attempt.
        Sockets.WaitUntil(() => wire.Attempts.Count >= 2);

        // The attempt that is under way fails afterwards, which must not start it all again.
        client.Disconnect();
        wire.Disconnect(0, EDisconnectReason.ConnectionFailed);
        client.Update(0);
        Assert.Equal(NetConnectState.DisConnected, client.ConnectState);
        Assert.False(((ClientConfiguration)client.Configuration).GetReconnectPlugin()!.IsReconnecting);

        Connect(client, wire);
        // A disconnect that the user asks for starts no retries, although reconnecting is enabled.
        client.Disconnect();
        client.Update(0);
        Assert.Equal(NetConnectState.DisConnected, client.ConnectState);

        // The user hangs up on a connection whose loss has not been delivered yet.
        Connect(client, wire);
        wire.Disconnect(0, EDisconnectReason.ConnectionFailed);
        wire.IsAlreadyClosed = true;
        client.Disconnect();
        client.Update(0);
        Assert.Equal(NetConnectState.DisConnected, client.ConnectState);
        client.Stop();
    });

    [Fact]
    public void A_failing_serializer_transport_or_handler_is_logged_by_its_message() => World.Run(() =>
    {
        var (client, wire) = Client();
        Connect(client, wire);
        client.MsgManager!.RegisterMsgEvent<Note>(_ => throw new InvalidOperationException("no handling"));
        World.ClearLog();
        // The serializer throws before there is a frame, so Send itself can report the failure by
        // returning false.
        Assert.False(client.Send(new Unwritable()));
        wire.SendFailure = new InvalidOperationException("no line");
        client.Send(new Note());
        wire.Deliver(Plain(Body("Note", "x")));
        client.Update(0);
        // Each failure is caught where it happens and logged by its message alone. The order of
        // the lines shows that the outgoing note was tried before the incoming one was dispatched.
        Assert.Equal(["INetMsgSerializer error:no bytes", "Send error:no line", "DispatchMessage error:no handling"], World.Errors);
        // Lets the transport send again, so that Stop does not run into the scripted failure.
        wire.SendFailure = null;
        client.Stop();
    });

    [Fact]
    public void A_connection_whose_loss_the_retries_already_work_on_reads_connecting() => World.Run(() =>
    {
        var (client, wire) = Client(configuration => configuration.EnableReconnect());
        Connect(client, wire);
        List<NetConnectState> states = [];
        client.OnNetConnectStateChange += (state, _) => states.Add(state);

        // With threads, the plug-ins hear of a loss on the receive thread, which can be between an update's events and its end.
        ((ClientConfiguration)client.Configuration).GetReconnectPlugin()!.IsReconnecting = true;
        client.Update(0);
        // The state has not changed since the update before, so the callback must not be called a
        // second time.
        client.Update(0);
        Assert.Equal([NetConnectState.Connecting], states);
        client.Stop();
    });

    [Fact]
    public void A_configuration_starts_its_plug_ins_and_codecs_before_the_serializer_and_stops_them_when_it_refuses() => World.Run(() =>
    {
        List<string> steps = [];
        NetConfiguration Configured(bool refuses) => new ClientConfiguration(new ScriptedTransport(isServer: false))
            .AddPlugin(new Recording(steps))
            .AddMsgSerializer(new Checking(steps, refuses));

        _ = new NetworkClientManager((ClientConfiguration)Configured(refuses: false).DisableMultithreading());
        // Building the manager is enough to run these steps; Start is not called. Gzip, method 0,
        // is there for the serializer although this configuration never asks for it.
        Assert.Equal(["plug-in started", "serializer sees gzip: True"], steps);

        steps.Clear();
        Assert.Throws<InvalidOperationException>(() => new NetworkClientManager((ClientConfiguration)Configured(refuses: true)));
        // The refusal leaves the constructor as an exception, so the caller gets no manager to
        // stop. The plug-in that had already started must therefore be released before the
        // exception gets out.
        Assert.Equal(["plug-in started", "serializer sees gzip: True", "plug-in released"], steps);
    });

    private sealed class Recording(List<string> steps) : NetMsgProcessPluginBase
    {
        public override byte GetNetProperty() => 42;

        public override void OnInit() => steps.Add("plug-in started");

        public override void Release() => steps.Add("plug-in released");
    }

    private sealed class Checking(List<string> steps, bool refuses) : INetMsgSerializer
    {
        public void Init(NetConfiguration configuration)
        {
            // Looks the codec up during Init, because the order is the point: a lookup after
            // construction could not tell which came first.
            steps.Add($"serializer sees gzip: {configuration.GetCompressFunction(0) is not null}");
            if (refuses)
            {
                throw new InvalidOperationException("two message classes share a name");
            }
        }

        public string GetMsgType(object message) => "";

        public byte[] Serialize(string msgType, object message) => [];

        public object? Deserialize(byte[] datas, out string msgType) => throw new NotSupportedException();
    }

    private sealed class Unwritable : INetSerializable
    {
        public void Serialize(NetDataWriter writer) => throw new InvalidOperationException("no bytes");

        public void Deserialize(NetDataReader reader)
        {
        }
    }

    /// <summary>
    /// The order matters: building the manager initialises plug-ins and serializer, so the
    /// configuration has to be complete by then. The caller's changes come after the defaults and
    /// can override them. Without threads, frames and events are handled inside Update on the
    /// test's own thread, which makes the results repeatable.
    /// </summary>
    private static (NetworkClientManager, ScriptedTransport) Client(Action<ClientConfiguration>? configure = null)
    {
        // Sends the library's log lines to the engine log, where the tests read them through
        // World.
        NetDebug.RouteToEngineLog();
        LanTypes.Messages.Add<Note>();
        var transport = new ScriptedTransport(isServer: false);
        var configuration = ClientConfiguration.NewDefaultConfiguration(transport, new NetCustomSerializer(), new MessageDispatcher(false));
        configuration.DisableMultithreading().EnableStatistics();
        configure?.Invoke(configuration);
        var client = new NetworkClientManager(configuration);
        client.Start();
        return (client, transport);
    }

    private static void Connect(NetworkClientManager client, ScriptedTransport wire)
    {
        Assert.True(client.Connect());
        // The opened connection is only an event until Update handles it; zero seconds keep the
        // heartbeat clock where it is.
        wire.Open();
        client.Update(0);
    }

    /// <summary>
    /// The returned list is live: it goes on filling as later updates dispatch notes, in the order
    /// of delivery.
    /// </summary>
    private static List<string> Listen(NetworkCommon manager)
    {
        List<string> notes = [];
        manager.MsgManager!.RegisterMsgEvent<Note>(message => notes.Add(message.GetMessage<Note>().text));
        return notes;
    }
}
