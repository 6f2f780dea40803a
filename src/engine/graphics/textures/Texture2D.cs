using System.Threading.Tasks;

namespace OrvelEngine;

/// <summary>
/// A texture whose pixels can be read and written, bottom row first. Generated pixels are made on first use, so a world that is
/// never drawn never pays for them.
/// </summary>
public sealed class Texture2D : Texture
{
    private static Texture2D? s_white;

    private int _width;
    private int _height;
    private Lazy<Color32[]> _pixels;
    private Task? _prefetch;
    private PixelBlock _written;
    private PixelBlock _applied;

    /// <summary>A transparent black texture.</summary>
    public Texture2D(int width, int height)
        : this(width, height, () => new Color32[width * height])
    {
    }

    /// <summary>A texture whose pixels <paramref name="generate"/> makes when they are first needed, on any thread.</summary>
    public Texture2D(int width, int height, Func<Color32[]> generate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (_width, _height, _pixels) = (width, height, new Lazy<Color32[]>(generate));
    }

    /// <summary>One white texel: what a material without a texture shows.</summary>
    public static Texture2D white => s_white ??= new Texture2D(1, 1, () => [new Color32(255, 255, 255, 255)]) { name = "White" };

    public override int width => _width;

    public override int height => _height;

    /// <summary>Keeps smaller copies for when the texture is shown far below its size. Not for textures that are painted on.</summary>
    public bool mipmaps { get; init; }

    /// <summary>Alpha is a fourth channel of data, not coverage, so shaders get the colour without it multiplied in.</summary>
    public bool alphaIsData { get; init; }

    /// <summary>A cheap stand-in, shown while a worker makes the real pixels, for a texture that would hold up a frame.</summary>
    public Texture2D? preview { get; init; }

    public override long memorySize => (long)_width * _height * sizeof(uint);

    /// <summary>Whether <see cref="pixels"/> can be read without waiting for them to be made.</summary>
    public bool isReady => _pixels.IsValueCreated;

    /// <summary>Whether a frame drawn now would show the preview in this texture's place: until a worker has made the pixels, or
    /// has failed to.</summary>
    public bool showsPreview => preview is not null && !isReady && Screen.isConnected && _prefetch is not { IsCompleted: true };

    public ReadOnlySpan<Color32> pixels => _pixels.Value;

    /// <summary>A texture that takes each pixel from <paramref name="colorAt"/>, given the texture coordinate of its centre.</summary>
    public static Texture2D Generate(int width, int height, Func<float, float, Color> colorAt) =>
        new(width, height, () => GeneratePixels(width, height, colorAt));

