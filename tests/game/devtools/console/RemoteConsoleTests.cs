/*
 * Talks to the remote console over real TCP and UDP sockets: discovery, login, the data pushed
 * after it, remote calls, log streaming, switches and shutdown. Some tests start the built program
 * as a process of its own and find it by a UDP datagram. The others host the game in the test
 * process, through WithConsole or World.Run, and there the waiting peer must step frames for the
 * server to answer. Messages are taken in the order they arrive and their fields in the order they
 * were written, so the sequence of reads is part of what is tested.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Craterfall.DevTools;
using Craterfall.Frame;
using Craterfall.Sdk;
using Craterfall.Tests.DesktopTests;
using Craterfall.Tests.LanTests;
using Ferrowick;
using OrvelEngine;
using OrvelRemoteConsole;
using Debug = OrvelEngine.Debug;
using Player = Craterfall.Driver.Player;

namespace Craterfall.Tests.DevToolsTests;

/// <summary>The game's remote console, met by a client on raw sockets.</summary>
public class RemoteConsoleTests
{
    /// <summary>
    /// Written into the settings by Settings, in place of the built-in key, so that presenting the
    /// built-in one counts as a wrong login.
    /// </summary>
    private const string Key = "135790";
    /// <summary>
    /// Type names as they travel in a call and come back in the method descriptions; this one has
    /// no namespace.
    /// </summary>
    private const string Panel = "ConsolePanelFunction_Interaction";
    private const string SystemFunctions = "OrvelRemoteConsole.RemoteInvoking_SystemFunction";

    [Fact]
    public void The_program_is_found_and_served_in_real_time_without_a_window() => ServedByTheProgram("--headless");

    [WindowFact]
    public void The_program_is_found_and_served_in_a_window()
    {
        // Declared before the game is started, so it is disposed only after the game has been
        // killed.
        using var screen = new VirtualScreen();
        ServedByTheProgram(display: screen.Display);
    }

    private static void ServedByTheProgram(string? option = null, string? display = null)
    {
        using var folder = new TempFolder();
        int port = Sockets.FreePort();
        using Process game = StartTheProgram(folder, port, option, display);
        try
        {
            // Also serves as the wait for start-up: a TCP connection tried before the console
            // listens would be refused.
            JsonElement reply = Discover(port);
            Assert.Equal("Craterfall", reply.GetProperty("appName").GetString());
            Assert.Equal("""{"ServerVersion":"0.3.0","MinClientVersion":"0.2.0"}""", reply.GetProperty("otherData").GetRawText());

            using var console = new RawPeer(port);
            // A refused login leaves the connection open, and the right password is then accepted
            // on the same one.
            Assert.Equal(102, console.Login(Key, Wire.Wrap("guess")));
            Assert.Equal(0, console.Login(Key, Wire.AbcDigest));
            // After the login each service announces its switch and then sends its data, so these
            // reads must keep this order.
            Assert.Equal(("AppInfo", true), Switch(console.Next()));
            Assert.Equal(52, Many(console, 52, "AppInfoData2Client").Length);
            Assert.Equal(("Log", true), Switch(console.Next()));
            Assert.Equal(("RemoteInvoking", true), Switch(console.Next()));
            Assert.Contains("ClearSavedPrefs", Many(console, 6, "MethodData2Client").Select(Describe).Last());

            // The history runs from the first line of the run up to the line asked for now, with no gap.
            console.Send("UseMethod2Server", SystemFunctions, "Log", new[] { "content", "logType" }, new[] { "\"marker\"", "\"Log\"" });
            // The reply to the call and the log lines share one connection and may arrive in
            // either order. The loop therefore takes both kinds, and ends once the reply is in and
            // the newest line is the marker.
            var lines = new List<(int Index, string Text)>();
            int? code = null;
            while (code is null || lines is [] || lines[^1].Text != "marker")
            {
                WireMessage message = console.Next();
                if (message.Type == "UseMethod2Client")
                {
                    code = message.Int();
                    continue;
                }

                Assert.Equal("LogData2Client", message.Type);
                var line = Line(message);
                lines.Add((line.Index, line.Text));
            }

            Assert.Equal(0, code);
            Assert.Equal(Enumerable.Range(0, lines.Count), lines.Select(line => line.Index));
            // StartTheProgram writes its settings as plain JSON, which the game reports while
            // starting; finding that line shows that the history reaches back to before the login.
            Assert.Contains(lines, line => line.Text.Contains("does not decipher, so it is read as plain JSON"));

            console.Send("FunctionSwitch2Server", "AppInfo", false);
            // Asking for a type passes over messages of other types, such as log lines that come
            // in between.
            Assert.Equal(("AppInfo", false), Switch(console.Next("FunctionSwitch2Client")));
            Assert.Equal(0, Call(console, SystemFunctions, "ClearSavedPrefs").Code);
            Assert.False(game.HasExited);
        }
        finally
        {
            game.Kill();
            // The process has to be gone before the temporary folder, which holds its data, is
            // removed on leaving the method.
            game.WaitForExit();
        }
    }

    [Fact]
    public void Three_hundred_callers_who_never_log_in_do_not_keep_a_console_out()
    {
        using var folder = new TempFolder();
        int port = Sockets.FreePort();
        using Process game = StartTheProgram(folder, port, "--headless");
        List<TcpClient> crowd = [];
        try
        {
            Discover(port);
            // This constructor returns only once it is connected, so the whole crowd is in place
            // before the console tries.
            crowd.AddRange(Enumerable.Range(0, 300).Select(_ => new TcpClient(IPAddress.Loopback.ToString(), port)));

            var watch = Stopwatch.StartNew();
            using var console = new RawPeer(port);
            Assert.Equal(0, console.Login(Key, Wire.AbcDigest));
            Assert.Equal(("AppInfo", true), Switch(console.Next()));
            // The limit covers connecting, login and the first push, all while the crowd still
            // holds its connections.
            Assert.InRange(watch.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));
            Assert.False(game.HasExited);
        }
        finally
        {
            crowd.ForEach(caller => caller.Dispose());
            game.Kill();
            game.WaitForExit();
        }
    }

    [Fact]
    public void A_login_brings_the_switches_the_rows_the_methods_and_then_the_whole_log() => WithConsole((player, connect) =>
    {
        // The messages after a login follow this order of services: application rows, log, then
        // remote methods.
        Assert.Equal(
            ["LoginService", "AppInfoCollecter", "AppInfoService", "LogService", "RemoteInvokingService"],
            NetServer.ServiceManager.All.Where(service => service.Enable).Select(service => service.GetType().Name));
        // Copied before the login, so its length tells how many history messages to read below;
        // later lines come after them.
        string[] sinceStartUp = [.. LogService.GetLogDatas().Select(line => line.condition)];
        using RawPeer console = connect();
        Assert.Equal(0, console.Login(Key, Wire.AbcDigest));

        Assert.Equal(("AppInfo", true), Switch(console.Next()));
        // 32 system rows and 20 engine rows make the 52. Each has six texts: category, group,
        // name, type, value as JSON and description. Index 31 is thus the last system row, and 45
        // the fourteenth engine row.
        string[][] rows = [.. Many(console, 52, "AppInfoData2Client").Select(row => row.Texts(6))];
        Assert.Equal([.. Enumerable.Repeat("System Info", 32), .. Enumerable.Repeat("Orvel Info", 20)], rows.Select(row => row[0]));
        Assert.Equal(["System Info", "Sensor", "Gyroscope", "System.Boolean", "false", ""], rows[31]);
        Assert.Equal(["Orvel Info", "App", "Product Name", "System.String", "\"Craterfall\"", ""], rows[45]);
        Assert.Equal([("Log", true), ("RemoteInvoking", true)], [Switch(console.Next()), Switch(console.Next())]);
        // Each line has the shape Describe builds: five texts for the method, then a bracket for
        // each parameter with its label, name, type, default as JSON and the choices offered.
        // ClearSavedPrefs takes no parameters and so has no bracket.
        Assert.Equal(
            [
                $"Frame|设置程序运行模式||{Panel}|SetAppMode(|m_AppMode|System.String|\"\"| Developing,QA,Release)",
                $"Frame|大区测试模式开关||{Panel}|SetServerTestMode(|isTestMode|System.Boolean|false|true,false)(测试大区地址|testNetAreaURL|System.String|\"\"|)",
                $"Frame|设置热更新测试地址||{Panel}|SetHotUpdateTestPath(热更新地址|testPath|System.String|\"\"|)",
                $"Frame|设置登录地区Country Code(IOS-3166)||{Panel}|SetDeviceLoginCountryCode(国家码|countryCode|System.String|\"\"|CN,TW,US,DE)",
                $"System|Log|Print a Log|{SystemFunctions}|Log(Log content|content|System.String|\"\"|)(|logType|OrvelEngine.LogType|\"Error\"|Error,Assert,Warning,Log,Exception)",
                $"System|Clear SavedPrefs|Delete All SavedPrefs|{SystemFunctions}|ClearSavedPrefs",
            ],
            Many(console, 6, "MethodData2Client").Select(Describe));

        var history = Many(console, sinceStartUp.Length, "LogData2Client").Select(Line).ToArray();
        Assert.Equal(sinceStartUp, history.Select(line => line.Text));
        Assert.Equal(Enumerable.Range(0, history.Length), history.Select(line => line.Index));
        Assert.Contains(World.Log[0], sinceStartUp);

        Debug.LogWarning("live");
        // Lines logged since the copy was made may come first, so messages are read until the live
        // one turns up.
        Sockets.WaitUntil(() => Line(console.Next()) is { Text: "live", Type: LogType.Warning });
    });

    [Fact]
    public void Wrong_credentials_get_their_code_and_nothing_else() => WithConsole((player, connect) =>
    {
        player.Errors.Expect("No Login cant use msg:");
        // A witness: ClearSavedPrefs would delete it if the call below got through.
        Preferences.SetInt("kept", 1);
        using RawPeer intruder = connect();
        // None of these three requests may be answered. The first message read in the loop has to
        // be the login reply, so an answer to any of them would fail the comparison there.
        intruder.Send("UseMethod2Server", SystemFunctions, "ClearSavedPrefs", 0, 0);
        intruder.Send("FunctionSwitch2Server", "Log", false);
        intruder.Send("ClearLog2Server");
        // A wrong password and a wrong key get the same code and no text, so the reply does not
        // tell which of the two was wrong.
        foreach (var (key, password) in new[] { (Key, Wire.Wrap("guess")), ("740918", Wire.Wrap(Wire.AbcDigest)), (Key, "") })
        {
            intruder.Send("Login2Server", 0, key, password);
            WireMessage reply = intruder.Next();
            Assert.Equal(("Login2Client", 102, ""), (reply.Type, reply.Int(), reply.Text()));
        }

        Assert.True(Preferences.HasKey("kept") && Debug.logEnabled);
        // The first line still has index 0, so the request to clear the log did nothing either.
        Assert.Equal(0, LogService.GetLogDatas()[0].index);
        // With no new line in between, a second read returns the same object and not a fresh copy.
        Assert.Same(LogService.GetLogDatas(), LogService.GetLogDatas());
    });

    [Fact]
    public void Calls_run_with_their_arguments_or_not_at_all() => WithConsole((player, connect) =>
    {
        Array.ForEach(["Json:DE", "Exception"], player.Errors.Expect);
        using RawPeer console = connect();
        console.Login(Key, Wire.AbcDigest);

        // Arguments are JSON texts, so a string needs quotes of its own. The bare DE in the next
        // call is not JSON and is refused, leaving the stored country as it was.
        Assert.Equal((0, ""), Call(console, Panel, "SetDeviceLoginCountryCode", ("countryCode", "\"DE\"")));
        Assert.Equal(-1, Call(console, Panel, "SetDeviceLoginCountryCode", ("countryCode", "DE")).Code);
        Assert.Contains("countryCode", Call(console, Panel, "SetDeviceLoginCountryCode").Error);
        Assert.Equal("DE", Preferences.GetString("country_Code"));
        // The method is not among those offered at login, and gets a code different from that of a
        // call that fails.
        Assert.Equal((-2, ""), Call(console, Panel, "GetCurrentCountryCode"));

        // The leading space belongs to the value: the choices are offered as "
        // Developing,QA,Release", and a client sends back the piece it was given.
        Assert.Equal(0, Call(console, Panel, "SetAppMode", ("m_AppMode", "\" Developing\"")).Code);
        // The number is refused as input, although 1 is how the mode is stored in the preferences.
        Assert.Equal(-1, Call(console, Panel, "SetAppMode", ("m_AppMode", "\"1\"")).Code);
        Assert.Equal((AppMode.Developing, "1"), (ApplicationManager.AppMode, Preferences.GetString("AppMode")));

        // The method declares content before logType; sending them the other way round shows that
        // arguments are matched by name.
        Assert.Equal(0, Call(console, SystemFunctions, "Log", ("logType", "\"Warning\""), ("content", "\"你好\"")).Code);
        Assert.Contains("你好", World.Warnings);
    });

    [Fact]
    public void The_log_switch_is_stored_and_followed_and_rows_are_sent_when_they_change() => WithConsole((player, connect) =>
    {
        using RawPeer console = connect();
        console.Login(Key, Wire.AbcDigest);
        // The switches announced at login come before the first log line. Reading up to it uses
        // them up, so the next switch message is the answer to the request below.
        console.Next("LogData2Client");

        console.Send("FunctionSwitch2Server", "Log", false);
        Assert.Equal(("Log", false), Switch(console.Next("FunctionSwitch2Client")));
        // The fallback of -1 tells a stored 0 from a preference that was never written.
        Assert.Equal((false, 0), (Debug.logEnabled, Preferences.GetInt("Log", -1)));
        Debug.logEnabled = true;
        Assert.Equal(("Log", true), Switch(console.Next("FunctionSwitch2Client")));
        // A change made by the game itself is reported to the client but not stored, so the
        // client's last choice remains.
        Assert.Equal(0, Preferences.GetInt("Log", -1));

        player.Errors.Expect(" Path:Custom Info/Player/Coins already have value Type:System.Int32 can not set Value Type:System.String");
        GameInfoCollecter.AddPlayerInfoValue("Coins", 5, "in the purse");
        GameInfoCollecter.AddPlayerInfoValue("Coins", 5);
        GameInfoCollecter.AddPlayerInfoValue("Coins", "many");
        GameInfoCollecter.AddPlayerInfoValue("Coins", 6);
        // Four calls give two rows: the repeated 5 changes nothing, and the text is refused
        // because the value began as an Int32. The 6 is added without a description and keeps the
        // first one.
        Assert.All(["5", "6"], value => Assert.Equal([value, "in the purse"], console.Next("AppInfoData2Client").Texts(6)[4..]));

        console.Send("ClearLog2Server");
        // The clearing takes effect in a later frame. New lines may arrive by then, but their
        // numbers go on from the old ones, so an index above 0 at the front also proves it.
        Sockets.WaitUntil(() => LogService.GetLogDatas() is [] or [{ index: > 0 }, ..], () => player.Wait());
    });

    [Fact]
    public void A_start_that_fails_on_the_discovery_port_leaves_nothing_behind_and_can_be_repeated() => World.Run(() =>
    {
        int port = Sockets.FreePort();
        using var folder = new TempFolder();
        // Saved by SaveConfig, the settings are read back without the plain JSON error, which
        // would spoil the check for a single error below.
        ORCSettingData.SaveConfig(new ORCSettingData { netPort = port }, folder.Path);
        Resources.Register(ORCSettingData.FileName, () => new TextAsset(File.ReadAllText(folder[ORCSettingData.FileName + ".txt"])));
        // Occupies the UDP side of the port only, so the start fails at discovery and has to give
        // back whatever it has already opened.
        using (new UdpClient(port))
        {
            Assert.False(ORCServerStarter.ConsoleStart());
            Sockets.WaitUntil(() => Worker.RunningCount == 0);
        }

        Sockets.WaitUntil(() => Sockets.IsFree(port));
        // The second call finds the console running and returns false, without logging an error or
        // a warning.
        Assert.Equal((true, false), (ORCServerStarter.ConsoleStart(), ORCServerStarter.ConsoleStart()));
        Assert.Contains("SocketException", Assert.Single(World.Errors));
        Assert.Empty(World.Warnings);
        using var console = new RawPeer(port, () => World.Step());
        // The saved settings change only the port, so the built-in key and password apply.
        Assert.Equal(0, console.Login("740918", "d35e0f33eec712b3d2c1761b208430dd"));

        Engine.Stop();
        Sockets.WaitUntil(() => console.IsClosed && Worker.RunningCount == 0);

        // The log goes on being offered to the stopped server, which sends nothing and says nothing about it.
        Assert.NotNull(LogService.OnLogEvent);
        // Cleared so that the comparison below sees just what is logged after the stop.
        World.ClearLog();
        Debug.Log("after the stop");
        Assert.Equal(["after the stop"], World.Log);
    });

    [Theory]
    [InlineData("""{"loginKey":"s3cret","netPort":4711}""", 4711, "s3cret", false)]
    [InlineData("""{"loginKey":"s3cret","netPort":"s3cret"}""", 9123, "740918", true)]
    public void Plain_settings_are_read_after_one_decipher_error_and_malformed_ones_give_the_defaults(
        string text, int port, string key, bool malformed) => World.Run(() =>
    {
        Resources.Register(ORCSettingData.FileName, () => new TextAsset(text));
        // GetCofig is called twice, yet the errors counted below are those of one read: the result
        // is kept.
        Assert.Equal((port, key), (ORCSettingData.GetCofig().netPort, ORCSettingData.GetCofig().loginKey));
        Assert.Equal(malformed ? 2 : 1, World.Errors.Length);
        Assert.Contains("does not decipher, so it is read as plain JSON", World.Errors[0]);
        Assert.True(!malformed || World.Errors[1].Contains("cannot be read"));
        // The malformed text also puts the key where the port belongs, so an error that quoted the
        // bad value would give it away.
        Assert.DoesNotContain(World.Log, line => line.Contains("s3cret"));
    });

    [Fact]
    public void A_console_started_beside_another_server_says_why_it_failed_and_leaves_that_server_running() => World.Run(() =>
    {
        int port = Sockets.FreePort();
        // Enciphered, so that reading the settings logs nothing and the refusal is the single
        // error.
        Resources.Register(ORCSettingData.FileName, () => new TextAsset(Enciphered(Settings(port))));
        using var server = new EchoServer();
        Assert.False(ORCServerStarter.ConsoleStart());
        Assert.Contains("already running", Assert.Single(World.Errors));
        using RawPeer peer = server.Connect();
        // The earlier server still accepts a login, so the failed start did not stop it.
        Assert.Equal(0, peer.Login("me", Wire.AbcDigest));
    });

    [Fact]
    public void A_boot_gesture_whose_callback_fails_is_still_untriggered_in_the_next_frame() => World.Run(() =>
    {
        int calls = 0;
        ConsoleBootManager.Init(new ORCSettingData(), () => throw new InvalidOperationException("call " + ++calls));
        Array.ForEach([KeyCode.F12, KeyCode.A, KeyCode.LeftShift], InputFeed.PressKey);
        World.Step(2);
        // Called twice with the keys still down: each update runs the callback again, as a gesture
        // counts as used only when its callback succeeds. The exception must not leave OnUpdate,
        // or the test would end here.
        ConsoleBootManager.OnUpdate();
        ConsoleBootManager.OnUpdate();
        Assert.Equal(2, calls);
    });

    [Fact]
    public void Each_boot_gesture_fires_once() => World.Run(() =>
    {
        int fired = 0;
        ConsoleBootManager.Init(new ORCSettingData(), () => fired++);
        // Pressed once and not released, so the steps below only move it. The counts in the table
        // are running totals.
        InputFeed.PressPointer();
        (Action Gesture, int Fired)[] steps =
        [
            (() => InputFeed.MovePointer(new Vector2(Screen.width / 3, Screen.height - 1)), 0),
            (() => InputFeed.MovePointer(new Vector2(1, Screen.height)), 0),
            (() => InputFeed.MovePointer(new Vector2(1, Screen.height - 1)), 1),
            (() => Array.ForEach([KeyCode.F12, KeyCode.A], InputFeed.PressKey), 1),
            (() => InputFeed.PressKey(KeyCode.LeftShift), 2),
            (() => { }, 2),
        ];
        // The pointer must be in the top left corner and on the screen: a third of the way across
        // is too far, and a y equal to the height is one past the top. Two of the three keys are
        // not enough. The last step changes nothing and shows that gestures still held do not fire
        // again.
        foreach (var (gesture, expected) in steps)
        {
            gesture();
            World.Step(2);
            ConsoleBootManager.OnUpdate();
            Assert.Equal(expected, fired);
        }
    });

    /// <summary>The game in a process of its own, with its console on the port, its output read and dropped.</summary>
    private static Process StartTheProgram(TempFolder folder, int port, string? option, string? display = null)
    {
        File.WriteAllText(folder["console.json"], Settings(port));
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "craterfall.dll"), .. option is null ? [] : new[] { option }, "--frames", "9000",
            "--data-dir", folder["data"], "--console", "--console-settings", folder["console.json"],
        ];
        // The executable that runs the tests also runs the game's dll, which lies beside them.
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        // With null the child gets no DISPLAY at all, so a headless run cannot lean on a screen
        // the machine happens to have.
        start.Environment["DISPLAY"] = display;
        Process game = Process.Start(start)!;
        // Both redirected streams have to be drained, or the game would block once a pipe is full.
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        return game;
    }

    private static string Settings(int port) => $$"""{"netPort":{{port}},"loginKey":"{{Key}}","loginPassword":"{{Wire.AbcDigest}}"}""";

    /// <summary>
    /// Turns the reader's own key from Base64 into the text that AESEncrypt takes, so the game can
    /// decipher the result.
    /// </summary>
    private static string Enciphered(string settings) =>
        AESUtils.AESEncrypt(settings, System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(ORCSettingData.KeyBase64)));

    /// <summary>
    /// Gives the script a way to connect, not a connection, so that a test can first record or
    /// prepare state. While a peer waits it lets the player run, which keeps the server in this
    /// process answering.
    /// </summary>
    private static void WithConsole(Action<Player, Func<RawPeer>> script)
    {
        int port = Sockets.FreePort();
        Scenario.Run(
            player =>
            {
                script(player, () => new RawPeer(port, () => player.Wait()));
            },
            options => options with { Console = true, ConsoleSettings = Enciphered(Settings(port)) });
    }

    private static JsonElement Discover(int port)
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        IPEndPoint? game = new(IPAddress.Loopback, port);
        // A datagram sent before the game listens is lost, so the request is repeated after each
        // tenth of a second without an answer.
        Sockets.WaitUntil(() => socket.Client.Poll(100_000, SelectMode.SelectRead), () => socket.Send("UDPDiscover"u8, game));
        return JsonDocument.Parse(socket.Receive(ref game)).RootElement;
    }

    private static (int Code, string Error) Call(RawPeer console, string type, string method, params (string Name, string Json)[] arguments)
    {
        // Names and values travel as two arrays matched by position, so both are drawn from the
        // same list in the same order.
        console.Send("UseMethod2Server", type, method, arguments.Select(a => a.Name).ToArray(), arguments.Select(a => a.Json).ToArray());
        WireMessage reply = console.Next("UseMethod2Client");
        return (reply.Int(), reply.Text());
    }

    private static WireMessage[] Many(RawPeer console, int count, string type)
    {
        // Takes whatever comes next, without naming a type, so a message of another kind within
        // the run fails the check.
        WireMessage[] messages = [.. Enumerable.Range(0, count).Select(_ => console.Next())];
        Assert.All(messages, message => Assert.Equal(type, message.Type));
        return messages;
    }

    private static (string Name, bool IsOpen) Switch(WireMessage message) => (message.Text(), message.Flag());

    /// <summary>
    /// The values of a tuple are worked out from left to right, which matches the order of the
    /// fields; the first text is the line, the second its trace. Reading moves through the message,
    /// so decode each one only once.
    /// </summary>
    private static (int Index, long Time, string Text, string Trace, LogType Type) Line(WireMessage message) =>
        (message.Int(), message.Long(), message.Text(), message.Text(), (LogType)message.Int());

    /// <summary>
    /// The number after the five texts says how many parameters follow; each has four texts and
    /// then a list of choices that carries its own length.
    /// </summary>
    private static string Describe(WireMessage method) => string.Join('|', method.Texts(5))
        + string.Concat(Enumerable.Range(0, method.Int()).Select(_ => $"({string.Join('|', method.Texts(4))}|{string.Join(',', method.Texts())})"));
}
