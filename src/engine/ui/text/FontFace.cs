using SkiaSharp;

namespace OrvelEngine.UI;

/// <summary>One shape of one face, with its advance as a share of the font size.</summary>
internal readonly record struct Glyph(FontFace Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>One font file: finds and measures its glyphs, and turns to the system's fonts for those it lacks.</summary>
internal sealed class FontFace
{
    private const float MeasuringSize = 1024;

    private static readonly Dictionary<string, FontFace> s_bundled = [];
    private static readonly List<FontFace> s_fallbacks = [];

    private readonly Lazy<SKFont> _font;
    private readonly Dictionary<int, Glyph> _glyphs = [];

    private FontFace(Func<SKTypeface> open)
    {
        // Unhinted outlines scale linearly, so a text breaks at the same places in a window of any size.
        _font = new Lazy<SKFont>(() => new SKFont(open())
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            LinearMetrics = true,
            Subpixel = true,
        });
    }

    public static FontFace Bundled(string fileName)
    {
        if (!s_bundled.TryGetValue(fileName, out FontFace? face))
        {
            string path = Path.Combine(AppContext.BaseDirectory, "fonts", fileName);
            face = new FontFace(() => SKTypeface.FromFile(path) ?? throw new FileNotFoundException("Cannot open the font " + path));
            s_bundled.Add(fileName, face);
        }

        return face;
    }

    public Glyph Find(int codePoint)
    {
        if (!_glyphs.TryGetValue(codePoint, out Glyph glyph))
        {
            FontFace face = Has(codePoint) ? this : FallbackFor(codePoint) ?? this;
            glyph = face.Measure(codePoint);
            _glyphs.Add(codePoint, glyph);
        }

        return glyph;
    }

    /// <summary>The face's one Skia font, set up for the caller's next use.</summary>
    public SKFont At(float size, float skew = 0)
    {
        SKFont font = _font.Value;
        font.Size = size;
        font.SkewX = skew;
        return font;
    }

    private bool Has(int codePoint) => _font.Value.ContainsGlyph(codePoint);

    private Glyph Measure(int codePoint)
    {
        SKFont font = At(MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static FontFace? FallbackFor(int codePoint)
    {
        foreach (FontFace known in s_fallbacks)
        {
            if (known.Has(codePoint))
            {
                return known;
            }
        }

        if (InstalledFonts.With(codePoint) is not { } typeface)
        {
            return null;
        }

        var face = new FontFace(() => typeface);
        s_fallbacks.Add(face);
        return face;
    }
}
