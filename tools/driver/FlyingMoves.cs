using Craterfall.Content;
using Craterfall.Flying;
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Driver;

/// <summary>Getting into a flight, and to its ends.</summary>
public static class FlyingMoves
{
    private const float LongestFlight = 240f;

    /// <summary>The controller of the flight that is on.</summary>
    public static MainMenu Flight(this Player _) =>
        EngineObject.FindObjectOfType<MainMenu>() ?? throw new ScenarioException("No flight is on.");

    public static PlayerShip Ship(this Player player) => player.Flight().ShipInPlay!;

    /// <summary>From the start of the game, as a player who has destroyed a planet before.</summary>
    public static void StartFlying(this Player player)
    {
        UserData.TagNotFirstPlanet(PlanetType.Vendara);
        player.WaitForWindow<ModeWindow>();
        player.TakeOff("BtnSpaceBattle");
    }

    /// <summary>Clicks something that loads the flying scene, and waits for the new flight.</summary>
    public static void TakeOff(this Player player, string control)
    {
        var before = EngineObject.FindObjectOfType<MainMenu>();
        player.Click(control);
        player.WaitUntil(() => EngineObject.FindObjectOfType<MainMenu>() is { } flight && flight != before, what: "a new flight");
        player.Wait();
    }

    /// <summary>Dodges and shoots until the condition holds, and says whether it does: the flight may have ended first.</summary>
    public static bool FlyUntil(this Player player, Func<bool> condition, Pilot? pilot = null)
    {
        pilot ??= new Pilot();
        var (ship, level) = (player.Ship(), EngineObject.FindObjectOfType<Level>()!);
        player.WaitUntil(() =>
        {
            if (condition() || ship.lose || level.IsWon)
            {
                return true;
            }

            InputFeed.MovePointer(pilot.Steer(ship));
            return false;
        }, LongestFlight, "the end of the flight");
        return condition();
    }

    /// <summary>Flies the whole level, and says whether it was won.</summary>
    public static bool FlyToTheEnd(this Player player, Pilot? pilot = null)
    {
        var level = EngineObject.FindObjectOfType<Level>()!;
        return player.FlyUntil(() => level.IsWon, pilot);
    }

    /// <summary>Flies until the ship is lost or the level is won, with the pointer where the pilot puts it (see <see cref="Pilots"/>).</summary>
    public static FlightLog FlyOut(this Player player, Func<PlayerShip, float, Vector2?> pilot)
    {
        var (ship, level, start) = (player.Ship(), EngineObject.FindObjectOfType<Level>()!, Time.timeSinceLevelLoad);
        var fullHealth = ship.health;
        (float? bossArrived, int healthAtBoss) = (null, 0);
        player.WaitUntil(() =>
        {
            var flown = Time.timeSinceLevelLoad - start;
            if (bossArrived is null && EngineObject.FindObjectOfType<boss>() is { } boss && boss.transform.position.y < FlightScene.HalfView.y)
            {
                (bossArrived, healthAtBoss) = (flown, ship.health);
            }

            if (ship.lose || level.IsWon)
            {
                return true;
            }

            if (pilot(ship, flown) is { } pointer)
            {
                InputFeed.MovePointer(pointer);
            }

            return false;
        }, LongestFlight, "the end of the flight");
        return new FlightLog(Time.timeSinceLevelLoad - start, level.IsWon, fullHealth, bossArrived, healthAtBoss);
    }

    /// <summary>Chases enemies until the ship is lost and the game-over panel is up.</summary>
    public static void Crash(this Player player)
    {
        var flight = player.Flight();
        player.WaitUntil(() =>
        {
            // A little above it, clear of its own guns, and below the pause button.
            if (EngineObject.FindObjectsOfType<Enemy>().MinBy(enemy => enemy.transform.position.y) is { } target)
            {
                var place = target.transform.position;
                InputFeed.MovePointer(Camera.main!.WorldToScreenPoint(place with { y = Math.Min(place.y + 0.3f, 6f) }));
            }

            return flight.gameOver.activeSelf;
        }, LongestFlight, "a crash");
    }

    /// <summary>From the game-over panel to the result.</summary>
    public static void GiveUp(this Player player)
    {
        player.Click("Btn_Giveup");
        player.SitThroughInterstitial();
        player.WaitUntil(() => player.Sees("ResultPanel"));
    }

    public static void Pause(this Player player)
    {
        player.Click("BtnPause");
        player.SitThroughInterstitial();
    }

    /// <summary>The ad policy decides whether there is one.</summary>
    public static void SitThroughInterstitial(this Player player)
    {
        if (player.TryWaitUntil(() => player.Ad() != null, seconds: 1))
        {
            player.WatchAd(AdFormat.Interstitial);
        }
    }

    /// <summary>In the open shipyard: turns to a ship's page and presses its button.</summary>
    public static void ChooseShip(this Player player, int number)
    {
        player.Click($"Berth{number}");
        player.Click($"BtnShip{number}");
        if (player.Sees("BuyPanel/BtnBuy"))
        {
            player.Click("BuyPanel/BtnBuy");
        }
    }
}
