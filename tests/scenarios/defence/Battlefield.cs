/*
 * Sets up a defence battle with the enemy's own routines stopped, and gives the tests short calls
 * to act on it and measure it. Run starts the mode, quiets the enemy and only then hands the
 * player to the test, which launches enemy weapons through Provoke.
 */
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.ScenarioTests.Defence;

/// <summary>A defence battle under control: the enemy holds its fire, and shoots only when a test says so.</summary>
internal static class Battlefield
{
    public static void Run(Action<Player> play, bool allAds = false) => Scenario.Run(
        player =>
        {
            if (allAds)
            {
                // An app-open request closes its loading window twice.
                player.Errors.Expect(nameof(Ads.AdLoadingWindow));
                player.WatchAd(Sdk.AdFormat.AppOpen);
            }

            player.StartDefenceMode();
            // This quiets the present start only: a test that restarts the battle has to stop the
            // routines again if it needs the silence.
            player.Enemy().StopAllRoutines();
            play(player);
        },
        options => options.WithAllAds(allAds));

    public static DefencePlayerController Cockpit(this Player _) => EngineObject.FindObjectOfType<DefencePlayerController>()!;

    public static void Provoke(this Player player, DefenceWeaponType weapon)
    {
        DefenceWeaponControlBase launcher = weapon switch
        {
            DefenceWeaponType.DefenceEMP => new DefenceWeaponControlEMP(weapon),
            DefenceWeaponType.DefenceMissile => new DefenceWeaponControlMissile(weapon),
            _ => new DefenceWeaponControlLotsOfMissile(weapon),
        };
        // The camera stands for the player as the target; the launcher gets both its position at
        // launch and the transform to follow.
        var target = Camera.main!.transform;
        launcher.Attack(player.Enemy().transform, target.position, target);
    }

    public static void Buy(this Player player, string boost)
    {
        player.Click(boost);
        player.WatchVideo();
    }

    public static int EnergyGainedIn(this Player player, float seconds)
    {
        // A net difference: energy spent, or lost at the cap, during the wait lowers the result.
        var before = player.BattleScreen().PlayerEnergy;
        player.WaitSeconds(seconds);
        return player.BattleScreen().PlayerEnergy - before;
    }

    public static int CracksShown(this Player player) => player.BattleScreen().Cracks.Count(crack => crack.activeSelf);

    public static int Attack(DefenceWeaponType weapon) => AppConfigManager.GetDefenceWeaponData(weapon)!.ATK;

    public static T[] All<T>() where T : Component => [.. EngineObject.FindObjectsOfType<T>()];
}
