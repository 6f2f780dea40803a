/*
 * Exercises the route on which SDKManager hands its work to a native Java plug-in instead of local
 * services. Outgoing calls pass through SDKManagerNew to a RecordingBridge, which keeps the method
 * name and JSON and returns planted answers. Incoming messages enter through Receive, as the
 * plug-in would send them, and come out at the callbacks of SDKManager. Most of the expectations
 * are exact strings, so member order and error texts are part of what is checked.
 */
using Craterfall.Platform;
using Craterfall.Sdk;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Tests.PlatformTests;

public class NativeSdkTests
{
    private static RecordingBridge StartOnAndroid()
    {
        // The platform and the plug-in must be in place before the start, because starting already
        // sends the Init request.
        Application.platform = RuntimePlatform.Android;
        var bridge = RecordingBridge.ForSdkPlugin();
        Schemes.Start(new SchemeData { UseNewSDKManager = true });
        return bridge;
    }

    /// <summary>
    /// Delivers a message by object and method name; the object is the one the Init request
    /// announced as ListenerName. Single quotes stand for double ones. The step lets the message
    /// take effect before the test goes on.
    /// </summary>
    private static void Receive(string json)
    {
        Engine.SendMessage("CallBackObject", "OnSDKCallBack", json.Replace('\'', '"'));
        World.Step();
    }

    [Fact]
    public void Every_request_is_sent_as_its_exact_json() => World.Run(() =>
    {
        var bridge = StartOnAndroid();
        Assert.Equal(["OrvelRequestFunction {'ModuleName':'Init','ListenerName':'CallBackObject'}"], bridge.Take());
        // Logins by platform or SDK name and logouts send this device identifier. The plain Login
        // in the first row sends the application identifier under the same member name, and its
        // tag does not go out.
        var device = $"'Device':'{SystemInfo.deviceUniqueIdentifier}'";
        var data = new Dictionary<string, string> { ["k"] = "v" };

        (Action Send, string Members)[] requests =
        [
            (() => SDKManager.Login("unsent"), $"'ModuleName':'Login','Device':'{Application.identifier}'"),
            (() => SDKManager.LoginByPlatform(LoginPlatform.QQ, "t"),
                $"'ModuleName':'Login','FunctionName':'Login',{device},'SDKName':'QQ','Tag':'t'"),
            (() => SDKManager.LoginOut("QQ", "t"), $"'ModuleName':'Login','FunctionName':'LoginOut',{device},'SDKName':'QQ','Tag':'t'"),
            (() => SDKManager.LoadAD(ADType.Reward, "x", null), "'ModuleName':'AD','FunctionName':'LoadAD','ADType':'Reward','Tag':'x'"),
            (() => SDKManager.PlayAD("Ad1", ADType.Feed, "x", null),
                "'SDKName':'Ad1','ModuleName':'AD','FunctionName':'PlayAD','ADType':'Feed','Tag':'x'"),
            (() => SDKManager.DestroyAD(ADType.Banner, null), "'ModuleName':'AD','FunctionName':'CloseAD','ADType':'Banner','Tag':undefined"),
            (() => SDKManager.Log("星", data),
                @"'ModuleName':'Log','FunctionName':'LogEvent','EventID':'\u661f','EventLabel':undefined,'EventMap':'{\'k\':\'v\'}'"),
            (() => SDKManager.LogLogin("a", data), @"'ModuleName':'Log','FunctionName':'LogLogin','AccountId':'a','EventMap':'{\'k\':\'v\'}'"),
            (() => SDKManager.LogLoginOut("a"), "'ModuleName':'Log','FunctionName':'LogLoginOut','AccountId':'a'"),
            (() => SDKManager.LogRewardVirtualCurrency(1.5f, "r"),
                "'ModuleName':'Log','FunctionName':'LogRewardVirtualCurrency','Count':'1.5','RewardReason':'r'"),
            (() => SDKManager.LogPurchaseVirtualCurrency("g", 2, 0.99f),
                "'ModuleName':'Log','FunctionName':'LogPurchaseVirtualCurrency','GoodsID':'g','Count':'2','Price':'0.99'"),
            (() => SDKManager.LogUseItem("g", 2), "'ModuleName':'Log','FunctionName':'LogUseItem','GoodsID':'g','Count':'2'"),
            (() => SDKManager.RealNameLogin("u", "S", "t"),
                "'ModuleName':'RealName','FunctionName':'OnLogin','UserID':'u','SDKName':'S','Tag':'t'"),
            (() => SDKManager.RealNameLogout(), "'ModuleName':'RealName','FunctionName':'OnLogout','Tag':''"),
            (() => SDKManager.StartRealNameAttestation(), "'ModuleName':'RealName','FunctionName':'StartRealNameAttestation','Tag':''"),
            (() => SDKManager.ToClipboard("c"), "'ModuleName':'Other','FunctionName':'CopyToClipboard','Content':'c'"),
            (() => SDKManager.DownloadApk("u"), "'ModuleName':'Other','FunctionName':'DownloadAPK','DownloadURL':'u'"),
            (() => SDKManager.GetAPKSize(), "'ModuleName':'Other','FunctionName':'GetAPKSize'"),
            (SDKManagerNew.Exit, "'ModuleName':'Other','FunctionName':'Exit'"),
            (SDKManager.QuitApplication, "'ModuleName':'LifeCycle','FunctionName':'OnApplicationQuit'"),
            (SDKManagerNew.Dispose, "'ModuleName':'Dispose'"),
        ];
        foreach (var (send, members) in requests)
        {
            send();
            // Compares the last call made since the previous look. Take empties the record, so a
            // row that sent nothing would fail here instead of matching an older call.
            Assert.Equal($"OrvelRequestFunction {{{members}}}", bridge.Take()[^1]);
        }

        Assert.Empty(World.Errors);
    });

