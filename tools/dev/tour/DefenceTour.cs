using Craterfall.Driver;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>The defence mode: a new player's lost battle and won rematch, and a veteran's hand of cards.</summary>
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

        player.PlayCardsUntil(() => player.Shield() is { ShieldValue: > 0f and < 7f, isActiveAndEnabled: true });
        album.Snap("defence-shield");
        player.WaitUntil(() => !player.Shield().isActiveAndEnabled);
        player.Wait(6);
        album.Snap("defence-shield-broken");

        player.WaitUntil(() => EngineObject.FindObjectOfType<DefenceEMP>() is { transform.localScale.x: > 105f and < 120f }, Whenever);
        album.Snap("defence-emp");
        player.WaitUntil(() => MissilesWithin(36f) >= 2, Whenever);
        album.Snap("defence-missiles");

        player.WaitUntil(() => UserData.DefencePlayerHP < 40, Whenever);
        player.Wait(4);
        album.Snap("defence-hit");
        player.WaitForResult();
        player.WaitSeconds(1f);
        album.SnapWindow<DefenceLoseWindow>();

        player.Click("BtnYes");
        player.WatchVideo();
        player.FightItOut();
        player.WaitSeconds(0.6f);
        album.SnapWindow<DefenceWinWindow>();
    }

    public static void FullHand(Player player, Album album)
    {
        player.WaitForWindow<Screens.ModeWindow>();
        Array.ForEach(Enum.GetValues<WeaponType>(), UserData.RecordUnlockWeapon);
        player.StartDefenceMode();
        player.WaitUntil(() => player.BattleScreen().PlayerEnergy >= 24, Whenever);
        player.Click("BtnAtkUP");
        player.WatchVideo();
        player.PlayCardsUntil(() => player.Enemy().mHP < DefencePlanet.maxHp - 150f);
        player.Wait(8);
        album.SnapWindow<DefencePlayWindow>();
    }

    private static int MissilesWithin(float distance) => EngineObject.FindObjectsOfType<DefenceMissile>()
        .Count(missile => Vector3.Distance(missile.transform.position, Camera.main!.transform.position) < distance);
}
