/*
 * Drives the game through two chapters of screens and takes a picture of each into the album. One
 * plays through the ad windows, the rewarded videos, a banner and an interstitial; the other goes
 * through the agreement, update and identity windows. Both run strictly in order, since each step
 * starts from the screen that the last one left, and they share SnapOver for windows that are
 * opened directly.
 */
using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Platform;
using Craterfall.Screens;
using Craterfall.Sdk;
using Craterfall.UI;
using varnolite;

namespace Craterfall.Dev;

/// <summary>The ads with their windows, and the start-up checks that the shipped game skips.</summary>
internal static class AdChapters
{
    // The removal is offered only where there are ads to remove.
    public static Chapter Ads { get; } = new("ads", PlayAds, options => options.WithAllAds());

    public static Chapter StartUpChecks { get; } = new("start-up", PlayStartUpChecks);

    /// <summary>What the other places that sell a video buy, each shown on its own card.</summary>
    private static readonly (string Shot, VideoPrize Prize)[] s_prizes =
    [
        ("speed", new VideoPrize(PrizeKind.Speed, Planet: PlanetType.Vendara)),
        ("planet", VideoPrize.Opens(PlanetType.Earth)),
        ("power-up", new VideoPrize(PrizeKind.PowerUp, Planet: PlanetType.Vendara)),
        ("fight-again", new VideoPrize(PrizeKind.FightAgain, Weapon: WeaponType.FallingStone)),
        ("repair", VideoPrize.Of(PrizeKind.Repair)),
        ("energy-boost", VideoPrize.Of(PrizeKind.EnergyBoost)),
        ("attack-boost", VideoPrize.Of(PrizeKind.AttackBoost)),
        ("revive", VideoPrize.Of(PrizeKind.Revive)),
    ];

    private static void PlayAds(Player player, Album album)
    {
        // An app-open request closes its loading window twice.
        player.Errors.Expect(nameof(AdLoadingWindow));
        player.WatchAd(AdFormat.AppOpen);
        player.StartPlanetMode();
        player.WaitSeconds(1);
        SnapOver<AdLoadingWindow>(player, album);
        SnapOver<ADBreakWindow>(player, album);

        // The removal's own window keeps the ad breaks of play away while the cards are shown.
        player.Click("BtnRemoveAD");
        foreach (var (offer, shot) in new[] { ("BtnWeaponFree", "weapons-free"), ("BtnNoInter", "no-interruptions") })
        {
            player.Click(offer);
            SnapVideo(player, album, shot);
        }

        // Each request names the same placement, so the prize set just before it is what tells one
        // card from the next.
        foreach (var (shot, prize) in s_prizes)
        {
            VideoSubject.Set(prize);
            FirebaseAdHandler.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, null);
            SnapVideo(player, album, shot);
        }

        // With the round above, each offer has been watched three times when the window is
        // pictured.
        string[] rest = ["BtnWeaponFree", "BtnNoInter", "BtnWeaponFree", "BtnNoInter"];
        foreach (var offer in rest)
        {
            player.Click(offer);
            player.WatchVideo();
        }

        player.WaitSeconds(1);
        album.SnapWindow<RemoveADWindow>();

        // The banner is pictured after loading alone, while the interstitial below also needs a
        // call to show it. It is closed before the interstitial is loaded, to keep it out of that
        // picture.
        AdvertiseManager.Load(AdvertiseType.banner, FirebaseAdHandler.AD_BANNER, null);
        player.WaitSeconds(0.5f);
        album.Snap("ad-banner");
        FirebaseAdHandler.CloseBanner();

        AdvertiseManager.Load(AdvertiseType.interstitial, FirebaseAdHandler.AD_INTER, null);
        player.WaitSeconds(0.5f);
        AdvertiseManager.Show(AdvertiseType.interstitial, FirebaseAdHandler.AD_INTER, null, null, null, null);
        player.WaitSeconds(1);
        album.Snap("ad-interstitial");
        player.SkipAd(AdFormat.Interstitial);
    }

    private static void PlayStartUpChecks(Player player, Album album)
    {
        player.WaitSeconds(2);
        GameDataManager.IsUserFirstLogin = true;
        // Entered directly, as are the other checks here, because the normal start does not pass
        // through them.
        ApplicationStatusManager.EnterStatus<UserAgreementStatus>();
        player.WaitSeconds(1);
        album.SnapWindow<UserAgreementWindow>();
        player.Click("BtnAccept");

        SnapOver<ForceFullUpdateWindow>(player, album);

        ApplicationStatusManager.EnterStatus<ForceRealNameAuthStatus>();
        player.WaitSeconds(1);
        // Only the name is typed before the button is pressed; the picture of the refusal follows
        // half a second later.
        player.Type("InputFieldName", "Ada Stone");
        album.SnapWindow<RealNameAuthWindow>();
        player.Click("BtnAuth");
        player.WaitSeconds(0.5f);
        album.Snap("identity-refused");
    }

    /// <summary>
    /// Expects a rewarded video to have been requested already. The picture is taken 1.5 seconds
    /// after the ad appears, and the video is then watched so that the next request can follow. The
    /// shot "speed" is saved as "ad-video-speed".
    /// </summary>
    private static void SnapVideo(Player player, Album album, string shot)
    {
        player.WaitForAd(AdFormat.Rewarded);
        player.WaitSeconds(1.5f);
        album.Snap("ad-video-" + shot);
        player.WatchVideo();
    }

    /// <summary>
    /// Opens the window over whatever is on screen, without the events that would lead to it in
    /// play. The second's wait lets it settle, and closing without the animation keeps it from
    /// lingering into the next picture.
    /// </summary>
    private static void SnapOver<TWindow>(Player player, Album album) where TWindow : UIWindowBase
    {
        UIManager.OpenUIWindow<TWindow>();
        player.WaitSeconds(1);
        album.SnapWindow<TWindow>();
        UIManager.CloseUIWindow<TWindow>(isPlayAnim: false);
    }
}
