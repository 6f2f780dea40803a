/*
 * Rates each direction for land height and for acid, then mixes a rock colour and an acid colour
 * by the second number. At works only on locals and two fixed gradients, so calls that overlap
 * cannot disturb each other. PlanetMaps asks it for each texel and shades the ground by how Height
 * differs between neighbours.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Xagobah: black, jagged highlands between lakes and channels of glowing acid, under a sulphur haze.</summary>
internal sealed class AcidWorld : PlanetLook
{
    private static readonly Gradient s_rock = Ramp(
        (-0.25f, 0x7C7A26), (-0.14f, 0x44482E), (0.05f, 0x383444), (0.35f, 0x544A62), (0.7f, 0x9890A0));

    private static readonly Gradient s_acid = Ramp((0f, 0xE8F84A), (0.06f, 0x9CD818), (0.28f, 0x3C8C14));

    public override Color Air => Color.Hex(0xC4F030, 0.85f);

    public override Color Clouds => Color.Hex(0xC8C880);

    public override Color Glow => Color.Hex(0xA8F020, 0.35f);

    public override SurfacePoint At(Vector3 direction)
    {
        const float LakeLevel = -0.25f;
        var bent = Noise.Warp(direction - Vector3.one * 23f, 3f, 0.2f, 3);
        var land = Noise.Fractal(bent * 2.4f, 6, 0.58f);
        // Channels follow the cell borders and fade out as the land rises from -0.1 to 0.25, which
        // keeps them off the highlands.
        var channel = Vein(Noise.Cell(bent * 4.6f).Edge, 0.07f) * SmoothStep(0.25f, -0.1f, land);
        var acid = MathF.Max(SmoothStep(LakeLevel + 0.012f, LakeLevel, land), SmoothStep(0.3f, 0.8f, channel));
        var crags = Noise.Ridges(bent * 6f, 5) * SmoothStep(LakeLevel, 0.25f, land) * (1f - acid);

        // Negative above the lakes, so channels up there keep the full glow of 0.85; in a lake 0.2
        // deep it is halved to 0.425.
        var depth = LakeLevel - land;
        var ground = Color.Lerp(s_rock.Evaluate(land + crags * 0.35f - channel * 0.3f), s_acid.Evaluate(depth), acid);
        // Clamping at LakeLevel makes a lake's surface level, whatever the shape of its bed.
        return new SurfacePoint(ground, MathF.Max(land, LakeLevel) * 0.026f + crags * 0.026f)
        {
            Gloss = acid * 0.7f,
            Glow = acid * SmoothStep(0.4f, 0f, depth) * 0.85f,
            Cloud = Landforms.Clouds(direction, 57f, 0.2f) * 0.55f,
        };
    }
}
