using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

// Panels, dialogs and what lies behind them.
public static partial class Kit
{
    /// <summary>A header bar is out of sight once it has moved up by this much.</summary>
    public const float HeaderHeight = 190;

    /// <summary>The strip along the bottom that an ad banner may cover.</summary>
    public const float BannerHeight = 150;

    /// <summary>A large dark surface that takes the pointer.</summary>
    public static Widget Panel(params IEnumerable<Widget> children) => Shape(Plates.Surface, children).Blocking();

    /// <summary>A lighter plate on a panel: a list's row, a tile of a grid.</summary>
    public static Widget Card(params IEnumerable<Widget> children) => Shape(Plates.Raised, children).Elastic();

    /// <summary>A plate in any style. The pointer goes through it.</summary>
    public static Widget Shape(PlateStyle style, params IEnumerable<Widget> children) => new Widget("Plate").On(style).Holding(children);

    /// <summary>A translucent pill round a short row, such as an icon and a number.</summary>
    public static Widget Chip(params IEnumerable<Widget> children) => Row(children).Spacing(16).Padding(32, 14).On(Plates.Glass.Rounded());

    /// <summary>A short notice that comes and goes by itself.</summary>
    public static Widget TipBubble(Widget label) => Row(Icon(Icons.Info, 52).Tint(Theme.Cool), label.FontSize(Theme.BodySize))
        .Spacing(20).Padding(44, 30).On(Plates.Opaque.Rounded() with { Rim = Theme.Cool.WithAlpha(0.6f), GlowReach = 40 }).Appearing();

    public static Widget Divider() => Shape(new PlateStyle(Theme.Muted.WithAlpha(0.2f), Radius: 0)).Size(Theme.ButtonWidth, 2).Elastic();

    /// <summary>Dims the whole screen and keeps the pointer from what is behind.</summary>
    public static Widget Scrim(float darkness = 0.74f) => new Widget("Scrim").Blocking().Tint(Theme.Night.WithAlpha(darkness)).Fill();

    /// <summary>Hides the whole screen behind a night sky, and keeps the pointer from it.</summary>
    public static Widget Backdrop() => new Widget("Backdrop").With<Image>(image => image.sprite = NightSky.Sprite).Fill();

    /// <summary>A bar along the top with a title in the middle. Tie its buttons to the left and right.</summary>
    public static Widget Header(string title, params IEnumerable<Widget> children) =>
        Group(Title(title).Shadowed()).Holding(children).FillWidth().Top().Height(HeaderHeight);

    /// <summary>A scrim and a <see cref="DialogPanel"/>, which fade in together.</summary>
    public static Widget Dialog(string title, params IEnumerable<Widget> content)
    {
        Widget panel = DialogPanel(title, content);
        return Layer(Scrim(), panel).Appearing(panel);
    }

    /// <summary>A panel as tall as its title (unless empty) and its column of content. Texts, buttons and fields get its width.</summary>
    public static Widget DialogPanel(string title, params IEnumerable<Widget> content)
    {
        const float InnerWidth = Theme.DialogWidth - (2 * Theme.DialogPadding);
        IEnumerable<Widget> parts = title.Length > 0 ? content.Prepend(Title(title)) : content;
        return Column(parts.Select(part => part.InColumnOf(InnerWidth)))
            .Padding(Theme.DialogPadding, Theme.DialogPadding)
            .Width(Theme.DialogWidth)
            .On(Plates.Opaque)
            .Blocking();
    }

    /// <summary>Fades it in each time it appears, while it (or one part of it) settles to its size.</summary>
    public static Widget Appearing(this Widget widget, Widget? growing = null) => widget
        .With<CanvasGroup>()
        .With<Entrance>(entrance => (entrance.group, entrance.growing) = (widget.Get<CanvasGroup>(), (growing ?? widget).Rect));

    /// <summary>Fades it in and out with another part, which its window scales, or moves by <paramref name="reach"/> or more.</summary>
    public static Widget FadingWith(this Widget widget, Widget mover, float reach = HeaderHeight) =>
        widget.With<MotionFade>(fade => (fade.group, fade.mover, fade.reach) = (widget.With<CanvasGroup>().Get<CanvasGroup>(), mover.Rect, reach));

    /// <summary>For a bar that is too tall to be out of sight where its window moves it.</summary>
    public static Widget FadingAsItMoves(this Widget bar, float rest = 0, float reach = HeaderHeight) =>
        bar.FadingWith(bar, reach).With<MotionFade>(fade => fade.rest = Vector2.up * rest);
}
