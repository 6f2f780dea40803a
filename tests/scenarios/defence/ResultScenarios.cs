/*
 * Tests how a defence battle ends and what it leaves behind: which result counts, what the windows
 * answer to, and whether each way out restores the planet mode and the next battle. Tests force
 * the end with a blow of Overkill, or declare it through BattleResult, and then leave through
 * BtnNext, BtnNo or BtnBack. Those that go on to another battle pass through ReachPlanetMode and
 * ReturnToModeMenu first, in that order. StirEverythingUp sets as many effects going as it can, so
 * that leftovers would show.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.Rendering;
using OrvelEngine.UI;
using static Craterfall.Tests.ScenarioTests.Defence.Battlefield;

namespace Craterfall.Tests.ScenarioTests.Defence;

public class ResultScenarios
{
    /// <summary>
    /// More than the hull's 100 and the planet's full health, so one blow decides the battle.
    /// </summary>
    private const int Overkill = 5000;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_result_stands_and_stops_the_battle(bool isWon) => Scenario.Run(player =>
    {
        // Started without Battlefield.Run, so the enemy's routines are live and it is the result
        // that has to stop them.
        player.StartDefenceMode();
        player.WaitSeconds(4f);
        Action[] blows = [() => player.Enemy().GetDamaged(Overkill), () => player.Cockpit().GetDamaged(Overkill)];
        blows[isWon ? 0 : 1]();
        // Both sides are struck after the deciding blow. For a win the order is enemy, enemy,
        // cockpit, yet the enemy's health falls by one Overkill only: a planet already beaten
        // loses no more.
        Array.ForEach(blows, blow => blow());

        // Twenty seconds without a single point of energy show that the battle's clock has
        // stopped.
        Assert.Equal(0, player.EnergyGainedIn(20f));
        Assert.Equal(isWon ? (1, 0) : (0, 1), (All<DefenceWinWindow>().Length, All<DefenceLoseWindow>().Length));
        // The blows after the first land all the same; they only decide nothing.
        Assert.Equal((0, DefencePlanet.maxHp - Overkill), (UserData.DefencePlayerHP, player.Enemy().mHP));
        Assert.Empty(player.Hand());
        Assert.Empty(All<DefenceWeaponBase>());
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_video_after_a_defeat_unlocks_a_weapon_and_starts_the_battle_afresh(bool allAds) => Run(
        player =>
        {
            // Index pairs each reward with the number of defeats before it, so the rewards must be
            // listed in the order in which the game grants them.
            foreach (var (earlier, reward) in new[] { WeaponType.FallingStone, WeaponType.Missile }.Index())
            {
                // Wounds the enemy first, so that the full health found after the restart proves a
                // reset.
                player.Enemy().GetDamaged(300f);
                player.Cockpit().GetDamaged(Overkill);
                player.Click("BtnYes");
                player.SkipAd(AdFormat.Rewarded);
                // A skipped video unlocks nothing and leaves the defeat open, so BtnYes can be
                // clicked again.
                Assert.False(AppConfigManager.GetWeaponData(reward)!.IsUnlock);

                player.Buy("BtnYes");
                Assert.Equal((DefencePlanet.maxHp, "100%", "0/100"), (player.Enemy().mHP, player.Read("TMPShield"), player.Read("TMPCost")));
                Assert.Equal((0, false), (player.CracksShown(), player.Sees("RedFrame")));
                // One unlock for each whole video: 1 after the first defeat, 2 after the second.
                Assert.Equal(earlier + 1, GlobalObersvers.UnlockWeaponObersver.Count);
                // The unlocked weapon has to turn up in the new hand, which shows that the restart
                // deals from the enlarged pool.
                player.WaitUntil(() => player.Hand().Any(card => card.weaponType == reward));
                Assert.False(player.Sees(nameof(DefenceLoseWindow)));
            }
        },
        allAds);

    // A beam card burns out its time after the victory, and the missiles in the air fly on: the verdict is drawn above them all.
    [Fact]
    public void A_beam_still_burning_at_the_victory_is_drawn_beneath_its_window() => Run(player =>
    {
        // Sending the event plays the beam without a dealt card or energy.
        GlobalEvent.DispatchEvent(EnumLogicMsg.UseWeaponCard, WeaponType.FireLaser);
        player.Provoke(DefenceWeaponType.DefenceMissile);
        player.WaitSeconds(0.5f);
        player.Enemy().GetDamaged(Overkill);
        player.WaitForResult();
        player.WaitSeconds(0.6f);

        var beam = Assert.Single(All<LineRenderer>(), line => line.gameObject.activeInHierarchy && line.enabled);
        var missile = Assert.Single(All<DefenceMissile>());
        var list = new DrawList();
        list.Fill();
        var passes = list.Passes.ToArray();
        // Passes are listed in drawing order, and the window's pass is found through the camera of
        // its root canvas.
        var verdict = Array.FindIndex(passes, pass => pass.Camera == UI.UIManager.GetUI<DefenceWinWindow>()!.GetComponentInParent<Canvas>()!.rootCanvas.worldCamera);
        // For each object the last pass that draws its layer must come before the window's. An
        // object drawn by no pass gives -1 and fails as well.
        Assert.All(new Component[] { beam, missile }, drawn => Assert.InRange(
            Array.FindLastIndex(passes, pass => Layers.Contains(pass.Camera.cullingMask, drawn.gameObject.layer)), 0, verdict - 1));
    });

    // Won or lost, the glass stays cracked behind the verdict: only the next battle's start mends it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wounds_stay_behind_the_result_until_the_next_battle_begins(bool isWon) => Run(player =>
    {
        // Leaves a hull of 15, low enough for three cracks and a red frame that stays.
        player.Cockpit().GetDamaged(85);
        Assert.Equal((3, true), (player.CracksShown(), player.Sees("RedFrame")));

        (isWon ? (Action)(() => player.Enemy().GetDamaged(Overkill)) : () => player.Cockpit().GetDamaged(Overkill))();
        player.WaitForResult();

        // Longer than a flash of the red frame, so that only the critical hull can be keeping it up.
        player.WaitSeconds(1.5f);
        // A victory keeps the hull at 15 with its three cracks; a defeat takes it to 0 and adds
        // the fourth.
        Assert.Equal(isWon ? (15, 3, true) : (0, 4, true), (UserData.DefencePlayerHP, player.CracksShown(), player.Sees("RedFrame")));

        player.Click(isWon ? "BtnNext" : "BtnNo");
        player.ReachPlanetMode();
        player.ReturnToModeMenu();
        // Entering leaves the tips still to be answered, so the glass is already whole before the
        // player has dismissed them.
        player.EnterDefenceMode();
        Assert.Equal((0, false), (player.CracksShown(), player.Sees("RedFrame")));
    });

    // The next screen comes up as the battle's panels slide away. The glass keeps its wounds, but they leave the screen with it.
    [Theory]
    [InlineData("BtnNext")]
    [InlineData("BtnNo")]
    [InlineData("BtnBack")]
    public void The_screen_after_a_battle_shows_none_of_its_wounds_from_its_first_frame(string exit) => Run(player =>
    {
        player.Cockpit().GetDamaged(85);
        // The event brings on the slowdown at once, with no EMP in flight.
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceEMP);
        // Each exit needs its own ending: BtnNext a victory, BtnNo a defeat, and BtnBack none, as
        // it leaves a battle still running.
        var ends = new Dictionary<string, Action>
        {
            ["BtnNext"] = () => player.Enemy().GetDamaged(Overkill),
            ["BtnNo"] = () => player.Cockpit().GetDamaged(Overkill),
            ["BtnBack"] = () => { },
        };
        ends[exit]();
        if (exit != "BtnBack")
        {
            player.WaitForResult();
        }

        var screen = player.BattleScreen();
        // The objects are fetched while the battle is on, so they can still be watched after its
        // status has gone.
        var (cracks, redFrame, slowdown) = (screen.Cracks, screen.GetGameObject("RedFrame"), screen.GetGameObject("EnergySlow"));
        (int Cracks, bool RedFrame) OnTheGlass() => (cracks.Count(crack => crack.activeSelf), redFrame.activeSelf);
        var wounds = OnTheGlass();
        Assert.Equal((exit == "BtnNo" ? 4 : 3, true, true), (wounds.Cracks, wounds.RedFrame, slowdown.activeInHierarchy));

        player.Click(exit);
        player.WaitUntil(() => !player.IsIn<DefencePlayStatus>());
        var frames = 0;
        // Looks at each frame from the change of status until the window has closed, since a mark
        // visible for one frame would already be a failure.
        for (; screen.windowStatus != UI.UIWindowBase.WindowStatus.Close; player.Wait(), frames++)
        {
            string[] inSight = [.. cracks.Append(redFrame).Append(slowdown).Where(shown => shown.activeInHierarchy).Select(shown => shown.name)];
            Assert.True(inSight.Length == 0, $"{string.Join(", ", inSight)} over the next screen, {frames} frames into it.");
            Assert.Equal(wounds, OnTheGlass());
        }

        // The lower bound proves that the loop really watched the panels slide; the upper one
        // keeps the slide short.
        Assert.InRange(frames, 10, 20);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clicks_meant_for_the_cards_do_not_answer_the_result_that_comes_up_over_them(bool isWon) => Run(player =>
    {
        player.WaitUntil(() => player.Hand().Length == 10);
        // The places are noted beforehand, because the result clears the hand.
        Vector2[] cards = [.. player.Hand().Select(card => ((RectTransform)card.transform).screenRect.center)];

        (isWon ? (Action)(() => player.Enemy().GetDamaged(Overkill)) : () => player.Cockpit().GetDamaged(Overkill))();
        // Real time is used, so the length of the tapping does not depend on the game's time
        // scale.
        var shownAt = Time.realtimeSinceStartup;
        // Taps go round the ten card places for 0.45 seconds, as from a player who has not yet
        // noticed the result.
        for (var i = 0; Time.realtimeSinceStartup - shownAt < 0.45f; i++)
        {
            player.Tap(cards[i % cards.Length]);
        }

        player.WaitSeconds(0.2f);
        Assert.Equal((true, true), (DefenceModeManager.IsDefenceMode, isWon ? player.IsOpen<DefenceWinWindow>() : player.IsOpen<DefenceLoseWindow>()));
        // About 0.65 seconds after the result appeared, a click on the button must count.
        player.Click(isWon ? "BtnNext" : "BtnNo");
        player.ReachPlanetMode();
    });

    // The planet fires from the moment the battle is on, so a hold on the tips would cost the player hull.
    [Fact]
    public void The_battle_that_the_player_chose_takes_its_first_click_at_once() => Scenario.Run(player =>
    {
        player.EnterDefenceMode();
        Assert.True(player.CanClick("BtnTipsOK"));
    });

    // No button of the defeat's layout is bound to its back handler, which only leaves the mode.
    [Fact]
    public void The_defeat_s_back_handler_clears_the_mode_and_loads_the_planet_mode_only() => Run(player =>
    {
        player.Cockpit().GetDamaged(Overkill);
        player.WaitForResult();
        // A timer with a minute to run serves as a probe: if it is still listed afterwards, the
        // handler has not cleared the timers.
        var pending = Timer.DelayCallBack(60f, null);

        UI.UIManager.GetUI<DefenceLoseWindow>()!.BtnBackClick(null!);
        Assert.Equal((false, true), (DefenceModeManager.IsDefenceMode, Timer.m_timers.Contains(pending)));
        player.WaitUntil(() => player.IsIn<PlayStatus>() || player.IsIn<HomeStatus>());
    });

    [Fact]
    public void Every_way_out_leaves_nothing_behind_for_the_planet_mode_or_the_next_battle() => Scenario.Run(player =>
    {
        // Marks the rating as already shown, so that no request for one comes between the rounds.
        Preferences.SetInt(Planet.KeyRatingShown, 1);
        (Action End, string Exit)[] ways =
        [
            (() => { }, "BtnBack"),
            (() => player.Enemy().GetDamaged(Overkill), "BtnNext"),
            (() => player.Cockpit().GetDamaged(Overkill), "BtnNo"),
        ];
        // The three exits are gone through twice, so each is followed by another battle except the
        // last, and the checks at the top of the loop look for leftovers of the round before.
        foreach (var (end, exit) in ways.Concat(ways))
        {
            player.StartDefenceMode();
            Assert.Equal((DefencePlanet.maxHp, "100%", 0), (player.Enemy().mHP, player.Read("TMPShield"), player.CracksShown()));
            Assert.False(player.Sees("EnergySlow") || player.Sees("EnergyUPSign") || player.Sees("RedFrame") || player.Sees("EmpWarning"));
            // Three to four points in four seconds is the plain rate: a boost left over would give
            // about 8, a slowdown about 2.
            Assert.InRange(player.EnergyGainedIn(4f), 3, 4);

            StirEverythingUp(player);
            end();
            player.Click(exit);
            player.ReachPlanetMode();

            // The damage boost was running on the way out, so a ratio of 1 shows that leaving took
            // it back.
            Assert.Equal((false, 1f), (DefenceModeManager.IsDefenceMode, UserData.DamageRatio));
            Assert.Empty(All<DefenceWeaponBase>());
            Assert.Empty(All<DefenceResultWindow>());
            // Of the looping sounds, only the one named BGM may still be playing.
            Assert.DoesNotContain(All<AudioSource>(), source => source is { isPlaying: true, loop: true, clip.name: not "BGM" });
            Assert.Equal(0f, player.Damage());
            player.SweepLaser(1f);
            // A doubled ratio carried over would lift even the lowest value, 20, to 40 and out of
            // this range.
            Assert.InRange(player.Damage(), 20f, 31f);
            player.ReturnToModeMenu();
        }
    });

    [Fact]
    public void Hits_in_the_frame_of_leaving_open_no_result_and_no_handler_outlives_the_mode() => Run(player =>
    {
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceEMP);
        DefenceModeManager.Leave();
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceEMP);
        // No step lies between leaving and this deadly hit, so it lands while the battle's objects
        // are still there.
        player.Cockpit().GetDamaged(Overkill);
        // The reference is taken before the planet mode comes up, so that the old screen can still
        // be tested afterwards.
        var screen = player.BattleScreen();
        player.ReachPlanetMode();
        Assert.Empty(All<DefenceResultWindow>());

        // Seven is a marker: a restart handler still listening would put the energy back to 0 and
        // the hull to 100.
        screen.PlayerEnergy = 7;
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceReStart);
        Assert.Equal((7, 0), (screen.PlayerEnergy, UserData.DefencePlayerHP));
    });

    [Theory]
    [InlineData("BtnNext", false)]
    [InlineData("BtnNo", false)]
    [InlineData("BtnNo", true)]
    public void Leaving_a_result_goes_through_its_interstitial_even_a_broken_one(string exit, bool isBroken) => Scenario.Run(
        player =>
        {
            // An app-open request closes its loading window twice.
            player.Errors.Expect(nameof(Ads.AdLoadingWindow));
            player.WatchAd(AdFormat.AppOpen);
            player.StartDefenceMode();
            Assert.True(player.Sees("AdBanner"));
            (exit == "BtnNext" ? (Action)BattleResult.DeclareVictory : BattleResult.DeclareDefeat)();
            // Set after the app-open ad has been watched, so the fault strikes the interstitial
            // alone.
            HouseAds.Shared.ShowFault = isBroken ? new AdError(3, "broken") : null;

            player.Click(exit);
            // With the fault set there is no ad to watch, and the exit must lead on by itself.
            if (!isBroken)
            {
                player.WatchAd(AdFormat.Interstitial);
            }

            player.ReachPlanetMode();
            // Time has to run at normal speed again, whether the interstitial was watched or
            // failed.
            Assert.Equal(1f, Time.timeScale);
        },
        options => options with { RemoteConfig = AssetFiles.PathOf("remote-config.all-ads.json") });

    /// <summary>Both boosts, a slowdown, a beam, and shots of both sides under way.</summary>
    private static void StirEverythingUp(Player player)
    {
        // The boosts are bought first, while nothing is in flight that could strike during their
        // videos.
        player.Buy("BtnAtkUP");
        player.Buy("BtnEnergyUP");
        player.Cockpit().GetDamaged(50);
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceEMP);
        Array.ForEach(Enum.GetValues<DefenceWeaponType>(), player.Provoke);
        // Goes through all weapons, including the one without a launcher, for which the event does
        // nothing.
        Array.ForEach(Enum.GetValues<WeaponType>(), weapon => GlobalEvent.DispatchEvent(EnumLogicMsg.UseWeaponCard, weapon));
        // Three steps set things moving but are too few for the missiles to land, so the exit
        // meets them in the air.
        player.Wait(3);
    }
}
