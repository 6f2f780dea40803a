using System.Globalization;
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The end of every flight, won or lost, and the way to the mode's other panels.</summary>
internal static class ResultPanel
{
    /// <summary>The boss's explosion has the screen to itself for this long.</summary>
    private const float ExplosionSeconds = 0.85f;

    private const float PictureHeight = 490;

    // The ships' drawings, turned and with their flames, fill the picture from side to side of the mark's width, so the mark of
    // the next flight's ship has a row of its own, under the ship and over the words.
    private const float MarkRoom = 150;

    public static Widget Build(FlightCrew flight)
    {
        langue words = flight.Words;
        Level level = flight.Level;
        Widget dialog = DialogPanel("",
            Group(Victory().ShownWhile(() => level.IsWon), Defeat(flight).ShownWhile(() => !level.IsWon)).Size(700, PictureHeight + MarkRoom),
            Row(Figure(Said("SCORE", "SCORE", "PUNTOS"), "TextFinalScore", Theme.Light, out flight.Menu.winScoreTmp),
                Figure(Said("BEST", "RECORD", "RÉCORD"), "TextBestScore", Theme.Warm, out flight.Menu.winBestScoreTmp)),
            Group(
                PrimaryButton("BtnNextLevel", "Fly on", Icons.Play).Fill().Label(out words.next_level)
                    .Calling(flight, menu => menu.NextLevel(), music => music.btn_win()).ShownWhile(() => level.IsWon),
                PrimaryButton("BtnRestart", "Try again", Icons.Reset).Fill().Label(out words.restart)
                    .Starting(flight, menu => menu.CurentSceneButton()).ShownWhile(() => !level.IsWon))
                .Height(Theme.ButtonHeight).Elastic(),
            WaysOut(flight, out words.menu),
            Row(Door(flight, "BtnShipyard", Icons.Ship, "Shipyard", menu => menu.UpgradeButton()).Label(out words.btn_upgrade),
                Door(flight, "BtnGift", Icons.Gift, Said("Gift", "Cadeau", "Regalo"), menu => menu.gift_GetCoin())
                    .Holding(Shape(Plates.Lit(Theme.Danger)).Size(34).Top().Right().ShownWhile(() => flight.Gift.CanClaim)),
                Door(flight, "BtnLevels", Icons.Levels, "Levels", menu => menu.levelsButton()).Label(out words.btn_level),
                Door(flight, "BtnSettings", Icons.Settings, "Settings", menu => menu.SettingButton()).Label(out words.btn_setting))
                    .Spacing(80).Padding(0, 12))
            .Y(10);
        flight.PauseWords.next_level = words.next_level;

        Widget panel = Layer(Scrim(0.8f), dialog, Purse(Heading().Counting(() => Level.money)).Top(52).Right(Theme.Margin))
            .Appearing(dialog).Named("ResultPanel").Hidden().Out(out level.win);
        Entrance entrance = panel.Get<Entrance>();
        Tracer.MutedBy = panel.Object;
        return panel.Mirroring(() => entrance.delay = level.IsWon ? ExplosionSeconds : 0);
    }

    private static Widget Victory() => Layer(
        Showcase(Icon(Icons.GoldTrophy, 290), Theme.Warm).Y(0),
        Display(Said("VICTORY", "VICTOIRE", "VICTORIA")).FontSize(92).Tracked(0.05f).Tint(Theme.Warm).Shadowed().Top(-30),
        Purse(Heading($"+{Level.WinReward}").Tint(Theme.Warm)).Bottom()).Named("Victory");

    /// <summary>It shows the ship of the next flight: one bought or chosen after the loss takes the place of the one lost, marked as such.</summary>
    private static Widget Defeat(FlightCrew flight)
    {
        int flown = PlayersManager.ship;
        Widget portraits = Group(flight.Ships.Select((ship, i) =>
            Portrait(CraftLook.Of(ship.name), 280).Turned(-18).ShownWhile(() => PlayersManager.ship == i + 1))).Size(280).Named("ShipPortraits");
        Widget mark = Chip(Icon(Icons.Check, 40).Tint(Theme.Cool), Caption(Said("NEXT FLIGHT", "PROCHAIN VOL", "PRÓXIMO VUELO")).Tracked())
            .Bottom(72).Named("NextFlightMark").ShownWhile(() => PlayersManager.ship != flown);
        return Layer(
        Showcase(portraits, Theme.Cool.WithAlpha(0.7f)).Y(MarkRoom / 2),
        mark,
        Display(Said("Flight over", "Vol terminé", "Fin del vuelo")).FontSize(84).Shadowed().Top(-26),
        Body(string.Format(CultureInfo.InvariantCulture,
            Said("Beat the boss to earn {0} coins.", "Battez le boss pour gagner {0} pièces.", "Derrota al jefe para ganar {0} monedas."),
            Level.WinReward)).Bottom(8)).Named("Defeat");
    }

    private static Widget Figure(string caption, string name, Color color, out Text value) =>
        Card(Caption(caption).Tracked().Top(20), Title("0").FontSize(76).Tint(color).Bottom(8).Named(name).Out(out value))
            .Size(HalfButton, 170);
}
