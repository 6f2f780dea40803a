/*
 * Drives login, reconnecting and the resending of unanswered messages from the client's side,
 * against a GameServer that accepts, answers and drops connections on command. StartHooks brings
 * up the application, the SDK manager and the load hooks, and has to run before the network is
 * used; StartClient adds a server that accepts. Time is stepped by hand, and a time scale of zero
 * separates waits that stop with the game from those that go on.
 */
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Screens;
using Craterfall.Server;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

public class LoginTests
{
    /// <summary>
    /// An accepted login, marked by code 0. The typeKey is the server's own credential, which the
    /// client presents when it logs in again after a break.
    /// </summary>
    private const string Welcome = """{"code":0,"user":{"userID":"u1","typeKey":"server-key"}}""";

    /// <summary>
    /// Each row plays the whole exchange over another transport; the last two repeat it with
    /// messages in bytes instead of JSON.
    /// </summary>
    [Theory]
    [InlineData(Carrier.Tcp, false)]
    [InlineData(Carrier.Udp, false)]
    [InlineData(Carrier.Kcp, false)]
    [InlineData(Carrier.Tcp, true)]
    [InlineData(Carrier.Kcp, true)]
    public void After_a_break_the_game_logs_in_again_and_resends_what_was_unanswered(Carrier carrier, bool inBytes) => Scenario.Run(player =>
    {
        // Paused: the login's watch and the resend's countdown stand still, and the reconnect must not.
        Time.timeScale = 0;
        using var server = new GameServer(carrier) { Dialect = inBytes ? new Dialect.Bytes() : new Dialect.Json() };
        server.Accept();
        // The blanks around name and password are trimmed before use: the server must see "ann"
        // and the digest of "secret", not of " secret ".
        LoginGameController.Login(LoginPlatform.AccountLogin, " ann ", " secret ");
        var login = server.Expect("UserLogin2Server");
        var digest = MD5Utils.GetObjectMD5("secret");
        Assert.Equal(
            ["AccountLogin", "ann", digest, Application.version + ".1.0", "false"],
            ((string[])["loginType", "typeKey", "pw", "clientVersion", "reloginState"]).Select(key => $"{login[key]}"));
        server.Say("UserLogin2Client", Welcome);
        Assert.Equal((true, "u1"), (LoginGameController.IsLogin, SDKManager.UserID));

        List<MessageClassInterface?> replies = [];
        ResendMessageManager.ReceiveMsgCallBack = replies.Add;
        // The message is sent at once and reaches the server, which drops the line instead of
        // answering, so the entry stays in the queue.
        ResendMessageManager.AddResendMessage(new GeneralShopBuyGoods2Server { goodsID = "A&B" }, "GeneralShopBuyGoods2Client");
        server.Expect("GeneralShopBuyGoods2Server");
        server.Drop();

        // No call to Login precedes this one. The client logs in by itself with the key from the
        // server, and marks the login as a repeated one.
        var relogin = server.Expect("UserLogin2Server");
        Assert.Equal(("server-key", true), ((string?)relogin["typeKey"], (bool)relogin["reloginState"]!));
        server.Say("UserLogin2Client", """{"code":0,"reloginState":true,"user":{"userID":"u1"}}""");
        Time.timeScale = 1;
        Assert.Equal("A&B", (string?)server.Expect("GeneralShopBuyGoods2Server")["goodsID"]);
        server.Say("GeneralShopBuyGoods2Client", """{"code":0,"buyNum":2}""");

        Assert.Equal(2, Assert.IsType<GeneralShopBuyGoods2Client>(replies.Single()).buyNum);
        // The answer has taken the entry out of the stored queue, leaving an empty list for the
        // user and not a missing one.
        Assert.Empty(ResendMessageManager.GetData<ResendMessageManager.ResendMessage>("u1")!);
        // The digest is what the server accepts in place of the password, so it must stay out of
        // the log as well.
        Assert.DoesNotContain(World.Log, line => line.Contains(digest) || line.Contains("secret"));
    },
    options =>
    {
        Dialect.Bytes.RegisterSchema();
        return options;
    });

