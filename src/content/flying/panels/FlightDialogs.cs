/*
 * Builds the flying scene's dialogs and wires them as it goes. Each method takes the FlightCrew,
 * stores the texts, toggles and panel objects that it creates in the crew's components through out
 * arguments or assignments, and binds the buttons to those components' methods. The panels start
 * hidden, and whoever holds the stored object shows them. EscapePresses names a button, so that
 * name must match one inside the same panel. Said takes its wording in English, French and
 * Spanish, in that order.
 */
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The flying scene's small panels.</summary>
internal static class FlightDialogs
{
    public static Widget Pause(FlightCrew flight)
    {
        // The out arguments below write the new texts into this object's fields, so it must be the
        // one that the pause menu translates.
        Langue_level words = flight.PauseWords;
        // The shipyard and settings captions are kept in locals and copied from the result panel's
        // texts. Those two texts must be set by the time the mirroring runs, or it fails on null.
        Widget dialog = DialogPanel("Pause",
            Spacer(),
            PrimaryButton("BtnResume", "Resume", Icons.Play).Label(out words.returne).Starting(flight, menu => menu.btn_return())
                .Out(out flight.Menu.resumeButton),
            QuietButton("BtnRestart", "Restart", Icons.Reset).Label(out words.restart).Starting(flight, menu => menu.CurentSceneButton()),
            WaysOut(flight, out words.menu),
            Divider(),
            Row(Door(flight, "BtnShipyard", Icons.Ship, "Shipyard", menu => menu.UpgradeButton()).Label(out Text? shipyard),
                Door(flight, "BtnSettings", Icons.Settings, "Settings", menu => menu.SettingButton()).Label(out Text? settings))
                    .Spacing(110).Padding(0, 12))
            .Label(out words.pause)

            // These two words are translated on the result panel only.
            .Mirroring(() => (shipyard!.text, settings!.text) = (flight.Words.btn_upgrade!.text, flight.Words.btn_setting!.text));

        // Closing a panel on top of this one hides the mask, so it has a thin scrim of its own.
        return Layer(Scrim(0.35f), dialog).Appearing(dialog).EscapePresses("BtnResume").Named("PausePanel").Hidden()
            .Out(out flight.Menu.pause_panel);
    }

    /// <summary>
    /// The toggle fields are easily swapped: switche2 belongs to the music and switche to the
    /// sound.
    /// </summary>
    public static Widget Settings(FlightCrew flight)
    {
        Music music = flight.Music;
        return Dialog("Settings",
                Spacer(),
                SettingRow(Icons.Music, "Music", Toggling("SwitchMusic", (target, on) => target.ToggleMusic(on), out music.switche2))
                    .Label(out flight.Words.music),
                SettingRow(Icons.Sound, "Sound", Toggling("SwitchSound", (target, on) => target.ToggleSound(on), out music.switche))
                    .Label(out flight.Words.son),
                Spacer(),
                PrimaryButton("BtnClose", "OK").Closing(flight, menu => menu.SettingButtonExit()))
            .Label(out flight.Words.setting).EscapePresses("BtnClose").Named("SettingsPanel").Hidden().Out(out flight.Menu.setting);

        // Hands the toggle out for Music to keep and sends each change to the given operation. It
        // does not set the switch's starting position.
        Widget Toggling(string name, Action<Music, bool> operation, out Toggle? toggle)
        {
            Widget control = Switch(name);
            toggle = control.Get<Toggle>();
            toggle.onValueChanged.Bind(music, operation);
            return control;
        }
    }

