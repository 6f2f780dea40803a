using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>The settings of one text style in one language.</summary>
public sealed class TextStyleData
{
    public string fontName { get; set; } = "";

    public int fontSize { get; set; }

    public FontStyle fontStyle { get; set; }

    public bool bestFit { get; set; }

    public int minSize { get; set; }

    public int maxSize { get; set; }

    public TextAnchor alignment { get; set; }

    /// <summary>Stored with the style, but neither applied nor captured.</summary>
    public bool alignByGeometry { get; set; }

    public bool richText { get; set; }

    public HorizontalWrapMode horizontalOverflow { get; set; }

    public VerticalWrapMode verticalOverflow { get; set; }

    public float lineSpacing { get; set; }
}
