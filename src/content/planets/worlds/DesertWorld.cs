/*
 * Takes a land value from warped noise and returns early with sea where it lies below SeaLevel. On
 * land, At works out canyons, ranges, craters and basalt as separate masks, then uses them twice:
 * for the colour and for the height. Frost is found before the split, because it whitens sea and
 * land alike and is laid over the other colours.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Gerta: a red desert of mesas, canyons and old craters, with the last of its seas and a cap of frost.</summary>
internal sealed class DesertWorld : PlanetLook
{
    private static readonly Gradient s_sand = Ramp(
        (-0.24f, 0xE9B878), (-0.15f, 0xD98A4A), (0f, 0xC4582A), (0.16f, 0xA63E20), (0.3f, 0xCB7238), (0.55f, 0xEDBB84));

    private static readonly Gradient s_sea = Ramp((0f, 0x6FD8C4), (0.04f, 0x1FA0AC), (0.2f, 0x0C5580));

    public override Color Air => Color.Hex(0xFFA878, 0.8f);

    public override Color Clouds => Color.Hex(0xFFEBDC);

    public override SurfacePoint At(Vector3 direction)
    {
        const float SeaLevel = -0.24f;
        var bent = Noise.Warp(direction + Vector3.one * 4.2f, 2f, 0.16f);
        var land = Noise.Fractal(bent * 1.7f, 7, 0.55f);
        var cloud = Landforms.Clouds(direction, 8f, 0.14f) * 0.6f;
        // Height adds to the distance from the equator, so high ground freezes a little sooner
        // than low.
        var frost = SmoothStep(0.92f, 0.96f, MathF.Abs(direction.y) + land * 0.08f + Noise.Fractal(direction * 12f, 3) * 0.03f);
        if (land < SeaLevel)
        {
            var sea = Color.Lerp(s_sea.Evaluate(SeaLevel - land), Color.white, frost);
            // The land's formula also gives -0.24 * 0.022 at SeaLevel, where its other terms are
            // all 0, so the shore has no false cliff in the shading.
            return new SurfacePoint(sea, SeaLevel * 0.022f) { Gloss = 1f - frost, Cloud = cloud };
        }

        var inland = SmoothStep(SeaLevel, SeaLevel + 0.15f, land);
        var canyon = Vein(Noise.Fractal(bent * 1.9f + Vector3.up * 12f, 5, 0.55f), 0.045f) * SmoothStep(-0.1f, 0.1f, land);
        var ranges = Noise.Ridges(bent * 7f, 4) * SmoothStep(0.05f, 0.4f, land);
        var craters = (Craters(direction, 4f) + Craters(direction, 11f)) * inland;
        var basalt = SmoothStep(0.05f, 0.45f, Noise.Fractal(bent * 2.6f - Vector3.one * 20f, 5, 0.62f)) * inland;

        // Craters returns small heights: a floor at frequency 4 with the widest radius of 0.4 is
        // -0.6 * 0.4 / 4 = -0.06. The factor 3 makes that a visible shift of -0.18 in s_sand.
        var ground = s_sand.Evaluate(land + ranges * 0.16f + craters * 3f);
        ground = Color.Lerp(ground, Color.Hex(0x5A2A20), MathF.Max(basalt * 0.62f, canyon * 0.7f));
        // The second term is the mesas: a rise of 0.004 while land goes from 0.14 to 0.18.
        var height = land * 0.022f + SmoothStep(0.14f, 0.18f, land) * 0.004f + ranges * 0.016f + craters * 0.32f - canyon * 0.007f;
        return new SurfacePoint(Color.Lerp(ground, Color.Hex(0xFFF4EC), frost), height) { Cloud = cloud };
    }
}
