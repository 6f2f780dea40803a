namespace OrvelEngine.UI;

/// <summary>A text in a rectangle. It is laid out when it is measured or drawn, and its glyphs are rasterised only when drawn.</summary>
public class Text : Graphic, ILayoutElement
{
    private const int DefaultFontSize = 36;

    [Serialized]
    private string _text = "";

    private TextLayout? _shown;
    private TextLayout? _unwrapped;
    private TextLayout? _wrapped;

    public virtual string text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    [field: Serialized]
    public Font font { get; set => Change(ref field, value); } = Font.Regular;

    [field: Serialized]
    public int fontSize { get; set => Change(ref field, value); } = DefaultFontSize;

    [field: Serialized]
    public FontStyle fontStyle { get; set => Change(ref field, value); }

    [field: Serialized]
    public TextAnchor alignment { get; set => Change(ref field, value); }

    [field: Serialized]
    public bool supportRichText { get; set => Change(ref field, value); } = true;

    [field: Serialized]
    public float lineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Extra room after each character, as a share of the font size.</summary>
    [field: Serialized]
    public float letterSpacing { get; set => Change(ref field, value); }

    [field: Serialized]
    public HorizontalWrapMode horizontalOverflow { get; set => Change(ref field, value); }

    [field: Serialized]
    public VerticalWrapMode verticalOverflow { get; set => Change(ref field, value); } = VerticalWrapMode.Overflow;

    /// <summary>Use the largest size from <see cref="resizeTextMinSize"/> to <see cref="resizeTextMaxSize"/> that fits.</summary>
    [field: Serialized]
    public bool resizeTextForBestFit { get; set => Change(ref field, value); }

    [field: Serialized]
    public int resizeTextMinSize { get; set => Change(ref field, value); } = 10;

    [field: Serialized]
    public int resizeTextMaxSize { get; set => Change(ref field, value); } = DefaultFontSize;

    public TextSettings settings => new(font, resizeTextForBestFit ? resizeTextMaxSize : fontSize)
    {
        Area = rectTransform.rect,
        Style = fontStyle,
        Alignment = alignment,
        RichText = supportRichText,
        Wrap = horizontalOverflow == HorizontalWrapMode.Wrap,
        Truncate = verticalOverflow == VerticalWrapMode.Truncate,
        LineSpacing = lineSpacing,
        LetterSpacing = letterSpacing,
        ShrinkTo = resizeTextForBestFit ? Math.Max(1, resizeTextMinSize) : 0,
    };

    /// <summary>The lines and characters as they are shown now.</summary>
    public TextLayout layout => (_shown ??= new TextLayout()).Update(ShownText, settings);

    /// <summary>The width it takes without wrapping.</summary>
    public virtual float preferredWidth => Measure(_unwrapped ??= new TextLayout(), float.MaxValue).x;

    /// <summary>The height it takes at its present width.</summary>
    public virtual float preferredHeight => Measure(_wrapped ??= new TextLayout(), rectTransform.rect.width).y;

    /// <summary>What is laid out. A subclass with markup of its own gives the text that is left.</summary>
    protected virtual string ShownText => text;

    internal override bool SnapsToPixels => true;

    internal override int SourceVersion => GlyphAtlas.Generation;

    protected internal override Texture? TextureAt(float scale) => GlyphAtlas.Texture;

    protected override void OnPopulateMesh(UIMesh mesh) => mesh.AddText(layout, color, pixelsPerUnit);

    private Vector2 Measure(TextLayout cache, float width) =>
        cache.Update(ShownText, settings with { Area = new Rect(0, 0, width, 0), ShrinkTo = 0 }).size;
}
