using Craterfall.Flying;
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
                Title("Ship lost").Top(56),
                Group(
                    Shape(Plates.Sunken.Rounded() with { Glow = Theme.Danger.WithAlpha(0.3f), GlowReach = 70 }).Fill(10),
                    Icon(Icons.Spinner, 400).Tint(Theme.Danger).Out(out menu.timerImage),
                    Display("5").FontSize(140).Named("TextCountdown").Out(out menu.timerTmp)).Size(340).Top(180),
                Body($"Watch a video and fly on\nwith {PlayerShip.ReviveHealth} health.").Bottom(230),
                VideoButton("BtnRevive", "Revive").FillWidth(Theme.DialogPadding).Bottom(Theme.DialogPadding)
                    .Starting(flight, target => target.Revive()),
                Decline("Give up").Named("Btn_Giveup").Bottom(-140).Closing(flight, target => target.GiveupRevive()))
            .Size(Theme.DialogWidth - 80, 900).Named("BG");
        return Layer(Scrim(0.66f), dialog).Appearing(dialog).With<Entrance>(entrance => entrance.delay = ExplosionSeconds)
            .Named("GameOverPanel").Hidden().Out(out menu.gameOver);
    }
}
