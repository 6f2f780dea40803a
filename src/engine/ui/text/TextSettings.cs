namespace OrvelEngine.UI;

public enum HorizontalWrapMode
{
    Wrap,
    Overflow,
}

public enum VerticalWrapMode
{
    Truncate,
    Overflow,
}

/// <summary>Everything besides the text itself that decides where its characters go.</summary>
public readonly record struct TextSettings(Font Font, float FontSize)
{
    /// <summary>The rectangle to fill, y up. Measuring needs only its width.</summary>
    public Rect Area { get; init; }

    public FontStyle Style { get; init; }

    public TextAnchor Alignment { get; init; }

    public bool RichText { get; init; }

    public bool Wrap { get; init; }

    /// <summary>Leave out the lines, after the first, that fall below the area.</summary>
    public bool Truncate { get; init; }

    public float LineSpacing { get; init; } = 1;

    /// <summary>Extra room after each character, as a share of the font size.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>When above zero, the text shrinks from <see cref="FontSize"/> down to this size until it fits the area.</summary>
    public float ShrinkTo { get; init; }
}