    /// <summary>The pixels of <see cref="Generate"/>, made on all cores.</summary>
    public static Color32[] GeneratePixels(int width, int height, Func<float, float, Color> colorAt)
    {
        var made = new Color32[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                made[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
            }
        });
        return made;
    }

    /// <summary>Has a worker make the pixels, if they are still to be made and anybody is going to see them.</summary>
    public void Prefetch()
    {
        if (Screen.isConnected && _prefetch is null)
        {
            var pixelsToMake = _pixels;
            _prefetch = Task.Run(() => pixelsToMake.Value);
        }
    }

    /// <summary>For the host: the preview for as long as a worker is making the pixels, and otherwise this texture.</summary>
    public Texture2D ReadyOrPreview()
    {
        if (preview is not null && !isReady)
        {
            Prefetch();
        }

        return showsPreview ? preview! : this;
    }

    /// <summary>A texture with its own copy of these pixels. Pixels that are still to be made are copied only when needed.</summary>
    public Texture2D Copy()
    {
        var source = _pixels;
        Color32[]? snapshot = isReady ? [.. source.Value] : null;
        if (snapshot is null)
        {
            // Both sides now copy from the generated pixels, so that neither sees what the other writes later.
            _pixels = new Lazy<Color32[]>(() => [.. source.Value]);
        }

        return new Texture2D(_width, _height, () => snapshot ?? [.. source.Value])
        {
            name = name,
            wrapU = wrapU,
            wrapV = wrapV,
            alphaIsData = alphaIsData,
            preview = preview,
        };
    }

    /// <summary>The pixel at a column and row; outside the texture the wrap modes decide.</summary>
    public Color GetPixel(int x, int y) => _pixels.Value[Wrap(y, _height, wrapV) * _width + Wrap(x, _width, wrapU)];

    /// <summary>The blend of the four pixels round a texture coordinate.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float x = u * _width - 0.5f;
        float y = v * _height - 0.5f;
        int left = (int)MathF.Floor(x);
        int bottom = (int)MathF.Floor(y);
        Color below = Color.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left);
        Color above = Color.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left);
        return Color.Lerp(below, above, y - bottom);
    }

    public Color[] GetPixels() => Array.ConvertAll(_pixels.Value, pixel => (Color)pixel);

    /// <summary>Copies a block into <paramref name="destination"/>, row by row.</summary>
    public void GetPixels(PixelBlock block, Span<Color32> destination)
    {
        CheckInside(block);
        for (int row = 0; row < block.Height; row++)
        {
            Row(block, row).CopyTo(destination[(row * block.Width)..]);
        }
    }

    public void SetPixel(int x, int y, Color color) => SetPixels(new PixelBlock(x, y, 1, 1), [(Color32)color]);

    public void SetPixels(Color[] colors) =>
        SetPixels(new PixelBlock(0, 0, _width, _height), Array.ConvertAll(colors, color => (Color32)color));

    /// <summary>Writes a block, row by row. It shows after <see cref="Apply"/>.</summary>
    public void SetPixels(PixelBlock block, ReadOnlySpan<Color32> source)
    {
        CheckInside(block);
        for (int row = 0; row < block.Height; row++)
        {
            source.Slice(row * block.Width, block.Width).CopyTo(Row(block, row));
        }

        _written = _written.Union(block);
    }

    /// <summary>Lets what was written show.</summary>
    public void Apply()
    {
        _applied = _applied.Union(_written);
        _written = default;
    }

    /// <summary>For the host: the block applied since the last call, which is all that it need upload.</summary>
    public PixelBlock TakeAppliedBlock()
    {
        var block = _applied;
        _applied = default;
        return block;
    }

    /// <summary>Changes the size and clears the pixels.</summary>
    public void Resize(int newWidth, int newHeight) => Replace(newWidth, newHeight, new Color32[newWidth * newHeight]);

    /// <summary>Takes the size and pixels of a PNG or JPEG file. False, and no change, when the bytes are neither.</summary>
    public bool LoadImage(byte[] file)
    {
        if (ImageCodec.Decode(file) is not var (decodedWidth, decodedHeight, decoded))
        {
            return false;
        }

        Replace(decodedWidth, decodedHeight, decoded);
        return true;
    }

    public byte[] EncodeToPNG() => ImageCodec.EncodePng(_width, _height, _pixels.Value);

    public byte[] EncodeToJPG(int quality = 75) => ImageCodec.EncodeJpeg(_width, _height, _pixels.Value, quality);

    private static int Wrap(int index, int size, TextureWrap mode) =>
        mode == TextureWrap.Repeat ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);

    private Span<Color32> Row(PixelBlock block, int row) => _pixels.Value.AsSpan((block.Y + row) * _width + block.X, block.Width);

    private void Replace(int newWidth, int newHeight, Color32[] newPixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newWidth);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
        (_width, _height, _pixels) = (newWidth, newHeight, new Lazy<Color32[]>(newPixels));
        (_written, _applied) = (default, new PixelBlock(0, 0, newWidth, newHeight));
    }

    private void CheckInside(PixelBlock block)
    {
        if (block.X < 0 || block.Y < 0 || block.X + block.Width > _width || block.Y + block.Height > _height)
        {
            throw new ArgumentOutOfRangeException(nameof(block), $"{block} is not inside the {_width}x{_height} texture {name}.");
        }
    }
}
