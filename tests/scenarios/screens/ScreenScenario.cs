using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using Craterfall.Tests.AdsTests;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>Short cuts and checks that the scenarios of the planet mode's screens share.</summary>
internal static class ScreenScenario
{
    public static WeaponType WeaponInHand => AppConfigManager.CurSelectWeaponControl!.mWeaponType;

    /// <summary>Starts in play on Vendara, with no ad that comes unasked and then these remote values, written with single quotes.</summary>
    public static void InPlay(string remote, Action<Player> play) =>
        AdScenario.Run($"'SwitchADBreak':false,'banner_main_switch_probability':-1,'splash_main_switch_probability':-1,{remote}".TrimEnd(','), player =>
        {
            player.StartPlanetMode();
            play(player);
        });

    public static void InPlay(Action<Player> play) => InPlay("", play);

    /// <summary>The ad policy closes its loading window twice for this format, and the window manager says so.</summary>
    public static void WatchAppOpenAd(this Player player)
    {
        player.Errors.Expect("->AdLoadingWindow<-");
        player.WatchAd(AdFormat.AppOpen);
    }

    /// <summary>One hit, worth that share of the planet.</summary>
    public static void Hurt(this Player player, float share) => player.Planet().GetDamaged(Planet.SelectedRecord.HP * share);

    public static void Finish(this Player player)
    {
        player.Hurt(1);
        player.WaitForWindow<DestroyPlanetCompleteWindow>();
    }

    public static void Go<TStatus>(this Player player, string button) where TStatus : IApplicationStatus
    {
        player.Click(button);
        player.WaitFor<TStatus>();
        player.WaitSeconds(0.6f);
    }

    public static bool IsOpen(PlanetType planet) => AppConfigManager.GetPlanetData(planet)!.IsUnlock;

    /// <summary>Every address that the game hands to the browser from now on.</summary>
    public static List<string> WatchBrowser()
    {
        List<string> opened = [];
        Application.urlOpener = address => opened.Add(address.ToString());
        return opened;
    }

    /// <summary>Asserts which analytics events an action logs, leaving out the ad layer's own.</summary>
    public static void AssertLogs(string expected, Action action)
    {
        string[] ofTheAdLayer = ["request_int", "show_int", "request_reward", "show_reward"];
        int before = AdScenario.Events().Length;
        action();
        Assert.Equal(expected, string.Join(' ', AdScenario.Events()[before..].Where(name => !ofTheAdLayer.Contains(name))));
    }
}
