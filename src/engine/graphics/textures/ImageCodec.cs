/*
 * Converts between Color32 arrays, bottom row first, and Skia's images, top row first. Encoding,
 * decoding and rasterising share one pixel format from Layout, and all turn the rows over in
 * Flipped. Pixels are reinterpreted as bytes, not converted one by one, so Color32 must keep its
 * four bytes in that format's order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace OrvelEngine;

/// <summary>Turns pixels (bottom row first, straight alpha) into image files and Skia drawings, and back.</summary>
internal static class ImageCodec
{
    public static byte[] EncodePng(int width, int height, Color32[] pixels) => Encode(width, height, pixels, SKEncodedImageFormat.Png, 100);

    public static byte[] EncodeJpeg(int width, int height, Color32[] pixels, int quality) =>
        Encode(width, height, pixels, SKEncodedImageFormat.Jpeg, quality);

    /// <summary>
    /// Null when Skia finds no codec for the bytes or cannot decode them.
    /// </summary>
    public static (int Width, int Height, Color32[] Pixels)? Decode(byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        using SKBitmap? bitmap = SKBitmap.Decode(codec, Layout(codec.Info.Width, codec.Info.Height));
        return bitmap is null ? null : (bitmap.Width, bitmap.Height, PixelsOf(bitmap));
    }

    /// <summary>The pixels of a drawing made on a transparent canvas, whose origin is the top left corner.</summary>
    public static Color32[] Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        // Skia draws on premultiplied surfaces; reading back into the unpremultiplied bitmap below
        // makes the alpha straight again.
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        using var bitmap = new SKBitmap(Layout(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return PixelsOf(bitmap);
    }

    private static byte[] Encode(int width, int height, Color32[] pixels, SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout(width, height), MemoryMarshal.AsBytes<Color32>(Flipped(pixels, width)));
        using var file = image.Encode(format, quality);
        return file.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// Relies on rows without padding, as four-byte pixels give here.
    /// </summary>
    private static Color32[] PixelsOf(SKBitmap bitmap) => Flipped(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), bitmap.Width);

    /// <summary>
    /// Returns a new array and leaves the source alone. Six pixels at width 2 move from 0, 2 and 4
    /// to 4, 2 and 0. The length must be a multiple of the width, or the last slice throws.
    /// </summary>
    private static Color32[] Flipped(ReadOnlySpan<Color32> pixels, int width)
    {
        var flipped = new Color32[pixels.Length];
        for (int start = 0; start < pixels.Length; start += width)
        {
            pixels.Slice(start, width).CopyTo(flipped.AsSpan(pixels.Length - start - width));
        }

        return flipped;
    }
}
