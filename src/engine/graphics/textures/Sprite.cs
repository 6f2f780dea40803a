using SkiaSharp;

namespace OrvelEngine;

/// <summary>
/// A picture with a size and a pivot. Vector sprites are rasterised when first drawn, at the size they have in
/// the real window, so they stay sharp.
/// </summary>
public sealed class Sprite : EngineObject
{
    private const int LargestSide = 2048;
    private const int StepsPerDoubling = 2;
    private const int SmallestStep = -6;
    private const int LargestStep = 6;
    private const int MostExactSizes = 16;

    private readonly Texture2D? _bitmap;
    private readonly Action<SKCanvas>? _draw;
    private readonly Dictionary<float, Texture2D> _rasters = [];
    private float _rasterScale;

    /// <summary>A sprite that shows a whole texture.</summary>
    public Sprite(Texture2D texture)
        : this(texture, new Rect(0, 0, texture.width, texture.height))
    {
    }

    /// <summary>A sprite that shows a part of a texture, given in texels.</summary>
    public Sprite(Texture2D texture, Rect rect)
    {
        _bitmap = texture;
        name = texture.name;
        this.rect = rect;
        uvRect = new Rect(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);
    }

    /// <summary>A vector sprite. <paramref name="draw"/> paints from (0, 0) at the top left to (width, height).</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw)
    {
        _draw = draw;
        rect = new Rect(0, 0, width, height);
        uvRect = new Rect(0, 0, 1, 1);
    }

    /// <summary>The sprite's own pixels; the size is its native size in screen units.</summary>
    public Rect rect { get; }

    /// <summary>The part of the texture to show, in texture coordinates.</summary>
    public Rect uvRect { get; }

    /// <summary>The point that a sprite renderer puts at its position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    public float pixelsPerUnit { get; set; } = 100;

    /// <summary>The texture for showing the sprite at its native size.</summary>
    public Texture2D texture => GetTexture(1);

    /// <summary>The vector sprite of <c>assets/art/{path}.svg</c>, as large as its view box.</summary>
    public static Sprite FromSvg(string path)
    {
        var art = new SvgArt(AssetFiles.ReadText($"art/{path}.svg"));
        return new Sprite(art.Width, art.Height, art.Draw) { name = Path.GetFileName(path) };
    }

    /// <summary>The texture for showing the sprite at <paramref name="zoom"/> times its native size.</summary>
    public Texture2D GetTexture(float zoom)
    {
        // Sizes go in steps, so that a growing picture is not rasterised anew in every frame. A slight enlargement is not seen.
        int step = (int)MathF.Ceiling(Math.Clamp(MathF.Log2(zoom) * StepsPerDoubling - 0.1f, SmallestStep, LargestStep));
        return _bitmap ?? RasterAt(Screen.pixelScale * MathF.Pow(2, (float)step / StepsPerDoubling));
    }

    /// <summary>A texture with one texel to each real pixel at that zoom, for a picture that keeps its size.</summary>
    public Texture2D GetExactTexture(float zoom)
    {
        float scale = Screen.pixelScale * zoom;
        bool keepsChanging = _rasterScale == Screen.pixelScale && _rasters.Count >= MostExactSizes && !_rasters.ContainsKey(scale);
        return _bitmap ?? (keepsChanging ? GetTexture(zoom) : RasterAt(scale));
    }

    /// <summary>A new texture of a vector sprite with <paramref name="scale"/> texels to each of its own pixels, for a material.</summary>
    public Texture2D Rasterise(float scale)
    {
        var draw = _draw ?? throw new InvalidOperationException($"{name} is no vector sprite.");
        int width = Math.Clamp((int)MathF.Round(rect.width * scale), 1, LargestSide);
        int height = Math.Clamp((int)MathF.Round(rect.height * scale), 1, LargestSide);
        return new Texture2D(width, height, () => ImageCodec.Rasterise(width, height, canvas =>
        {
            canvas.Scale(width / rect.width, height / rect.height);
            draw(canvas);
        }))
        { name = name };
    }

    private Texture2D RasterAt(float scale)
    {
        if (_rasterScale != Screen.pixelScale)
        {
            _rasterScale = Screen.pixelScale;
            _rasters.Clear();
        }

        if (!_rasters.TryGetValue(scale, out var raster))
        {
            _rasters[scale] = raster = Rasterise(scale);
        }

        return raster;
    }
}
