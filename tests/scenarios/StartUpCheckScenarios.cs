/*
 * Drives the start-up checks through a simulated player: terms of use, update notice, identity
 * check, and the way into the game when no server answers. Each test enters one application status
 * by hand and then steps the world until the next status or window appears, so its assertions
 * follow the order of the checks. The long test first puts a loopback server and its public key
 * into AppConfigManager; the other two leave the configuration alone and declare the error they
 * expect. BeginChecks and Submit hold the steps that are repeated.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Screens;
using Craterfall.Tests.PlatformTests;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class StartUpCheckScenarios
{
    /// <summary>
    /// Eighteen characters with X in the last place. The long test also cuts it short to make
    /// numbers that fail at different stages.
    /// </summary>
    private const string Adult = "11010519491231002X";
    private const string Minor = "110105201512310021";

    [Fact]
    public void A_new_player_reads_the_terms_declines_an_update_and_proves_to_be_an_adult() => Scenario.Run(player =>
    {
        var keys = new ServerKeys();
        // The reply for each path is put into an envelope with code 0, and the single quotes
        // become double quotes at the very end, so no value here may contain an apostrophe. The
        // identity reply depends on the deciphered content: Minor gets childFlag, Adult a plain
        // success, and any other number an empty object.
        using var backend = new LoopbackServer(request => new(("{'code':0,'data':" + request.Path switch
        {
            "/app/preAdConfig.do" => "{'adConfigs':[{'code':'index_agreement_txt','value':'https://example.org/terms'}," +
                "{'code':'index_private_txt','value':'https://example.org/privacy'}]}",
            "/app/adConfig.do" => "{'token':'secret-token','adConfigs':[{'zone':'apply_Antiaddiction_tiktok','display':true}]}",
            "/app/appUpdate.do" => "{'forcedUpdate':true}",
            "/app-user-api/idcard/checkIdCard.do" when keys.Decipher(request.Fields["checkContent"]!) is var identity =>
                identity.Contains(Minor) ? "{'checkResult':true,'childFlag':true}" : identity.Contains(Adult) ? "{'checkResult':true}" : "{}",
            _ => "{'checkResult':false}",
        } + "}").Replace('\'', '"')));
        List<string> opened = [];
        List<string> tips = [];
        Application.urlOpener = address => opened.Add(address.AbsoluteUri);
        // Tips pile up over the whole test and are never cleared, so the later comparison covers
        // their order and number too.
        GlobalEvent.AddEvent(EnumUIMsg.ShowTips, args => tips.Add((string)args![0]));
        (AppConfigManager.CommonBaseUrl, AppConfigManager.SecretPlatformPublicKey) = (backend.Url, keys.PublicXml);
        BeginChecks(player);

        World.StepUntil(player.IsIn<UserAgreementStatus>);
        player.Locate("BtnAccept");
        var terms = EngineObject.FindObjectOfType<UIText>()!;
        // A link's box is in the text's local space, so its centre is turned into a world point
        // before the tap.
        terms.Links.ToList().ForEach(link => player.Tap(terms.transform.TransformPoint(link.boxes[0].center)));
        Assert.Equal(["https://example.org/terms", "https://example.org/privacy"], opened);
        player.Click("BtnAccept");
        player.WaitFor<InitNativeSdkStatus>();
        Assert.False(GameDataManager.IsUserFirstLogin);

        // Closing put the terms away, and opening the kept window again does not bring them back.
        GameDataManager.IsUserFirstLogin = true;
        ApplicationStatusManager.EnterStatus<UserAgreementStatus>();
        World.StepUntil(() => UIManager.GetUI<UserAgreementWindow>() is not null);
        // Thirty more steps give the button time to show up, as the window can be found before
        // anything of it is in sight.
        World.Step(30);
        Assert.False(player.Sees("BtnAccept"));
        GameDataManager.IsUserFirstLogin = false;

        // Calling the completion handler directly takes the place of an answer to the permission
        // request and lets the checks go on.
        ApplicationStatusManager.GetStatus<InitNativeSdkStatus>().RequestPermissionsCompleteCallBack();
        World.StepUntil(() => player.Sees(nameof(ForceFullUpdateWindow)));
        // Recording begins once the window is up, so the list holds just what BtnYes sends.
        var native = RecordingBridge.ForCommonPlugin();
        player.Click("BtnYes");
        Assert.Equal(["appUpdate"], native.Take());
        // BtnYes leaves the window open, so it can still be declined, and the checks go on
        // although the reply said forcedUpdate.
        player.Click("BtnNo");

        World.StepUntil(() => player.Sees(nameof(RealNameAuthWindow)));
        // The first three attempts fail on their form: no name, sixteen characters, a wrong last
        // letter. Fifteen digits pass that test and are turned down by the server's empty reply;
        // Minor is turned down by childFlag.
        foreach (var (name, number) in new[] { ("", Adult), ("Ada Stone", Adult[..16]), ("Ada Stone", Adult[..17] + "Y"),
            ("Ada Stone", Adult[..15]), ("Ada Stone", Minor) })
        {
            var before = tips.Count;
            Submit(player, name, number);
            World.StepUntil(() => tips.Count > before);
        }

        Assert.Equal(["姓名不合规范！", "身份证号不合规范！", "身份证号不合规范！", "实名认证失败！", "未成年用户禁止使用！"], tips);
        Submit(player, "Ada Stone", Adult);
        World.StepUntil(player.IsIn<HomeStatus>);
        // The first fifteen characters are enough to catch the full adult number and each
        // shortened form typed above.
        Assert.DoesNotContain(World.Log, line => line.Contains("secret-token") || line.Contains("Ada Stone") || line.Contains(Adult[..15]));
    });

    [Fact]
    public void Declining_the_terms_quits_and_asks_again_next_time() => Scenario.Run(player =>
    {
        player.Errors.Expect("网络请求失败");
        BeginChecks(player);

        World.StepUntil(player.IsIn<UserAgreementStatus>);
        player.Click("BtnRefuse");

        // The first-login flag survives a refusal, which is what brings the terms up again at the
        // next start.
        Assert.True(Application.isQuitRequested && GameDataManager.IsUserFirstLogin);
    });

    [Theory]
    [InlineData(AppMarket.OverSea)]
    [InlineData(AppMarket.China)]
    public void Without_a_backend_the_checks_still_lead_into_the_game(AppMarket market) => Scenario.Run(player =>
    {
        player.Errors.Expect("ADConfig");
        player.WaitSeconds(2);

        ApplicationStatusManager.EnterStatus<GetADConfigStatus>();

        // Either status counts as having arrived; the scene is awaited separately because the
        // status can change before the scene is active.
        World.StepUntil(() => player.IsIn<PlayStatus>() || player.IsIn<HomeStatus>());
        player.WaitUntil(() => SceneManager.activeScene?.name == nameof(SceneName.GameScene));
    }, options => options with { Market = market });

    private static void BeginChecks(Player player)
    {
        player.WaitSeconds(2);
        // The flag has to be set before the status is entered, or the terms would be passed over.
        GameDataManager.IsUserFirstLogin = true;
        ApplicationStatusManager.EnterStatus<PreStartStatus>();
    }

    private static void Submit(Player player, string name, string number)
    {
        foreach (var (field, text) in new[] { ("InputFieldName", name), ("InputFieldIDCard", number) })
        {
            // Emptied first, so that text from an earlier attempt does not mix with what is typed
            // now.
            UIManager.GetUI<RealNameAuthWindow>()!.GetInputField(field).text = "";
            player.Type(field, text);
        }

        player.Click("BtnAuth");
    }
}
