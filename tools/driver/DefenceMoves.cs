using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Driver;

/// <summary>Fighting the planet that fights back.</summary>
public static class DefenceMoves
{
    /// <summary>In game seconds: well beyond any battle.</summary>
    public const float LongestBattle = 400f;

    /// <summary>Logged by design when the battle is left while an EMP wave still grows: its tween loses its object.</summary>
    public const string WaveLeftGrowing = "AnimSystem Error ! object: EnemyEmpWave Exception: The animated object has been destroyed.";

    /// <summary>
    /// Logged by design when a wave lands after leaving has dropped every timer, the one of an earlier wave's slowdown among them.
    /// </summary>
    public const string WaveAfterLeaving = "Timer DestroyTimer error: dont exist timer";

    public static DefencePlanet Enemy(this Player _) => EngineObject.FindObjectOfType<DefencePlanet>()!;

    public static PlanetShield Shield(this Player player) => player.Enemy().ShieldObj.RequireComponent<PlanetShield>();

    public static DefencePlayWindow BattleScreen(this Player _) => UI.UIManager.GetUI<DefencePlayWindow>()!;

    public static WeaponCard[] Hand(this Player player) => player.BattleScreen().cardRoom.GetComponentsInChildren<WeaponCard>();

    /// <summary>The middles of the places that cards are dealt to, on the screen, in the order in which they fill.</summary>
    public static Vector2[] CardPlaces(this Player player)
    {
        var screen = player.BattleScreen();
        var room = screen.cardRoom;
        var grid = room.RequireComponent<GridLayoutGroup>();
        var area = room.screenRect;
        var scale = area.width / room.rect.width;
        var step = (grid.cellSize + grid.spacing) * scale;
        var cell = grid.cellSize * scale;
        return
        [
            .. Enumerable.Range(0, screen.cardLimit).Select(place => new Vector2(
                area.xMin + (place % grid.columns * step.x) + (cell.x / 2f),
                area.yMax - (place / grid.columns * step.y) - (cell.y / 2f))),
        ];
    }

    /// <summary>From the mode menu into a battle, with the tips still showing.</summary>
    public static void EnterDefenceMode(this Player player)
    {
        player.Errors.Expect(WaveLeftGrowing);
        player.Errors.Expect(WaveAfterLeaving);
        player.WaitForWindow<ModeWindow>();
        player.Click("BtnDefence");
        player.WaitForWindow<DefencePlayWindow>();
    }

    public static void StartDefenceMode(this Player player)
    {
        player.EnterDefenceMode();
        player.Click("BtnTipsOK");
    }

    /// <summary>Presses a card, whether or not the energy can pay for it.</summary>
    public static void Play(this Player player, WeaponCard card) =>
        player.Tap(Controls.PointOn((RectTransform)card.transform) ?? throw new ScenarioException($"{card.name} is out of reach."));

    /// <summary>Plays the dearest card that the energy pays for, unless its weapon is still busy. Never dodges.</summary>
    public static void PlayCardsUntil(this Player player, Func<bool> done)
    {
        const float reactionSeconds = 0.5f;

        // Dearer weapons take longer, and none more than a beam or the ship.
        const float secondsPerCost = 0.6f;
        const float longestCoolDown = 3f;
        var busyUntil = new Dictionary<WeaponType, float>();

        for (var end = Time.time + LongestBattle; !player.TryWaitUntil(() => done() || BattleResult.IsDecided, reactionSeconds);)
        {
            if (Time.time > end)
            {
                throw new ScenarioException($"Played cards for {LongestBattle} s without a result.");
            }

            var card = player.Hand()
                .Where(card => card.cardCost > 0 && card.cardCost <= player.BattleScreen().PlayerEnergy)
                .Where(card => busyUntil.GetValueOrDefault(card.weaponType) <= Time.time)
                .MaxBy(card => card.cardCost);
            if (card is not null)
            {
                busyUntil[card.weaponType] = Time.time + Math.Min(card.cardCost * secondsPerCost, longestCoolDown);
                player.Play(card);
            }
        }
    }

