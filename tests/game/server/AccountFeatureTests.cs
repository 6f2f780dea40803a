/*
 * Plays account features against a scripted server: binding a second platform, reporting a minor's
 * play time, and sending text messages, purchases and client reports. Each test starts a
 * logged-out client, lets the server answer the login with Welcome, then alternates between
 * expecting a client message and saying a reply. Results are gathered through the controllers'
 * static callbacks and the logs of World. The SDK services that a test needs are loaded from small
 * scheme entries made by Service.
 */
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Screens;
using Craterfall.Server;
using FrameWork.SDKManager;

namespace Craterfall.Tests.ServerTests;

public class AccountFeatureTests
{
    /// <summary>
    /// A login reply with code 0 and a user id. The features below start their own traffic on
    /// receiving it.
    /// </summary>
    private const string Welcome = """{"code":0,"user":{"userID":"u1"}}""";

    [Fact]
    public void A_binding_goes_through_the_sdk_and_the_server_and_counts_once() => World.Run(() =>
    {
        using var server = LoginTests.StartClient();
        List<int> results = [];
        AccountMergeController.OnConfirmMergeExistAccountCallback = result => results.Add(result.code);
        // The decision depends on the play time of the account found. With 500 it is false, so the
        // client is expected to give up the current account.
        AccountMergeController.OnMergeAccountExist = info => AccountMergeController.ConfirmMerge(info.mergeAccount!.playTime < 100);
        server.Say("UserLogin2Client", Welcome);
        // The client asks for its bound platforms by itself after the login. The answer supplies
        // Tourist, the first entry of the list checked at the end.
        server.Expect("RequsetAreadyBindPlatform2Server");
        server.Say("RequsetAreadyBindPlatform2Client", """{"areadyBindPlatforms":["Tourist"]}""");

        // A name with a bar in it is refused on the client and gives the result -1. The next
        // request to arrive is already the one for bob.
        AccountMergeController.MergeLoginPlatform(LoginPlatform.AccountLogin, "a|b", "pw");
        AccountMergeController.MergeLoginPlatform(LoginPlatform.AccountLogin, " bob ", "pw");
        var request = server.Expect("AccountMergeInfo2Server");
        Assert.Equal("bob", (string?)request["typeKey"]);
        // The password field as it was sent must not show up in any log line.
        Assert.DoesNotContain(World.Log, line => line.Contains((string)request["pw"]!));
        server.Say("AccountMergeInfo2Client", """{"alreadyExistAccount":true,"mergeAccount":{"playTime":500}}""");
        Assert.False((bool)server.Expect("ConfirmMergeExistAccount2Server")["useCurrentAccount"]!);
        // A refusal, a success and the same success again. The callback runs for all three, but
        // the repeated one only logs that the platform is already bound and adds no second entry.
        foreach (var (code, platform) in ((int, string)[])[(20101, "Steam"), (0, "AccountLogin"), (0, "AccountLogin")])
        {
            server.Say("ConfirmMergeExistAccount2Client", $$"""{"code":{{code}},"loginType":"{{platform}}"}""");
        }

        Assert.Equal([-1, 20101, 0, 0], results);
        Assert.Equal([LoginPlatform.Tourist, LoginPlatform.AccountLogin], AccountMergeController.GetAreadyBindPlatform());
        Assert.Equal(["绑定出错", "已包含绑定平台：AccountLogin"], World.Errors[1..]);
    });

