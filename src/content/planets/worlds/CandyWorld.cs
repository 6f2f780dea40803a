/*
 * Stirs the direction with two warps, takes a land value from it and splits at zero. Below zero,
 * At returns a marbled sea early, so the sprinkles' cell noise is worked out for land alone. Above
 * it, the same land value picks the icing's colour, raises the tiers and decides where sprinkles
 * may lie. Both branches share one cloud value, so the clouds run on across the coast.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Sugah: islands of icing and sprinkles in a marbled strawberry sea, under candyfloss.</summary>
internal sealed class CandyWorld : PlanetLook
{
    private static readonly Gradient s_syrup = Ramp((0f, 0xD02870), (0.4f, 0xF2589A), (0.72f, 0xFF94BE), (1f, 0xFFD8E6));
    private static readonly Gradient s_icing = Ramp(
        (0f, 0x8A4A30), (0.035f, 0xC8864C), (0.05f, 0xFFF0D8), (0.2f, 0xFFE2B8), (0.23f, 0x96E8D0), (0.5f, 0xE0FFF4));

    private static readonly Color[] s_sprinkles = [Color.Hex(0xFF4A7A), Color.Hex(0x48B8FF), Color.Hex(0xFFC830), Color.Hex(0xA870FF)];

    public override Color Air => Color.Hex(0xFF90D0, 0.9f);

    public override Color Clouds => Color.Hex(0xFFEAF8);

    public override SurfacePoint At(Vector3 direction)
    {
        var stirred = Noise.Warp(Noise.Warp(direction + Vector3.one * 17f, 1.6f, 0.42f, 1), 3.4f, 0.16f);
        var land = Noise.Fractal(stirred * 1.9f, 4, 0.42f) - 0.01f;
        var cloud = Landforms.Clouds(direction, 40f, 0.14f) * 0.8f;
        if (land < 0f)
        {
            var marbling = MathF.Sin(land * 34f + stirred.y * 9f);
            // The place in s_syrup moves towards the dark end with depth and jumps towards the
            // pale end within 0.04 of the shore. With no marbling, a depth of 0.2 gives 0.46 - 0.1
            // = 0.36, and the waterline 0.46 + 0.3 = 0.76.
            var sea = s_syrup.Evaluate(0.46f + marbling * 0.24f + land * 0.5f + SmoothStep(-0.04f, 0f, land) * 0.3f);
            return new SurfacePoint(sea, marbling * 0.0008f) { Gloss = 0.8f, Cloud = cloud };
        }

        var dot = Noise.Cell(direction * 26f);
        var sprinkle = SmoothStep(0.34f, 0.26f, dot.Distance) * SmoothStep(0.06f, 0.08f, land);
        // The cell's chance gives the whole sprinkle one colour: 0.5 becomes 49, and 49 % 4 picks
        // the second.
        var ground = Color.Lerp(s_icing.Evaluate(land), s_sprinkles[(int)(dot.Chance * 99f) % s_sprinkles.Length], sprinkle);
        // Runs from 0 to 2 in two steps. The upper one starts at 0.19, about where s_icing turns
        // from cream to mint, so keep the two in line.
        var tiers = SmoothStep(0f, 0.08f, land) + SmoothStep(0.19f, 0.27f, land);
        return new SurfacePoint(ground, tiers * 0.012f + land * 0.03f + sprinkle * 0.002f) { Gloss = 0.2f, Cloud = cloud };
    }
}
