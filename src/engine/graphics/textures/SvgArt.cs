using System.Globalization;
using System.Threading;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace OrvelEngine;

/// <summary>An SVG drawing. Its size is read at once; the costly parse of its shapes waits until it is first drawn.</summary>
public sealed class SvgArt
{
    /// <summary>Workers rasterise too, and the SVG library makes no promise about threads.</summary>
    private static readonly Lock s_parser = new();

    private readonly Lazy<SKSvg> _parsed;

    public SvgArt(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text));
        reader.MoveToContent();
        string[] box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (box.Length != 4)
        {
            throw new FormatException("An SVG drawing needs a viewBox of four numbers.");
        }

        Width = float.Parse(box[2], CultureInfo.InvariantCulture);
        Height = float.Parse(box[3], CultureInfo.InvariantCulture);
        _parsed = new Lazy<SKSvg>(() => Parse(text));
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>Paints the drawing from (0, 0) to (<see cref="Width"/>, <see cref="Height"/>).</summary>
    public void Draw(SKCanvas canvas)
    {
        if (_parsed.Value.Picture is not { } picture)
        {
            return;
        }

        SKMatrix fit = SKMatrix.CreateScale(Width / picture.CullRect.Width, Height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }

    private static SKSvg Parse(string text)
    {
        lock (s_parser)
        {
            return SKSvg.CreateFromSvg(text);
        }
    }
}
