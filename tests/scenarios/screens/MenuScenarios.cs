/*
 * Plays through the menu, feedback form, rating card, achievement list and passing windows as a
 * player would, by clicking, typing and dragging. Most scenarios start on the play screen through
 * InPlay; those about the first hit start planet mode themselves, so that the rating can still be
 * asked for. What leaves the game is caught on the way: WatchBrowser collects opened addresses,
 * AssertLogs compares the events logged during an action, and LoopbackServer answers the feedback
 * requests.
 */
using System.Threading;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Tests.AdsTests;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.ScenarioTests.ScreenScenario;

namespace Craterfall.Tests.ScenarioTests;

public class MenuScenarios
{
    /// <summary>
    /// Leaving out either part hides both buttons: the second row has the switches without
    /// audit_mode_version, the third has audit_mode_version without the switches.
    /// </summary>
    [Theory]
    [InlineData("'audit_mode_version':'','ShowDefenceMode':true,'ShowMoreGamesBtn':true", true)]
    [InlineData("'ShowDefenceMode':true,'ShowMoreGamesBtn':true", false)]
    [InlineData("'audit_mode_version':''", false)]
    public void The_extra_buttons_need_their_switch_and_a_released_version(string remote, bool shown) =>
        AdScenario.Run(remote + ",'MoreGameUrls':'https://a.example/_https://b.example/'", player =>
        {
            Assert.Equal((shown, shown), (player.CanClick("BtnDefence"), player.CanClick("BtnMoreGame")));
            List<string> opened = WatchBrowser();
            // The loop runs only where the button is shown. Which address a click opens is left
            // open; twelve clicks together just have to reach both, and Distinct and Order take
            // away the repeats and the sequence.
            for (int i = 0; shown && i < 12; i++)
            {
                player.Click("BtnMoreGame");
            }

            Assert.Equal(shown ? ["https://a.example/", "https://b.example/"] : [], opened.Distinct().Order());
        });

    [Fact]
    public void The_switches_are_stored_and_the_legal_pages_open() => InPlay(player =>
    {
        player.Go<MenuStatus>("BtnMenu");
        // Both switches start on, so the first click shows the closed mark and stores 0, and the
        // second hides it and stores 1. Ending on 1 also leaves the sound on for the music check
        // below.
        foreach ((string button, string mark, string key) in new[]
            { ("BtnAudio", "ImageAudioClose", "KeySoundOpen"), ("BtnVibrate", "ImageVibrateClose", "KeyVibrateOpen") })
        {
            player.Click(button);
            Assert.Equal((true, 0), (player.Sees(mark), Preferences.GetInt(key)));
            player.Click(button);
            Assert.Equal((false, 1), (player.Sees(mark), Preferences.GetInt(key)));
        }

        Assert.Contains(EngineObject.FindObjectsOfType<AudioSource>(), source => source is { clip.name: "BGM", isPlaying: true, loop: true });

        List<string> opened = WatchBrowser();
        (AppConfigManager.UrlUserAgreement, AppConfigManager.UrlPrivacyPolicy) = ("https://a.example/terms", "https://a.example/privacy");
        // The menu is left and entered again so that it comes up with the addresses just set.
        player.Go<PlayStatus>("BtnBack");
        player.Go<MenuStatus>("BtnMenu");
        Assert.False(player.Sees("TextNoPages"));
        player.Click("BtnUserAgreement");
        player.Click("BtnPrivacyPolicy");
        Assert.Equal(["https://a.example/terms", "https://a.example/privacy"], opened);
    });