    /// <summary>
    /// Presses a card of the hand at random about once a second, whether or not the energy pays for it, as someone who has not
    /// read the cards would. The draw is the player's own, so that it leaves the game's random numbers alone.
    /// </summary>
    public static bool ClickCardsAtRandom(this Player player, Random hand)
    {
        for (var end = Time.time + LongestBattle; !player.TryWaitUntil(() => BattleResult.IsDecided, 0.5f + (float)hand.NextDouble());)
        {
            if (Time.time > end)
            {
                throw new ScenarioException($"Clicked cards for {LongestBattle} s without a result.");
            }

            var cards = player.Hand();
            if (cards.Length > 0)
            {
                player.Play(cards[hand.Next(cards.Length)]);
            }
        }

        return player.WaitForResult();
    }

    /// <summary>
    /// Taps one of the places that cards are dealt to, at random, every 0.7 s from the start of the battle: whether or not a card
    /// lies there and whether or not the energy pays for it, as someone would who taps the cards without looking. The draw is the
    /// player's own, so that it leaves the game's random numbers alone.
    /// </summary>
    public static bool TapCardPlacesAtRandom(this Player player, Random hand)
    {
        const float secondsBetweenTaps = 0.7f;
        var places = player.CardPlaces();
        var end = Time.time + LongestBattle;
        for (var next = Time.time + secondsBetweenTaps; ; next += secondsBetweenTaps)
        {
            player.WaitUntil(() => BattleResult.IsDecided || Time.time >= next);
            if (BattleResult.IsDecided)
            {
                return player.WaitForResult();
            }

            if (Time.time > end)
            {
                throw new ScenarioException($"Tapped card places for {LongestBattle} s without a result.");
            }

            player.Tap(places[hand.Next(places.Length)]);
        }
    }

    /// <summary>
    /// Plays as someone who has read the cards and the tips: saves up for the dearest card on hand and plays it when the energy
    /// pays, never buys a beam that is still burning, since a second card of a beam only restarts its time, and while a missile
    /// is announced keeps turning the view above the cards, which leaves the missile behind.
    /// </summary>
    public static bool DefendSensibly(this Player player, bool dodges = true)
    {
        const float reactionSeconds = 0.5f;
        var burningUntil = new Dictionary<WeaponType, float>();

        for (var end = Time.time + LongestBattle; !player.TryWaitUntil(() => BattleResult.IsDecided, reactionSeconds);)
        {
            if (Time.time > end)
            {
                throw new ScenarioException($"Played cards for {LongestBattle} s without a result.");
            }

            if (dodges && player.Sees("MissileWarning"))
            {
                player.Orbit();
            }

            var best = player.Hand()
                .Where(card => burningUntil.GetValueOrDefault(card.weaponType) <= Time.time)
                .MaxBy(card => card.cardCost);
            if (best is null || best.cardCost > player.BattleScreen().PlayerEnergy)
            {
                continue;
            }

            var beamSeconds = DefenceModeManager.GetWeaponCardData(best.weaponType)!.continuedTime;
            if (beamSeconds > 0f)
            {
                burningUntil[best.weaponType] = Time.time + beamSeconds;
            }

            player.Play(best);
        }

        return player.WaitForResult();
    }

    /// <summary>One stroke of the view to the side, over the middle of the screen and well clear of the cards.</summary>
    public static void Orbit(this Player player)
    {
        const float strokePixels = 150f;
        var middle = new Vector2(Screen.width / 2f, Screen.height * 0.6f);
        player.Drag(middle - new Vector2(strokePixels / 2f, 0f), middle + new Vector2(strokePixels / 2f, 0f));
    }

    /// <summary>Plays sensibly to the end of the battle, and says whether it was won.</summary>
    public static bool FightItOut(this Player player)
    {
        player.PlayCardsUntil(() => false);
        return player.WaitForResult();
    }

    /// <summary>Does nothing until a result window is up, and says whether it is the victory.</summary>
    public static bool WaitForResult(this Player player)
    {
        player.WaitUntil(() => player.IsOpen<DefenceWinWindow>() || player.IsOpen<DefenceLoseWindow>(), LongestBattle);
        return player.IsOpen<DefenceWinWindow>();
    }
}
