using Craterfall.Driver;
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Dev;

/// <summary>A whole flight and every panel of the flying mode.</summary>
internal static class FlyingChapter
{
    private const float Settle = 0.4f;
    private const float LongestHold = 20f;

    /// <summary>Off the middle, where a beginner might wait for the raking darts.</summary>
    private static readonly Vector2 s_parking = new(1.2f, -4f);

    /// <summary>Between the raking rows, where the darts that lurk on the flanks come sweeping.</summary>
    private static readonly Vector2 s_betweenTheRows = new(-0.6f, -4.5f);

    /// <summary>Up among the formations, where the darts that stalk on the flanks come sweeping across the middle.</summary>
    private static readonly Vector2 s_atMidScreen = new(-0.6f, 0f);

    public static void Play(Player player, Album album)
    {
        player.StartFlying();
        FlyTheLevel(player, album);
        ShowResultAndItsPanels(player, album, "flying");

        player.Click("ResultPanel/BtnShipyard");
        Level.money = 12000;
        foreach (var number in Enumerable.Range(2, PlayersManager.ShipCount - 1))
        {
            player.Click("BtnNext");
            Snap(player, album, $"flying-ship{number}");
            player.Click($"BtnShip{number}");
            if (number == 2)
            {
                Snap(player, album, "flying-buy-question");
            }

            player.Click("BuyPanel/BtnBuy");
        }

        player.TakeOff("ShipyardPanel/BtnStart");
        SnapInFlight(player, album, "flying-best-ship", JustAfterAKill(player, () => Count("Saucer") >= 1));
        ShowPauseAndLoss(player, album, "flying");

        // A ship chosen after a loss is the one that the result shows, marked as the next flight's: each of the six in turn.
        ShowTheNextShip(player, album, 1, 2, 3, 4, 5);
        player.TakeOff("BtnRestart");
        player.Crash();
        player.WaitUntil(() => player.Sees("Btn_Giveup"));
        player.GiveUp();
        ShowTheNextShip(player, album, 6);
    }

    private static void ShowTheNextShip(Player player, Album album, params int[] ships)
    {
        foreach (var number in ships)
        {
            player.Click("ResultPanel/BtnShipyard");
            player.ChooseShip(number);
            player.Click("ShipyardPanel/BtnClose");
            Snap(player, album, $"flying-result-next-ship{number}");
        }
    }

    /// <summary>The panels that have texts in the system's language.</summary>
    public static void Abroad(Player player, Album album)
    {
        var prefix = "flying-" + Application.systemLanguage.ToString().ToLowerInvariant();
        player.StartFlying();
        ShowPauseAndLoss(player, album, prefix);
        player.TakeOff("BtnRestart");
        EngineObject.FindObjectOfType<Level>()!.scores = Level.WinningScore;
        ShowResultAndItsPanels(player, album, prefix);
    }

    private static void FlyTheLevel(Player player, Album album)
    {
        player.MoveTo(new Vector2(540, 360));
        Snap(player, album, "flying-start");
        SnapInFlight(player, album, "flying-formation", () => Count("Raider") >= 4);
        SnapInFlight(player, album, "flying-saucers", () => Count("Saucer") >= 5);
        SnapHolding(player, album, "flying-rake-below-the-start", player.Ship().originPos, () => PassingBelow(player.Ship()) >= 1);
        SnapHolding(player, album, "flying-rake", s_parking, () => SweepingAt(player.Ship()) >= 1);
        SnapHolding(player, album, "flying-lurk", s_betweenTheRows, () => IsAt(player.Ship(), s_betweenTheRows) && SweepingAt(player.Ship()) >= 1);
        SnapHolding(player, album, "flying-stalk", s_atMidScreen, () => IsAt(player.Ship(), s_atMidScreen) && SweepingAt(player.Ship()) >= 1);
        SnapInFlight(player, album, "flying-mines", () => Count("Mine") >= 2 && Count("Spread") == 1);
        SnapInFlight(player, album, "flying-wave", JustAfterAKill(player, () => Count("Dart") >= 3));
        SnapInFlight(player, album, "flying-bombers", () => Count("Bomber") >= 1 && Count("Pincer") >= 2);
        SnapInFlight(player, album, "flying-warning", () => Boss()?.transform.position.y < 7.9f);
        SnapInFlight(player, album, "flying-boss", () => Boss() is { health: < 13000, ShountCounter: > 0.2f and < 0.3f });
        SnapInFlight(player, album, "flying-boss-volley", () => Boss() is { health: < 11000, ShountCounter: < 0.04f });
        if (!player.FlyToTheEnd())
        {
            throw new ScenarioException("The pilot lost to the boss.");
        }

        player.Wait(9);
        album.Snap("flying-boss-down");
    }

