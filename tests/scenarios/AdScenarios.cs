/*
 * Plays the game through a driver under different ad settings and checks when ads, banners and ad
 * breaks come up and what the player is left with afterwards. Each test hands a script for the
 * player to Scenario.Run or ScreenScenario.InPlay; the scripts that need all kinds of ads also
 * pass options made by WithAllAds. The steps of a script build on each other, since a click needs
 * the screen that the step before it left behind.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using Craterfall.Tests.AdsTests;

namespace Craterfall.Tests.ScenarioTests;

public class AdScenarios
{
    [Fact]
    public void With_all_ads_on_each_kind_comes_at_its_moment_and_play_goes_on() => Scenario.Run(
        player =>
        {
            // An app-open request closes its loading window twice.
            player.Errors.Expect(nameof(AdLoadingWindow));
            player.WatchAd(AdFormat.AppOpen);
            player.WaitUntil(() => player.Sees("AdBanner"));
            player.StartPlanetMode();
            Assert.True(player.Sees("AdBanner"));

            player.Click("BtnResetPlanet");
            player.WatchAd(AdFormat.Interstitial);
            player.PickWeapon(WeaponType.IceLaser);

            player.WaitForWindow<ADBreakWindow>(seconds: 40);
            player.Click("ADBreakWindow/BG");
            player.SkipAd(AdFormat.Interstitial);
            Assert.False(player.Sees(nameof(ADBreakWindow)));

            // The next break comes, and a broken ad ends it too.
            player.WaitForWindow<ADBreakWindow>(seconds: 40);
            // The fault must be in place before the click below, because that click is what brings
            // on the ad.
            HouseAds.Shared.ShowFault = new AdError(3, "broken");
            player.Click("ADBreakWindow/BG");
            player.WaitSeconds(1);
            // Nothing skips or closes an ad this time, so the game has to be running again by
            // itself once the second is over.
            player.AssertGameRuns();
            Assert.True(player.CanClick("BtnMenu"));
        },
        options => options.WithAllAds());

    [Fact]
    public void With_the_shipped_values_play_is_never_interrupted_and_no_removal_of_ads_is_offered() => Scenario.Run(player =>
    {
        player.StartPlanetMode();
        Assert.False(player.Sees("BtnRemoveAD"));
        player.Click("BtnResetPlanet");
        // One condition watches for an ad, a break and a banner together. The wait of 80 is twice
        // the 40 within which a break has to come when all ads are on.
        Assert.False(player.TryWaitUntil(() => player.Ad() is not null || player.Sees(nameof(ADBreakWindow)) || player.Sees("AdBanner"), 80));
    });

    [Fact]
    public void A_bought_removal_frees_the_weapons() => ScreenScenario.InPlay(player =>
    {
        player.Click("BtnRemoveAD");
        for (var video = 0; video < 5; video++)
        {
            player.Click("BtnWeaponFree");
            player.WatchVideo();
        }

        player.Click("RemoveADWindow/BtnBack");
        player.WaitForPlay();
        player.PickWeapon(WeaponType.BlackHole);
        player.WaitSeconds(1);

        // Both checks are needed: the absence of an ad would also hold if the pick had done
        // nothing at all.
        Assert.Null(player.Ad());
        Assert.Equal(WeaponType.BlackHole, Frame.AppConfigManager.CurSelectWeaponControl!.mWeaponType);
    });

    [Fact]
    public void A_video_that_opens_a_weapon_is_about_that_weapon_and_the_next_video_is_about_its_own() => Scenario.Run(player =>
    {
        player.StartPlanetMode();
        // Two weapons in a row show up a stale title: on the second pass "Barrage" must have
        // replaced "Fire Ray".
        foreach (var (weapon, name) in new[] { (WeaponType.FireLaser, "Fire Ray"), (WeaponType.LotsOfMissiles, "Barrage") })
        {
            player.ShowWeapon(weapon);
            player.Click("Weapon" + weapon);
            player.WaitForAd(AdFormat.Rewarded);
            Assert.Equal(name, player.Read("AdTitle"));
            player.WatchVideo();
        }

        // The speed video follows straight on, and is about speed, not the weapon before it.
        player.Click("BtnSpeed");
        player.WaitForAd(AdFormat.Rewarded);
        Assert.Equal("Double Speed", player.Read("AdTitle"));
    });

    [Fact]
    public void While_no_interruptions_last_no_banner_shows() => Scenario.Run(
        player =>
        {
            player.Errors.Expect(nameof(AdLoadingWindow));
            player.WatchAd(AdFormat.AppOpen);
            player.StartPlanetMode();
            player.WaitUntil(() => player.Sees("AdBanner"));

            player.Click("BtnRemoveAD");
            // The flag, not a fixed count, ends the videos.
            while (!UserData.IsRemoveADInter)
            {
                player.Click("BtnNoInter");
                player.WatchVideo();
            }

            // The banner is looked for twice, here with the window still open and again after
            // three seconds of play, so one that came back with play would be noticed.
            Assert.False(player.Sees("AdBanner"));
            player.Click("RemoveADWindow/BtnBack");
            player.WaitForPlay();
            player.WaitSeconds(3);
            Assert.False(player.Sees("AdBanner"));
        },
        options => options.WithAllAds());
}
