/*
 * Stamps a soft square brush into a paint layer around a texture coordinate. Paint first lets
 * FitTo match the brush to the layer's width, then clips the square to the layer, blends one
 * colour into the pixels it covers and writes them back. The strength table and the pixel buffer
 * are kept between calls and rebuilt only when the brush size changes.
 */
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Paints one laser's mark, which is lava, cinders or frost, into a planet's paint layer.</summary>
public sealed class LaserBrush(WeaponType weaponType)
{
    /// <summary>The brush's width, in percent of the layer's.</summary>
    private const float brushSize = 8f;
    /// <summary>
    /// The most that one stamp blends in. Repeated stamps build up: where the brush is opaque, half
    /// of the old colour remains after one and a quarter after two.
    /// </summary>
    private const float brushStronger = 0.5f;

    private static readonly Color ColorGray = new Color32(0x9A, 0x9A, 0x9A, 0xFF);

    private readonly Texture2D TBrush = ResourceManager.Load<Texture2D>("brush")!;
    private readonly Texture2D mBurnedTex = ResourceManager.Load<Texture2D>("burnedTex")!;
    private readonly Texture2D mLavaTex = ResourceManager.Load<Texture2D>(PaintLayer.Lava)!;
    /// <summary>
    /// The brush's side in pixels, despite the name: a layer 512 wide gives 41.
    /// </summary>
    private int brushSizeInPourcent;
    private float[] _strengths = [];
    private Color32[] _pixels = [];

    /// <summary>The ice laser paints a flat grey, so this is held but never sampled.</summary>
    public Texture2D mIceTex { get; } = ResourceManager.Load<Texture2D>("iceTex")!;

    public void Paint(Texture2D MaskTex, Vector2 uv)
    {
        FitTo(MaskTex);
        // Rounds down, so a side of 41 gives a half of 20 and a stamp 40 wide; the table's last
        // row and column then go unused.
        var half = brushSizeInPourcent / 2;
        var left = (int)MathF.Floor(uv.x * MaskTex.width) - half;
        var bottom = (int)MathF.Floor(uv.y * MaskTex.height) - half;
        // Clips at the edges: with width 512, half 20 and a centre at 5, left is -15 and the stamp
        // covers 0 to 24.
        var (x0, x1) = (Math.Clamp(left, 0, MaskTex.width - 1), Math.Clamp(left + 2 * half, 0, MaskTex.width));
        var (y0, y1) = (Math.Clamp(bottom, 0, MaskTex.height - 1), Math.Clamp(bottom + 2 * half, 0, MaskTex.height));
        var block = new PixelBlock(x0, y0, x1 - x0, y1 - y0);
        // One colour for the whole stamp, taken at its centre.
        var paint = PaintAt(uv);

        MaskTex.GetPixels(block, _pixels);
        for (var y = y0; y < y1; y++)
        {
            var row = _pixels.AsSpan((y - y0) * block.Width, block.Width);
            // Strengths are indexed from the unclipped corner, so a stamp cut off by 15 pixels on
            // the left starts at column 15 of the table.
            var rowStrengths = _strengths.AsSpan((y - bottom) * brushSizeInPourcent + x0 - left);
            for (var x = 0; x < row.Length; x++)
            {
                if (rowStrengths[x] > 0f)
                {
                    row[x] = Color.Lerp(row[x], paint, rowStrengths[x]);
                }
            }
        }

        MaskTex.SetPixels(block, _pixels);
        MaskTex.Apply();
    }

    private static Color Sample(Texture2D texture, Vector2 uv) => texture.GetPixel((int)(uv.x * texture.width), (int)(uv.y * texture.height));

    private Color PaintAt(Vector2 uv) => weaponType switch
    {
        WeaponType.FireLaser => Sample(mBurnedTex, uv),
        WeaponType.IceLaser => ColorGray,
        _ => Sample(mLavaTex, uv),
    };

    private void FitTo(Texture2D layer)
    {
        var size = (int)MathF.Round(brushSize * layer.width / 100f);
        if (size == brushSizeInPourcent)
        {
            return;
        }

        brushSizeInPourcent = size;
        // Room for an unclipped stamp; a clipped one fills only the front, packed by its own
        // width.
        _pixels = new Color32[size * size];
        _strengths = new float[size * size];
        for (var i = 0; i < _strengths.Length; i++)
        {
            _strengths[i] = TBrush.GetPixelBilinear((float)(i % size) / size, (float)(i / size) / size).a * brushStronger;
        }
    }
}
