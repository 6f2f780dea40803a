/*
 * Exercises SDKManager with services built from a scheme, as opposed to a native plug-in.
 * Schemes.Start registers the scheme and calls Init, which creates the services by type name; the
 * calls that follow are passed to one service or to all of a family. The tests cover defaults
 * without services, a start that breaks off, the choice by channel and login results.
 * BrokenAdService and SpyLogService at the end are created from scheme entries too.
 */
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;
using static Craterfall.Tests.PlatformTests.Schemes;

namespace Craterfall.Tests.PlatformTests;

public class SdkManagerTests
{
    [Fact]
    public void Without_services_every_family_falls_back_to_its_default() => World.Run(() =>
    {
        // Before the start, a call throws instead of falling back to a default.
        Assert.Equal("SDKManager not init !", Assert.ThrowsAny<Exception>(() => SDKManager.Log("event", null)).Message);
        Start(new SchemeData());

        // With no log service this does nothing and logs no error, whereas the two ad calls below
        // each report that no service was found.
        SDKManager.Log("event", null);
        SDKManager.CloseAD(ADType.Feed, "");
        Assert.False(SDKManager.ADIsLoaded(ADType.Feed, ""));
        Assert.Equal(
            (true, RealNameStatus.NotNeed, -1), (SDKManager.IsAdult(), SDKManager.GetRealNameType(), SDKManager.GetTodayOnlineTime()));
        Assert.Equal(["SDKManager CloseAD Not find: ", "SDKManager ADIsLoaded Not find: "], World.Errors);

        SDKManager.QuitApplication();
        Assert.True(Application.isQuitRequested);
    });

    /// <summary>
    /// The empty entry has no type name and ends Init where it stands. Login services and the first
    /// ad service are already built by then and stay usable, but the log family, which comes later,
    /// remains empty.
    /// </summary>
    [Fact]
    public void A_nameless_entry_ends_the_start_up_and_keeps_what_was_built() => World.Run(() =>
    {
        Start(new SchemeData
        {
            LoginScheme = [Entry<TouristLoginSDKClass>()],
            ADScheme = [Entry<NullADSDKClass>(), new()],
            LogScheme = [Entry<NullLogSDKClass>()],
        });
        // A second Init does not run the scheme again: the error below is still the single one.
        SDKManager.Init();

        Assert.Equal("SDKManager Init Exception: NullSDKInterface is no ADInterface", Assert.Single(World.Errors));
        Assert.IsType<TouristLoginSDKClass>(SDKManager.GetLoginService(0));
        // The entry's content is {}, so no name was set.
        Assert.Null(SDKManager.GetADService(0).m_SDKName);
        Assert.Equal("GetLogService error index->0 count->0", Assert.ThrowsAny<Exception>(() => SDKManager.GetLogService(0)).Message);
    });

    [Fact]
    public void The_channel_property_picks_the_ad_service_and_one_failing_service_stops_no_other() => World.Run(() =>
    {
        Start(new SchemeData
        {
            ADScheme = [Entry<BrokenAdService>(), Entry<SpyAdService>()],
            LogScheme = [Entry<NullLogSDKClass>(content: ""), Entry<SpyLogService>()],
        });
        // The empty content of the first log entry is reported during the start, yet the ad
        // services and the second log service are still there to use.
        var spy = SDKManager.GetADService<SpyAdService>();
        const string emptySlot = "The scheme's Log entry 0 has no content.";
        Assert.Equal("Init LogInterface SDK Exception:\n" + emptySlot, Assert.Single(World.Errors));
        World.ClearLog();

        // With no channel chosen the first ad service is used, here the broken one. Its exception
        // becomes an error and does not reach the caller.
        SDKManager.PlayAD(ADType.Splash, "first", null);
        // Goes to all ad services, so the spy must hear "late" even though the service before it
        // throws.
        SDKManager.ExtraInit(SDKType.AD, tag: "late");
        SDKManager.LogUseItem("missile", 2);
        // The property is matched against the service's name. The later value "Nobody" matches
        // none, which gives an error and no return to the first service.
        SDKManager.SetProperties("ADPlatform", nameof(SpyAdService));
        SDKManager.PlayAD(ADType.Splash, "second", null);
        SDKManager.SetProperties("ADPlatform", "Nobody");
        SDKManager.PlayAD(ADType.Splash, "third", null);

        Assert.Equal(["extra late", "play Splash second"], spy.Calls);
        Assert.Contains("used 2 missile", World.Log);
        Assert.Equal(
        [
            "SDKManager PlayAD Exception: broken", "AllExtraInit Exception BrokenAdService broken",
            "SDKManager LogUseItem Exception: " + emptySlot, "SDKManager PlayAD Not find: Nobody",
        ], World.Errors);
    });

