using System.Globalization;
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The flying scene's canvas, and the few parts and bindings that its panels share.</summary>
internal static class FlightPanels
{
    public const float HalfButton = (Theme.DialogWidth - (2 * Theme.DialogPadding) - Theme.Gap) / 2;

    // Opening a panel moves it and the mask to the end of the middle layer, so what must lie above them all has a layer of its own.
    public static void Build(FlightCrew flight) => Overlay("FlightCanvas", sortingOrder: 10,
        FlightHud.Build(flight),
        Layer(
            GameOverPanel.Build(flight),
            ResultPanel.Build(flight),
            Scrim(0.6f).Named("Mask").Hidden().Out(out flight.Menu.mask),
            FlightDialogs.Pause(flight),
            FlightDialogs.Settings(flight),
            ShipyardPanel.Build(flight),
            GiftPanel.Build(flight),
            LevelsPanel.Build(flight)),
        Layer(FlightDialogs.BuyQuestion(flight), FlightDialogs.NoMoney(flight), FlightDialogs.AdLoading(flight)),
        FlightDialogs.ExitQuestion(flight),
        FlightTip.Build());

    /// <summary>
    /// The mode's own words, in French or Spanish on such a system. The flying scene is built anew at every load, so the
    /// choice is made as the scene's components make theirs.
    /// </summary>
    public static string Said(string english, string french, string spanish) =>
        new Translation(french, spanish).In(Translation.SystemChoice) ?? english;

    /// <summary>Binds a button to the flight controller, with a click sound.</summary>
    public static Widget Calling(this Widget button, FlightCrew flight, Action<MainMenu> operation, Action<Music> sound) =>
        button.OnClick(flight.Music, sound).OnClick(flight.Menu, operation);

    public static Widget Starting(this Widget button, FlightCrew flight, Action<MainMenu> operation) =>
        button.Calling(flight, operation, music => music.btn_play());

    public static Widget Closing(this Widget button, FlightCrew flight, Action<MainMenu> operation) =>
        button.Calling(flight, operation, music => music.btn_exit());

    /// <summary>Hands out the text of a label, or the first one inside a button or dialog.</summary>
    public static Widget Label(this Widget widget, out Text? label)
    {
        label = widget.Object.GetComponentInChildren<Text>(includeInactive: true);
        return widget;
    }

    public static Widget Mirroring(this Widget widget, Action refresh) => widget.With<Mirror>(mirror => mirror.Refresh += refresh);

    /// <summary>Wraps it in a layer, which stays active to watch the condition.</summary>
    public static Widget ShownWhile(this Widget widget, Func<bool> condition) =>
        Layer(widget.Hidden()).Mirroring(() => widget.Object.SetActive(condition()));

    /// <summary>Makes a label follow a number.</summary>
    public static Widget Counting(this Widget label, Func<int> number)
    {
        Text text = label.Get<Text>();
        int? shown = null;
        return label.Mirroring(() =>
        {
            if (shown != number())
            {
                shown = number();
                text.text = Digits(shown.Value);
            }
        });
    }

    public static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static Widget Purse(Widget amount) => Chip(Icon(Icons.Coin, 56), amount);

    /// <summary>A panel that fills the screen, under a title and a button that closes it.</summary>
    public static Widget Page(FlightCrew flight, string name, Widget header, Action<MainMenu> close, params IEnumerable<Widget> content) =>
        Layer(Backdrop().Blocking(), Layer(content).Out(out RectTransform body),
            header.Holding(IconButton("BtnClose", Icons.Back).Left(Theme.Margin).Closing(flight, close)))
        .Appearing().With<Entrance>(entrance => entrance.growing = body).EscapePresses("BtnClose").Named(name).Hidden();

    /// <summary>A round button with a caption, which opens another panel.</summary>
    public static Widget Door(FlightCrew flight, string name, Sprite icon, string caption, Action<MainMenu> open) =>
        IconButton(name, icon, caption).Calling(flight, open, music => music.btn_showDialog());

    /// <summary>The two ways out of the mode, side by side. Each says where it leads.</summary>
    public static Widget WaysOut(FlightCrew flight, out Text? menu) => Row(
        QuietButton("BtnBack", Said("Planets", "Planètes", "Planetas"), Icons.Planet).Width(HalfButton).Closing(flight, m => m.BtnBack()),
        QuietButton("BtnMenu", "Menu", Icons.Home).Width(HalfButton).Label(out menu).Closing(flight, m => m.MenuScene()));

    /// <summary>A ship's drawing over the flames of its engines.</summary>
    public static Widget Portrait(CraftLook look, float size)
    {
        float scale = size / CraftLook.DrawingUnit;
        Sprite flame = Glows.Flame(look.Light)[1];
        return Group(look.Nozzles.Select(nozzle => Flame(nozzle.Place * scale, nozzle.Width * scale * 1.7f)))
            .Holding(Icon(look.Drawing, size)).Size(size);

        Widget Flame(Vector2 place, float width) =>
            Picture(flame).With<Image>(image => image.preserveAspect = false).Size(width, width * 1.9f).At(place.x, place.y - (width * 0.85f));
    }
}
