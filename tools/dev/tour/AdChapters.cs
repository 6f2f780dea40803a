using Craterfall.Ads;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Platform;
using Craterfall.Sdk;
using Craterfall.UI;
using varnolite;

namespace Craterfall.Dev;

/// <summary>The ads with their windows, and the start-up checks that the shipped game skips.</summary>
internal static class AdChapters
{
    public static Chapter Ads { get; } = new("ads", PlayAds);

    public static Chapter StartUpChecks { get; } = new("start-up", PlayStartUpChecks);

    private static void PlayAds(Player player, Album album)
    {
        player.StartPlanetMode();
        player.WaitSeconds(1);
        SnapOver<AdLoadingWindow>(player, album);
        SnapOver<ADBreakWindow>(player, album);

        player.Click("BtnRemoveAD");
        string[] offers =
            ["BtnWeaponFree", "BtnNoInter", "BtnWeaponFree", "BtnNoInter", "BtnWeaponFree", "BtnNoInter", "BtnNoInter", "BtnNoInter"];
        foreach (var (video, offer) in offers.Index())
        {
            player.Click(offer);
            player.WaitForAd(AdFormat.Rewarded);
            player.WaitSeconds(1.5f);
            album.Snap($"ad-video-{video + 1}");
            player.WatchVideo();
        }

        player.WaitSeconds(1);
        album.SnapWindow<RemoveADWindow>();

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
        ApplicationStatusManager.EnterStatus<UserAgreementStatus>();
        player.WaitSeconds(1);
        album.SnapWindow<UserAgreementWindow>();
        player.Click("BtnAccept");

        SnapOver<ForceFullUpdateWindow>(player, album);

        ApplicationStatusManager.EnterStatus<ForceRealNameAuthStatus>();
        player.WaitSeconds(1);
        player.Type("InputFieldName", "Ada Stone");
        album.SnapWindow<RealNameAuthWindow>();
        player.Click("BtnAuth");
        player.WaitSeconds(0.5f);
        album.Snap("identity-refused");
    }

    private static void SnapOver<TWindow>(Player player, Album album) where TWindow : UIWindowBase
    {
        UIManager.OpenUIWindow<TWindow>();
        player.WaitSeconds(1);
        album.SnapWindow<TWindow>();
        UIManager.CloseUIWindow<TWindow>(isPlayAnim: false);
    }
}
