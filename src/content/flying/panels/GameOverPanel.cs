using System.Globalization;
using Craterfall.Flying;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The countdown after a lost ship, with the offer to revive it.</summary>
internal static class GameOverPanel
{
    /// <summary>Long enough to see the ship go.</summary>
    private const float ExplosionSeconds = 0.5f;

    public static Widget Build(FlightCrew flight)
    {
        MainMenu menu = flight.Menu;

        // The give-up button hangs below the panel, so that nothing moves when it comes.
        Widget dialog = Panel(
                Title(Said("Ship lost", "Vaisseau perdu", "Nave perdida")).Top(56),
                Group(
                    Shape(Plates.Sunken.Rounded() with { Glow = Theme.Danger.WithAlpha(0.3f), GlowReach = 70 }).Fill(10),
                    Icon(Icons.Spinner, 400).Tint(Theme.Danger).Out(out menu.timerImage),
                    Display("5").FontSize(140).Named("TextCountdown").Out(out menu.timerTmp)).Size(340).Top(180),
                Body(string.Format(CultureInfo.InvariantCulture,
                    Said("Watch a video and fly on\nwith {0} health.", "Regardez une vidéo et repartez\navec {0} de santé.",
                        "Mira un vídeo y sigue volando\ncon {0} de salud."),
                    PlayerShip.ReviveHealth)).Bottom(230),
                VideoButton("BtnRevive", Said("Revive", "Repartir", "Revivir")).FillWidth(Theme.DialogPadding).Bottom(Theme.DialogPadding)
                    .Starting(flight, target => target.Revive()),
                Decline(Said("Give up", "Abandonner", "Rendirse")).Named("Btn_Giveup").Bottom(-140).Closing(flight, target => target.GiveupRevive()))
            .Size(Theme.DialogWidth - 80, 900).Named("BG");
        // Esc gives up as the button does, and waits for it as the player must.
        return Layer(Scrim(0.66f), dialog).Appearing(dialog).With<Entrance>(entrance => entrance.delay = ExplosionSeconds)
            .EscapePresses("Btn_Giveup").Named("GameOverPanel").Hidden().Out(out menu.gameOver);
    }
}
