using SkiaSharp;

namespace OrvelEngine.UI;

/// <summary>The one texture all text is drawn from. A glyph is rasterised, at its size in real pixels, when it is first shown.</summary>
internal static class GlyphAtlas
{
    /// <summary>Each glyph is kept at this many horizontal offsets within a pixel, which keeps small text evenly spaced.</summary>
    public const int SubpixelSteps = 3;

    private const int Size = 2048;
    private const int Margin = 1;
    private const float ItalicSkew = -0.2f;

    // Larger glyphs are stretched from this size rather than crowding everything else out.
    private const float LargestPixelSize = 320;

    private static readonly Dictionary<(Glyph, float, bool, int), Entry> s_entries = [];
    private static Texture2D? s_texture;
    private static int s_shelfX;
    private static int s_shelfY;
    private static int s_shelfHeight;

    /// <param name="Pixels">Where the picture lies from the pen position on the baseline, y up.</param>
    public readonly record struct Entry(Rect Pixels, Rect Uv);

    public static Texture2D Texture => s_texture ??= new Texture2D(Size, Size) { name = "Glyphs" };

    /// <summary>Goes up when the full atlas starts over, which makes every entry handed out before worthless.</summary>
    public static int Generation { get; private set; }

    public static Entry Get(Glyph glyph, float pixelSize, bool italic, int subpixel)
    {
        if (pixelSize > LargestPixelSize)
        {
            Entry largest = Get(glyph, LargestPixelSize, italic, 0);
            float stretch = pixelSize / LargestPixelSize;
            return largest with { Pixels = new Rect(largest.Pixels.min * stretch, largest.Pixels.size * stretch) };
        }

        var key = (glyph, pixelSize, italic, subpixel);
        if (!s_entries.TryGetValue(key, out Entry entry))
        {
            entry = Rasterise(glyph.Face.At(pixelSize, italic ? ItalicSkew : 0), glyph.Id, (float)subpixel / SubpixelSteps);
            s_entries.Add(key, entry);
        }

        return entry;
    }

    private static Entry Rasterise(SKFont font, ushort glyphId, float shift)
    {
        using SKPath outline = font.GetGlyphPath(glyphId) ?? new SKPath();
        SKRect bounds = outline.TightBounds;
        int left = (int)MathF.Floor(bounds.Left + shift) - Margin;
        int top = (int)MathF.Floor(bounds.Top) - Margin;
        int width = (int)MathF.Ceiling(bounds.Right + shift) + Margin - left;
        int height = (int)MathF.Ceiling(bounds.Bottom) + Margin - top;

        using var coverage = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(coverage))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Translate(shift - left, -top);
            canvas.DrawPath(outline, paint);
        }

        (int x, int y) = Reserve(width, height);
        Texture.SetPixels(new PixelBlock(x, y, width, height), WhiteWithCoverage(coverage));
        Texture.Apply();
        return new Entry(
            new Rect(left, -top - height, width, height),
            new Rect((float)x / Size, (float)y / Size, (float)width / Size, (float)height / Size));
    }

    private static Color32[] WhiteWithCoverage(SKBitmap coverage)
    {
        ReadOnlySpan<byte> source = coverage.GetPixelSpan();
        int width = coverage.Width;
        int height = coverage.Height;
        var pixels = new Color32[width * height];
        for (int row = 0; row < height; row++)
        {
            ReadOnlySpan<byte> line = source.Slice((height - 1 - row) * coverage.RowBytes, width);
            for (int column = 0; column < width; column++)
            {
                pixels[(row * width) + column] = new Color32(255, 255, 255, line[column]);
            }
        }

        return pixels;
    }

    private static (int X, int Y) Reserve(int width, int height)
    {
        if (s_shelfX + width > Size)
        {
            (s_shelfX, s_shelfY, s_shelfHeight) = (0, s_shelfY + s_shelfHeight, 0);
        }

        if (s_shelfY + height > Size)
        {
            s_entries.Clear();
            (s_shelfX, s_shelfY, s_shelfHeight) = (0, 0, 0);
            Generation++;
        }

        (int, int) place = (s_shelfX, s_shelfY);
        s_shelfX += width;
        s_shelfHeight = Math.Max(s_shelfHeight, height);
        return place;
    }
}
