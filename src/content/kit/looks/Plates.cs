using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

/// <summary>The plates that every panel and control is cut from. Light falls from above.</summary>
public static class Plates
{
    private const float ControlRadius = 36;

    private static readonly Color s_sheen = Color.Hex(0xB4C8FF);

    /// <summary>Dialogs and other large surfaces.</summary>
    public static readonly PlateStyle Surface = new(new Shading(Color.Hex(0x1E2754, 0.97f), Color.Hex(0x0E132E, 0.97f)), Radius: 56)
    {
        Rim = Edge(0.38f, 0.1f),
        Glow = Color.black.WithAlpha(0.5f),
        GlowReach = 80,
    };

    /// <summary>A surface that has text or controls behind it.</summary>
    public static readonly PlateStyle Opaque = Surface with { Fill = new Shading(Color.Hex(0x1E2754), Color.Hex(0x0E132E)) };

    /// <summary>What lies over the game and lets it show through.</summary>
    public static readonly PlateStyle Glass = new(new Shading(Color.Hex(0x1C2550, 0.8f), Color.Hex(0x0D122B, 0.8f)), ControlRadius)
    {
        Rim = Edge(0.34f, 0.12f),
    };

    /// <summary>A row or card on a surface.</summary>
    public static readonly PlateStyle Raised = new(new Shading(Color.Hex(0x2A3568, 0.85f), Color.Hex(0x1E2752, 0.85f)), ControlRadius)
    {
        Rim = Edge(0.22f, 0.07f),
    };

    /// <summary>Fields, and the tracks of bars and switches.</summary>
    public static readonly PlateStyle Sunken = new(Theme.Night.WithAlpha(0.72f), Radius: 28) { Rim = Edge(0.1f, 0.24f) };

    public static readonly PlateStyle Primary = new(new Shading(Color.Hex(0xFFD056), Color.Hex(0xFF8420)), ControlRadius)
    {
        Rim = new Shading(Color.Hex(0xFFF4C8), Color.Hex(0xE4620C)),
        RimWidth = 3,
        Glow = new Shading(Color.Hex(0xFF9A2A, 0.2f), Color.Hex(0xFF7418, 0.42f)),
        GlowReach = 40,
    };

    public static readonly PlateStyle Quiet = new(new Shading(Color.Hex(0x36447F, 0.92f), Color.Hex(0x242E5E, 0.92f)), ControlRadius)
    {
        Rim = Edge(0.42f, 0.14f),
    };

    public static readonly PlateStyle Selected = new(new Shading(Color.Hex(0x1B5C8C, 0.92f), Color.Hex(0x12305E, 0.92f)), ControlRadius)
    {
        Rim = new Shading(Color.Hex(0xA5ECFF), Theme.Cool),
        RimWidth = 4,
        Glow = Theme.Cool.WithAlpha(0.42f),
        GlowReach = 26,
    };

    /// <summary>A glowing pill of one colour: the filled part of a bar, a dot, a badge.</summary>
    public static PlateStyle Lit(Color color) => new(new Shading(Color.Lerp(color, Color.white, 0.4f), color), PlateStyle.Round)
    {
        Glow = color.WithAlpha(0.35f),
        GlowReach = 16,
    };

    public static PlateStyle Rounded(this PlateStyle style, float radius = PlateStyle.Round) => style with { Radius = radius };

    private static Shading Edge(float top, float bottom) => new(s_sheen.WithAlpha(top), s_sheen.WithAlpha(bottom));
}
