/*
 * Exercises the network layer over real loopback sockets, and its event queue and timers without
 * any. Most tests start a bare application, install a service against a GameServer, and pump both
 * ends with ServeUntil until the expected events have come in. Worker threads only queue what
 * happens, and the events are raised in a frame, so a test steps the world before it looks. Listen
 * records messages and connection statuses in one list, which makes their order visible. The small
 * classes at the end force conditions that normal use seldom meets.
 */
using System.Net.Sockets;
using System.Threading.Tasks;
using Craterfall.DevTools;
using Craterfall.Sdk;
using Craterfall.Server;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.Json;
using static Craterfall.Server.NetworkState;

namespace Craterfall.Tests.ServerTests;

public class ConnectionTests
{
    /// <summary>A heartbeat runs on real time. At this interval it never beats or gives up, however slow the machine.</summary>
    private const int Hour = 3_600_000;

    [Theory]
    [InlineData(Carrier.Tcp)]
    [InlineData(Carrier.Udp)]
    [InlineData(Carrier.Kcp)]
    public void Byte_messages_go_both_ways_and_quitting_leaves_no_thread(Carrier carrier) => World.Run(() =>
    {
        BareApplication.Start(ByteProtocolTests.Tables);
        using var server = new GameServer(carrier);
        server.Install<ProtocolService>();
        var heard = Listen();
        NetworkManager.InitHeartBeat<HeartBeatBase>(Hour);
        NetworkManager.Connect();
        // The two events are Connecting and Connected. Sending before them would find no
        // connection.
        server.ServeUntil(() => heard.Count == 2);

        NetworkManager.SendMessage("Hero", new() { ["name"] = new string('x', 5000) });
        // The 5000 characters of the name plus 9 bytes for the rest of the frame.
        server.ServeUntil(() => server.Received.Count == 5009);
        // Two equal messages are cut in the wrong place: this chunk holds the first and one byte
        // of the second's length. The length 0003 counts the bytes after it, one and then two, so
        // the receiver has to keep the odd byte until the next chunk.
        server.Send(ByteProtocolTests.Bytes("0003 00 0007 00"));
        server.Send(ByteProtocolTests.Bytes("03 00 0007"));
        server.ServeUntil(() => heard.Count == 4);
        Assert.Equal([Connecting, Connected, "Ping", "Ping"], heard);

        Engine.Stop();
        // The workers end on their own threads some time after the stop, so the count is waited
        // for and not read at once.
        Sockets.WaitUntil(() => Worker.RunningCount == 0);
        Assert.False(NetworkManager.IsConnect);
        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Kcp_datagrams_that_wait_for_the_frame_are_all_delivered_whole_and_in_order() => World.Run(() =>
    {
        BareApplication.Start(ByteProtocolTests.Tables);
        using var server = new GameServer(Carrier.Kcp);
        server.Install<ProtocolService>();
        List<string> names = [];
        InputManager.AddListener<InputNetworkMessageEvent>("Hero", message => names.Add((string)message.Data["name"]!));
        NetworkManager.Connect();
        // A server on UDP learns a client's address from what it receives, so the client speaks
        // first.
        NetworkManager.SendMessage("Hero", []);

        // Each message takes several datagrams, and a frame's worth of them wait in pooled arrays that are used again at once.
        string[] sent = [.. Enumerable.Range(0, 30).Select(i => new string((char)('a' + i % 26), 2000 + 97 * i))];
        // The letters start over after 26 messages, but the lengths run from 2000 to 4813, so no
        // two names are equal and a swapped or mixed one would show.
        foreach (var name in sent)
        {
            server.Send(HeroFrame(name));
        }

        server.ServeUntil(() => names.Count == sent.Length);
        Assert.Equal(sent, names);
        Assert.Empty(World.Errors);

        // Builds the message by hand as the server's end would write it.
        static byte[] HeroFrame(string name)
        {
            var frame = new ByteArray();
            // The length leaves out its own two bytes. The 20 beside the name are 1 and 2 for the
            // header, 2 for the string's length, 1 and 2 for the next fields, and twice 6 for the
            // empty lists.
            frame.WriteShort(name.Length + 20);
            frame.WriteInt8(12);
            frame.WriteShort(1203);
            frame.WriteString(name);
            frame.WriteInt8(1);
            frame.WriteShort(2);
            foreach (var emptyList in (int[])[0, 0])
            {
                frame.WriteShort(emptyList);
                frame.WriteInt(emptyList);
            }

            return frame.Buffer;
        }
    });

    [Fact]
    public void Each_end_of_a_connection_is_reported_once() => World.Run(() =>
    {
        BareApplication.Start();
        // Nothing is connected yet, so this gives the first of the errors checked at the end.
        NetworkManager.SendMessage("Early", []);
        using var server = new GameServer();
        server.Install<JsonNetworkService>();
        // Installing the service a second time must not double the events that follow.
        server.Install<JsonNetworkService>();
        var heard = Listen();
        // Runs an action and checks the full list of statuses that it brings about, then clears
        // the list for the next one.
        void Causes(Action action, params NetworkState[] statuses)
        {
            action();
            // Enough events alone would not do. A connected manager has one worker left and a
            // disconnected one none, and until then a late thread could still report something.
            server.ServeUntil(() => heard.Count >= statuses.Length && Worker.RunningCount == (NetworkManager.IsConnect ? 1 : 0));
            // One more frame brings out a surplus event, if there is any, before the exact
            // comparison.
            World.Step();
            Assert.Equal(statuses.Cast<object>(), heard);
            heard.Clear();
        }

        // No connection has been made so far, and a disconnect still reports one break.
        Causes(NetworkManager.DisConnect, ConnectBreak);
        Causes(NetworkManager.Connect, Connecting, Connected);
        // Connecting while connected ends the old connection first, so its break comes ahead of
        // the new attempt.
        Causes(NetworkManager.Connect, ConnectBreak, Connecting, Connected);
        // A message without the MT field is logged and not sent. The connection stays up, as the
        // next message shows by arriving.
        NetworkManager.SendMessage(new Dictionary<string, object?>());
        NetworkManager.SendMessage(new Dictionary<string, object?> { ["MT"] = "Named" });
        server.Expect("Named");
        Causes(server.Drop, ConnectBreak);
        // Nothing is expected to listen on this port, so the attempt fails and no break follows,
        // since there was no connection to lose.
        NetworkManager.SetServer("127.0.0.1", 1);
        Causes(NetworkManager.Connect, Connecting, FaildToConnect);

        Assert.Equal(["socket 未连接！", "NetworkManager SendMessage Error ：消息没有加 MT 字段！"], World.Errors[..^1]);
        // The rest of this line is the system's own error text, which differs between platforms.
        Assert.StartsWith("IP :127.0.0.1 Port: 1 :", World.Errors[^1]);
        Assert.Throws<ArgumentException>(() => NetworkManager.Init(nameof(SocketService)));
    });

    [Fact]
    public void Disposing_lets_the_protocol_layer_go_before_the_heartbeat() => World.Run(() =>
    {
        BareApplication.Start();
        NetworkManager.Init<JsonNetworkService, SocketService>();
        NetworkManager.InitHeartBeat<Witness>(Hour);

        NetworkManager.Dispose();

        Assert.False(Witness.SawLayer);
        Assert.False(NetworkManager.IsInstalled);
    });

    [Fact]
    public void A_heartbeat_that_another_replaces_stops_with_the_manager() => World.Run(() =>
    {
        BareApplication.Start();
        NetworkManager.Init<JsonNetworkService, SocketService>();
        NetworkManager.InitHeartBeat<HeartBeatBase>(Hour);
        // At this interval neither heartbeat ends by itself, so the worker count can reach zero
        // only if the replaced one is stopped too.
        NetworkManager.InitHeartBeat<HeartBeatBase>(Hour);

        NetworkManager.Dispose();

        // Left beating, the first would drop the next connection made, whose answers it never takes.
        Sockets.WaitUntil(() => Worker.RunningCount == 0);
    });

    [Fact]
    public void A_connection_that_another_replaces_ends_without_a_word() => World.Run(() =>
    {
        BareApplication.Start();
        using var server = new GameServer();
        server.Accept();
        var heard = Listen();

        NetworkManager.Init<JsonNetworkService, Impatient>();
        NetworkManager.SetServer("127.0.0.1", server.Port);
        NetworkManager.Connect();
        // Waits for the three events and for the replaced attempt's worker to end, leaving the one
        // that serves the live connection.
        server.ServeUntil(() => heard.Count >= 3 && Worker.RunningCount == 1);
        World.Step();

        // Both attempts announce themselves, but the first reports neither a failure nor a break
        // afterwards.
        Assert.Equal([Connecting, Connecting, Connected], heard);
        Assert.Empty(World.Errors);
    });

    [Theory]
    [InlineData(Carrier.Tcp, "Send Error: ", false)]
    [InlineData(Carrier.Kcp, "KCP refused", true)]
    public void A_send_that_cannot_go_out_is_logged_and_lets_the_frame_go_on(Carrier carrier, string error, bool staysUp) => World.Run(() =>
    {
        BareApplication.Start();
        using var server = new GameServer(carrier);
        server.Accept();

        // More than any socket buffers, and the server reads nothing meanwhile.
        NetworkManager.SendMessage(new byte[64 << 20]);

        Assert.StartsWith(error, World.Errors.Single());
        // Over TCP the failed send costs the connection, while KCP turns the message down and
        // stays connected.
        Assert.Equal(staysUp, NetworkManager.IsConnect);
    });

    [Fact]
    public void A_send_of_no_bytes_is_logged_and_breaks_the_connection() => World.Run(() =>
    {
        BareApplication.Start();
        using var server = new GameServer();
        server.Accept();
        var heard = Listen();

        // The cast picks the overload for raw bytes. A plain null would fit more than one.
        NetworkManager.SendMessage((byte[])null!);
        // The break is queued by the send and reaches the listener in this frame.
        World.Step();

        Assert.StartsWith("Send Error: ", World.Errors.Single());
        Assert.False(NetworkManager.IsConnect);
        Assert.Equal([ConnectBreak], heard);
    });

    [Fact]
    public void A_break_never_overtakes_the_last_message_of_its_connection() => World.Run(() =>
    {
        var heard = Listen();
        InputManager.AddListener<InputNetworkMessageEvent>("First", _ =>
        {
            // Both are queued while the update is still handing out "First". If that update went
            // on to the statuses without looking at the messages again, the break would come
            // before "Last".
            NetworkManager.ReceviceMeaasge(new("Last", 0, []));
            NetworkManager.ConnectStatusChange(ConnectBreak);
        });
        NetworkManager.ReceviceMeaasge(new("First", 0, []));

        // Two updates, so that the result does not depend on whether things queued during one are
        // delivered in it or in the next.
        NetworkManager.Update();
        NetworkManager.Update();

        Assert.Equal(["First", "Last", ConnectBreak], heard);
    });

    [Fact]
    public void Messages_come_before_statuses_survive_a_recording_and_are_dropped_during_a_replay() => World.Run(() =>
    {
        var heard = Listen();
        var recorded = "";
        InputManager.AddListener<InputNetworkMessageEvent>("A", message => recorded = message.Serialize());
        // The status is queued before the message, yet the message is delivered first.
        NetworkManager.ConnectStatusChange(Connected);
        NetworkManager.ReceviceMeaasge(new("A", 0, new() { ["Content"] = """{"x":1}""" }));
        NetworkManager.Update();

        // While the input proxy is inactive, as in a replay, live messages are thrown away. "B"
        // does not turn up even after input is active again.
        IInputProxyBase.IsActive = false;
        NetworkManager.ReceviceMeaasge(new("B", 0, []));
        NetworkManager.Update();
        IInputProxyBase.IsActive = true;
        NetworkManager.Update();

        Assert.Equal(["A", Connected], heard);
        // The recorded text goes through the replay's own deserializer. The content is JSON inside
        // a JSON string, so its quotes have to survive the escaping both ways.
        var replayed = (InputNetworkMessageEvent)DevelopReplayManager.Deserializer
            .ConvertToType(JsonReader.Parse(recorded), typeof(InputNetworkMessageEvent), null)!;
        Assert.Equal(("A", """{"x":1}"""), (replayed.EventKey, replayed.Data["Content"]));
    });

    [Fact]
    public void A_heartbeat_beats_every_thirteenth_step_and_gives_up_after_28_silent_ones() => World.Run(() =>
    {
        // The lambdas below capture these two variables, so the timers see every change that the
        // loop makes.
        var (step, isUp) = (0, false);
        List<int> beats = [], breaks = [];
        // With an interval below zero there is no real time to wait for, and the result counts
        // steps alone. The third function stands for a message received at step 10.
        var timers = new HeartBeatTimers(() => isUp, () => beats.Add(step), () => step == 10, () => breaks.Add(step)) { Interval = -1 };
        for (step = -40; step <= 40; step++)
        {
            // The first 41 steps, from -40 to 0, pass while disconnected and must not count toward
            // the first beat.
            isUp = step > 0;
            timers.StepSend();
            timers.StepReceive();
        }

        Assert.Equal([13, 26, 39], beats);
        // The message at step 10 starts the silence over, and 28 steps later it is 38. Without it
        // the break would have come at 28.
        Assert.Equal([38], breaks);
    });

    [Fact]
    public void A_silent_server_loses_the_connection_and_heartbeats_are_no_events() => World.Run(() =>
    {
        BareApplication.Start();
        using var server = new GameServer(Carrier.Kcp);
        server.Accept();
        var heard = Listen();
        NetworkManager.InitHeartBeat<Restless>(Hour);

        // The first beat is answered and the later ones are not, so the connection is lost by
        // silence after it had been working.
        server.Expect("HB");
        server.Send(server.Dialect.Write("HB", "{}"));
        server.ServeUntil(() => heard.Count > 0);

        Assert.Equal([ConnectBreak], heard);
        Assert.Single(World.Log, "HeartBeat Break connect");
        // The one answer was counted as a message, and the flag that it set has been used up. It
        // is absent from the heard events, since heartbeats are kept from the listeners.
        Assert.Equal((1, false), (NetworkManager.msgCount, NetworkManager.GetHeartBeatMessage()));
    });

    [Fact]
    public void Plugins_see_all_traffic_even_behind_one_that_throws() => World.Run(() =>
    {
        BareApplication.Start();
        AutoReconnectController.Init();
        var (echo, echoes) = (new TaskCompletionSource<int>(), 0);
        // The first echo stays open until the test completes it. Later ones come back unanswered
        // at once, so they must not overwrite the 42 measured by the first.
        EchoRequest.sender = _ => ++echoes == 1 ? echo.Task : Task.FromResult(EchoRequest.NoAnswer);
        using var server = new GameServer();
        var manager = new NetClientManager();
        manager.Init<JsonNetworkService, SocketService>(ProtocolType.Tcp);
        // Added ahead of the others, so its exception is thrown before they have had their turn
        // with the message.
        manager.AddPlugin<Faulty>();
        var statistics = manager.AddPlugin<StatisticalNetPlugin>().statistics;
        var (ping, heartbeat) = (manager.AddPlugin<PingNetPlugin>(), manager.AddPlugin<HeartBeatNetPlugin>(Hour));
        // Adding a plugin type a second time hands back the instance that is already there.
        Assert.Same(manager.AddPlugin<MessageDispatcherNetPlugin>(), manager.AddPlugin<MessageDispatcherNetPlugin>());
        var heard = Listen();
        World.Step();
        manager.SetServer("127.0.0.1", server.Port);
        manager.Connect();
        server.ServeUntil(() => heard.Count == 2);

        heartbeat.SendHeartBeatMessage();
        server.Expect("HB");
        server.Say("News");
        // The heartbeat is the one packet sent and "News" the one received.
        Assert.Equal((1UL, 1UL), (statistics.PacketsSent, statistics.PacketsReceived));
        echo.SetResult(42);
        server.Drop();
        server.ServeUntil(() => heard.Count == 4);
        // Extra frames let the echo's result be picked up and would bring out any event reported
        // twice.
        World.Step(3);

        Assert.Equal([Connecting, Connected, "News", ConnectBreak], heard);
        Assert.Equal(42, ping.Ping);
        // One message came in, so the plugin threw once. The log line names the plugin and the
        // method that failed.
        Assert.StartsWith("ConnectionTests+Faulty.OnReceiveMsg \n", World.Errors.Single());
        Engine.Stop();
        Sockets.WaitUntil(() => Worker.RunningCount == 0);
    });

    [Fact]
    public void The_ping_sends_an_echo_on_every_tick_even_while_one_is_out() => World.Run(() =>
    {
        BareApplication.Start();
        List<TaskCompletionSource<int>> echoes = [];
        EchoRequest.sender = _ =>
        {
            echoes.Add(new TaskCompletionSource<int>());
            return echoes[^1].Task;
        };
        var manager = new NetClientManager();
        manager.Init<JsonNetworkService, SocketService>(ProtocolType.Tcp);
        var ping = manager.AddPlugin<PingNetPlugin>();
        // No server is set yet, so this update sends no echo. The count of 3 below comes from the
        // loop alone.
        manager.Update(0);
        manager.SetServer("127.0.0.1", 9);
        for (var tick = 0; tick < 3; tick++)
        {
            manager.Update(0);
        }

        Assert.Equal(3, echoes.Count);
        // The second echo is answered before the first, and the first then ends without an answer.
        // The 7 has to stand.
        echoes[1].SetResult(7);
        echoes[0].SetResult(EchoRequest.NoAnswer);
        manager.Update(0);

        // The update that took in the results also sent the fourth echo.
        Assert.Equal((7, 4), (ping.Ping, echoes.Count));
    });

    /// <summary>
    /// Statuses go in as enum values and messages as their type names, so one list can hold both.
    /// Events raised before the call are not in it.
    /// </summary>
    private static List<object> Listen()
    {
        List<object> heard = [];
        InputManager.AddListener<InputNetworkConnectStatusEvent>(change => heard.Add(change.m_status));
        InputManager.AddAllEventListener<InputNetworkMessageEvent>(message => heard.Add(message.m_MessgaeType));
        return heard;
    }

    /// <summary>Beats at every step. The server has all the time it needs for its first answer, and a second for the next.</summary>
    private sealed class Restless : HeartBeatBase
    {
        public override void Init(int spaceTime)
        {
            base.Init(spaceTime);
            // Set after the base call, so that the hour handed to it does not decide the sending
            // pace. The hour would otherwise keep the first beat from ever coming.
            HeatBeatSendSpaceTime = 0;
        }
    }

    /// <summary>Notes whether a protocol layer was still installed when it was disposed.</summary>
    private sealed class Witness : HeartBeatBase
    {
        /// <summary>
        /// Static, because the manager creates the instance from the type and the test never holds
        /// it.
        /// </summary>
        public static bool SawLayer { get; private set; }

        public override void Dispose()
        {
            SawLayer = NetworkManager.IsInstalled;
            base.Dispose();
        }
    }

    /// <summary>Connects again before its first attempt can report.</summary>
    private sealed class Impatient : SocketService
    {
        public override void Connect()
        {
            // A lock can be entered again by the thread that holds it, so both calls go through. A
            // worker that needs Gate to report has to wait until the second attempt has replaced
            // the first.
            lock (Gate)
            {
                base.Connect();
                base.Connect();
            }
        }
    }

    private sealed class Faulty : NetPluginBase
    {
        /// <summary>
        /// Throws on every message, to show that the manager catches it, logs it and goes on to the
        /// next plugin.
        /// </summary>
        public override void OnReceiveMsg(NetWorkMessage message) => throw new InvalidOperationException();
    }
}