    [Fact]
    public void Logins_reach_the_service_of_their_channel_on_the_platforms_it_serves() => World.Run(() =>
    {
        Start(new SchemeData
        {
            LoginScheme =
            [
                Entry<AccountLoginSDKClass>("""{"m_SDKName":"account"}"""), Entry<TouristLoginSDKClass>(),
                Entry<WXLoginSDKClass>(), Entry<GameCenterLoginSDKClass>(),
            ],
        });
        List<string> results = [];
        SDKManager.LoginCallBack += info =>
            results.Add($"{info.loginPlatform} {info.isSuccess} {info.accountId} {info.password} {info.error}");

        // The service is found by the m_SDKName from its content. The tag is split at the bars,
        // and the result shows the first two parts, "ada" and "digest".
        SDKManager.LoginBySDKName("account", "ada|digest|custom");
        SDKManager.LoginByPlatform(LoginPlatform.Tourist);
        // Without a bar the account login refuses the tag. Its error describes the expected form
        // and does not repeat the tag, which the last check relies on.
        SDKManager.Login("no-separator-digest");
        Assert.Equal([LoginPlatform.AccountLogin, LoginPlatform.Tourist], SDKManager.GetSupportLoginPlatform());
        Assert.Equal(
            "SDKManager Login Exception: An account login needs a tag of the form account|password.", Assert.Single(World.Errors));

        // Until now just the account and tourist logins counted as supported. On this platform the
        // WeiXin and Apple logins below reach their services.
        Application.platform = RuntimePlatform.WindowsEditor;
        var bridge = RecordingBridge.ForSdkPlugin();
        SDKManager.LoginByPlatform(LoginPlatform.WeiXin, "ada|digest");
        // The login is handed to the native plug-in with an empty tag, so "ada|digest" does not
        // travel with it.
        Assert.EndsWith("'SDKName':'WeiXin','Tag':''}", Assert.Single(bridge.Take()));
        // The two attempts bring three results, all failures: GameCenterNotOpen, then None, then
        // GameCenterNotOpen. The step in each round gives a delayed answer its chance to arrive.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            SDKManager.LoginByPlatform(LoginPlatform.Apple);
            World.Step();
        }

        Assert.Equal(
        [
            "AccountLogin True ada digest None", $"Tourist True {SystemInfo.deviceUniqueIdentifier}  None",
            "Apple False   GameCenterNotOpen", "Apple False   None", "Apple False   GameCenterNotOpen",
        ], results);
        Assert.DoesNotContain(World.Log, line => line.Contains("digest"));
    });
}

/// <summary>
/// Throws from both methods the channel test calls on it. Standing first in the scheme, it is the
/// default choice and also comes before the spy when all are called.
/// </summary>
public sealed class BrokenAdService : ADInterface
{
    public override void ExtraInit(string? tag) => throw new InvalidOperationException("broken");

    public override void PlayAD(ADType adType, string? tag, Ads.PlayAdsEventHandle? playAdsEventHandle) =>
        throw new InvalidOperationException("broken");
}

public sealed class SpyLogService : LogInterface
{
    /// <summary>
    /// Writes to the log, where the test looks for "used 2 missile".
    /// </summary>
    public override void LogUseItem(string goodsID, int num) => Debug.Log($"used {num} {goodsID}");
}
