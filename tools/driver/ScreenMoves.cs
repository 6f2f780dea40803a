using Craterfall.Content;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>Getting about in the planet mode's screens.</summary>
public static class ScreenMoves
{
    /// <summary>The bars slide in, and then the camera moves to its place.</summary>
    private const float SettleSeconds = 1.6f;

    /// <summary>On the carousel, clear of its buttons.</summary>
    private static readonly Vector2 s_ring = new(540, 1100);

    public static bool IsOpen<TWindow>(this Player _) where TWindow : UIWindowBase =>
        UIManager.GetUI<TWindow>() is { windowStatus: UIWindowBase.WindowStatus.Open };

    /// <summary>Waits until the window has finished coming in.</summary>
    public static void WaitForWindow<TWindow>(this Player player, float seconds = Player.Patience) where TWindow : UIWindowBase =>
        player.WaitUntil(player.IsOpen<TWindow>, seconds, typeof(TWindow).Name);

    /// <summary>Waits until play is current and the view has come to rest.</summary>
    public static void WaitForPlay(this Player player)
    {
        player.WaitFor<PlayStatus>();
        player.WaitSeconds(SettleSeconds);
    }

    /// <summary>
    /// From the mode menu into play: on Vendara, unless another planet is asked for, which is unlocked by video if need be.
    /// The player counts as having been asked for a rating, unless <paramref name="isAskedToRate"/>.
    /// </summary>
    public static void StartPlanetMode(this Player player, PlanetType planet = PlanetType.Vendara, bool isAskedToRate = false)
    {
        player.WaitForWindow<ModeWindow>();
        if (!isAskedToRate)
        {
            Preferences.SetInt(Planet.KeyRatingShown, 1);
        }

        player.Click("BtnStart");
        player.ReachPlanetMode(planet);
    }

    /// <summary>From the loading of the planet mode's scene into play on that planet.</summary>
    public static void ReachPlanetMode(this Player player, PlanetType planet = PlanetType.Vendara)
    {
        player.WaitUntil(() => player.IsIn<PlayStatus>() || player.IsIn<HomeStatus>());
        if (player.IsIn<HomeStatus>())
        {
            player.ChooseOnCarousel(planet);
        }

        player.WaitForPlay();
        if (AppConfigManager.CurSelectPlanetType != planet)
        {
            player.TravelTo(planet);
        }
    }

    public static void ReturnToModeMenu(this Player player)
    {
        player.Click("BtnMenu");
        player.Click("BtnHome");
        player.WaitForWindow<ModeWindow>();
    }

    /// <summary>A swipe to the left brings the next planet to the front.</summary>
    public static void SwipeCarousel(this Player player, bool left = true) => player.Drag(s_ring, s_ring + ((left ? -300 : 300) * Vector2.right));

    /// <summary>From play, through the picker and the warp, into play on that planet.</summary>
    public static void TravelTo(this Player player, PlanetType planet)
    {
        player.Click("BtnSelectPlanet");
        player.ShowInPicker(planet);
        if (!AppConfigManager.GetPlanetData(planet)!.IsUnlock)
        {
            player.Click("BtnSelect");
            player.WatchVideo();
        }

        player.Click("BtnSelect");
        player.WaitForPlay();
    }

    public static void ShowInPicker(this Player player, PlanetType planet)
    {
        player.WaitForWindow<SelectPlanetWindow>();
        Browse(() => player.Read("TextPlanetName") == AppConfigManager.GetPlanetData(planet)!.PlanetName, () => player.Click("BtnRight"));
    }

    /// <summary>Opens the weapon's tab and clicks it, and watches the video if it is locked.</summary>
    public static void PickWeapon(this Player player, WeaponType weapon)
    {
        player.ShowWeapon(weapon);
        bool isLocked = !AppConfigManager.GetWeaponData(weapon)!.IsUnlock && !UserData.IsRemoveWeaponAD;
        player.Click("Weapon" + weapon);
        if (isLocked)
        {
            player.WatchVideo();
        }
    }

    /// <summary>Opens the tab that holds the weapon's button, "Weapon" and its name, unless that is in view.</summary>
    public static void ShowWeapon(this Player player, WeaponType weapon)
    {
        if (!player.Sees("Weapon" + weapon))
        {
            player.Click("Tab" + ClassOf(weapon));
        }
    }

    /// <summary>Declines whatever interrupts play at this moment: an offer, the rating question or an ad break.</summary>
    public static void BrushOff(this Player player)
    {
        if (player.IsIn<PowerUpTipsStatus>() || player.IsIn<UnlockWeaponStatus>())
        {
            player.Click("BtnNo");
            player.WaitForPlay();
        }

        // Until it has shrunk away, the window still takes the presses meant for the planet behind it.
        if (UIManager.GetUI<RatingWindow>() != null)
        {
            player.Click("RatingWindow/BtnClose");
            player.WaitUntil(() => !player.Sees(nameof(RatingWindow)));
        }

        if (UIManager.GetUI<Ads.ADBreakWindow>() != null)
        {
            player.Click("ADBreakWindow/BG");
            player.WaitUntil(() => player.Ad() == null && !player.Sees(nameof(Ads.ADBreakWindow)));
        }
    }

    /// <summary>Attacks with the selected weapon until the planet is destroyed, declining everything on the way.</summary>
    public static void DestroyPlanet(this Player player)
    {
        while (!player.IsIn<DestroyPlanetCompleteStatus>())
        {
            player.AttackUntil(() => !player.IsIn<PlayStatus>() || UIManager.GetUI<RatingWindow>() != null || UIManager.GetUI<Ads.ADBreakWindow>() != null);
            player.BrushOff();
        }

        player.WaitForWindow<DestroyPlanetCompleteWindow>();
    }

    public static void ChooseOnCarousel(this Player player, PlanetType planet)
    {
        player.WaitForWindow<HomeWindow>();
        Browse(() => AppConfigManager.CurSelectPlanetType == planet, () => player.SwipeCarousel());
        if (AppConfigManager.GetPlanetData(planet)!.IsUnlock)
        {
            player.Click("HomeWindow/BtnStart");
            return;
        }

        player.Click("BtnUnlock");
        player.WatchVideo();
    }

    private static void Browse(Func<bool> isFound, Action next)
    {
        for (int left = Enum.GetValues<PlanetType>().Length; !isFound(); left--)
        {
            if (left == 0)
            {
                throw new ScenarioException("Went through every planet without meeting the one wanted.");
            }

            next();
        }
    }

    // The weapon bar's own table, so that a weapon stands in a test where it stands on the screen.
    private static WeaponClassType ClassOf(WeaponType weapon)
    {
        foreach ((WeaponClassType tab, _) in WeaponShelves.Tabs)
        {
            if (WeaponShelves.Of(tab).Contains(weapon))
            {
                return tab;
            }
        }

        throw new ScenarioException($"{weapon} stands on no shelf of {nameof(WeaponShelves)}, so no tab of the weapon bar shows it.");
    }
}
