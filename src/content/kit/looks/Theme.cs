using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The interface's palette, type scale and spacing, in screen units. Plates are in <see cref="Plates"/>.</summary>
public static class Theme
{
    public const int DisplaySize = 104;
    public const int TitleSize = 62;
    public const int HeadingSize = 46;
    public const int BodySize = 38;
    public const int CaptionSize = 30;

    /// <summary>Between anything and the edge of the screen.</summary>
    public const float Margin = 48;

    /// <summary>Between neighbours.</summary>
    public const float Gap = 28;

    public const float ButtonWidth = 620;
    public const float ButtonHeight = 132;
    public const float IconButtonSize = 116;
    public const float DialogWidth = 900;
    public const float DialogPadding = 64;

    /// <summary>The darkest tone: space itself.</summary>
    public static readonly Color Night = Color.Hex(0x060816);

    public static readonly Color Light = Color.Hex(0xF3F6FF);
    public static readonly Color Muted = Color.Hex(0xA9B5DA);

    /// <summary>For the one main action of a screen, and for rewards.</summary>
    public static readonly Color Warm = Color.Hex(0xFFB03A);

    /// <summary>Text and icons on a warm plate.</summary>
    public static readonly Color OnWarm = Color.Hex(0x381600);

    /// <summary>For what is selected or switched on.</summary>
    public static readonly Color Cool = Color.Hex(0x4FD6FF);

    public static readonly Color Good = Color.Hex(0x52E5A3);
    public static readonly Color Danger = Color.Hex(0xFF5C70);
}
