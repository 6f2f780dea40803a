using OrvelEngine.UI;

namespace OrvelEngine.ImmediateMode;

/// <summary>A label or a box: a text on its style's plate.</summary>
internal class TextNode : GuiNode
{
    private readonly TextLayout _shown = new();
    private readonly TextLayout _unwrapped = new();
    private readonly TextLayout _wrapped = new();

    /// <summary>Laid out from the content's corner rather than the screen's, so that scrolling does not lay it out again.</summary>
    protected TextLayout Layout => LayOut(_shown, Content.size);

    protected Rect Content => new(Area.min + Style.padding, Area.size - (Style.padding * 2));

    protected virtual float Light => 0;

    public override void Draw(GuiPainter painter)
    {
        painter.Plate(Area, Style, Tint, Light);
        painter.Text(Layout, Content.min, TextColor);
    }

    // The unit to spare keeps rounding from wrapping a text that was given exactly its own width.
    protected override float NaturalWidth() => LayOut(_unwrapped, new Vector2(float.MaxValue, 0)).size.x + (2 * Style.padding.x) + 1;

    protected override float NaturalHeight(float width) =>
        LayOut(_wrapped, new Vector2(width - (2 * Style.padding.x), 0)).size.y + (2 * Style.padding.y);

    private TextLayout LayOut(TextLayout cache, Vector2 size) => cache.Update(Text, SettingsOf(Style, size));

    internal static TextSettings SettingsOf(GUIStyle style, Vector2 size) => new(style.font, style.fontSize)
    {
        Area = new Rect(Vector2.zero, size),
        Style = style.fontStyle,
        Alignment = style.alignment,
        RichText = style.richText,
        Wrap = style.wordWrap,
    };
}
