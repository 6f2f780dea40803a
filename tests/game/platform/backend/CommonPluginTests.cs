/*
 * Checks the calls that CommonPluginManager makes to the native side and how it reads the answers.
 * Two tests put a RecordingBridge behind callAndroid, so the exact method name and JSON argument
 * can be compared and answers or exceptions can be planted. The third uses no bridge and exercises
 * the desktop behaviour through a ListenToNative object, an event and a replaced URL opener.
 * Secret values are all "hush", so one search of the log covers them.
 */
using Craterfall.Frame;
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Tests.PlatformTests;

public class CommonPluginTests
{
    [Fact]
    public void Every_call_is_sent_with_its_exact_argument() => World.Run(() =>
    {
        var bridge = RecordingBridge.ForCommonPlugin();

        CommonPluginManager.InitNativeSdk();
        CommonPluginManager.RequestPermissions();
        CommonPluginManager.JumpWebActivity("https://example.org/条款");
        // Null and empty input are treated differently. A null address logs an error but is still
        // sent, as {}, while the empty key on the next line logs an error and sends nothing.
        CommonPluginManager.JumpWebActivity(null);
        CommonPluginManager.RegisterUMengWithAppKey("");
        CommonPluginManager.RegisterUMengWithAppKey("hush");
        Action<string>[] withValue =
        [
            CommonPluginManager.ClipBoard, CommonPluginManager.UpdateToken, CommonPluginManager.RegisterPush,
            CommonPluginManager.OutLogin, CommonPluginManager.SaveWXToken,
        ];
        Array.ForEach(withValue, call => call("hush"));
        CommonPluginManager.UpdateApp();
        CommonPluginManager.ShowNotification();
        CommonPluginManager.HasNotchScreen();

        // One ordered comparison, so a missing, extra or swapped call fails too. The first two
        // calls name the object and method that the native side is to call back.
        Assert.Equal(
        [
            "initSdk {'cbMessageCentre':'ListenToNative','cbMethod':'InitSDKCallBack','cbParams':''}",
            "requestPermissions {'cbMessageCentre':'ListenToNative','cbMethod':'RequestPermissionsCallBackFromNative','cbParams':''}",
            "jumpWebActivity {'value':'https://example.org/条款'}", "jumpWebActivity {}", "registerUMengWithAppKey {'value':'hush'}",
            "clipBoard {'value':'hush'}", "updateToken {'value':'hush'}", "registerPush {'value':'hush'}", "outLogin {'value':'hush'}",
            "saveWeChatToken {'value':'hush'}", "appUpdate", "showNotification", "hasNotchScreen",
        ], bridge.Take());
        Assert.Equal(["JumpWebActivityByNative url地址为空", "友盟key为空"], World.Errors);
        Assert.DoesNotContain(World.Log, line => line.Contains("hush"));
    });

    [Fact]
    public void Secret_answers_stay_out_of_the_log_and_broken_ones_give_nothing() => World.Run(() =>
    {
        var bridge = RecordingBridge.ForCommonPlugin();
        bridge.Answers["getDeviceToken"] = bridge.Answers["wxLogin"] = """{"value":"hush"}""";
        bridge.Answers["isLogin"] = """{"value":"true"}""";
        // The text contains "hush" so that the parse error can be shown not to repeat the answer
        // it failed on.
        bridge.Answers["getWxInfo"] = "hush, and not JSON";
        // Valid JSON without a "value" member gives null and logs no error, unlike the broken text
        // above.
        bridge.Answers["getAppName"] = """{"other":1}""";
        bridge.Answers["getAppInfo"] = new InvalidOperationException("gone");
        // The value is a string that itself holds JSON, so it is parsed twice. Reading it also
        // sets the common "version" parameter, here to 7.
        bridge.Answers["getPreAppInfo"] = """{"value":"{\"channel\":\"shop\",\"versionCode\":\"7\"}"}""";

        Assert.All([CommonPluginManager.GetAliToken(), CommonPluginManager.WXLogin()], answer => Assert.Equal("hush", answer));
        Assert.Equal("true", CommonPluginManager.IsLogin());
        // An ordinary answer is logged in full. This shows that the secret ones are missing by
        // choice and not because answers go unlogged.
        Assert.Contains("""OrvelLog : Call android method : isLogin, return:{"value":"true"}""", World.Log);
        Assert.Null(CommonPluginManager.GetWXInfo());
        Assert.Null(CommonPluginManager.GetAppName());
        Assert.Null(CommonPluginManager.GetAppInfo());
        Assert.DoesNotContain(World.Log, line => line.Contains("hush"));
        // Three errors from two failures: the thrown exception is reported once as a failed call
        // and once more as a missing AppInfo.
        Assert.Equal(
            ["OrvelLog : 调用原生方法时出错:Invalid JSON string", "OrvelLog : 调用原生方法时出错:gone", "从原生平台获取AppInfo失败!"],
            World.Errors);

        Assert.Equal("shop", CommonPluginManager.GetPreAppInfo()!.channel);
        Assert.Equal("7", AppConfigManager.PublicUrlRequestPqrams["version"]);
    });

    [Fact]
    public void The_desktop_plugins_grant_permissions_later_and_open_only_web_addresses() => World.Run(() =>
    {
        // The permission answer is addressed to an object of this name, so it must exist before
        // the request is made.
        new GameObject(nameof(ListenToNative)).AddComponent<ListenToNative>();
        var granted = 0;
        GlobalEvent.AddEvent(EnumLogicMsg.RequestPermissionsComplete, _ => granted++);
        CommonPluginManager.RequestPermissions();
        // The grant must not arrive inside the call itself. It comes with the next step, so a
        // caller can finish its own work first.
        Assert.Equal(0, granted);
        World.Step();
        Assert.Equal(1, granted);

        List<string> opened = [];
        Application.urlOpener = address => opened.Add(address.AbsoluteUri);
        // The first entry is no absolute address and the second is no web address, so both are
        // dropped. The third is opened with its space escaped as %20.
        Array.ForEach(["test-google", "file:///etc/passwd", "https://example.org/a; rm"], CommonPluginManager.JumpWebActivity);
        Assert.Equal(["https://example.org/a;%20rm"], opened);

        ClipboardManager.ToClipboard("copied");
        Assert.Equal("copied", ClipboardManager.GetClipboard());
        Assert.Equal(DeviceUniqueIdentifierHandle.GetUniqueIdentifier(), CommonPluginManager.GetAppInfo()!.uuid);
        Assert.Empty(World.Errors);
    });
}