    [Fact]
    public void Questions_go_to_their_typed_methods_and_a_bad_answer_gives_the_default() => World.Run(() =>
    {
        var bridge = StartOnAndroid();
        // Drops the Init request, so that the list below holds the questions alone.
        bridge.Take();
        bridge.Answers["OrvelRequestFunctionString"] = "NotRealName";
        bridge.Answers["OrvelRequestFunctionBool"] = false;
        bridge.Answers["OrvelRequestFunctionInt"] = 90;
        bridge.Answers["ADIsLoad"] = true;
        // Several platforms come back in one string, divided by bars.
        bridge.Answers["GetProperties"] = "QQ|UC";

        Assert.Equal(
            (RealNameStatus.NotRealName, false, 90), (SDKManager.GetRealNameType(), SDKManager.IsAdult(), SDKManager.GetTodayOnlineTime()));
        Assert.True(SDKManager.ADIsLoaded(null, ADType.Splash, "x"));
        Assert.Equal(["QQ", "UC"], SDKManager.GetLoginPlatformsBySDKTool(null));
        Assert.Equal(
        [
            "OrvelRequestFunctionString {'ModuleName':'RealName','FunctionName':'GetRealNameType','Tag':''}",
            "OrvelRequestFunctionBool {'ModuleName':'RealName','FunctionName':'IsAdult','Tag':''}",
            "OrvelRequestFunctionInt {'ModuleName':'RealName','FunctionName':'GetTodayOnlineTime','Tag':''}",
            "ADIsLoad {'ModuleName':'AD','FunctionName':'ADIsLoaded','ADType':'Splash','Tag':'x'}",
            "GetProperties Channel LoginPlatform",
        ], bridge.Take());

        // Three bad answers follow: an unknown status name, an exception and a list with one
        // unknown platform. They give NotNeed, the caller's own default and the list without
        // "Nothing", with three errors in all.
        bridge.Answers["OrvelRequestFunctionString"] = "Maybe";
        bridge.Answers["GetProperties"] = new InvalidOperationException();
        bridge.Answers["GetSupportLoginPlatform"] = "WeiXin|Nothing|QQ";
        Assert.Equal(RealNameStatus.NotNeed, SDKManager.GetRealNameType());
        Assert.Equal("3", SDKManager.GetProperties("NetworkID", "3"));
        Assert.Equal([LoginPlatform.WeiXin, LoginPlatform.QQ], SDKManager.GetSupportLoginPlatform());
        Assert.Equal(3, World.Errors.Length);
    });

