/*
 * Presses Esc in each state of the game and checks that one press undoes one thing. The scenarios
 * open a panel, form, offer, battle or carousel, press the key, and look at the current status and
 * at whether QuitGameWindow has come up. EscapeBackToPlay does this for whatever lies over the
 * play screen, and Battle takes a snapshot that shows whether the fight stood still.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;
using static Craterfall.Tests.ScenarioTests.Defence.Battlefield;
using static Craterfall.Tests.ScenarioTests.ScreenScenario;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Esc closes what is in front, one thing a press, and asks to leave the game only when nothing is left open.</summary>
public class EscapeScenarios
{
    [Fact]
    public void Esc_closes_each_panel_of_the_play_screen_and_only_then_asks_to_leave() => InPlay(player =>
    {
        player.Hurt(0.375f);
        foreach ((string wayIn, string panel) in new[]
        {
            ("BtnRating", nameof(RatingWindow)),
            ("BtnAchi", nameof(AchievementWindow)),
            ("BtnSelectPlanet", nameof(SelectPlanetWindow)),
            ("BtnRemoveAD", nameof(RemoveADWindow)),
            ("BtnMenu", nameof(MenuWindow)),
            ("BtnAimOn", "AimPanel"),
            ("BtnUIOff", "NoUIPanel"),
        })
        {
            player.Click(wayIn);
            // Some ways in may bring an interstitial first, and the panel can be looked for only
            // once that is over.
            player.SitThroughInterstitial();
            player.WaitUntil(() => player.Sees(panel));
            player.WaitSeconds(0.6f);
            EscapeBackToPlay(player, panel);
        }

        // The damage from the start is still there after seven panels, the planet picker among
        // them. 0.375 is 37.5 percent, which is shown as 37.
        Assert.Equal("37%", player.Read("TextProgress"));
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        player.WaitSeconds(0.6f);
        // Esc on the question itself counts as staying, so no quit may have been requested.
        EscapeBackToPlay(player, nameof(QuitGameWindow));
        Assert.False(Application.isQuitRequested);
    });

    [Fact]
    public void In_the_feedback_form_Esc_first_leaves_the_field_then_the_form_then_the_menu() => InPlay(player =>
    {
        player.Go<MenuStatus>("BtnMenu");
        player.Go<FeedbackStatus>("BtnFeedback");
        player.Type("InputFieldMsg", "The comet");
        // Typing leaves the field in focus, so this press only gives up the focus and the form
        // stays; the next one closes it.
        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        Assert.True(player.IsIn<FeedbackStatus>());

        player.PressKey(KeyCode.Escape);
        player.WaitFor<MenuStatus>();
        player.WaitSeconds(0.6f);
        EscapeBackToPlay(player, nameof(MenuWindow));
    });

    [Fact]
    public void Esc_declines_an_offer_only_once_its_decline_shows_and_leaves_a_video_alone() => InPlay(player =>
    {
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        player.Hurt(0.25f);
        player.WaitForWindow<PowerUpTipsWindow>();
        // The offer is open but its BtnNo is not on show yet, so this press must do nothing:
        // neither decline nor bring the question.
        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        Assert.Equal((true, false), (player.IsIn<PowerUpTipsStatus>(), player.Sees(nameof(QuitGameWindow))));

        player.WaitUntil(() => player.Sees("BtnNo"));
        EscapeBackToPlay(player, nameof(PowerUpTipsWindow));
        Assert.False(PlayerController.IsPowerUp);

        player.Click("BtnSpeed");
        HouseAd video = player.WaitForAd(AdFormat.Rewarded);
        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        // The very same ad must still be playing. It then runs to its end and pays its reward, a
        // MoveRatio of 2, which a video cut short by Esc would not prove.
        Assert.Equal((video, false), (player.Ad(), player.Sees(nameof(QuitGameWindow))));
        player.WaitUntil(() => player.Ad() == null);
        player.Wait(9);
        Assert.Equal(2, UserData.MoveRatio);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_battle_Esc_puts_the_tips_away_then_asks_to_leave_and_on_the_result_leaves_the_mode(bool isWon) => Scenario.Run(player =>
    {
        player.EnterDefenceMode();
        player.WaitSeconds(0.6f);
        player.PressKey(KeyCode.Escape);
        player.Wait(3);
        // The first press takes away only the tips; the question has to wait for the second.
        Assert.Equal((false, false), (player.Sees("PanelTips"), player.Sees(nameof(QuitGameWindow))));

        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        player.WaitSeconds(0.6f);
        player.PressKey(KeyCode.Escape);
        player.WaitUntil(() => !player.Sees(nameof(QuitGameWindow)), seconds: 3);

        (isWon ? (Action)BattleResult.DeclareVictory : BattleResult.DeclareDefeat)();
        player.WaitUntil(() => player.Sees(isWon ? nameof(DefenceWinWindow) : nameof(DefenceLoseWindow)));
        player.WaitSeconds(0.6f);
        player.PressKey(KeyCode.Escape);
        player.ReachPlanetMode();
        Assert.False(DefenceModeManager.IsDefenceMode);
    });

    [Fact]
    public void The_question_to_leave_holds_a_live_battle_and_Keep_playing_goes_on_from_where_it_was() => Scenario.Run(player =>
    {
        player.StartDefenceMode();
        player.WaitSeconds(3f);
        // The enemy attacks just before the question opens, so a strike is pending while the
        // battle is held.
        player.Provoke(DefenceWeaponType.DefenceMissile);
        player.Wait(3);
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
        var before = Battle(player);

        player.WaitSeconds(7f);
        // The snapshot includes Time.time, so seven seconds of waiting must leave the game clock
        // itself unmoved, not just the figures.
        Assert.Equal(before, Battle(player));

        player.Click("BtnContinue");
        // Once play goes on, the pending strike has to cost hull within seven seconds, which shows
        // that it was held and not dropped.
        player.WaitUntil(() => UserData.DefencePlayerHP < before.Hull, seconds: 7f);
        Assert.True(player.BattleScreen().PlayerEnergy > before.Energy);
    });

    [Fact]
    public void On_the_carousel_Esc_goes_back_to_the_modes_as_its_arrow_does_and_only_there_asks_to_leave() => Scenario.Run(player =>
    {
        AppConfigManager.IsUserFirstLogin = false;
        player.Go<HomeStatus>("BtnStart");
        player.WaitSeconds(0.6f);
        player.PressKey(KeyCode.Escape);
        player.WaitFor<ModeStatus>();
        // Going back from the carousel must not bring the question along; that takes another
        // press, made on the mode screen.
        Assert.False(player.Sees(nameof(QuitGameWindow)));

        player.WaitSeconds(0.6f);
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<QuitGameWindow>();
    });

    /// <summary>
    /// A tuple compares by value, so one Assert.Equal covers clock, energy, hand, hull and enemy
    /// together.
    /// </summary>
    private static (float Time, int Energy, int Cards, int Hull, float Enemy) Battle(Player player) =>
        (Time.time, player.BattleScreen().PlayerEnergy, player.Hand().Length, UserData.DefencePlayerHP, player.Enemy().mHP);

    /// <summary>
    /// One press must be enough: the panel is gone, the status is PlayStatus and BtnMenu can be
    /// clicked, all within three seconds. A question that came up instead, or as well, fails the
    /// check.
    /// </summary>
    private static void EscapeBackToPlay(Player player, string panel)
    {
        player.PressKey(KeyCode.Escape);
        player.WaitUntil(() => !player.Sees(panel) && player.IsIn<PlayStatus>() && player.CanClick("BtnMenu"), seconds: 3, what: $"{panel} to close");
        Assert.False(player.Sees(nameof(QuitGameWindow)));
    }
}