    /// <summary>It takes the shipyard's place, and gives it back.</summary>
    public static Widget NoMoney(FlightCrew flight)
    {
        // The gift's range is read from the first and last entries of gift_btn.Coins, so the array
        // must not be empty and must run from the smallest to the largest. The OK button calls
        // both shipyard.exit() and UpgradeButton(), which is how the shipyard returns.
        Widget dialog = DialogPanel("",
            Spacer(),
            Showcase(Icon(Icons.Coin, 230), Theme.Warm, size: 320),
            Heading("Not enough coins for this ship").Label(out flight.Words.no_money),
            Row(Source(Icons.GoldTrophy, $"+{Level.WinReward}"), Source(Icons.Gift, $"+{gift_btn.Coins[0]}{Said(" to ", " à ", " a ")}{gift_btn.Coins[^1]}")),
            Body(Said("Beat the boss and open the daily gift\nto earn more.", "Battez le boss et ouvrez le cadeau du jour\npour en gagner plus.",
                "Derrota al jefe y abre el regalo diario\npara ganar más.")),
            Spacer(),
            PrimaryButton("BtnClose", "OK").OnClick(flight.Shipyard, shipyard => shipyard.exit())
                .Closing(flight, menu => menu.UpgradeButton()));
        // An opaque-to-clicks backdrop instead of a scrim, because this panel replaces the
        // shipyard and nothing behind it should react.
        Widget panel = Layer(Backdrop().Blocking(), dialog.Appearing()).EscapePresses("BtnClose").Named("NoMoneyPanel").Hidden();
        // Three fields in two components share one object, so hiding it through one hides it for
        // the others too.
        flight.Shipyard.No_money = flight.Menu.no_money = flight.Menu.getcoin = panel.Object;
        return panel;

        static Widget Source(Sprite icon, string coins) => Chip(Icon(icon, 72), Heading(coins).Tint(Theme.Warm));
    }

    /// <summary>Asked before a ship is bought. It lies over the shipyard, as the panel for too few coins does.</summary>
    public static Widget BuyQuestion(FlightCrew flight)
    {
        // This object is wired both ways: the buttons call Buy and Decline on it, and it receives
        // the panel, the text and the ships' names. The names keep the order of flight.Ships, and
        // a ship without a look throws while the panel is being built.
        ShipPurchase purchase = flight.Purchase;
        // The heading has no words yet; they depend on the ship and its price.
        Widget dialog = DialogPanel("",
            Spacer(),
            Showcase(Icon(Icons.Cart, 200), Theme.Warm, size: 280),
            Heading().Named("TextBuyQuestion").Out(out purchase.wording),
            Spacer(),
            PrimaryButton("BtnBuy", Said("Buy", "Acheter", "Comprar"), Icons.Coin)
                .OnClick(flight.Music, music => music.btn_use()).OnClick(purchase, target => target.Buy()),
            QuietButton("BtnNotNow", Said("Not now", "Pas maintenant", "Ahora no"))
                .OnClick(flight.Music, music => music.btn_exit()).OnClick(purchase, target => target.Decline()));
        (purchase.shipyard, purchase.names) = (flight.Shipyard, [.. flight.Ships.Select(ship => CraftLook.Of(ship.name).Name)]);
        // Each translation must keep both places, {0} for the ship and {1} for the price. The
        // no-break space stops the French question mark from wrapping onto a line of its own.
        purchase.format = Said("Buy {0} for {1} coins?", "Acheter {0} pour {1} pièces\u00A0?", "¿Comprar {0} por {1} monedas?");
        Widget panel = Layer(Scrim(0.6f), dialog.Appearing()).EscapePresses("BtnNotNow").Named("BuyPanel").Hidden();
        // The outer layer and not the dialog, so the scrim is shown and hidden with it.
        purchase.question = panel.Object;
        return panel;
    }

    /// <summary>As the planets' question does, it says what a restart keeps: all that the mode saves as it changes.</summary>
    public static Widget ExitQuestion(FlightCrew flight) => Dialog("Leave the game?",
            Body(Said("Your coins, ships and levels are kept.", "Vos pièces, vaisseaux et niveaux\nsont conservés.",
                "Tus monedas, naves y niveles\nse conservan.")),
            Spacer(),
            PrimaryButton("BtnNo", "Keep playing").Label(out flight.Exit.noo)
                .OnClick(flight.Music, music => music.btn_exit()).OnClick(flight.Exit, exit => exit.no()),
            QuietButton("BtnYes", "Quit").Label(out flight.Exit.yess).OnClick(flight.Exit, exit => exit.yes()))
        .Label(out flight.Exit.exitText).EscapePresses("BtnNo").Named("ExitPanel").Hidden().Out(out flight.Exit.exitpannel);

    /// <summary>
    /// It has no button and ignores Escape, so the player cannot close it: code that shows it
    /// through flight.Menu.adLoadingMask must also hide it, even when loading fails. The spinner
    /// makes one full turn a second.
    /// </summary>
    public static Widget AdLoading(FlightCrew flight) =>
        Layer(Scrim(), Icon(Icons.Spinner, 140).Tint(Theme.Cool).With<Turning>(turning => turning.degreesPerSecond = -360))
            .IgnoresEscape().Named("AdLoadingMask").Hidden().Out(out flight.Menu.adLoadingMask);
}
