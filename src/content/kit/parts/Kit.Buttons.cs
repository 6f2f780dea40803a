using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

// Buttons. The engine gives each its hovered, pressed and disabled looks.
public static partial class Kit
{
    private const float ButtonIconSize = 60;
    private const float TileSize = 176;

    /// <summary>The one thing a screen wants the player to do.</summary>
    public static Widget PrimaryButton(string name, string text, Sprite? icon = null) =>
        WideButton(name, Plates.Primary, Heading(text).Tint(Theme.OnWarm).With<Text>(label => label.font = Font.ExtraBold), icon);

    /// <summary>A main action that is at times unavailable, and then looks like a quiet button with a muted label.</summary>
    public static Widget PrimaryButtonAtTimes(string name, string text)
    {
        Widget face = Shape(Plates.Quiet, Heading(text).Tint(Theme.Muted).FillWidth(24).FillHeight(8)).Fill().Named("Resting").Hidden();
        return PrimaryButton(name, text).Holding(face).With<Button>(button => button.disabledLook = ControlLook.Normal)
            .With<RestingLook>(look => (look.button, look.face, look.warm) = (look.RequireComponent<Button>(), face.Object, look.RequireComponent<Plate>()));
    }

    /// <summary>A main action that plays a video first.</summary>
    public static Widget VideoButton(string name, string text) => PrimaryButton(name, text, Icons.Video);

    public static Widget QuietButton(string name, string text, Sprite? icon = null) => WideButton(name, Plates.Quiet, Heading(text), icon);

    /// <summary>Only words, for declining an offer or following a link.</summary>
    public static Widget TextButton(string name, string text) =>
        Clickable(name, Caption(text).FontSize(Theme.BodySize).Fill()).Size(Theme.ButtonWidth, 88).Elastic()
            .With<Button>(button => button.hoveredLook = ControlLook.Hovered with { Light = 0.7f });

    /// <summary>The "BtnNo" of an offer, which fades in when its window shows it.</summary>
    public static Widget Decline(string text) =>
        PlateButton("BtnNo", Plates.Glass.Rounded(), Heading(text).FontSize(Theme.BodySize)).Size(520, 92).Appearing();

    /// <summary>
    /// A round button. A caption hangs below it, outside its rectangle, centred; or, for a button against the screen's right edge
    /// whose caption is wider than itself, ending where the button ends, so that the caption keeps the button's margin. The
    /// caption is part of the button: a click on its words presses it.
    /// </summary>
    public static Widget IconButton(string name, Sprite icon, string caption = "", bool isCaptionFlushRight = false)
    {
        Widget button = PlateButton(name, Plates.Glass.Rounded(), Share(Picture(icon), 0.54f)).Size(Theme.IconButtonSize);
        if (caption.Length == 0)
        {
            return button;
        }

        Widget label = Caption(caption).FontSize(26).Tint(Theme.Light).Shadowed().Bottom(-38).Blocking();
        return button.Holding(isCaptionFlushRight ? label.Right() : label);
    }

    /// <summary>
    /// One of a set to choose from: a tab, a weapon. Its children "normal" and "highLight" are its two looks, and the second
    /// starts hidden.
    /// </summary>
    public static Widget Tab(string name, Sprite icon, string caption = "")
    {
        const float CaptionHeight = 44;
        Widget tab = Clickable(name,
            Shape(Plates.Glass).Fill().Named("normal").Unlisted(),
            Shape(Plates.Selected).Fill().Named("highLight").Unlisted().Hidden()).Size(TileSize);
        return caption.Length == 0
            ? tab.Holding(Picture(icon).Fill(14))
            : tab.Holding(
                Picture(icon).FillWidth(14).FillHeight(16, CaptionHeight + 14),
                Caption(caption).FontSize(28).Tint(Theme.Light).FillWidth(8).Bottom(12).Height(CaptionHeight));
    }

    /// <summary>For the top right corner of something locked. It is the child "lock", and its child "Image" shows the mark.</summary>
    public static Widget LockBadge(Sprite? mark = null) =>
        Shape(Plates.Primary.Rounded() with { Glow = Color.black.WithAlpha(0.4f), GlowReach = 12 },
            Share(Picture(mark ?? Icons.Lock), 0.64f).Tint(Theme.OnWarm).Named("Image").Unlisted())
        .Size(62).Top(-12).Right(-12).Named("lock").Unlisted();

    /// <summary>A button of any plate and content.</summary>
    public static Widget PlateButton(string name, PlateStyle style, params IEnumerable<Widget> content) =>
        Shape(style, content).Named(name).Blocking().With<Button>();

    /// <summary>A button that shows nothing but its content.</summary>
    public static Widget Clickable(string name, params IEnumerable<Widget> content) => Group(content).Named(name).With<HitArea>().With<Button>();

    /// <summary>Makes a layer clickable without the looks of a button, which would shake the whole screen.</summary>
    public static Widget AsWholeScreenButton(this Widget layer) =>
        layer.Blocking().With<Button>(button => button.hoveredLook = button.pressedLook = button.disabledLook = ControlLook.Normal);

    /// <summary>Binds a button to an operation of a component of the same scene or template.</summary>
    public static Widget OnClick<T>(this Widget button, T target, Action<T> operation)
        where T : EngineObject => button.With<Button>(control => control.onClick.Bind(target, operation));

    private static Widget WideButton(string name, PlateStyle style, Widget label, Sprite? icon)
    {
        Widget content = icon == null
            ? label.FillWidth(24).FillHeight(8)
            : Row(Icon(icon, ButtonIconSize).Tint(Icons.IsPlain(icon) ? label.Get<Text>().color : Color.white), label).Spacing(20);
        return PlateButton(name, style, content).Size(Theme.ButtonWidth, Theme.ButtonHeight).Elastic();
    }

    /// <summary>Centres it at a share of its parent's size, whatever that comes to be.</summary>
    private static Widget Share(Widget widget, float share)
    {
        widget.Fill();
        (widget.Rect.anchorMin, widget.Rect.anchorMax) = (Vector2.one * ((1 - share) / 2), Vector2.one * ((1 + share) / 2));
        return widget;
    }
}