    [Fact]
    public void Feedback_needs_both_fields_and_only_an_acceptance_in_time_leaves_the_form() => InPlay(player =>
    {
        using var server = new LoopbackServer(_ => new("""{"code":1}"""));
        AppConfigManager.CommonBaseUrl = server.Url;
        // Counts the log lines that report an answer, over the whole scenario. WaitForAnswer
        // therefore takes a running number, 1, 2 and then 3, and not how many more to wait for.
        int answers = 0;
        Debug.logMessageReceivedThreaded += (line, _, _) => answers += line.StartsWith("提交意见反馈:", StringComparison.Ordinal) ? 1 : 0;
        void WaitForAnswer(int number) => World.StepUntil(() => answers >= number);

        player.Go<MenuStatus>("BtnMenu");
        Assert.False(player.Sees("TextOffline"));
        player.Go<FeedbackStatus>("BtnFeedback");
        player.Type("InputFieldMsg", "A real crater");
        // With only the message filled in, the button stays off and the status says what is
        // missing.
        Assert.Equal((false, "Fill in both fields to send it."), (player.CanClick("BtnSubmit"), player.Read("TextStatus")));
        player.Type("InputFieldContact", "me");
        player.Click("BtnSubmit");
        WaitForAnswer(1);
        // Code 1 is a refusal: the form stays open and keeps its text, so the next submit needs no
        // typing.
        Assert.Contains("try again", player.Read("TextStatus"));
        Assert.True(player.IsIn<FeedbackStatus>());

        server.Answer = _ => new("""{"code":0}""");
        player.Click("BtnSubmit");
        WaitForAnswer(2);
        Assert.True(player.IsIn<MenuStatus>());

        player.Go<FeedbackStatus>("BtnFeedback");
        using var held = new ManualResetEventSlim();
        // The server holds its answer until the event is set, which leaves time to walk away from
        // the form. If that does not happen within 60 seconds it gives null, so a stuck run cannot
        // block it for good.
        server.Answer = _ => held.Wait(TimeSpan.FromSeconds(60)) ? new("""{"code":0}""") : null;
        player.Click("BtnSubmit");
        player.Click("BtnBack");
        // The window's name is part of the path because the feedback form has a BtnBack as well.
        player.Click("MenuWindow/BtnBack");
        held.Set();
        WaitForAnswer(3);
        // The late acceptance must not move the player: they left for the play screen before it
        // came, and there they stay.
        Assert.Equal((3, true), (answers, player.IsIn<PlayStatus>()));
        // The text was typed once but sent three times, so the form keeps it after a refusal and
        // also after an acceptance.
        Assert.Equal(["A real crater", "A real crater", "A real crater"], server.Requests.Select(request => request.Fields["content"]));
    });

    [Fact]
    public void Feedback_sent_while_offline_says_that_it_did_not_go() => InPlay(player =>
    {
        AppConfigManager.CommonBaseUrl = LoopbackServer.Nowhere;
        // The failed request logs an error, which would fail the scenario if it were not announced
        // beforehand.
        player.Errors.Expect("提交意见反馈网络请求失败");
        player.Go<MenuStatus>("BtnMenu");
        player.Go<FeedbackStatus>("BtnFeedback");
        player.Type("InputFieldMsg", "A real crater");
        player.Type("InputFieldContact", "me");
        player.Click("BtnSubmit");
        Assert.Equal("Sending…", player.Read("TextStatus"));

        World.StepUntil(() => player.Read("TextStatus").StartsWith("It could not be sent", StringComparison.Ordinal));
        // The button has to work again after the failure, so that the player can retry without
        // reopening the form.
        Assert.True(player.IsIn<FeedbackStatus>() && player.CanClick("BtnSubmit"));
    });

    [Fact]
    public void With_no_address_set_the_links_and_the_form_are_switched_off_and_say_why() => InPlay(player =>
    {
        player.Go<MenuStatus>("BtnMenu");
        Assert.Equal((false, false, true), (player.CanClick("BtnUserAgreement"), player.CanClick("BtnPrivacyPolicy"), player.Sees("TextNoPages")));

        // Said on the menu, before anything is typed into a form that cannot be sent.
        Assert.Equal("Offline", player.Read("TextOffline"));

        player.Go<FeedbackStatus>("BtnFeedback");
        player.Type("InputFieldMsg", "A real crater");
        player.Type("InputFieldContact", "me");
        // Both fields are filled, so the missing address alone keeps the button off.
        Assert.False(player.CanClick("BtnSubmit"));
        Assert.Contains("cannot be sent", player.Read("TextStatus"));
        player.Go<MenuStatus>("BtnBack");
    });

