/*
 * Builds the ground from one snow value and two sizes of cell: large shelves parted by rifts, and
 * small floes parted by cracks. Where snow is low, thin rises towards 1, and it widens the rifts,
 * lets the cracks appear and makes the ice glossier. Cloud is never set, so it stays 0.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Wadow: a shell of snow and blue glacier ice, split by deep rifts in which the ocean shows.</summary>
internal sealed class IceWorld : PlanetLook
{
    private static readonly Gradient s_ice = Ramp((-0.5f, 0x3E8CC8), (-0.22f, 0x7CC0E8), (0f, 0xC2E2F4), (0.2f, 0xEEF7FC), (0.6f, 0xFFFFFF));

    public override Color Air => Color.Hex(0x9CDCFF, 0.9f);

    public override Color Glow => Color.Hex(0x38B8FF, 0.1f);

    public override SurfacePoint At(Vector3 direction)
    {
        var bent = Noise.Warp(direction + Vector3.one * 31f, 4f, 0.075f, 4);
        var snow = Noise.Fractal(bent * 2f, 6, 0.58f);
        var (shelf, floe) = (Noise.Cell(bent * 2.3f), Noise.Cell(bent * 9f));
        var thin = SmoothStep(0.12f, -0.2f, snow);
        // The vein's half-width grows from 0.035 under thick snow to 0.125 where the ice is thin.
        // The outer step then hardens its soft slope into a clear edge.
        var rift = SmoothStep(0.35f, 0.8f, Vein(shelf.Edge, 0.035f + 0.09f * thin));
        var crack = Vein(floe.Edge, 0.08f) * thin;
        var ranges = Noise.Ridges(bent * 6.5f, 5) * SmoothStep(-0.05f, 0.35f, snow);

        // Each floe gets its own tint, up to 0.11 either way, and a broad belt beside each rift is
        // darkened.
        var ground = s_ice.Evaluate(snow + (floe.Chance - 0.5f) * 0.22f * thin - Vein(shelf.Edge, 0.25f) * 0.18f);
        // The rift's colour goes on last, so that it covers any crack that runs into it.
        ground = Color.Lerp(Color.Lerp(ground, Color.Hex(0x2468B0), crack * 0.75f), Color.Hex(0x0C3878), rift);
        var height = snow * 0.014f + ranges * 0.022f + Craters(direction, 5f) * 0.2f - rift * 0.006f - crack * 0.0012f;
        return new SurfacePoint(ground, height) { Gloss = 0.15f + thin * 0.5f, Glow = MathF.Max(rift * 0.6f, crack * 0.3f) };
    }
}
