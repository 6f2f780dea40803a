/*
 * Plays the flying mode's panels through a driven player and holds what they show against the
 * mode's static state, such as Level.money and PlayersManager.ship, and against the saved files. A
 * scenario about a restart makes two runs over one temporary folder, so the second knows the first
 * only by what was saved there. Others change the run's options to set the clock or the system
 * language. The shipyard opens from the pause or from a result and the gifts from a result, so
 * each scenario must pause, win or lose before it can click them.
 */
using Craterfall.Driver;
using Craterfall.Flying;
using Craterfall.Tests.FlyingTests;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.FlyingTests.FlightFixture;

namespace Craterfall.Tests.ScenarioTests;

/// <summary>The shipyard, the gift, the switches and the languages of the flying mode, and what of them survives a restart.</summary>
public class FlightPanelScenarios
{
    [Fact]
    public void A_bought_ship_flies_from_the_next_flight_on_and_is_still_owned_after_a_restart()
    {
        // Declared outside both runs, so that the folder is disposed of only after the second has
        // read what the first saved.
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            OpenShipyard(player);
            // 1000 coins are too few for ship 3: the choice ends in the panel that says so, with
            // the coins untouched and the price still showing.
            player.ChooseShip(3);
            player.Click("NoMoneyPanel/BtnClose");
            Assert.Equal(("1000", true), (player.Read("TextCoins"), player.Sees("Price3")));

            player.Click("BtnPrevious");
            player.Click("BtnShip2");
            Assert.Equal(("Buy Lancer for 1000 coins?", "1000"), (player.Read("TextBuyQuestion"), player.Read("TextCoins")));
            player.PressKey(KeyCode.Escape); // as "Not now"
            Assert.Equal(("1000", true, 1), (player.Read("TextCoins"), player.Sees("Price2"), PlayersManager.ship));
            player.Click("BtnShip2");
            player.Click("BuyPanel/BtnBuy");
            // The price of 1000 leaves 0 coins and the price tag goes, but the ship in the paused
            // flight is still the old one. The new one flies only after the take-off below.
            Assert.Equal(("0", false, "Sparrow"), (player.Read("TextCoins"), player.Sees("Price2"), player.Ship().name));
            // Exactly the second of the six pictures is tinted, at index 1 for ship 2; the others
            // stay white.
            Assert.Equal([false, true, false, false, false, false], The<Score>().plCoolor.Select(image => image.color != Color.white));

            player.TakeOff("ShipyardPanel/BtnStart");
            Assert.Equal("Lancer", player.Ship().name);
        });
        Scenario.Run(folder, player =>
        {
            OpenShipyard(player);
            // Ownership outlives the restart, but the choice does not: the first ship flies again,
            // and ship 2 can then be chosen with 0 coins and no question.
            Assert.Equal("Sparrow", player.Ship().name);
            player.ChooseShip(2);
            Assert.Equal((2, "0"), (PlayersManager.ship, player.Read("TextCoins")));
            player.ChooseShip(1);
            Assert.Equal((1, 0, 1), (PlayersManager.ship, Score.playercolor1, Score.playercolor2));

            player.Click("ShipyardPanel/BtnClose");
            player.Click("BtnResume");
            // A panel that stayed behind, even an unseen one, would lie under the pointer and take
            // the presses meant for the ship.
            Assert.False(EventSystem.IsPointerOverUI());
        });

        // Ends with the flight paused, because the shipyard is entered here from the pause panel.
        static void OpenShipyard(Player player)
        {
            player.StartFlying();
            player.Pause();
            player.Click("BtnShipyard");
        }
    }

    [Fact]
    public void The_gift_pays_once_a_day_for_seven_days_across_the_end_of_a_month()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            player.StartFlying();
            // Six days pay 550 coins together. The seventh pays none and gives ship 6 instead,
            // which is why the ship must still be missing before each claim, the seventh included.
            foreach (var coins in new[] { 40, 60, 80, 100, 120, 150, 0 })
            {
                OpenGift(player);
                // Read after OpenGift, whose win pays 150 coins of its own, so that the difference
                // is the gift alone.
                var before = Level.money;
                Assert.False(Score.Owns(6));
                player.Click("BtnClaim");
                // Calls the reward a second time past the button, which can no longer be clicked:
                // the day's coins must still be added only once.
                The<gift_btn>().gift_btn_reward();
                Assert.Equal((before + coins, false), (SaveFiles.Coins.Read(0), player.CanClick("BtnClaim")));

                // Claims fall on the 29th, 30th and 31st of January and on the 1st to 4th of
                // February, so a count that relied on the day of the month alone would break at
                // the fourth.
                World.Clock.Advance(TimeSpan.FromDays(1));
                player.Click("GiftPanel/BtnClose");
                player.TakeOff("BtnNextLevel");
            }
        }, options => options with { Clock = new SteppedClock(new DateTime(2025, 1, 29, 12, 0, 0, DateTimeKind.Local)) });
        Scenario.Run(folder, player =>
        {
            player.StartFlying();
            // 1000 at the start, 550 from the gifts and 150 for each of seven wins make 2600. This
            // must be read before OpenGift wins once more.
            Assert.Equal((true, 1000 + 550 + (7 * 150)), (Score.Owns(6), Level.money));
            OpenGift(player);
            Assert.False(player.CanClick("BtnClaim"));
            Assert.All(The<gift_btn>().Reward, picture => Assert.Equal(Color.black, picture.color));
        });

        static void OpenGift(Player player)
        {
            player.Win();
            player.Click("BtnGift");
        }
    }

    [Fact]
    public void Whatever_the_level_file_says_only_the_first_level_is_open() => Scenario.Run(player =>
    {
        // Claims nine completed levels before the mode starts. After one win the file holds 2, and
        // still only the first of the twenty buttons is white.
        SaveFiles.CompletedLevel.Write(9);
        player.StartFlying();
        player.Win();
        Assert.Equal(2, SaveFiles.CompletedLevel.Read(0));

        player.Click("BtnLevels");
        Assert.Equal(
            [Color.white, .. Enumerable.Repeat(Color.black, 19)],
            The<levelMain>().levels.Select(button => button.RequireComponent<Image>().color));
        player.TakeOff("BtnLevel1");
        // The result stands with the time stopped, so a level begun from the list must set it
        // going again.
        Assert.Equal(1, Time.timeScale);
    });

    [Fact]
    public void Switched_off_the_mode_is_silent_also_after_a_restart()
    {
        using var folder = new TempFolder();
        Scenario.Run(folder, player =>
        {
            player.StartFlying();
            // Proves that the flight does sound while the switches are on; without this, the
            // silence after the restart would prove nothing.
            Assert.True(player.TryWaitUntil(SomethingSounds, seconds: 1));
            player.Pause();
            player.Click("BtnSettings");
            player.Click("SwitchMusic");
            player.Click("SwitchSound");
        });
        Scenario.Run(folder, player =>
        {
            PlayersManager.ship = 5;
            player.StartFlying();
            // Checks every frame from here on, so the crash, the giving up and the clicks are all
            // covered, not just the moment at the end.
            player.FrameEnded += () => Assert.False(SomethingSounds());
            player.Crash();
            player.GiveUp();
            player.Click("BtnSettings");
            Assert.Equal((false, false, 0, 0),
                (The<Music>().switche!.isOn, The<Music>().switche2!.isOn, The<Music>().audio.volume, player6.volume));
        });

        // Finds a sound effect by the object that plays it. The music is not found this way, so
        // its volume is asserted separately.
        static bool SomethingSounds() => GameObject.Find("One shot audio") != null;
    }

    [Theory]
    [InlineData(false, "BtnRevive")]
    [InlineData(true, "BtnNextLevel")]
    public void Presses_landing_as_a_flight_ends_do_not_answer_the_panel_that_comes_up(bool isWon, string button) => Scenario.Run(player =>
    {
        player.StartFlying();
        if (isWon)
        {
            // Setting the score wins the flight without flying it; the panel comes up some frames
            // later, hence the wait.
            The<Level>().scores = Level.WinningScore;
            player.WaitUntil(() => The<Level>().win.activeSelf);
        }
        else
        {
            player.Crash();
        }

        var shown = Controls.Named(button).Last().RequireComponent<Button>();
        var pressed = 0;
        // Counts the presses that the button answers, next to whatever it does by itself.
        shown.onClick.AddListener(() => pressed++);

        // Where the ship was being steered, the pointer goes on pressing.
        for (var endedAt = Time.realtimeSinceStartup; Time.realtimeSinceStartup - endedAt < 0.35f;)
        {
            // Tapped for 0.35 s of real time, since game time may stand still under a panel.
            player.Tap(shown.rectTransform.screenRect.center);
        }

        Assert.Equal(0, pressed);
        // An ordinary click must count once, which shows that the button was only holding off the
        // early presses and is not dead.
        player.Click(button);
        Assert.Equal(1, pressed);
    });

    /// <summary>
    /// The nine words stand in the order in which the scenario reads them: three from the pause,
    /// one from the result, two from the shipyard, two from the gifts and one from the exit
    /// question. German stands for a language without texts of its own and gets the English ones.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.French, "Pause|retourner|Planètes|Niveau suivant|Demarrer|Bouclier|Jour 6|Récupérer|Oui", "Vous obtenez 100 Pieces")]
    [InlineData(SystemLanguage.Spanish, "pausa|retorno|Planetas|Siguiente nivel|Comenzar|Escudo|Dia|Reclamar|sí", "Obtienes 100 Monedas")]
    [InlineData(SystemLanguage.German, "Pause|Resume|Planets|Fly on|Take off|Shield|Day 6|Claim|Quit", "You get 100 Coin")]
    public void The_panels_speak_the_systems_language(SystemLanguage language, string words, string offer) => Scenario.Run(player =>
    {
        player.StartFlying();
        player.Pause();
        List<string> read = [player.Read("PausePanel"), player.Read("BtnResume"), player.Read("BtnBack")];
        player.Click("BtnResume");
        player.Win();
        read.Add(player.Read("BtnNextLevel"));
        ReadIn("BtnShipyard", "ShipyardPanel", "ShipyardPanel/BtnStart", "Ship6/TextShield");
        ReadIn("BtnGift", "GiftPanel", "TextDay6", "BtnClaim");
        player.PressKey(KeyCode.Escape);
        read.Add(player.Read("BtnYes"));
        Assert.Equal(words, string.Join('|', read));

        var level = The<Level>();
        // Lends the score's text to the offer as the place to write in. The 1150 coins are the
        // 1000 of the start and 150 for the win, so the 100 offered are not among them.
        level.con_error = player.Flight().scoreTmp;
        level.getCon();
        Assert.Equal((offer, 1150), (level.con_error.text, Level.money));

        // Reads the labels while their panel is open and closes it again, so that the next button
        // on the result can be reached.
        void ReadIn(string button, string panel, params string[] labels)
        {
            player.Click(button);
            read.AddRange(labels.Select(player.Read));
            player.Click(panel + "/BtnClose");
        }
    }, options => options with { Language = language });

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.French)]
    [InlineData(SystemLanguage.Spanish)]
    public void The_mark_of_the_next_flights_ship_on_the_result_covers_no_part_of_any_ship(SystemLanguage language) => Scenario.Run(player =>
    {
        player.StartFlying();
        player.RamAMine();
        player.WaitUntil(() => player.Sees("Btn_Giveup"));
        player.GiveUp();
        // Enough to buy ship 2, and set only after the loss. The mark is expected once a ship
        // other than the one just flown is chosen.
        Level.money = 12000;
        player.Click("ResultPanel/BtnShipyard");
        player.ChooseShip(2);
        player.Click("ShipyardPanel/BtnClose");
        player.WaitSeconds(1);
        Assert.True(player.Sees("NextFlightMark"));

        // Every ship's portrait stands in the same place, shown or not: each is held against the mark, flames and all.
        var mark = Controls.Named("NextFlightMark").Single().screenRect;
        var portraits = Controls.Named("ShipPortraits").Single().transform.children;
        // Makes sure that no ship is left out of the check below.
        Assert.Equal(PlayersManager.ShipCount, portraits.Count);
        Assert.All(portraits.Select((portrait, i) => (Ship: i + 1, Drawn: DrawnPoints(portrait).ToList())), ship =>
        {
            // Guards against an empty pass: a portrait for which no points were found could not be
            // covered by anything.
            Assert.True(ship.Drawn.Count > 1000, $"Ship {ship.Ship}'s portrait shows {ship.Drawn.Count} points.");
            var covered = ship.Drawn.Where(mark.Contains).ToList();
            Assert.True(covered.Count == 0, $"The mark at {mark} covers {covered.Count} points of ship {ship.Ship}, the first at {covered.FirstOrDefault()}.");
        });
    }, options => options with { Language = language });

    /// <summary>Where on the screen the opaque texels of a picture's images fall.</summary>
    private static IEnumerable<Vector2> DrawnPoints(Transform picture)
    {
        const float Opaque = 0.1f;
        // Takes in inactive images too, because the portraits of the ships not on show are
        // measured as well.
        foreach (var image in picture.gameObject.GetComponentsInChildren<Image>(includeInactive: true))
        {
            var (texture, uv, area) = (image.sprite!.texture, image.sprite.uvRect, image.rectTransform.rect);
            if (image.preserveAspect)
            {
                // Shrinks the area to what the picture really fills, keeping its centre: a sprite
                // of 100 by 200 in an area of 100 by 100 is scaled by 0.5 and fills 50 by 100.
                var size = image.sprite.rect.size * Math.Min(area.width / image.sprite.rect.width, area.height / image.sprite.rect.height);
                area = new Rect(area.center - (size / 2), size);
            }

            // Rounds the lower edges down here and the upper ones up below, so that texels cut by
            // the sprite's border are counted. A sprite from 0.25 to 0.5 of a texture 256 wide
            // gives columns 64 to 127.
            var (left, bottom) = ((int)(uv.xMin * texture.width), (int)(uv.yMin * texture.height));
            var (right, top) = ((int)MathF.Ceiling(uv.xMax * texture.width), (int)MathF.Ceiling(uv.yMax * texture.height));
            for (var y = bottom; y < top; y++)
            {
                for (var x = left; x < right; x++)
                {
                    if (texture.GetPixel(x, y).a > Opaque)
                    {
                        // Turns the texel's centre into a share of the sprite, from 0 to 1 on each
                        // axis. In the example above, column 64 gives (64.5 / 256 - 0.25) / 0.25,
                        // about 0.008, just inside the left edge.
                        var share = new Vector2((((x + 0.5f) / texture.width) - uv.xMin) / uv.width, (((y + 0.5f) / texture.height) - uv.yMin) / uv.height);
                        yield return image.rectTransform.TransformPoint(area.min + Vector2.Scale(area.size, share));
                    }
                }
            }
        }
    }
}
