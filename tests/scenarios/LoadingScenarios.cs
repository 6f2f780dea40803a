/*
 * Drives the loading screen and checks its bar, text, logo and tip, and the moments at which the
 * application status and the active scene change. Two tests start a load directly through SceneMgr
 * and read LoadSceneAsyncCtr as the frames pass; the others reach the screen through buttons, as a
 * player does. Each test first waits until the game state or the active scene is LoadScene,
 * because only then does it look for what belongs to the screen.
 */
using Craterfall.Content;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

public class LoadingScenarios
{
    [Theory]
    [InlineData(true, nameof(PlayStatus))]
    [InlineData(false, nameof(HomeStatus))]
    public void The_bar_climbs_a_percent_a_frame_and_the_status_comes_just_before_its_scene(bool isFirstLogin, string status) =>
        Scenario.Run(player =>
        {
            player.WaitFor<ModeStatus>();
            // Both rows load the same scene, and this flag alone decides the status that follows:
            // PlayStatus for true, HomeStatus for false. It has to be set before the load begins.
            AppConfigManager.IsUserFirstLogin = isFirstLogin;
            SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
            player.WaitUntil(() => GameStateManager.CurGameState == GameStateManager.GameState.LoadScene);
            LoadSceneAsyncCtr loader = EngineObject.FindObjectOfType<LoadSceneAsyncCtr>()!;
            // This lines the loop up with the frame that shows 1%, so that one pass, one frame and
            // one percent go together from here on.
            player.WaitUntil(() => loader.ProgressText.text == "1%");

            for (int percent = 1; percent <= 100; percent++)
            {
                // The old status must last right up to 100%. At 37, for example, the text is "37%"
                // and the bar stands at 0.37, give or take 0.001.
                Assert.Equal(($"{percent}%", nameof(ModeStatus)), (loader.ProgressText.text, ApplicationStatusManager.s_currentAppStatusName));
                Assert.Equal(percent / 100f, loader.ProgressBar.value, 0.001f);
                player.Wait();
            }

            // The loop's last wait has moved one frame past 100%: the status is already the new
            // one while the loading scene is still active. Two frames later the game scene has
            // taken over.
            Assert.Equal((status, nameof(SceneName.LoadScene)), (ApplicationStatusManager.s_currentAppStatusName, SceneManager.activeScene.name));
            player.Wait(2);
            Assert.Equal(nameof(SceneName.GameScene), SceneManager.activeScene.name);
            Assert.Equal(GameStateManager.GameState.Gaming, GameStateManager.CurGameState);
        });

    // The loading screen comes in at the end of a frame and is drawn straight away, whichever way the battle is left.
    [Theory]
    [InlineData("BtnNo")]
    [InlineData("BtnNext")]
    [InlineData("BtnBack")]
    public void The_first_frame_of_the_loading_screen_after_a_battle_shows_the_logo_in_its_place(string exit) => Scenario.Run(player =>
    {
        player.StartDefenceMode();
        player.WaitSeconds(3f);
        // Each button needs its own end of the battle: one point of damage to a player with one
        // point left for BtnNo, damage of the planet's full maxHp for BtnNext, and nothing
        // beforehand for BtnBack.
        if (exit == "BtnNo")
        {
            UserData.DefencePlayerHP = 1;
            EngineObject.FindObjectOfType<DefencePlayerController>()!.GetDamaged(1);
        }
        else if (exit == "BtnNext")
        {
            EngineObject.FindObjectOfType<DefencePlanet>()!.GetDamaged(DefencePlanet.maxHp);
        }

        player.Click(exit);
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(SceneName.LoadScene));
        Rect[] Logo() => [.. GameObject.Find("Logo")!.GetComponentsInChildren<RectTransform>().Select(part => part.screenRect)];
        Rect[] first = Logo();
        // Two opposite corners inside the safe area put the whole rectangle inside it. The
        // comparison three frames later catches a logo that is on screen at first but still moves
        // into place.
        Assert.All(first, part => Assert.True(Screen.safeArea.Contains(part.min) && Screen.safeArea.Contains(part.max), $"{part}"));
        player.Wait(3);
        Assert.Equal(Logo(), first);
    });

    [Fact]
    public void A_load_begun_after_the_check_is_stopped_leaves_the_bar_where_it_is() =>
        Scenario.Run(player =>
        {
            player.WaitFor<ModeStatus>();
            SceneMgr.Instance.LoadLevelAsync(SceneName.GameScene);
            player.WaitUntil(() => GameStateManager.CurGameState == GameStateManager.GameState.LoadScene);
            LoadSceneAsyncCtr loader = EngineObject.FindObjectOfType<LoadSceneAsyncCtr>()!;
            player.WaitUntil(() => loader.ProgressText.text == "3%");

            // The loader is set up and started again while it stands at 3%. At a percent a frame,
            // the ten frames below would bring it to 13%, so an unchanged text shows that nothing
            // is advancing it.
            loader.InitComponent();
            loader.StartLoadLevelAsync(nameof(SceneName.GameScene));
            player.Wait(10);

            Assert.Equal(("3%", nameof(ModeStatus)), (loader.ProgressText.text, ApplicationStatusManager.s_currentAppStatusName));
        });

    [Fact]
    public void The_loading_screen_gives_a_tip_for_the_mode_on_its_way_and_the_locked_shooter_says_how_to_open_it() =>
        Scenario.Run(player =>
        {
            player.WaitForWindow<ModeWindow>();
            player.Click("LockImg_2");
            Assert.Equal(ModeWindow.FlyingLockedTip, player.Read("TextMsg"));

            player.Click("BtnDefence");
            player.WaitUntil(() => SceneManager.activeScene.name == nameof(SceneName.LoadScene));
            // The tip follows the destination: the load into defence shows one, and the load on
            // the way back shows the one for planets.
            Assert.Equal(LoadingTip.Defence, player.Read("TextDec"));
            player.Click("BtnTipsOK");
            player.Click("BtnBack");
            player.WaitUntil(() => SceneManager.activeScene.name == nameof(SceneName.LoadScene));
            Assert.Equal(LoadingTip.Planets, player.Read("TextDec"));
        });
}
