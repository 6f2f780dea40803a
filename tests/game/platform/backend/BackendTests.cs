/*
 * Sends the backend requests of CommonPluginManager to a loopback HTTP server and checks what goes
 * out, what AppConfigManager keeps and what the caller hears. Configure fills the static
 * AppConfigManager, and Ask starts one request and steps the world until an answer comes. Because
 * that state is shared, the order of requests inside a test matters: the token kept from one
 * answer travels with the next request. The last test needs no server and checks a decision taken
 * from the stored switches.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;
using static Craterfall.Platform.CommonPluginManager;

namespace Craterfall.Tests.PlatformTests;

public class BackendTests
{
    /// <summary>
    /// These three values are distinctive enough to be searched for in the log, which is how
    /// AssertNoSecretIsLogged works. The token also appears inside server replies, so logging a raw
    /// reply would be caught as well.
    /// </summary>
    private const string Token = "secret-token";
    private const string RealName = "张三";
    private const string IdNumber = "11010519491231002X";

    /// <summary>
    /// Wraps the payload in a success envelope. Single quotes become double ones at the end, so the
    /// payload itself cannot contain an apostrophe. Data("null") gives
    /// {"code":0,"msg":"fine","data":null}.
    /// </summary>
    private static LoopbackServer.Reply Data(string json) => new($"{{'code':0,'msg':'fine','data':{json}}}".Replace('\'', '"'));

    /// <summary>
    /// Returns the key pair whose public half has just been stored, so that a test can decipher
    /// what the code under test enciphered with it.
    /// </summary>
    private static ServerKeys Configure(string baseUrl)
    {
        var keys = new ServerKeys();
        (AppConfigManager.ProductID, AppConfigManager.VestID, AppConfigManager.SecretSalt) = ("p", "v", "salt");
        (AppConfigManager.CommonBaseUrl, AppConfigManager.SecretPlatformPublicKey) = (baseUrl, keys.PublicXml);
        AppConfigManager.CurAppInfo = new AppInfo
        {
            versionCode = "7",
            uuid = "u",
            channel = "c",
            packageName = "pkg",
            deviceBrand = "brand",
            deviceId = "d",
            phoneVersion = "os",
        };
        // Comes last because the common parameters repeat the values set above: productId=p,
        // vestId=v, version=7, udid=u and channel=c.
        AppConfigManager.InitPublicUrlParameters();
        return keys;
    }

    /// <summary>Every answer the caller hears, once it has heard one.</summary>
    private static List<bool> Ask(Action<CallBack<bool>> request)
    {
        List<bool> answers = [];
        request(answers.Add);
        World.StepUntil(() => answers.Count > 0);
        // The extra steps leave time for a second answer. Without them, a callback that fired
        // twice could still pass a comparison with a list of one.
        World.Step(3);
        return answers;
    }

    private static void AssertNoSecretIsLogged() =>
        Assert.DoesNotContain(World.Log, line => line.Contains(Token) || line.Contains(RealName) || line.Contains(IdNumber));

    [Fact]
    public void All_six_requests_send_what_the_backend_expects_and_keep_what_it_answers() => World.Run(() =>
    {
        // Answers by path. The last arm serves both identity checks, checkToken and checkIdCard.
        // The key "weght" is spelled as the field that is read back below.
        using var server = new LoopbackServer(request => Data(request.Path switch
        {
            "/app/preAdConfig.do" => "{'adConfigs':[{'code':'index_private_txt','value':'https://example.org/privacy'}]}",
            "/app/adConfig.do" => $"{{'token':'{Token}','adConfigs':[{{'zone':'show_ad_audit','display':true}}]," +
                "'adInfoVos':[{'adType':'Contact','appKey':'mail'}],'recommend':[{'zone':'z','weght':3}]}",
            "/app/appUpdate.do" => "{'forcedUpdate':true}",
            "/app/suggestion.do" => "null",
            _ => $"{{'checkResult':true,'token':'{Token}'}}",
        }));
        var keys = Configure(server.Url);

        // PreADConfig and GetADConfig report completion without a result, so the true here shows
        // one callback and not success. GetADConfig must run before the four requests after it,
        // since its answer supplies the token they send.
        Assert.Equal([true], Ask(done => PreADConfig(() => done(true))));
        Assert.Equal([true], Ask(done => GetADConfig(() => done(true))));
        Assert.Equal([true], Ask(CheckAppUpdate));
        Assert.Equal([true], Ask(CheckValidGame));
        Assert.Equal([true], Ask(done => SubmitFeedback("more & more", "me", done)));
        Assert.Equal([true], Ask(done => ValidGameCheckIdCard(RealName, IdNumber, done)));

        const string common = "productId=p&vestId=v&version=7&udid=u&osType=android&channel=c";
        // The last request is left out because it carries enciphered content, a timestamp and a
        // nonce, and is checked on its own below. The others are compared exactly, including the
        // spelling "anroid" and the escaping of "more & more" as more+%26+more.
        Assert.Equal(
        [
            $"GET /app/preAdConfig.do {common}",
            $"POST /app/adConfig.do {common}",
            $"GET /app/appUpdate.do {common}&token={Token}&appId=pkg",
            $"POST /app-user-api/idcard/checkToken.do {common}&token={Token}",
            $"POST /app/suggestion.do {common}&token={Token}&content=more+%26+more&phone=me&phoneType=anroid" +
            "&appVersion=7&iphoneManufacturer=brand&deviceId=d&phoneVersion=os",
        ], server.Requests[..^1].Select(request => $"{request.Method} {request.Path} {request.Parameters}"));

        var identity = server.Requests[^1];
        Assert.Equal("/app-user-api/idcard/checkIdCard.do", identity.Path);
        // Skips the six common parameters, productId to channel, and pins the names and order of
        // the rest.
        Assert.Equal("token checkContent timestamp nonceStr", string.Join(' ', identity.Fields.AllKeys[6..]));
        Assert.Equal($$"""{"name":"{{RealName}}","idCardNo":"{{IdNumber}}"}""", keys.Decipher(identity.Fields["checkContent"]!));

        // The backend supplied an address for the privacy policy alone, so the user agreement
        // keeps the value "test-google".
        Assert.Equal(("https://example.org/privacy", "test-google"), (AppConfigManager.UrlPrivacyPolicy, AppConfigManager.UrlUserAgreement));
        Assert.Equal((Token, "mail", 3), (AppConfigManager.UserToken, AppConfigManager.Contact, AppConfigManager.RecommendList![0].weght));
        Assert.Empty(World.Errors);
        AssertNoSecretIsLogged();
    });

    /// <summary>
    /// Puts each kind of failure to all six requests. The caller must hear false exactly once, and
    /// neither the stored configuration nor the token may change.
    /// </summary>
    [Theory]
    [InlineData("refused")]
    [InlineData("no address")]
    [InlineData("silent")]
    [InlineData("error status")]
    [InlineData("not json")]
    [InlineData("not an object")]
    [InlineData("empty")]
    [InlineData("error code")]
    public void Every_failure_reaches_the_caller_once_and_changes_nothing(string failure) => World.Run(() =>
    {
        // A body that would succeed if it were believed: it answers true and carries the token
        // "new". Code that overlooked the status 500 or the code 7 would therefore give itself
        // away.
        const string success = $$$"""{"code":0,"data":{"token":"new","forcedUpdate":true,"checkResult":true,"adConfigs":[]}}""";
        // A null reply leaves the request unanswered. The last arm turns code 0 into 7; "refused"
        // and "no address" also fall there, but their requests are aimed elsewhere and never get
        // this reply.
        using var server = new LoopbackServer(_ => failure switch
        {
            "silent" => null,
            "error status" => new(success, 500),
            "not json" => new($"<html>{Token}</html>"),
            "not an object" => new("[]"),
            "empty" => new(""),
            _ => new(success.Replace("\"code\":0", "\"code\":7")),
        });
        Configure(failure switch { "refused" => LoopbackServer.Nowhere, "no address" => "", _ => server.Url });
        // Planted in the request parameters because CheckAppUpdate gives up before sending when
        // there is no token. UserToken itself stays null, so the check at the end can tell whether
        // a failed answer wrote to it.
        AppConfigManager.PublicUrlRequestPqrams["token"] = Token;
        // The silent case has to run into the timeout, so it is kept short. The long limit stops a
        // slow machine from turning another case into a timeout.
        WebRequest.defaultTimeout = TimeSpan.FromSeconds(failure == "silent" ? 0.1 : 30);

        Action<CallBack<bool>>[] requests =
        [
            done => PreADConfig(() => done(false)), done => GetADConfig(() => done(false)), CheckAppUpdate, CheckValidGame,
            done => ValidGameCheckIdCard(RealName, IdNumber, done), done => SubmitFeedback("text", "", done),
        ];
        Assert.All(requests, request => Assert.Equal([false], Ask(request)));

        // These four cases log the network error once per request, hence 6. In the other four a
        // reply does arrive and its content is refused, which logs no such line.
        var unanswered = failure is "refused" or "no address" or "silent" or "error status";
        Assert.Equal(unanswered ? 6 : 0, World.Errors.Count(line => line.EndsWith("网络请求失败", StringComparison.Ordinal)));
        Assert.Null(AppConfigManager.PreADConfigList);
        Assert.Null(AppConfigManager.UserToken);
        AssertNoSecretIsLogged();
    });

    [Fact]
    public void A_missing_token_or_app_record_hangs_nothing_and_an_identity_without_a_key_stays_here() => World.Run(() =>
    {
        using var server = new LoopbackServer(_ => Data("null"));
        Configure(server.Url);

        // Configure has set no token, so the answer is false without a request. The empty request
        // list further down confirms it.
        Assert.Equal([false], Ask(CheckAppUpdate));
        foreach (var key in new[] { "", "<not a key>" })
        {
            AppConfigManager.SecretPlatformPublicKey = key;
            List<bool> answers = [];
            // An unusable key makes the call itself throw instead of answering through the
            // callback. Nothing may be sent, since the name and number could not be enciphered.
            Assert.ThrowsAny<Exception>(() => ValidGameCheckIdCard(RealName, IdNumber, answers.Add));
            World.Step(3);
            Assert.Empty(answers);
        }

        Assert.Empty(server.Requests);

        // The bridge has no answers set, so GetAppInfo gets null and leaves no app record.
        // Feedback must still go out, with an empty deviceId.
        RecordingBridge.ForCommonPlugin();
        GetAppInfo();
        Assert.Equal([true], Ask(done => SubmitFeedback("text", "", done)));
        Assert.Equal("", server.Requests[0].Fields["deviceId"]);
        // The data is null here, so the test asks just that the callback comes once.
        Assert.Single(Ask(done => GetADConfig(() => done(true))));
        AssertNoSecretIsLogged();
    });

    /// <summary>
    /// The marketing flag selects which switch counts: forMarketing when it is true, forStore when
    /// it is false or missing. A missing switch means no check, so (true, null, true) gives false
    /// although the store switch is on.
    /// </summary>
    [Fact]
    public void The_identity_check_follows_the_switch_of_where_the_player_came_from() => World.Run(() =>
    {
        (bool? Marketing, bool? ForMarketing, bool? ForStore, bool Required)[] cases =
        [
            (null, null, null, false), (null, true, false, false), (false, false, true, true),
            (true, null, true, false), (true, false, true, false), (true, true, false, true),
        ];
        foreach (var (marketing, forMarketing, forStore, required) in cases)
        {
            (string Zone, bool? On)[] zones =
                [("marketingUserFlag_tiktok", marketing), ("marketing_Antiaddiction_tiktok", forMarketing),
                    ("apply_Antiaddiction_tiktok", forStore)];
            // A null leaves the zone out of the list altogether, which keeps "missing" apart from
            // "present but off".
            AppConfigManager.AdConfigsList =
                [.. zones.Where(zone => zone.On is not null)
                    .Select(zone => new ConfigListModel { zone = zone.Zone, display = zone.On!.Value })];
            Assert.Equal(required, EnableValidGameCheck());
        }
    });
}
