using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>The defence mode: a new player's battle, lost, and a veteran's with every weapon, won, once by a hair.</summary>
internal static class DefenceTour
{
    private const float Whenever = DefenceMoves.LongestBattle;

    public static void Battle(Player player, Album album)
    {
        player.EnterDefenceMode();
        album.Snap("defence-tips");
        player.Click("BtnTipsOK");
        player.WaitSeconds(1.9f);
        album.Snap("defence-enemy");

        // The battle waits under the question.
        player.PressKey(KeyCode.Escape);
        player.WaitForWindow<Frame.QuitGameWindow>();
        player.WaitSeconds(2f);
        album.Snap("defence-quit-question");
        player.Click("BtnContinue");
        player.WaitUntil(() => player.Shield().isActiveAndEnabled);
        player.WaitSeconds(0.45f);
        album.Snap("defence-shield-rising");

        player.PlayCardsUntil(() => player.Shield() is { ShieldValue: > 0f and < 7f, isActiveAndEnabled: true });
        album.Snap("defence-shield");
        player.WaitUntil(() => !player.Shield().isActiveAndEnabled);
        player.Wait(6);
        album.Snap("defence-shield-broken");

        player.WaitUntil(() => EngineObject.FindObjectOfType<DefenceEMP>() is { transform.localScale.x: > 105f and < 120f }, Whenever);
        album.Snap("defence-emp");
        player.WaitUntil(() => MissilesWithin(35f) >= 2, Whenever);
        album.Snap("defence-missiles");

        player.WaitUntil(() => UserData.DefencePlayerHP < 40, Whenever);
        player.Wait(4);
        album.Snap("defence-hit");

        // The last cards, a moment after a hit has flashed.
        player.WaitUntil(() => UserData.DefencePlayerHP <= 15 && player.Hand().Length == player.BattleScreen().cardLimit, Whenever);
        player.WaitSeconds(1f);
        album.Snap("defence-last-cards-lost");
        player.WaitForResult();
        player.WaitSeconds(1f);
        album.SnapWindow<DefenceLoseWindow>();
    }

    public static void FullHand(Player player, Album album)
    {
        player.WaitForWindow<Screens.ModeWindow>();
        Array.ForEach(Enum.GetValues<WeaponType>(), UserData.RecordUnlockWeapon);

        // The battle is on behind the tips: the hand fills, and the first missile is announced.
        player.EnterDefenceMode();
        player.WaitUntil(() => player.Sees("MissileWarning"), Whenever);
        player.Wait(4);
        album.Snap("defence-tips-live");
        player.Click("BtnTipsOK");
        player.WaitUntil(() => player.BattleScreen().PlayerEnergy >= 30, Whenever);
        player.Click("BtnEnergyUP");
        player.WatchVideo();
        player.PlayCardsUntil(() => player.BattleScreen().PlayerEnergy < 16);
        player.WaitUntil(() => player.Enemy().mHP < DefencePlanet.maxHp - 200f && !player.Sees("RedFrame"));
        album.SnapWindow<DefencePlayWindow>();

        player.Drag(Screen.safeArea.center, Screen.safeArea.center + new Vector2(-450f, 100f));
        player.WaitUntil(() => MissilesWithin(75f) >= 1, Whenever);
        player.WaitSeconds(2f);
        album.Snap("defence-orbit");

        player.PlayCardsUntil(() => player.Enemy().mHP < 150f);
        album.Snap("defence-last-cards-won");
        Win(player);
        player.WaitSeconds(0.6f);
        album.SnapWindow<DefenceWinWindow>();
    }

    /// <summary>A battle won by a hair: the glass is cracked and the edge red behind the victory, and none of it on the next screen.</summary>
    public static void CloseCall(Player player, Album album)
    {
        player.WaitForWindow<Screens.ModeWindow>();
        Array.ForEach(Enum.GetValues<WeaponType>(), UserData.RecordUnlockWeapon);
        player.StartDefenceMode();
        player.PlayCardsUntil(() => player.Enemy().mHP < 250f);

        // Standing still lets the missiles through, while the energy and the hand fill up for the last blow.
        player.WaitUntil(() => UserData.DefencePlayerHP <= 20 || BattleResult.IsDecided, Whenever);
        Win(player);
        player.WaitSeconds(0.6f);
        album.Snap("defence-won-wounded");

        // A returning player goes on to the planet picker, over which the battle's window is still sliding away: each frame is
        // drawn as in play, so that the picture shows what the player sees.
        Frame.AppConfigManager.IsUserFirstLogin = false;
        album.Window.DrawsEveryFrame = true;
        player.Click("BtnNext");
        player.WaitUntil(() => player.IsIn<Screens.HomeStatus>() && SceneManager.activeScene.name == nameof(Frame.SceneName.GameScene));
        album.SnapShown("planets-after-victory");
    }

