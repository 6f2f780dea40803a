using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The twenty level buttons, of which only the first is ever open.</summary>
internal static class LevelsPanel
{
    private const int LevelCount = 20;
    private const int Columns = 4;
    private const float Width = 900;

    public static Widget Build(FlightCrew flight)
    {
        List<Widget> buttons = [Open(flight), .. Enumerable.Range(2, LevelCount - 1).Select(Locked)];
        return Page(flight, "LevelsPanel", Header("Levels").Label(out flight.Words.level), menu => menu.levelsButtonExit(),
                Column(
                    Grid(Columns, new Vector2((Width - ((Columns - 1) * Theme.Gap)) / Columns, 220), buttons),
                    Spacer(),
                    PrimaryButton("BtnStart", "Take off", Icons.Play).Width(Width).Label(out flight.Words.start)
                        .Starting(flight, menu => menu.StartButton())).Y(-10))
            .With<levelMain>(tints => tints.levels = buttons.ConvertAll(button => button.Object))
            .Out(out flight.Menu.levels);
    }

    private static Widget Open(FlightCrew flight) =>
        PlateButton("BtnLevel1", Plates.Selected, Icon(CraftLook.Of(Arrivals.Boss).Drawing, 160).Y(32), Title("1").FontSize(54).Bottom(10))
            .Starting(flight, menu => menu.StartButton());

    /// <summary>What waits in the later levels, one enemy a tile, in turn.</summary>
    private static readonly string[] s_waiting = ["Dart", "Raider", "Saucer", "Pincer", "Mine", "Bomber", "Turret"];

    // Its own plate is tinted black, so its rim is a second one. Locked, as everywhere in the game: the warm badge in the corner.
    private static Widget Locked(int number) => Shape(Plates.Sunken.Rounded(Plates.Glass.Radius),
        Shape(Plates.Glass with { Fill = new Shading(Color.Hex(0x2A3568, 0.55f), Color.Hex(0x161C3E, 0.55f)) }).Fill(),
        Icon(CraftLook.Of(s_waiting[(number - 2) % s_waiting.Length]).Silhouette, 112).Tint(Theme.Cool.WithAlpha(0.3f)).Y(30),
        Heading(Digits(number)).FontSize(50).Tint(Theme.Muted).Bottom(12),
        LockBadge().Size(52).Top(-10).Right(-10)).Named($"BtnLevel{number}");
}
