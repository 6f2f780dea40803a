/*
 * Supplies the default looks of immediate-mode controls as shared, mutable GUIStyle objects. GUI
 * holds one instance, and its controls take a style from it unless they are passed another. The
 * styles cannot be swapped for new ones, but their fields can be set. The bar styles also feed the
 * layout, as ScrollNode takes the room for its bars from their fixed sizes.
 */
namespace OrvelEngine;

/// <summary>The styles that immediate-mode controls have unless they are given another.</summary>
public sealed class GUISkin
{
    /// <summary>
    /// A scroll view sets aside this width plus a gap of 8 for the upright bar, so 20 here costs
    /// its content 28 units.
    /// </summary>
    private const float BarThickness = 20;

    private static readonly Color s_edge = Color.white.WithAlpha(0.16f);

    public GUIStyle label { get; } = new() { alignment = TextAnchor.MiddleLeft, padding = new Vector2(4, 4) };

    public GUIStyle box { get; } = new()
    {
        alignment = TextAnchor.UpperCenter,
        background = Color.Hex(0x0A0E1C, 0.75f),
        outline = s_edge,
        padding = new Vector2(16, 10),
    };

    public GUIStyle button { get; } = new()
    {
        font = Font.SemiBold,
        alignment = TextAnchor.MiddleCenter,
        background = Color.Hex(0x2B3760),
        outline = s_edge,
        padding = new Vector2(16, 14),
    };

    /// <summary>
    /// Used while a toggle's value is true; a toggle that is off is drawn with the button style.
    /// </summary>
    public GUIStyle toggle { get; } = new()
    {
        alignment = TextAnchor.MiddleCenter,
        background = Color.Hex(0x1F7FA3),
        outline = s_edge,
        padding = new Vector2(16, 14),
    };

    public GUIStyle textField { get; } = Field(TextAnchor.MiddleLeft, wrap: false);

    public GUIStyle textArea { get; } = Field(TextAnchor.UpperLeft, wrap: true);

    /// <summary>Its text settings are the title's.</summary>
    public GUIStyle window { get; } = new()
    {
        font = Font.Bold,
        alignment = TextAnchor.UpperCenter,
        textColor = Color.Hex(0x8FDFFF),
        background = Color.Hex(0x111730),
        outline = s_edge,
        cornerRadius = 20,
        padding = new Vector2(14, 16),
    };

    public GUIStyle verticalScrollbar { get; } = new() { background = Color.black.WithAlpha(0.35f), fixedWidth = BarThickness };

    public GUIStyle verticalScrollbarThumb { get; } = new() { background = Color.Hex(0x5C6C9E), fixedWidth = BarThickness };

    public GUIStyle horizontalScrollbar { get; } = new() { background = Color.black.WithAlpha(0.35f), fixedHeight = BarThickness };

    public GUIStyle horizontalScrollbarThumb { get; } = new() { background = Color.Hex(0x5C6C9E), fixedHeight = BarThickness };

    /// <summary>
    /// Rich text is off so that typed tags stay plain characters.
    /// </summary>
    private static GUIStyle Field(TextAnchor alignment, bool wrap) => new()
    {
        alignment = alignment,
        wordWrap = wrap,
        richText = false,
        background = Color.Hex(0x05070F, 0.85f),
        outline = s_edge,
        padding = new Vector2(14, 10),
    };
}