    [Fact]
    public void A_minor_is_reported_every_minute_and_each_answer_names_its_limit() => World.Run(() =>
    {
        using var server = LoginTests.StartClient();
        // The service has to be loaded and switched on before Init, so that the manager finds a
        // minor to report when the login comes.
        SDKManager.LoadService(new SchemeData { RealNameScheme = [Service<MinorsCard>()] });
        SDKManager.SetProperties("OpenRealName", "true");
        RealNameManager.GetInstance().Init();
        server.Say("UserLogin2Client", Welcome);
        Assert.Equal("""{"realNameStatus":"IsRealName","isAdult":false}""", server.Expect("RequestRealNameState2Server").ToJsonString());
        // Returns the running total of polls since the start of the test, not the number within
        // the given seconds.
        int PollsAfter(float seconds)
        {
            World.StepSeconds(seconds);
            return World.Warnings.Count(line => line.StartsWith("AskServerOnlineTime", StringComparison.Ordinal));
        }

        // Tuple elements are evaluated from left to right, so these are the totals at 30 and at 61
        // seconds.
        Assert.Equal((1, 2), (PollsAfter(30), PollsAfter(31)));
        // Once the SDK reports an adult the polling ends, and another 61 seconds add nothing to
        // the total.
        SDKManager.RealNameCallBack!(new RealNameData { realNameStatus = RealNameStatus.IsRealName, isAdult = true });
        Assert.Equal(2, PollsAfter(61));

        RealNameLimitEvent? verdict = null;
        GlobalEvent.AddTypeEvent<RealNameLimitEvent>((limit, _) => verdict = limit);
        // Fields left out of an answer count in the player's favour. Without canPlay play is
        // allowed, and without adult the player counts as one. A missing real name is named ahead
        // of any age limit, and night ahead of the daily time limit.
        foreach (var (answer, limit) in ((string, RealNameLimitType)[])
        [
            ("""{"adult":false}""", RealNameLimitType.NoLimit),
            ("""{"canPlay":false,"realNameStatus":"NotRealName"}""", RealNameLimitType.NoRealNameMaxTimeLimit),
            ("""{"canPlay":false,"adult":false,"night":true}""", RealNameLimitType.ChildNightLimit),
            ("""{"canPlay":false,"adult":false}""", RealNameLimitType.ChildTimeLimit),
            ("""{"canPlay":false}""", RealNameLimitType.NoLimit),
        ])
        {
            server.Say("RequestRealNameState2Client", answer);
            // The description is empty exactly when there is no limit.
            Assert.Equal((limit, limit == RealNameLimitType.NoLimit), (verdict!.realNameLimitType, verdict.describ == ""));
        }

        // From the last answer: an adult who may not play fits no limit, so it is logged and
        // treated as none.
        Assert.Equal(["GetLimitResult error： adult:True"], World.Errors);
    });

    [Fact]
    public void Reports_purchases_texts_and_announcements_travel_as_typed_messages() => World.Run(() =>
    {
        using var server = LoginTests.StartClient();
        SDKManager.LoadService(new SchemeData { LogScheme = [Service<ClientReportClass>()] });
        List<string> seen = [];
        SMSController.SendResult = reply => seen.Add("sms " + reply.code);
        AnnouncementController.OnAnnouncementMessage = news => seen.Add("gift " + news.rewardDatas.Single().number);
        GeneralGameShopController.OnPlayerBuyGoodsResult = result => seen.Add("bought " + result.goodsID);
        // Sent before the login, so it is refused with the first of the errors checked below and
        // never reaches the server.
        SMSController.SendByTemplate("555", "hello", []);

        // A reply to a relogin makes no user report. The first report to arrive therefore carries
        // u1 from the fresh login and not "again".
        server.Say("UserLogin2Client", """{"code":0,"reloginState":true,"user":{"userID":"again"}}""");
        server.Say("UserLogin2Client", Welcome);
        var report = server.Expect("ClientReport2Server");
        Assert.Equal(
            ("ReportUserData", """{"key":"uuid","value":"u1"}"""), ((string?)report["eventName"], report["datas"]![0]!.ToJsonString()));

        SMSController.SendByTemplate("555", "hello", ["Ann"]);
        GeneralGameShopController.Buy("coins", "laser", 2);
        // The call names no country code, so this one is filled in by the client.
        Assert.Equal("86", (string?)server.Expect("SendSMSData2Server")["internationalTelephoneCode"]);
        Assert.Equal("""{"shopType":"coins","goodsID":"laser","buyNum":2}""", server.Expect("GeneralShopBuyGoods2Server").ToJsonString());

        // The first two names are refused: one belongs to a message that the client sends, the
        // other to a base class. The torn JSON is logged too, and the replies after it are still
        // handled.
        server.Say("UserLogin2Server");
        server.Say("CodeMessageBase");
        server.Say("ReplySendSMS2Client", "{torn");
        server.Say("ReplySendSMS2Client", """{"code":7}""");
        server.Say("GeneralShopBuyGoods2Client", """{"goodsID":"laser"}""");
        server.Say("AnnouncementContent2Client", """{"rewardDatas":[{"number":3}]}""");
        Assert.Equal(["sms 7", "bought laser", "gift 3"], seen);
        Assert.Equal(
            ["请先登录", "No MessgaeType :UserLogin2Server", "No MessgaeType :CodeMessageBase", "json:{torn"],
            World.Errors.Select(line => line.Split('\n')[0]));
    });

    /// <summary>
    /// The service is given by its full type name, from which the SDK manager creates it, with an
    /// empty configuration object.
    /// </summary>
    private static SDKConfigData Service<T>() => new() { SDKName = OrvelEngine.TypeNames.FullName(typeof(T)), SDKContent = "{}" };

    /// <summary>
    /// Reports a player whose identity is known and who is under age.
    /// </summary>
    public sealed class MinorsCard : RealNameInterface
    {
        public override RealNameStatus GetRealNameType() => RealNameStatus.IsRealName;

        public override bool IsAdult() => false;
    }
}
