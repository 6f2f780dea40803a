/*
 * Plays the offers that trade rewarded videos for a time without ads, and checks the labels, the
 * stored UserData and the logged ad events. The first test chains three runs over one TempFolder,
 * so that what one run saves is what the next starts from, at 0, 23 and 25 hours. The other two
 * use a single run: one taps the button without pause, one sets an expiry by hand and waits for it
 * while the window comes and goes.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using Craterfall.UI;

namespace Craterfall.Tests.AdsTests;

public class AdRemovalTests
{
    private static void Watch(Player player, string offer, int videos)
    {
        for (var i = 0; i < videos; i++)
        {
            player.Click(offer);
            player.WatchVideo();
        }
    }

    [Fact]
    public void Videos_buy_a_day_without_ads_that_survives_a_restart_and_then_ends()
    {
        using var folder = new TempFolder();
        AdScenario.Run(folder, AdScenario.OnRequest, TimeSpan.Zero, player =>
        {
            ApplicationStatusManager.EnterStatus<RemoveADStatus>();
            Watch(player, "BtnWeaponFree", 4);
            // The fifth video is skipped, so the count stays at 4/5: a click alone earns nothing.
            player.Click("BtnWeaponFree");
            player.SkipAd(AdFormat.Rewarded);
            Assert.Equal(("4/5", "0/3"), (player.Read("TextWeaponFree"), player.Read("TextNoInter")));

            Watch(player, "BtnNoInter", 3);
            player.WaitSeconds(2);
            // Two seconds into 24 hours leaves 23:59:58, shown as hours and minutes.
            Assert.Equal("23:59", player.Read("TextNoInter"));
            Assert.Equal((true, false), (player.Sees("BtnWeaponFree/ImageAD"), player.Sees("BtnNoInter/ImageAD")));

            Watch(player, "BtnWeaponFree", 1);
            Assert.True(UserData.IsRemoveWeaponAD);
            Assert.Equal(["unlock_removead_inter", "unlock_removead_weapon"], AdScenario.Events().Where(name => name.StartsWith("unlock_", StringComparison.Ordinal)));
        });

        AdScenario.Run(folder, AdScenario.OnRequest, TimeSpan.FromHours(23), player =>
        {
            List<string> heard = [];
            // With interstitials removed, both calls answer before they return. The list is
            // compared without any wait, so a callback put off to a later frame would fail here.
            FirebaseAdHandler.PlayInterstitial(FirebaseAdHandler.AD_INTER, closed: () => heard.Add("closed at once"));
            FirebaseAdHandler.LoadInterstitial(FirebaseAdHandler.AD_INTER, null, () => heard.Add("no break"));
            Assert.Equal(["closed at once", "no break"], heard);
            Assert.True(UserData.IsRemoveWeaponAD);
        });

        AdScenario.Run(folder, AdScenario.OnRequest, TimeSpan.FromHours(25), player =>
        {
            // A removal outlives its stored expiry until the offers' window is made again, and then ends at once.
            Assert.True(UserData.IsRemoveWeaponAD);
            ApplicationStatusManager.EnterStatus<RemoveADStatus>();
            player.Wait(2);
            // The count is back at zero along with the flag, so a new removal costs the full five
            // videos.
            Assert.Equal((false, 0, "0/5"), (UserData.IsRemoveWeaponAD, UserData.PlayerRemoveWeaponADWatchVideoCount, player.Read("TextWeaponFree")));
            Assert.True(player.Sees("BtnWeaponFree/ImageAD"));
            // The call that closed at once in the second run now brings an ad to watch, so the
            // interstitial removal has ended too.
            FirebaseAdHandler.PlayInterstitial(FirebaseAdHandler.AD_INTER);
            player.WatchAd(AdFormat.Interstitial);
        });
    }

    [Fact]
    public void Hammering_the_button_as_a_video_ends_cannot_outrun_its_reward() => AdScenario.Run(AdScenario.OnRequest, player =>
    {
        ApplicationStatusManager.EnterStatus<RemoveADStatus>();
        var button = player.Locate("BtnWeaponFree");
        for (var tap = 0; tap < 175; tap++)
        {
            player.Tap(button);
        }

        // Names are cut at their first underscore. An unlock_removead_weapon event would pass the
        // filter as well and show up as "unlock", so the expected text also proves that three
        // shows did not unlock the offer.
        var requests = AdScenario.Events().Where(name => name.EndsWith("_removead_weapon", StringComparison.Ordinal)).Select(name => name.Split('_')[0]);
        Assert.Equal("request show request show request show request", string.Join(' ', requests));
    });

    [Fact]
    public void A_removal_runs_out_during_play_whatever_became_of_its_window() => AdScenario.Run(AdScenario.OnRequest, player =>
    {
        UserData.IsRemoveWeaponAD = true;
        // The expiry lies 10 seconds ahead. The waits add up to 2.5, 5.5, 8.5 and 11.5 seconds:
        // the removal must still hold at 8.5 and be gone at 11.5, although its window was
        // destroyed and opened again in between.
        UserData.RemoveWeaponADExpireTime = varnolite.GlobalTimerHelper.GetSeconds() + 10;
        UIManager.OpenUIWindow<RemoveADWindow>();
        player.WaitSeconds(2.5f);
        Assert.Equal("00:08", player.Read("TextWeaponFree"));

        UIManager.DestroyUI(UIManager.GetUI<RemoveADWindow>()!);
        player.WaitSeconds(3);
        UIManager.OpenUIWindow<RemoveADWindow>();
        player.WaitSeconds(3);
        Assert.True(UserData.IsRemoveWeaponAD);

        player.WaitSeconds(3);
        Assert.Equal((false, "0/5", true), (UserData.IsRemoveWeaponAD, player.Read("TextWeaponFree"), player.Sees("BtnWeaponFree/ImageAD")));
    });
}
