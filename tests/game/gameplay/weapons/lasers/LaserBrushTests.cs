using Craterfall.Data;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class LaserBrushTests
{
    private const float FrostGrey = 154f / 255f;

    [Fact]
    public void The_brush_paints_its_own_block_and_is_cut_at_the_edges() => World.Run(() =>
    {
        SavedGame.Load();
        var brush = new LaserBrush(WeaponType.IceLaser);
        var layer = new Texture2D(1024, 512);
        (Vector2 Uv, PixelBlock Block)[] cases =
        [
            (new(0.5f, 0.5f), new(471, 215, 82, 82)),
            (new(0f, 0f), new(0, 0, 41, 41)),
            (new(1f, 1f), new(983, 471, 41, 41)),
        ];

        foreach (var (uv, block) in cases)
        {
            brush.Paint(layer, uv);
            Assert.Equal(block, layer.TakeAppliedBlock());
        }

        Assert.Equal(154f / 255f / 2f, layer.GetPixel(512, 256).r, 0.01f);
        Assert.Equal(Color.clear, layer.GetPixel(471, 215));
    });

    /// <summary>
    /// Each beam leaves its own scar on a planet's unpainted layer, read the way the planet reads it: the Laser's is its cut alone, the
    /// Ice Ray's is frost, and the Fire Ray's is cinders, soot thin enough for the melt under it to show, and a hotter melt than the
    /// planet's own, thinning out into a halo on either side of its path.
    /// </summary>
    [Fact]
    public void Each_beam_leaves_a_scar_of_its_own() => World.Run(() =>
    {
        SavedGame.Load();
        var scars = Enum.GetValues<WeaponType>().Where(type => type.ToString().EndsWith("Laser", StringComparison.Ordinal))
            .ToDictionary(type => type, Sweep);
        var (untouched, laser, ice, fire) = (scars[WeaponType.Laser].Far, scars[WeaponType.Laser], scars[WeaponType.IceLaser], scars[WeaponType.FireLaser]);

        Assert.Equal(0f, laser.Path.Soot, 0.02f);
        Assert.Equal(0f, laser.Path.Frost, 0.02f);
        Assert.Equal(untouched.Melt.g, laser.Path.Melt.g, 0.15f);

        Assert.Equal(1f, ice.Path.Frost, 0.05f);
        Assert.Equal(0f, ice.Path.Soot, 0.05f);

        Assert.Equal(0f, fire.Path.Frost, 0.02f);
        Assert.InRange(fire.Path.Soot, 0.15f, 0.4f);
        Assert.True(fire.Path.Melt.g > MathF.Max(laser.Path.Melt.g, untouched.Melt.g) + 0.2f, $"the Fire Ray's melt is no hotter: {fire.Path.Melt}");
        Assert.InRange(fire.Halo.Soot, 0.02f, fire.Path.Soot * 0.8f);
        Assert.Equal(0f, fire.Far.Soot, 0.01f);
    });

    /// <summary>A short sweep along the equator of a fresh layer, and the scar it leaves on the path, beside it and far from it.</summary>
    private static (Scar Path, Scar Halo, Scar Far) Sweep(WeaponType weapon)
    {
        var layer = ResourceManager.Load<Texture2D>(PaintLayer.Lava)!.Copy();
        var brush = new LaserBrush(weapon);
        for (var step = 0; step <= 12; step++)
        {
            brush.Paint(layer, new Vector2(0.45f + step * 0.1f / 12, 0.5f));
        }

        var (x, y, brushWidth) = (layer.width / 2, layer.height / 2, layer.width * 8 / 100);
        return (ScarAt(layer.GetPixel(x, y)), ScarAt(layer.GetPixel(x, y + brushWidth / 4)), ScarAt(layer.GetPixel(x, y + brushWidth)));
    }

    // As the planet's shader reads its layer: grey is frost, the rest of the alpha soot, and what the alpha leaves is the melt's colour.
    private static Scar ScarAt(Color paint)
    {
        var frost = paint.b / FrostGrey;
        var melt = new Color(paint.r * (1f - paint.a), paint.g * (1f - paint.a), paint.b * (1f - paint.a));
        return new Scar(melt, paint.a - frost, frost);
    }

    private readonly record struct Scar(Color Melt, float Soot, float Frost);
}
