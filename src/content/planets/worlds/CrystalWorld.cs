using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Hypatia: one great amethyst, all flat facets, with light seeping from the seams between them.</summary>
internal sealed class CrystalWorld : PlanetLook
{
    private static readonly Gradient s_stone = Ramp((0f, 0x1A1458), (0.3f, 0x4030A8), (0.55f, 0x8444D8), (0.8f, 0xD07CEC), (1f, 0xF4D8FF));

    public override Color Air => Color.Hex(0xB478FF, 0.9f);

    public override Color Glow => Color.Hex(0x58E8FF, 0.7f);

    public override SurfacePoint At(Vector3 direction)
    {
        const float GemSize = 1 / 4.2f;
        const float ShardSize = 1 / 13f;
        var (gem, shard) = (Noise.Cell(direction / GemSize), Noise.Cell(direction / ShardSize));
        var seed = direction - gem.Offset * GemSize;
        var isShattered = Noise.Gradient(seed * 1.9f + Vector3.one * 6f) > 0.12f;
        var (facet, size) = isShattered ? (shard, ShardSize) : (gem, GemSize);

        // The distance to a cell's border rises straight from each side, which cuts the cell like a jewel with a flat table.
        var cut = MathF.Min(MathF.Min(facet.Edge * size, gem.Edge * GemSize), size * 0.38f);
        var clarity = Noise.Fractal(direction * 7f, 4, 0.6f);
        var shade = 0.02f + facet.Chance * 0.7f + cut / size * 0.7f + clarity * 0.14f + Noise.Gradient(direction * 1.4f) * 0.35f;
        var seam = Vein(gem.Edge, 0.035f) * SmoothStep(-0.25f, 0.25f, Noise.Gradient(direction * 2.4f - Vector3.one * 3f));
        return new SurfacePoint(s_stone.Evaluate(shade), cut * 0.42f) { Gloss = 0.85f, Glow = seam };
    }
}
