/*
 * Refresh does the work whenever the texture's OpenGL name is wanted: it takes the applied block
 * and sends just that, unless the size has changed, when the device texture is replaced and filled
 * in full. Upload cuts the block into bands that pass through one rented buffer, where colour is
 * multiplied by alpha unless the alpha is data. GpuTarget shares the format and the sampling
 * set-up.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using OrvelEngine;
using Raylib_cs;
using Texture2D = OrvelEngine.Texture2D;

namespace Craterfall.Desktop;

/// <summary>A texture on the graphics device, kept in step with its pixels by uploading only the blocks that were applied.</summary>
internal sealed unsafe class GpuTexture(Texture2D source) : IDisposable
{
    public const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private uint _id;
    /// <summary>
    /// Starts as an empty block, so the first Refresh of a texture with any size finds a difference
    /// and creates the copy.
    /// </summary>
    private PixelBlock _whole;

    public static void SetSampling(uint id, Texture texture, int minifyingFilter)
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, minifyingFilter);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, WrapMode(texture.wrapU));
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, WrapMode(texture.wrapV));
    }

    /// <summary>Brings the copy up to date and gives its OpenGL name. This may unbind the texture of the active slot.</summary>
    public uint Refresh()
    {
        var changed = source.TakeAppliedBlock();
        var whole = new PixelBlock(0, 0, source.width, source.height);
        if (whole != _whole)
        {
            Dispose();
            _id = Rlgl.LoadTexture(null, whole.Width, whole.Height, Format, 1);
            SetSampling(_id, source, source.mipmaps ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR);
            // The new texture has no contents yet, so the whole of it replaces the applied block.
            changed = _whole = whole;
        }

        if (!changed.IsEmpty)
        {
            Upload(changed);
        }

        return _id;
    }

    public void Dispose()
    {
        if (_id != 0)
        {
            Rlgl.UnloadTexture(_id);
        }
    }

    private static int WrapMode(OrvelEngine.TextureWrap wrap) =>
        wrap == OrvelEngine.TextureWrap.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;

    // Filtering straight alpha would bleed the colour of transparent texels into every edge.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.a == 0)
            {
                pixel = default;
            }
            else if (pixel.a != byte.MaxValue)
            {
                pixel = new Color32(Scale(pixel.r, pixel.a), Scale(pixel.g, pixel.a), Scale(pixel.b, pixel.a), pixel.a);
            }
        }

        // Adding 127 rounds to the nearest: channel 150 at alpha 100 gives 15127 / 255 = 59, where
        // plain division would give 58.
        static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
    }

    private void Upload(PixelBlock block)
    {
        // In bands, so that a large texture needs no second copy of itself.
        const int BandTexels = 1 << 16;
        // At least one full row has to fit, or the band height would be zero and the loop would
        // not advance. The rented array may be longer than asked, so the height comes from its
        // real length: 65,536 texels at a width of 1,024 make bands of 64 rows, and 100 rows go up
        // as 64 and 36.
        var buffer = ArrayPool<Color32>.Shared.Rent(Math.Max(BandTexels, block.Width));
        var bandHeight = buffer.Length / block.Width;
        for (var row = 0; row < block.Height; row += bandHeight)
        {
            var band = block with { Y = block.Y + row, Height = Math.Min(bandHeight, block.Height - row) };
            UploadBand(band, buffer.AsSpan(0, band.Width * band.Height));
        }

        ArrayPool<Color32>.Shared.Return(buffer);
        // The smaller levels are made from the full-size one, so this waits until the last band is
        // in.
        if (source.mipmaps)
        {
            var levels = 0;
            Rlgl.GenTextureMipmaps(_id, source.width, source.height, Format, &levels);
        }
    }

    private void UploadBand(PixelBlock band, Span<Color32> pixels)
    {
        source.GetPixels(band, pixels);
        if (!source.alphaIsData)
        {
            Premultiply(pixels);
        }

        fixed (Color32* data = pixels)
        {
            Rlgl.UpdateTexture(_id, band.X, band.Y, band.Width, band.Height, Format, data);
        }
    }
}
