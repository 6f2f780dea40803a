/*
 * Walks one client through the places where it handles secrets, then searches the whole log for
 * them. The HTTP backend serves the advertising configuration, the game check and the identity
 * check, and the socket server serves login, relogin and account binding. Along the way each
 * request is checked for the right token, digest or encrypted number, which shows that the secrets
 * were really in use. The steps build on one another: the token comes first, and the relogin and
 * the binding need the login.
 */
using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Server;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Tests.ServerTests;

public class SecretTests
{
    /// <summary>
    /// The spaces around it show that the password is trimmed before it is hashed.
    /// </summary>
    private const string Password = " Pa55-w0rd ";
    private const string Token = "tok-7f3e91c2a8";
    private const string RealName = "王五";
    private const string IdNumber = "11010519491231002X";

    [Fact]
    public void No_password_token_or_identity_number_reaches_the_log_through_login_relogin_binding_or_identity_checks() => World.Run(() =>
    {
        Debug.logEnabled = true;
        // Two kinds of reply, chosen by path. Both contain the token, so that logging a raw
        // response would give it away as well.
        using var backend = new LoopbackServer(request => new LoopbackServer.Reply(request.Path == "/app/adConfig.do"
            ? $$$"""{"code":0,"msg":"","data":{"token":"{{{Token}}}","adConfigs":[]}}"""
            : $$$"""{"code":0,"msg":"","data":{"checkResult":true,"token":"{{{Token}}}"}}"""));
        // The client gets the public key, and the test keeps the pair to decipher what was
        // encrypted with it.
        var keys = new ServerKeys();
        (AppConfigManager.ProductID, AppConfigManager.VestID, AppConfigManager.SecretSalt) = ("p", "v", "salt");
        (AppConfigManager.CommonBaseUrl, AppConfigManager.SecretPlatformPublicKey) = (backend.Url, keys.PublicXml);
        AppConfigManager.CurAppInfo = new AppInfo { versionCode = "7", uuid = "u", channel = "c" };
        AppConfigManager.InitPublicUrlParameters();

        using var server = LoginTests.StartClient();
        // The game's own scheme is kept and just its real-name service is replaced, so the other
        // SDK services run as configured.
        var scheme = SDKManager.LoadGameSchemeConfig()!;
        scheme.RealNameScheme = [new() { SDKName = TypeNames.FullName(typeof(AccountFeatureTests.MinorsCard)), SDKContent = "{}" }];
        SDKManager.LoadService(scheme);
        SDKManager.InitSDK();
        SDKManager.SetProperties("OpenRealName", "true");
        RealNameManager.GetInstance().Init();
        var digest = MD5Utils.GetObjectMD5(Password.Trim());

        // The identity check of the platform backend, with the token that its ad configuration hands out.
        List<bool> verdicts = [];
        CommonPluginManager.GetADConfig(() => verdicts.Add(true));
        // Waiting here for the configuration means that its token is in hand before the next
        // check, and that the requests arrive in the order in which they are indexed below.
        World.StepUntil(() => verdicts.Count == 1);
        CommonPluginManager.CheckValidGame(verdicts.Add);
        World.StepUntil(() => verdicts.Count == 2);
        CommonPluginManager.ValidGameCheckIdCard(RealName, IdNumber, verdicts.Add);
        World.StepUntil(() => verdicts.Count == 3);
        Assert.Equal([true, true, true], verdicts);
        Assert.Equal(Token, backend.Requests[1].Fields["token"]);
        // The number does leave the client, but inside a field that takes the private key to read.
        Assert.Contains(IdNumber, keys.Decipher(backend.Requests[2].Fields["checkContent"]!));

        // The login, and the server's answers to the identity state that follows it. Paused, an answer that is slow in coming
        // cannot make the login's watch drop the connection; the reconnect runs on all the same.
        Time.timeScale = 0;
        LoginGameController.Login(LoginPlatform.AccountLogin, "ann", Password);
        // What travels is the digest of the trimmed password. It is as good as the password for
        // logging in, so it stands in the list of secrets too.
        Assert.Equal(digest, (string?)server.Expect("UserLogin2Server")["pw"]);
        server.Say("UserLogin2Client", """{"code":0,"user":{"userID":"u1","typeKey":"ann"}}""");
        server.Expect("RequestRealNameState2Server");
        server.Say("RequestRealNameState2Client", """{"canPlay":false,"adult":false}""");

        // The relogin after a break repeats the stored message.
        server.Drop();
        var relogin = server.Expect("UserLogin2Server");
        // The relogin has no password to hash again. It sends the digest kept from the first login
        // and sets the relogin flag.
        Assert.Equal((digest, true), ((string?)relogin["pw"], (bool)relogin["reloginState"]!));
        server.Say("UserLogin2Client", """{"code":0,"reloginState":true,"user":{"userID":"u1"}}""");

        // Binding a second account of the same platform.
        AccountMergeController.MergeLoginPlatform(LoginPlatform.AccountLogin, "bob", Password);
        Assert.Equal(digest, (string?)server.Expect("AccountMergeInfo2Server")["pw"]);
        server.Say("AccountMergeInfo2Client", """{"alreadyExistAccount":true,"mergeAccount":{"userID":"u2"}}""");
        AccountMergeController.ConfirmMerge(useCurrentAccount: true);
        server.Expect("ConfirmMergeExistAccount2Server");
        server.Say("ConfirmMergeExistAccount2Client", """{"code":0,"loginType":"AccountLogin"}""");

        // These two lines prove that the messages and the posts were logged at all. Without them a
        // silent log would pass the search below.
        Assert.Contains(World.Log, line => line.StartsWith("SendMessage : MT:AccountMergeInfo2Server", StringComparison.Ordinal));
        Assert.Contains(World.Log, line => line.StartsWith("Post请求：", StringComparison.Ordinal));
        string[] secrets = [Password.Trim(), digest, Token, RealName, IdNumber];
        // Looks for each secret as a substring, so one buried in a longer line is found as well.
        Assert.DoesNotContain(World.Log, line => secrets.Any(line.Contains));
    });
}
