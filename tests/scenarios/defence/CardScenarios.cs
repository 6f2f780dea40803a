/*
 * Tests how cards are dealt, paid for and turned into damage, and how the bought boosts work. Most
 * tests run on a silenced Battlefield, so a change in the enemy's health comes from the player's
 * side. OpenOnly narrows the unlocked weapons to one, which makes the dealt card predictable.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests.Defence;

public class CardScenarios
{
    [Fact]
    public void Cards_are_dealt_up_to_the_limit_and_bought_with_energy_that_keeps_coming_after_the_cap() => Battlefield.Run(player =>
    {
        Assert.Equal("0/100", player.Read("TMPCost"));
        Assert.Empty(player.Hand());
        player.WaitSeconds(2f);
        var card = Assert.Single(player.Hand());
        var cost = DefenceModeManager.GetWeaponCardData(WeaponType.Laser)!.cost;
        Assert.Equal((WeaponType.Laser, $"{cost}", "1/s"), (card.weaponType, card.textCost.text, card.textDamage.text));

        // One energy short of the price, the card must stay in the hand and the energy must stay
        // unspent.
        player.WaitUntil(() => player.Read("TMPCost") == $"{cost - 1}/100");
        player.Play(card);
        Assert.Equal((true, $"{cost - 1}/100"), (card.Exists(), player.Read("TMPCost")));
        player.WaitUntil(() => player.Read("TMPCost") == $"{cost}/100");
        player.Play(card);
        Assert.Equal((false, "0/100"), (card.Exists(), player.Read("TMPCost")));

        // At about one energy a second, 110 seconds are enough to fill the store to 100 and run
        // into the cap.
        player.WaitSeconds(110f);
        Assert.Equal((10, "100/100"), (player.Hand().Length, player.Read("TMPCost")));
        player.Play(player.Hand()[^1]);
        // Counting starts after the card is paid for, so 2 to 3 in three seconds shows the normal
        // rate resuming.
        Assert.InRange(player.EnergyGainedIn(3f), 2, 3);
    });

    [Fact]
    public void Every_card_deals_the_damage_that_it_promises() => Battlefield.Run(player =>
    {
        var screen = player.BattleScreen();
        foreach (var weapon in screen.weaponCards.Select(card => card.weaponType))
        {
            OpenOnly(weapon);

            // As after a lost battle, but with no window over the cards.
            GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceATKFail);
            GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceReStart);
            player.Enemy().StopAllRoutines();
            // Energy is filled up so that the price of the card cannot hold the test back.
            screen.PlayerEnergy = 100;
            // Long enough for the first card, which comes within two seconds, so the total read
            // next is the promise of that card.
            player.WaitSeconds(2.5f);
            var promised = int.Parse(player.Read("CardRoom/TotalDamage"), System.Globalization.CultureInfo.InvariantCulture);

            player.Play(player.Hand()[0]);
            player.WaitSeconds(12f);
            var dealt = DefencePlanet.maxHp - player.Enemy().mHP;
            // Three percent either way: a promise of 100 allows 97 to 103.
            Assert.True(Math.Abs(dealt - promised) <= promised * 0.03f, $"{weapon} promised {promised} and dealt {dealt}.");
        }
    });

    [Fact]
    public void An_empty_pool_and_a_card_without_a_launcher_do_nothing() => Battlefield.Run(player =>
    {
        OpenOnly(WeaponType.EarthCoreDestroyer);
        // Run after the unlocks have changed, so that the player's state starts from the emptied
        // pool.
        player.BattleScreen().InitPlayerStatus();
        // The event is sent directly, because this weapon never reaches the hand.
        GlobalEvent.DispatchEvent(EnumLogicMsg.UseWeaponCard, WeaponType.EarthCoreDestroyer);
        player.WaitSeconds(6f);
        Assert.Empty(player.Hand());
        Assert.Equal(DefencePlanet.maxHp, player.Enemy().mHP);
    });

    [Fact]
    public void Each_boost_costs_a_whole_video_and_the_timed_ones_end_after_ten_seconds() => Battlefield.Run(player =>
    {
        player.Cockpit().GetDamaged(30);
        player.Click("BtnHpUP");
        player.SkipAd(Sdk.AdFormat.Rewarded);
        Assert.Equal("70%", player.Read("TMPShield"));
        // The skipped video repaired nothing. Each whole one adds 20 points: 70 becomes 90, and
        // the next stops at 100.
        player.Buy("BtnHpUP");
        Assert.Equal("90%", player.Read("TMPShield"));
        player.Buy("BtnHpUP");
        Assert.Equal("100%", player.Read("TMPShield"));

        player.Buy("BtnEnergyUP");
        Assert.True(player.Sees("EnergyUPSign") && !player.Sees("BtnEnergyUP"));
        // Twice the normal rate gives about 18 in nine seconds; after the boost, five seconds give
        // about 5.
        Assert.InRange(player.EnergyGainedIn(9f), 15, 18);
        player.WaitUntil(() => player.CanClick("BtnEnergyUP"), 1f);
        Assert.InRange(player.EnergyGainedIn(5f), 4, 6);

        player.Buy("BtnAtkUP");
        player.Enemy().GetDamaged(10f);
        player.WaitSeconds(10f);
        player.Enemy().GetDamaged(10f);
        // The first blow counts double and the second, ten seconds later, does not: 1000 - 20 - 10
        // = 970.
        Assert.Equal(970f, player.Enemy().mHP);
        Assert.True(player.CanClick("BtnAtkUP") && !player.Sees("DamageUPSign"));
    });

    [Fact]
    public void A_laser_card_deals_its_damage_after_the_planet_mode_was_left_aiming() => Scenario.Run(player =>
    {
        // The mode is the planet mode's, and outlives it: however the player left, it was left aiming.
        AppConfigManager.CurUIModeStatus = UIModeStatus.aim;

        player.StartDefenceMode();
        player.Enemy().StopAllRoutines();
        Assert.Equal(UIModeStatus.normal, AppConfigManager.CurUIModeStatus);
        OpenOnly(WeaponType.Laser);
        player.BattleScreen().PlayerEnergy = 100;
        player.WaitSeconds(2.5f);
        player.Play(player.Hand()[0]);
        player.WaitSeconds(12f);

        Assert.True(player.Enemy().mHP < DefencePlanet.maxHp);
        // A beam that has finished must not stay drawn.
        Assert.DoesNotContain(Battlefield.All<LineRenderer>(), beam => beam.gameObject.activeInHierarchy && beam.enabled);
    });

    private static void OpenOnly(WeaponType weapon)
    {
        foreach (var other in Enum.GetValues<WeaponType>())
        {
            // Sets the flag both ways, so weapons opened earlier are locked again.
            AppConfigManager.GetWeaponData(other)!.IsUnlock = other == weapon;
        }
    }
}