    private static void ShowResultAndItsPanels(Player player, Album album, string prefix)
    {
        player.WaitSeconds(1);
        Snap(player, album, prefix + "-result");
        Visit("BtnLevels", "levels", "LevelsPanel");
        Visit("BtnSettings", "settings", "SettingsPanel");
        Visit("BtnGift", "gift", "GiftPanel", () =>
        {
            player.Click("BtnClaim");
            Snap(player, album, prefix + "-gift-claimed");
        });
        Visit("BtnShipyard", "shipyard", "ShipyardPanel", () =>
        {
            player.ChooseShip(3);
            Snap(player, album, prefix + "-no-money");
            player.Click("NoMoneyPanel/BtnClose");
            if (prefix != "flying")
            {
                // Asked abroad too, where the question is longest.
                int coins = Level.money;
                Level.money = 12000;
                player.Click("Berth2");
                player.Click("BtnShip2");
                Snap(player, album, prefix + "-buy-question");
                player.Click("BuyPanel/BtnNotNow");
                Level.money = coins;
            }

            player.Click("Berth1");
        });

        void Visit(string button, string picture, string panel, Action? more = null)
        {
            player.Click("ResultPanel/" + button);
            Snap(player, album, $"{prefix}-{picture}");
            more?.Invoke();
            player.Click(panel + "/BtnClose");
        }
    }

    private static void ShowPauseAndLoss(Player player, Album album, string prefix)
    {
        player.PressKey(KeyCode.P);
        player.SitThroughInterstitial();
        Snap(player, album, prefix + "-pause");
        player.PressKey(KeyCode.Escape);
        player.Crash();
        player.WaitUntil(() => player.Sees("Btn_Giveup"));
        Snap(player, album, prefix + "-game-over");

        player.GiveUp();
        Snap(player, album, prefix + "-result-lost");

        // While the flight runs Esc pauses it, and on the countdown it gives up: the mode's question comes once it is over.
        player.PressKey(KeyCode.Escape);
        Snap(player, album, prefix + "-exit");
        player.Click("ExitPanel/BtnNo");
    }

    private static void Snap(Player player, Album album, string name)
    {
        player.WaitSeconds(Settle);
        album.Snap(name);
    }

    private static void SnapInFlight(Player player, Album album, string name, Func<bool> moment)
    {
        if (!player.FlyUntil(moment))
        {
            throw new ScenarioException($"The flight ended before the moment for \"{name}\".");
        }

        album.Snap(name);
    }

    /// <summary>Holds the ship still at a place until the moment comes, then takes the picture and leaves the pilot to fly on.</summary>
    private static void SnapHolding(Player player, Album album, string name, Vector2 place, Func<bool> moment)
    {
        var ship = player.Ship();
        player.WaitUntil(() =>
        {
            InputFeed.MovePointer(Camera.main!.WorldToScreenPoint(place));
            return ship.lose || moment();
        }, LongestHold, $"the moment for \"{name}\"");
        if (ship.lose)
        {
            throw new ScenarioException($"The ship was lost while it waited for \"{name}\".");
        }

        album.Snap(name);
    }

    /// <summary>The moment at which a fireball is at its best, if the scene is right.</summary>
    private static Func<bool> JustAfterAKill(Player player, Func<bool> isRight)
    {
        const int FireballFrames = 6;
        var (flight, score, killedAt) = (player.Flight(), player.Flight().Score, 0);
        return () =>
        {
            (score, killedAt) = (flight.Score, flight.Score == score ? killedAt : Time.frameCount);
            return Time.frameCount == killedAt + FireballFrames && isRight();
        };
    }

    private static boss? Boss() => EngineObject.FindObjectOfType<boss>();

    /// <summary>How many darts are in sight, raking along the ship's own height, a moment before they would meet it.</summary>
    private static int SweepingAt(PlayerShip ship) => EngineObject.FindObjectsOfType<Transform>()
        .Count(thing => thing.name == "Dart(Clone)" && Math.Abs(thing.position.x) < 4.3f
            && Math.Abs(thing.position.y - ship.transform.position.y) < 0.7f
            && Math.Abs(thing.position.x - ship.transform.position.x) is > 1.4f and < 2.6f);

    /// <summary>Raking darts on the row below the ship, coming its way or leaving it.</summary>
    private static int PassingBelow(PlayerShip ship) => EngineObject.FindObjectsOfType<Transform>()
        .Count(thing => thing.name == "Dart(Clone)" && Math.Abs(thing.position.x) < 4.3f
            && thing.position.y - ship.transform.position.y is > -1.3f and < -0.7f
            && Math.Abs(thing.position.x - ship.transform.position.x) is > 1.4f and < 2.6f);

    private static bool IsAt(PlayerShip ship, Vector2 place) => ((Vector2)ship.transform.position - place).magnitude < 0.05f;

    /// <summary>How many things of a kind are well inside the picture.</summary>
    private static int Count(string kind) => EngineObject.FindObjectsOfType<Transform>()
        .Count(thing => thing.name == kind + "(Clone)" && thing.position is { x: > -4 and < 4, y: > -6 and < 6.4f });
}