    /// <summary>
    /// Five then three stars give the bad verdict, one then four the good one and the store. With
    /// RatesJump off, praise is still logged but opens nothing, and closing the card drops the
    /// verdict altogether.
    /// </summary>
    [Theory]
    [InlineData("BtnStar5 BtnStar3", true, "bad_received_num", false)]
    [InlineData("BtnStar1 BtnStar4", true, "well_received_num", true)]
    [InlineData("BtnStar5", false, "well_received_num", false)]
    [InlineData("BtnStar5 BtnClose", true, "", false)]
    public void The_last_star_chosen_decides_and_only_praise_leads_to_the_store(string clicks, bool mayJump, string verdict, bool jumps) =>
        InPlay(mayJump ? "" : "'RatesJump':false", player =>
        {
            AppConfigManager.StoreUrl = "https://store.example/";
            List<string> opened = WatchBrowser();
            player.Click("BtnRating");
            RatingWindow window = UIManager.GetUI<RatingWindow>()!;
            // The wait belongs inside the logged action, because the verdict falls some time after
            // the last star and would otherwise be missed.
            AssertLogs(verdict, () =>
            {
                Array.ForEach(clicks.Split(' '), player.Click);
                Assert.Equal("Thank you!", player.Read("TextPrompt"));
                player.WaitSeconds(3);
            });
            Assert.Equal(jumps ? ["https://store.example/"] : [], opened);

            // Stars from the earlier rating must not still be lit when the card opens again.
            player.Click("BtnRating");
            Assert.DoesNotContain(window.stars, star => star.activeSelf);
        });

    [Fact]
    public void Closing_the_rating_as_its_verdict_falls_due_gives_no_verdict_and_no_store() => InPlay(player =>
    {
        AppConfigManager.StoreUrl = "https://store.example/";
        List<string> opened = WatchBrowser();
        player.Click("BtnRating");
        player.WaitSeconds(1);
        AssertLogs("", () =>
        {
            // Five stars fill in half a second, and the verdict falls a second later: this close lands just before it.
            player.Click("BtnStar5");
            player.WaitSeconds(1.3f);
            player.Click("BtnClose");
            // This takes the clock to 3.3 seconds after the click, well past the 1.5 at which the
            // verdict would have fallen.
            player.WaitSeconds(2);
        });
        Assert.Empty(opened);
    });

    [Fact]
    public void The_first_hit_ever_while_the_player_has_the_rating_open_brings_no_second_card() => Scenario.Run(player =>
    {
        player.StartPlanetMode(isAskedToRate: true);
        player.Click("BtnRating");
        player.WaitSeconds(1);
        player.Hurt(0.01f);
        player.WaitSeconds(1);
        // Open windows are listed under their name, so a second card would make this two, and the
        // single close below would leave one standing.
        Assert.Single(UIManager.s_UIs[nameof(RatingWindow)]);
        player.Click("BtnClose");
        player.WaitSeconds(1);
        Assert.False(player.IsOpen<RatingWindow>());
    });