    /// <summary>
    /// How a battle comes in and goes: its first frames under the tips, missiles left circling by a drag, a victory that finds a
    /// beam still burning, the first second of a defeat by missiles that struck together, and the first frame of the loading
    /// screen after each way out.
    /// </summary>
    public static void Ends(Player player, Album album)
    {
        player.WaitForWindow<Screens.ModeWindow>();
        Array.ForEach(Enum.GetValues<WeaponType>(), UserData.RecordUnlockWeapon);
        album.Window.DrawsEveryFrame = true;
        player.Click("BtnDefence");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(Frame.SceneName.LoadScene));
        player.Wait(10);
        album.SnapShown("loading-defence");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(Frame.SceneName.DefenceScene));
        for (var frame = 0; frame < 4; frame++)
        {
            album.SnapShown(FormattableString.Invariant($"defence-coming-in-{frame}"));
            player.Wait();
        }

        album.Window.DrawsEveryFrame = false;
        player.Click("BtnTipsOK");
        player.WaitUntil(() => player.Sees("MissileWarning"), Whenever);
        while (!player.TryWaitUntil(() => player.Sees("MissilesCircling"), 0.5f))
        {
            player.Orbit();
        }

        player.WaitSeconds(0.3f);
        album.Snap("defence-missiles-circling");

        player.PlayCardsUntil(() => player.Enemy().mHP < 300f);
        player.WaitUntil(() => player.Hand().Any(IsBeam) && player.BattleScreen().PlayerEnergy >= player.Hand().Where(IsBeam).Min(card => card.cardCost), Whenever);
        player.Play(player.Hand().Where(IsBeam).MinBy(card => card.cardCost)!);
        player.WaitSeconds(0.5f);

        // The last blow lands while the beam still burns.
        album.Window.DrawsEveryFrame = true;
        player.Enemy().GetDamaged(DefencePlanet.maxHp);
        player.WaitUntil(() => BattleResult.IsDecided);
        foreach (var frames in new[] { 3, 6, 12 })
        {
            player.Wait(frames);
            album.SnapShown(FormattableString.Invariant($"defence-won-beam-burning-{frames}"));
        }

        player.Click("BtnNext");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(Frame.SceneName.LoadScene));
        album.SnapShown("loading-first-frame-after-victory");
        album.Window.DrawsEveryFrame = false;

        // Turning the view at every missile, as the tips once told, and then no more: what was left circling strikes at once.
        player.ReachPlanetMode();
        player.ReturnToModeMenu();
        album.Window.DrawsEveryFrame = false;
        player.StartDefenceMode();
        for (var end = Time.time + 60f; Time.time < end;)
        {
            player.Orbit();
            player.WaitSeconds(0.5f);
        }

        player.WaitUntil(() => UserData.DefencePlayerHP < 100 || BattleResult.IsDecided, Whenever);
        album.Window.DrawsEveryFrame = true;
        player.WaitUntil(() => BattleResult.IsDecided, Whenever);
        foreach (var (frames, seconds) in new[] { (0, "0.00"), (2, "0.07"), (6, "0.27"), (8, "0.53"), (14, "1.00") })
        {
            player.Wait(frames);
            album.SnapShown($"defence-lost-{seconds}s");
        }

        player.Click("BtnNo");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(Frame.SceneName.LoadScene));
        album.SnapShown("loading-first-frame-after-giving-up");

        album.Window.DrawsEveryFrame = false;
        player.ReachPlanetMode();
        player.ReturnToModeMenu();
        player.StartDefenceMode();
        player.WaitSeconds(2f);
        album.Window.DrawsEveryFrame = true;
        player.Click("BtnBack");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(Frame.SceneName.LoadScene));
        album.SnapShown("loading-first-frame-after-back");
    }

    private static bool IsBeam(WeaponCard card) => card.weaponType is WeaponType.Laser or WeaponType.IceLaser or WeaponType.FireLaser;

    private static void Win(Player player)
    {
        if (!player.FightItOut())
        {
            throw new ScenarioException("The battle was lost with every weapon in hand.");
        }
    }

    private static int MissilesWithin(float distance) => EngineObject.FindObjectsOfType<DefenceMissile>()
        .Count(missile => Vector3.Distance(missile.transform.position, Camera.main!.transform.position) < distance);
}