    [Fact]
    public void A_missing_plugin_never_stops_the_caller() => World.Run(() =>
    {
        // No plug-in is registered, so looking up its class fails. The start survives this and
        // leaves the failure in the log.
        Application.platform = RuntimePlatform.Android;
        Schemes.Start(new SchemeData { UseNewSDKManager = true, ADScheme = [Schemes.Entry<NullADSDKClass>()] });
        const string missing = "No such class: sdkInterface.SdkInterface";
        Assert.Contains("TestIsRePackage" + missing, World.Log);
        // Clears the messages of the start, so that the empty log below speaks for the next two
        // calls alone.
        World.ClearLog();

        SDKManager.Log("event", null);
        Assert.Equal("default", SDKManager.GetProperties("ChannelName", "default"));
        Assert.Empty(World.Log);

        // Unlike the two calls before, this one does log its failure, and then falls back to true.
        Assert.True(SDKManager.IsAdult());
        Assert.Equal("SDKManagerNew Call Error " + missing, Assert.Single(World.Errors));

        // Only the local services answer this question, but the native side is asked too, and its failure is the caller's.
        Assert.Equal(missing, Assert.Throws<JavaException>(() => SDKManager.IsSDKExist(nameof(NullADSDKClass))).Message);
    });

    [Fact]
    public void Messages_reach_their_listeners_even_after_a_scene_load_and_bad_ones_are_dropped() => World.Run(() =>
    {
        StartOnAndroid();
        // A scene load could take the receiving object with it. Loading one before any message is
        // sent shows that the object outlives the change.
        SceneManager.Register("Next", () => { });
        SceneManager.LoadScene("Next");
        World.Step(2);

        List<string> heard = [];
        SDKManager.LoginCallBack += info =>
            heard.Add($"{info.isSuccess} {info.accountId} {info.nickName} {info.loginPlatform} {info.error} {info.sdkError}");
        SDKManager.ADCallBack += info => heard.Add($"{info.aDType} {info.result} {info.tag}");
        SDKManager.RealNameCallBack += info => heard.Add($"{info.realNameStatus} {info.isAdult} {info.canPlay}");
        SDKManager.RealNameLogoutCallBack += () => heard.Add("logout");
        // Listeners of this kind are chosen by FunctionName, so this one hears "Size" and not the
        // "Unheard" message below.
        SDKManager.AddOtherCallBackListener("Size", info => heard.Add(info.data["Size"]));

        // The flag is read without regard to case, and the platform number 3 arrives as QQ.
        Receive("{'ModuleName':'Login','IsSuccess':'TRUE','AccountId':'a','NickName':'Ada','loginPlatform':'3'}");
        // Without a platform the login counts as AccountLogin. The native error text goes to
        // sdkError, while error becomes SDKError.
        Receive("{'ModuleName':'Login','IsSuccess':'false','AccountId':'a','Error':'denied'}");
        Receive("{'ModuleName':'AD','FunctionName':'OnAD','ADType':'Reward','ADResult':'6','Tag':'t'}");
        // The message says nothing about being allowed to play, and canPlay then comes out true.
        Receive("{'ModuleName':'RealName','FunctionName':'RealNameCallBack','IsAdult':'False','RealNameStatus':'IsRealName'}");
        Receive("{'ModuleName':'RealName','FunctionName':'RealNameLogout'}");
        Receive("{'ModuleName':'Other','FunctionName':'Size','Size':'42'}");
        // A function without a listener and a LifeCycle message are both passed over without an
        // error.
        Receive("{'ModuleName':'Other','FunctionName':'Unheard'}");
        Receive("{'ModuleName':'LifeCycle'}");
        Receive("{'ModuleName':'Debug','FunctionName':'OnLog','Content':'hello'}");
        Assert.Contains("SDKManagerNew OnLog : hello", World.Log);
        Assert.Empty(World.Errors);

        // Each of these costs one error and reaches no listener. The last two must stay in this
        // order, because their errors are looked up from the end.
        string[] bad =
        [
            "not json", "{}", "{'ModuleName':'Login','IsSuccess':'perhaps','AccountId':'a'}",
            "{'ModuleName':'AD','FunctionName':'OnAD','ADType':'Poster','ADResult':'0','Tag':''}",
            "{'ModuleName':'RealName','FunctionName':'RealNameCallBack'}",
        ];
        Array.ForEach(bad, Receive);

        Assert.Equal(bad.Length, World.Errors.Length);
        // Compared by the beginning alone, since a stack trace follows the message.
        Assert.StartsWith("Requested value 'Poster' was not found.   at ", World.Errors[^2]);
        Assert.StartsWith("OnRealNameCallBack ErrorThe given key 'IsAdult' was not present in the dictionary.   at ", World.Errors[^1]);
        Assert.Equal(
            ["True a Ada QQ None ", "False a  AccountLogin SDKError denied", "Reward Show_Finished t", "IsRealName False True", "logout",
                "42"], heard);
    });
}