    [Fact]
    public void A_reconnect_tries_again_in_a_paused_game_and_spares_a_connection_that_is_not_yet_announced() => World.Run(() =>
    {
        StartHooks();
        Time.timeScale = 0;
        NetworkManager.Init<JsonNetworkService, SlowLine>();
        var reconnects = 0;
        AutoReconnectController.EndReconnect += () => reconnects++;

        NetworkManager.DisConnect();
        // The first attempt falls within 2.9 seconds and the second before 3.4, all at a time
        // scale of zero, so the retry cannot be counting game time.
        World.StepSeconds(2.9f);
        Assert.Equal(1, SlowLine.Attempts);
        World.StepSeconds(0.5f);
        Assert.Equal((2, 0), (SlowLine.Attempts, reconnects));

        // The line is now open, but no status change has been announced. Four seconds are longer
        // than the gap between attempts, so a retry that looked only at announcements would
        // connect a third time.
        SlowLine.Last!.isConnect = true;
        World.StepSeconds(4);
        NetworkManager.ConnectStatusChange(NetworkState.Connected);
        World.Step();
        Assert.Equal((2, 1), (SlowLine.Attempts, reconnects));
    });

    [Fact]
    public void A_connect_that_the_transport_refuses_at_once_fails_the_frame_tick() => World.Run(() =>
    {
        StartHooks();
        NetworkManager.Init(nameof(JsonNetworkService), nameof(KCPService));
        NetworkManager.DisConnect();
        // From here the test calls the update delegate itself, so that the transport's exception
        // reaches the assertion directly.
        World.Step();

        // No address was set, so not even a socket can be made.
        Assert.Throws<FormatException>(() => ApplicationManager.s_OnApplicationUpdate!());
    });

    [Fact]
    public void An_unanswered_login_is_repeated_on_a_new_connection_and_a_refused_one_is_not() => World.Run(() =>
    {
        using var server = StartClient();
        // Three sources write into one list, so the final comparison also checks their order.
        List<string> seen = [];
        AutoReconnectController.StartReconnect += () => seen.Add("break");
        LoginGameController.OnUserLogin += reply => seen.Add("typed " + reply.code);
        GlobalEvent.AddEvent("ErrorCodeMessage", args => seen.Add(((CodeMessageBase)args[0]).e!));
        LoginGameController.Login(LoginPlatform.Tourist);
        World.StepSeconds(2.9f);
        Assert.Empty(seen);

        // Time is frozen while the test waits for the server, so that this waiting does not use up
        // the login's watch. Only the 2.9 and the 0.3 seconds count, 3.2 together, and the break
        // falls between them.
        Time.timeScale = 0;
        server.Expect("UserLogin2Server");
        Time.timeScale = 1;
        World.StepSeconds(0.3f);
        Time.timeScale = 0;
        // No login has succeeded yet, so the second message repeats the first one and is not
        // marked as a relogin.
        Assert.False((bool)server.Expect("UserLogin2Server")["reloginState"]!);
        server.Say("UserLogin2Client", """{"code":20001,"e":"no"}""");
        Time.timeScale = 1;
        // Longer than the watch that caused the first break; a refused login that was still being
        // watched would add another "break".
        World.StepSeconds(4);

        Assert.Equal(["break", "typed 20001", "no"], seen);
        Assert.Equal(["Login error code:20001"], World.Errors);
        Assert.False(LoginGameController.IsLogin);
    });