    [Theory]
    [InlineData(PlanetType.Vendara)]
    [InlineData(PlanetType.Earth)]
    public void The_rating_hides_no_control_and_no_figure_of_the_play_screen(PlanetType planet) => Scenario.Run(player =>
    {
        // On the first planet it comes by itself with the first hit; on an inhabited one the player asks for it.
        player.StartPlanetMode(planet, isAskedToRate: planet == PlanetType.Vendara);
        if (planet == PlanetType.Vendara)
        {
            player.SweepLaserUntil(player.IsOpen<RatingWindow>);
        }
        else
        {
            player.Click("BtnRating");
        }

        player.WaitSeconds(2f);
        // The parent of the prompt's text is taken as the card, since its rectangle covers more
        // than the words.
        Rect prompt = ((RectTransform)Controls.Named("RatingWindow/TextPrompt").Single().parent!).screenRect;

        PlayWindow screen = UIManager.GetUI<PlayWindow>()!;
        Selectable[] controls = [.. screen.GetComponentsInChildren<Selectable>().Where(control => player.Sees(control.name))];
        // Assert.All passes on an empty list, so a control known to be there proves that the
        // filter found something.
        Assert.Contains(controls, control => control.name == "BtnMenu");
        // Each visible control needs a point that PointOn can find; partly covered is allowed,
        // wholly covered is not.
        Assert.All(controls, control => Assert.NotNull(Controls.PointOn((RectTransform)control.transform)));

        // A weapon's cut-in is a passing show, not something the player reads off.
        Transform cutIns = Controls.Named("PlayWindow/Tarvo_en").Single();
        Text[] figures = [.. screen.GetComponentsInChildren<Text>().Where(text => text.text != "" && player.Sees(text.name) && !text.transform.IsChildOf(cutIns))];
        // The population figure belongs to Earth alone. Finding it there also shows that the
        // filter does not lose the figures it is meant to check.
        Assert.Equal(planet == PlanetType.Earth, figures.Any(text => text.name == "TextEarthPopulation"));
        Assert.All(figures, text => Assert.False(((RectTransform)text.transform).screenRect.Overlaps(prompt), text.text));

        player.Click("BtnStar5");
        player.WaitUntil(() => !player.Sees(nameof(RatingWindow)));
    });

    // It came with the first hit and the player left it up, so it stands over the destroyed planet's verdict and offer.
    [Fact]
    public void Over_the_first_destroyed_planet_the_rating_hides_neither_the_verdict_nor_the_next_planet_nor_a_way_on() => Scenario.Run(player =>
    {
        player.StartPlanetMode(isAskedToRate: true);
        // The laser brings up the card with its first hit and then goes on until the planet is
        // destroyed, without the card being closed.
        player.SweepLaserUntil<DestroyPlanetCompleteStatus>();
        player.WaitForWindow<DestroyPlanetCompleteWindow>();
        player.WaitUntil(() => player.Sees("BtnNo"));
        player.WaitSeconds(0.5f);
        Assert.True(player.IsOpen<RatingWindow>());
        Rect card = ((RectTransform)Controls.Named("RatingWindow/TextPrompt").Single().parent!).screenRect;

        var screen = UIManager.GetUI<DestroyPlanetCompleteWindow>()!;
        Text[] words = [.. screen.GetComponentsInChildren<Text>().Where(text => text.text != "" && text.isActiveAndEnabled)];
        // Guards the overlap check below, which would pass if no words were found.
        Assert.Contains(words, text => text.text == "DESTROYED");
        Assert.All(words, text => Assert.False(((RectTransform)text.transform).screenRect.Overlaps(card), $"\"{text.text}\" lies under the rating at {card}."));

        // The picture's parent is measured, so the whole frame of the next planet has to stay
        // clear and not only the picture.
        Rect next = ((RectTransform)Controls.Named("DestroyPlanetCompleteWindow/RawImagePlanet").Single().parent!).screenRect;
        Assert.False(next.Overlaps(card), $"The next planet's card at {next} lies under the rating at {card}.");
        Assert.All(["BtnOK", "BtnNo"], button => Assert.True(player.CanClick(button), button));
    });

    [Fact]
    public void The_first_hit_ever_asks_for_a_rating_once_even_while_the_player_has_it_open() => Scenario.Run(player =>
    {
        player.StartPlanetMode(isAskedToRate: true);
        player.PickWeapon(WeaponType.Missile);
        // The missile has to be in the air before the card is opened, so that the first hit lands
        // while the player has it up.
        player.AttackUntil(() => EngineObject.FindObjectsOfType<Missile>().Length > 0);
        player.Click("BtnRating");
        // Progress leaving 0% is the sign that the missile has hit; the half second after it gives
        // a second card time to appear.
        player.WaitUntil(() => player.Read("TextProgress") != "0%");
        player.WaitSeconds(0.5f);

        Assert.Single(UIManager.s_UIs[nameof(RatingWindow)]);
        player.Click("RatingWindow/BtnClose");
        player.WaitSeconds(0.5f);
        Assert.True(player.CanClick("BtnMenu"));
    });

