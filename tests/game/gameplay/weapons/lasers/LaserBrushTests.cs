using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class LaserBrushTests
{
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
}
