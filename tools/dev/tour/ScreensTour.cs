using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>The windows of the planet mode, each over its scene.</summary>
internal static class ScreensTour
{
    /// <summary>The carousel's planets grow into place over this time.</summary>
    private const float ZoomSeconds = 0.5f;

    /// <summary>What a new player sees in the first minutes.</summary>
    public static void FirstVisit(Player player, Album album)
    {
        Snap<ModeWindow>(player, album, afterSeconds: 7.2f);
        player.Click("LockImg_2");
        player.WaitSeconds(0.5f);
        album.Snap("modes-locked-tip");
        player.WaitUntil(() => !player.Sees("TextMsg"));
        player.StartPlanetMode(isAskedToRate: true);
        album.Snap("play-first-sight");
        player.SweepLaser(0.3f);
        Snap<RatingWindow>(player, album);
        player.BrushOff();
        player.SweepLaser(6f);
        Snap<PlayWindow>(player, album, afterSeconds: 0f);

        player.Click("TabMissile");
        SnapSettled(player, album, "play-tab-missiles");
        player.PickWeapon(WeaponType.FallingStone);
        SnapSettled(player, album, "play-tab-cosmic");
        player.PickWeapon(WeaponType.Laser);
        player.WaitSeconds(2f);
        album.Snap("play-tab-lasers");
        Visit(player, album, "BtnAimOn", "play-aim", "BtnAimOff");
        Visit(player, album, "BtnUIOff", "play-no-ui", "BtnUIOn");

        player.Click("BtnMenu");
        player.Click("BtnVibrate");
        Snap<MenuWindow>(player, album);
        player.Click("BtnFeedback");
        Snap<FeedbackWindow>(player, album);

        // With a server configured that cannot be reached, as when the player is offline.
        AppConfigManager.CommonBaseUrl = "http://127.0.0.1:1/";
        player.Errors.Expect("提交意见反馈网络请求失败");
        player.Type("InputFieldMsg", "The rings are lovely");
        player.Type("InputFieldContact", "me@example.com");
        player.Click("BtnSubmit");
        player.WaitUntil(() => player.Read("TextStatus").StartsWith("It could not be sent", StringComparison.Ordinal), seconds: 300);
        player.MoveTo(Vector2.zero);
        player.WaitSeconds(0.6f);
        album.Snap("feedback-not-sent");
        AppConfigManager.CommonBaseUrl = "";
    }

    /// <summary>What follows the first destroyed planet.</summary>
    public static void Progress(Player player, Album album)
    {
        player.StartPlanetMode();

        // A player with a mouse turns the planet about; a planet made whole again is shown from its day side all the same.
        player.OrbitHalfWayRound();
        player.WaitSeconds(0.5f);
        album.Snap("play-turned-away");
        player.DestroyPlanet();
        Snap<DestroyPlanetCompleteWindow>(player, album, afterSeconds: 2f);
        player.Click("BtnNo");
        player.WaitForPlay();
        album.Snap("play-again");
        player.OrbitHalfWayRound();
        player.Click("BtnResetPlanet");
        player.WaitSeconds(1.5f);
        album.Snap("play-reset");
        player.SweepLaserUntil<UnlockWeaponStatus>();
        Snap<UnlockWeaponTipsWindow>(player, album, afterSeconds: 2f);
        player.BrushOff();
        player.SweepLaserUntil<PowerUpTipsStatus>();
        Snap<PowerUpTipsWindow>(player, album, afterSeconds: 2f);
        player.BrushOff();

        player.Click("BtnAchi");
        Snap<AchievementWindow>(player, album);
        player.Click("BtnClose");
        player.Click("BtnSelectPlanet");
        Snap<SelectPlanetWindow>(player, album);
        player.Click("BtnBack");
        player.OrbitHalfWayRound();
        player.TravelTo(PlanetType.Earth);
        album.Snap("play-arrived-earth");
        player.SweepLaser(3f);
        album.Snap("play-earth");
        player.Click("BtnRating");
        player.MoveTo(Vector2.zero);
        player.WaitSeconds(0.6f);
        album.Snap("play-earth-rating");
        player.Click("RatingWindow/BtnClose");

        player.Click("BtnMenu");
        player.Click("BtnHome");
        player.WaitForWindow<ModeWindow>();
        SnapSettled(player, album, "modes-all-open");
        player.Click("BtnStart");
        Snap<HomeWindow>(player, album);
    }

    /// <summary>A new player who leaves the rating card up, as it came with the first hit, until the planet is destroyed.</summary>
    public static void FirstDestroyed(Player player, Album album)
    {
        player.StartPlanetMode(isAskedToRate: true);
        player.SweepLaserUntil<DestroyPlanetCompleteStatus>();
        player.WaitForWindow<DestroyPlanetCompleteWindow>();
        player.MoveTo(Vector2.zero);
        player.WaitSeconds(2f);
        album.Snap("destroyed-with-rating");
    }

    /// <summary>
    /// A returning player's way into the planet mode, each frame drawn as in play so that the art is made on the workers meanwhile:
    /// the carousel as it opens, and as it stands seconds later. These pictures show what the player saw, stand-ins and all.
    /// </summary>
    public static void Carousel(Player player, Album album)
    {
        player.WaitForWindow<ModeWindow>();
        AppConfigManager.IsUserFirstLogin = false;
        album.Window.DrawsEveryFrame = true;
        player.Click("BtnStart");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(SceneName.GameScene));
        album.SnapShown("carousel-first-frame");
        player.WaitSeconds(ZoomSeconds / 2);
        album.SnapShown("carousel-zooming-in");
        player.WaitForWindow<HomeWindow>();
        album.SnapShown("carousel-opened");
        player.WaitSeconds(3f);
        album.SnapShown("carousel-three-seconds-on");
    }

    /// <summary>The hint that follows a first attack, and the two windows that nothing in the game opens.</summary>
    public static void Spares(Player player, Album album)
    {
        player.StartPlanetMode();
        player.TapPlanet(-0.5f, 0.5f);
        SnapSettled(player, album, "play-turn-hint");
        UIManager.OpenUIWindow<RewardSuccessWindow>();
        Snap<RewardSuccessWindow>(player, album);
        player.WaitSeconds(2f);
        UIManager.OpenUIWindow<JumpWindow>();
        player.WaitSeconds(0.9f);
        album.SnapWindow<JumpWindow>();
    }

    private static void Snap<TWindow>(Player player, Album album, float afterSeconds = 0.6f) where TWindow : UIWindowBase
    {
        player.WaitForWindow<TWindow>();

        // Out of the way, so that no button is caught lit up under the pointer.
        player.MoveTo(Vector2.zero);
        player.WaitSeconds(afterSeconds);
        album.SnapWindow<TWindow>();
    }

    private static void SnapSettled(Player player, Album album, string name)
    {
        player.WaitSeconds(0.7f);
        album.Snap(name);
    }

    private static void Visit(Player player, Album album, string wayIn, string name, string wayOut)
    {
        player.Click(wayIn);
        SnapSettled(player, album, name);
        player.Click(wayOut);
    }
}
