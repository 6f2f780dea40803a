using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

// Switches, bars, lists and fields.
public static partial class Kit
{
    private const float SwitchWidth = 140;
    private const float SwitchHeight = 76;
    private const float BarHeight = 32;
    private const float KnobSize = 60;

    private static readonly PlateStyle s_switchedOn = Plates.Lit(Color.Hex(0x14A8E6));
    private static readonly PlateStyle s_knob = Plates.Lit(Color.Hex(0xDCE4FF)) with { Glow = Color.black.WithAlpha(0.35f) };

    /// <summary>A <see cref="Toggle"/>.</summary>
    public static Widget Switch(string name, bool isOn = true) =>
        Group(SwitchFace(on: false).Out(out GameObject off), SwitchFace(on: true).Out(out GameObject on))
            .Named(name).Size(SwitchWidth, SwitchHeight).Blocking()
            .With<Toggle>(toggle => (toggle.whenOn, toggle.whenOff, toggle.isOn) = (on, off, isOn));

    /// <summary>The mere picture of a switch, for code that shows one of two objects.</summary>
    public static Widget SwitchFace(bool on)
    {
        const float Inset = (SwitchHeight - KnobSize) / 2;
        Widget knob = Shape(s_knob).Size(KnobSize);
        Widget face = on ? Shape(s_switchedOn, knob.Right(Inset)) : Shape(Plates.Sunken.Rounded(), knob.Left(Inset).Tint(Theme.Muted));
        return face.Size(SwitchWidth, SwitchHeight);
    }

    /// <summary>A card with an icon, a name and, at the right, the control that sets it.</summary>
    public static Widget SettingRow(Sprite icon, string text, params IEnumerable<Widget> controls) => Card(
            Icon(icon, 56).Tint(Theme.Cool).Left(36),
            Heading(text).FontSize(Theme.BodySize + 2).Left(120))
        .Holding(controls.Select(control => control.Right(32)))
        .Size(Theme.ButtonWidth, Theme.ButtonHeight).Elastic();

    /// <summary>A <see cref="Slider"/> that only shows its value.</summary>
    public static Widget ProgressBar(string name, Color? color = null) =>
        LitTrack(color, out RectTransform fill).Named(name).With<Slider>(slider => slider.fillRect = fill);

    /// <summary>A bar whose lit part is an <see cref="Image"/> of that name, set by its fill amount.</summary>
    public static Widget FillBar(string imageName, Color? color = null) =>
        Track(Shape(Plates.Lit(color ?? Theme.Cool)).Fill(4).Named(imageName).With<Image>(image => image.type = Image.Type.Filled));

    /// <summary>A <see cref="Scrollbar"/> that only shows a progress, set by its size.</summary>
    public static Widget SizeBar(string name, Color? color = null) =>
        LitTrack(color, out RectTransform handle).Named(name).With<Scrollbar>(bar => (bar.handleRect, bar.disabledLook) = (handle, ControlLook.Normal));

    /// <summary>A <see cref="Scrollbar"/> to drag. It is thin, and takes the pointer a little to each side.</summary>
    public static Widget ScrollHandle(string name, TrackDirection direction = TrackDirection.TopToBottom)
    {
        const float Reach = 44;
        const float Thickness = 14;
        Widget track = Track(Shape(Plates.Lit(Theme.Muted) with { GlowReach = 0 }).Fill().Out(out RectTransform handle));
        Widget bar = direction is TrackDirection.TopToBottom or TrackDirection.BottomToTop
            ? Group(track.FillHeight().Width(Thickness)).Size(Reach, Theme.ButtonWidth)
            : Group(track.FillWidth().Height(Thickness)).Size(Theme.ButtonWidth, Reach);
        return bar.Named(name).Blocking().With<Scrollbar>(control => (control.handleRect, control.direction) = (handle, direction));
    }

    /// <summary>A <see cref="ScrollRect"/> over a column of rows, each made as wide as the list.</summary>
    public static Widget ScrollList(string name, params IEnumerable<Widget> rows) => Scrolling(name,
        Column(rows).Spacing(20).Padding(8, 8).Align(TextAnchor.UpperCenter).With<LinearLayoutGroup>(column => column.stretchAcross = true));

    /// <summary>A <see cref="ScrollRect"/> over any content that knows its height, such as a grid.</summary>
    public static Widget Scrolling(string name, Widget content) => Clipped(content.FillWidth().Top())
        .Named(name).Blocking()
        .With<ScrollRect>(view => (view.content, view.horizontal) = (content.Rect, false));

    /// <summary>An <see cref="InputField"/>, as tall as that many lines.</summary>
    public static Widget TextField(string name, string hint, int lines = 1, int characterLimit = 0)
    {
        const float Inset = 30;
        TextAnchor alignment = lines > 1 ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft;
        Text placeholder = Entry(hint, Theme.Muted.WithAlpha(0.65f), out Widget hintLabel);
        Text typed = Entry("", Theme.Light, out Widget typedLabel);
        Widget ring = Shape(Plates.Selected with { Fill = default, Radius = Plates.Sunken.Radius, RimWidth = 3 }).Fill().Hidden();
        return Shape(Plates.Sunken, ring, Clipped(hintLabel, typedLabel).Fill(Inset - 4))
            .Named(name).Size(Theme.ButtonWidth, (lines * Theme.BodySize * TextLayout.LineHeight) + (2 * Inset)).Elastic().Blocking()
            .With<InputField>(field =>
            {
                (field.textComponent, field.placeholder, field.whenFocused) = (typed, placeholder, ring.Object);
                (field.multiLine, field.characterLimit, field.caretColor) = (lines > 1, characterLimit, Theme.Cool);
            });

        Text Entry(string content, Color color, out Widget label)
        {
            label = Body(content).Tint(color).Align(alignment).Fill(4).With<Text>(text => text.resizeTextForBestFit = false);
            return label.Get<Text>();
        }
    }

    private static Widget LitTrack(Color? color, out RectTransform lit) =>
        Track(Layer(Shape(Plates.Lit(color ?? Theme.Cool)).Fill().Out(out lit)).Fill(4));

    private static Widget Track(Widget content) => Shape(Plates.Sunken.Rounded(), content).Size(Theme.ButtonWidth, BarHeight).Elastic();
}
