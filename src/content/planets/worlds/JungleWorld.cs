/*
 * Derives lagoons from low land and rivers from the zero line of a second noise, then joins them
 * in one water mask. At blends the canopy's colour into the water's by that mask, which also sets
 * the gloss, smooths away the trees and limits the glow.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Amerald: emerald jungle from pole to pole, threaded with rivers and lagoons, under rain clouds.</summary>
internal sealed class JungleWorld : PlanetLook
{
    private static readonly Gradient s_canopy = Ramp(
        (-0.3f, 0x7CCB4A), (-0.12f, 0x23A04A), (0.1f, 0x0B7440), (0.34f, 0x0A5434), (0.6f, 0x6E9A48));

    private static readonly Gradient s_water = Ramp((0f, 0x62E8C4), (0.06f, 0x17B2A4), (0.25f, 0x08687C));

    public override Color Air => Color.Hex(0x58FFB8, 0.9f);

    public override Color Clouds => Color.Hex(0xF0FFF6);

    public override Color Glow => Color.Hex(0x60FFD0, 0f);

    public override SurfacePoint At(Vector3 direction)
    {
        const float WaterLevel = -0.24f;
        var bent = Noise.Warp(direction + Vector3.one * 11f, 3.5f, 0.13f, 3);
        var land = Noise.Fractal(bent * 2.3f, 6, 0.56f);
        // Rivers widen downhill: the half-width is 0.012 where land is 0.3 or more and 0.012 +
        // 0.035 = 0.047 at WaterLevel.
        var river = Vein(Noise.Fractal(bent * 3.1f + Vector3.up * 7f, 4), 0.012f + 0.035f * SmoothStep(0.3f, WaterLevel, land));
        var lagoon = SmoothStep(WaterLevel + 0.01f, WaterLevel, land);
        // Rivers fade out between 0.15 and 0.3, so none cross the heights.
        var water = MathF.Max(lagoon, SmoothStep(0.2f, 0.7f, river) * SmoothStep(0.3f, 0.15f, land));
        var ranges = Noise.Ridges(bent * 8f, 4) * SmoothStep(0f, 0.35f, land);
        var trees = Noise.Fractal(direction * 46f, 2);

        var ground = s_canopy.Evaluate(land + ranges * 0.22f + trees * 0.14f);
        var height = MathF.Max(land, WaterLevel) * 0.022f + ranges * 0.02f + trees * 0.0016f * (1f - water) - water * 0.001f;
        // A lagoon is coloured by its real depth. A river above WaterLevel has a negative one, so
        // 0.04 * river stands in and keeps it among the shallow colours.
        return new SurfacePoint(Color.Lerp(ground, s_water.Evaluate(MathF.Max(WaterLevel - land, 0.04f * river)), water), height)
        {
            // Water more than 0.06 below WaterLevel does not glow, which leaves the light to
            // rivers and the lagoons' shallows.
            Gloss = water,
            Glow = water * SmoothStep(WaterLevel - 0.06f, WaterLevel, land) * 0.4f,
            Cloud = Landforms.Clouds(direction, 21f, 0.3f) * 0.9f,
        };
    }
}
