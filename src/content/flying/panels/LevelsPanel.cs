using Craterfall.Flying;
using OrvelEngine;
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

    // Its own plate is tinted black, so its rim is a second one.
    private static Widget Locked(int number) => Shape(Plates.Sunken.Rounded(Plates.Glass.Radius),
        Shape(Plates.Glass with { Fill = Color.Hex(0x2A3568, 0.35f) }).Fill(),
        Icon(Icons.Lock, 64).Tint(Theme.Muted.WithAlpha(0.55f)).Y(32),
        Heading(Digits(number)).Tint(Theme.Muted).Bottom(20)).Named($"BtnLevel{number}");
}