    [Fact]
    public void A_queue_outlives_the_game_and_is_sent_for_its_own_user_only()
    {
        // Both runs share this folder, so the second one plays the restarted game and finds the
        // queue that the first one stored.
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            using var server = StartClient();
            server.Say("UserLogin2Client", Welcome);
            ResendMessageManager.AddResendMessage(new AnnouncementConfirm2Server(), "Unheard", noSend: true);
            ResendMessageManager.AddResendMessage(new UserLogout2Server(), "Unheard");
            // The same message type again replaces the earlier entry, so what now counts is the
            // new reply type. The entry added next waits for that same reply.
            ResendMessageManager.AddResendMessage(new UserLogout2Server(), "UserLogout2Client");
            ResendMessageManager.AddResendMessage(new RequsetAreadyBindPlatform2Server(), "UserLogout2Client");
        });
        World.Run(folder, () =>
        {
            using var server = StartClient();
            int Sent(string type) => World.Log.Count(line => line.StartsWith("SendMessage : MT:" + type, StringComparison.Ordinal));
            server.Say("UserLogin2Client", """{"code":0,"user":{"userID":"u2"}}""");
            // Neither another user nor a login without user data may set the queue of u1 going.
            server.Say("UserLogin2Client", """{"code":0}""");
            World.StepSeconds(3);
            Assert.Equal(0, Sent("UserLogout2Server"));

            server.Say("UserLogin2Client", Welcome);
            World.StepSeconds(3);
            // Within three seconds the unanswered message goes out twice, while the entry added
            // with noSend waits in the queue without being sent.
            Assert.Equal((2, 0), (Sent("UserLogout2Server"), Sent("AnnouncementConfirm2Server")));
            Assert.Empty(World.Errors);

            // One answer removes one entry only, though two wait for this type. It also ends the
            // login, and with it the resending.
            server.Say("UserLogout2Client");
            Assert.Equal((false, false), (LoginGameController.IsLogin, ResendMessageManager.startResend));
            Assert.Equal(
                ["AnnouncementConfirm2Server", "RequsetAreadyBindPlatform2Server"],
                ResendMessageManager.GetData<ResendMessageManager.ResendMessage>("u1")!.Select(entry => entry.mt));
        });
    }

    [Fact]
    public void Platforms_come_from_the_table_or_the_channel_and_a_login_without_a_server_harms_nothing() => World.Run(() =>
    {
        StartHooks();
        List<(LoginPlatform, bool)> answers = [];
        LoginGameController.OnSDKLoginCallBack = info => answers.Add((info.loginPlatform, info.isSuccess));
        Assert.False(LoginGameController.CheckAutoLoginOrGetLoginPlatforms(out var offered));
        Assert.Equal(["Tourist", "AccountLogin"], offered.Select(row => row.m_key));

        // The name with a bar in it is answered with a failure; the Steam login after it brings no
        // answer at all.
        LoginGameController.Login(LoginPlatform.AccountLogin, "ann|x", "pw");
        LoginGameController.Login(LoginPlatform.Steam);
        // Cleared so that the errors compared below come from the channel's list alone: Steam has
        // no configuration and is passed over, and Tourist is logged in directly.
        World.ClearLog();
        SDKManager.SetProperties("LoginPlatform", "Steam|Tourist");
        SDKManager.SetProperties("DirectlyLogin", "TRUE");
        Assert.True(LoginGameController.CheckAutoLoginOrGetLoginPlatforms(out _));
        // Long enough for the login's watch to run out without a server, which must add no further
        // error.
        World.StepSeconds(7);

        Assert.Equal([(LoginPlatform.AccountLogin, false), (LoginPlatform.Tourist, true)], answers);
        Assert.Equal(["获取登录配置失败：Steam", "socket 未连接！"], World.Errors);
    });

    /// <summary>
    /// The caller owns the returned server and has to dispose of it.
    /// </summary>
    internal static GameServer StartClient()
    {
        StartHooks();
        var server = new GameServer();
        server.Accept();
        return server;
    }

    private static void StartHooks()
    {
        BareApplication.Start();
        SDKManager.Init();
        foreach (var hook in LoadHooks.AfterFirstScene)
        {
            hook();
        }
    }

    /// <summary>A transport whose connects end only when the test says so.</summary>
    private sealed class SlowLine : SocketService
    {
        /// <summary>
        /// The network manager creates the transport from its type, so the test can reach the
        /// instance only through this static.
        /// </summary>
        public static SlowLine? Last { get; private set; }

        public static int Attempts { get; private set; }

        public override void Connect() => (Last, Attempts) = (this, Attempts + 1);
    }
}