    // The card hides its stars each time it comes on show, and a star held from before it was shown again is not a choice.
    [Fact]
    public void A_star_held_while_the_rating_is_shown_again_rates_nothing() => InPlay(player =>
    {
        player.Click("BtnRating");
        RatingWindow window = UIManager.GetUI<RatingWindow>()!;
        player.WaitUntil(() => window.windowStatus == UIWindowBase.WindowStatus.Open);
        // The press is held across hiding and showing the card, and the release comes a frame
        // later over the new showing.
        player.Press(player.Locate("BtnStar4"));
        UIManager.ShowUI(UIManager.HideUI(window));
        player.Wait();
        player.Release();
        player.WaitSeconds(0.5f);
        Assert.DoesNotContain(window.stars, star => star.activeSelf);

        // An ordinary click still lights stars, so the card ignored the held press and not input
        // as such.
        player.Click("BtnStar4");
        Assert.Contains(window.stars, star => star.activeSelf);
    });

    [Fact]
    public void An_achievement_is_completed_once_by_being_seen_full_and_the_list_scrolls() => InPlay(player =>
    {
        // One notice of 3 destroyed planets fills the first goal, 1/1, and brings the second to
        // 3/5, a bar of 0.6.
        GlobalObersvers.PlanetDestroyObersver.OnNotify(3);
        AssertLogs("click_achivement achivement_complete_101 show_achievement", () => player.Go<AchievementStatus>("BtnAchi"));
        // The engine promises no order for the objects it finds, so they are sorted by id before
        // being picked by index.
        AchievementItem[] rows = [.. EngineObject.FindObjectsOfType<AchievementItem>().OrderBy(row => row.id)];
        Assert.Equal(("First Crater", "1/1", true), (rows[0].textTitle.text, rows[0].textProgress.text, rows[0].unlockPanel.activeSelf));
        Assert.Equal(("3/5", 0.6f, true), (rows[1].textProgress.text, rows[1].progressBar.size, rows[1].lockedPanel.activeSelf));

        Scrollbar handle = UIManager.GetUI<AchievementWindow>()!.scrollbar;
        // Dragging upwards by 1200 brings the end of the list into view, where the scrollbar reads
        // 1. The value is rounded because the list may come to rest just short of it.
        player.Drag(new Vector2(540, 400), new Vector2(540, 1600));
        player.WaitSeconds(2);
        Assert.Equal((1f, true), (MathF.Round(handle.value, 2), player.Sees(rows[^1].name)));
        Rect track = handle.rectTransform.screenRect;
        // The handle now sits at the bottom of its track, so the drag starts 20 above that edge
        // and pulls it to the top, which takes the last row out of sight.
        player.Drag(new Vector2(track.center.x, track.yMin + 20), new Vector2(track.center.x, track.yMax));
        player.WaitSeconds(1);
        Assert.False(player.Sees(rows[^1].name));

        player.Go<PlayStatus>("BtnClose");
        // Opening the list again logs no completion, since the first viewing used it up.
        AssertLogs("click_achivement show_achievement", () => player.Go<AchievementStatus>("BtnAchi"));
    });

    [Fact]
    public void The_reward_toast_closes_itself_and_the_warp_banner_passes() => InPlay(player =>
    {
        // The toast has to close on time although the game runs at half speed, and closing it has
        // to bring the speed back to 1.
        Time.timeScale = 0.5f;
        UIManager.OpenUIWindow<RewardSuccessWindow>();
        player.WaitUntil(() => !player.Sees(nameof(RewardSuccessWindow)), seconds: 4.5f);
        Assert.Equal(1, Time.timeScale);

        UIManager.OpenUIWindow<JumpWindow>();
        player.WaitSeconds(1);
        Assert.True(player.Sees("JumpWindow/Middle"));
        player.WaitForWindow<JumpWindow>();
        Assert.False(player.Sees("JumpWindow/Middle"));
    });
}
