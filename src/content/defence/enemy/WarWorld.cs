/*
 * Gives the colour, height, gloss and glow of the enemy planet for one direction at a time. At
 * turns the direction into the opening view and measures how far it lies outside the eyelids, then
 * hands it to Eye when that number is negative and to Armour when it is not. The same number
 * shades the eye inwards from its lids and places the ridges that ring it.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>The enemy: a world cased in black armour, with a furnace behind the seams and one slit eye that glares at the player.</summary>
internal sealed class WarWorld : PlanetLook
{
    // On the planet's disc as it is first seen, in radii.
    private const float EyeWidth = 0.68f;
    private const float EyeDrop = 0.13f;
    private const float IrisRadius = 0.3f;

    /// <summary>
    /// EnemyPlanet turns its spires by OpeningView and this undoes that turn, so eye and spires
    /// share one frame, with the viewer towards negative z.
    /// </summary>
    private static readonly Quaternion s_toView = Quaternion.Inverse(SpaceScenery.OpeningView);
    private static readonly Gradient s_armour = Ramp((0f, 0x14101A), (0.35f, 0x2E2634), (0.7f, 0x524456), (1f, 0x8A7C8C));
    private static readonly Gradient s_iris = Ramp((0f, 0xFFFFD0), (0.35f, 0xFFE040), (0.7f, 0xE88A08), (0.92f, 0x801800), (1f, 0x100000));
    private static readonly Color s_blood = Color.Hex(0x6A0C1C);

    public override Color Air => Color.Hex(0xFF2038, 0.5f);

    public override Color Glow => Color.Hex(0xFF3820, 1f);

    public override SurfacePoint At(Vector3 direction)
    {
        var seen = s_toView * direction;
        var place = new Vector2(seen.x, seen.y + EyeDrop);
        var fromEye = seen.z < 0f ? OutsideLids(place) : 1f;
        // The distance is drawn up to 1 between z = -0.45 and 0, so the ridges die out before the
        // far side, where it is fixed at 1.
        return fromEye < 0f ? Eye(place, -fromEye) : Armour(direction, Lerp(fromEye, 1f, SmoothStep(-0.45f, 0f, seen.z)));
    }

    /// <summary>How far outside the eye a place lies. The corners are drawn up and the brow down, into a scowl.</summary>
    private static float OutsideLids(Vector2 place)
    {
        // The lids meet at a height of 0.2 where across is 1. In the middle they stand at 0.13 and
        // -0.3, so the eye's centre gives max(-0.13, -0.3) = -0.13. Only the upright distance is
        // measured.
        var across = MathF.Abs(place.x) / EyeWidth;
        var opening = 1f - across * across;
        var brow = 0.2f * opening + 0.2f * across - 0.07f * (1f - across);
        var lowerLid = 0.2f * across * across - 0.3f * opening;
        return MathF.Max(place.y - brow, lowerLid - place.y);
    }

    private static SurfacePoint Eye(Vector2 place, float inside)
    {
        var shade = SmoothStep(0f, 0.05f, inside);
        var outwards = place.magnitude / IrisRadius;
        var fibres = Noise.Fractal((Vector3)place.normalized * 9f + Vector3.forward * outwards * 0.8f, 3, 0.7f);
        var veins = Vein(Noise.Fractal((Vector3)place.normalized * 3f + (Vector3)place * 7f, 3), 0.07f);
        var iris = SmoothStep(1.04f, 0.98f, outwards);
        // Half the slit's width: 0.062 at the middle, zero about 0.277 above or below it, and
        // negative beyond, where nothing is darkened.
        var slitWidth = 0.062f * (1f - place.y * place.y / (IrisRadius * IrisRadius * 0.85f));
        var light = shade * SmoothStep(-0.004f, 0.006f, MathF.Abs(place.x) - slitWidth);

        var color = Color.Lerp(s_blood * (1f - veins * 0.7f), s_iris.Evaluate(outwards + fibres * 0.4f * (1.1f - outwards)), iris);
        var glow = Lerp((0.3f + SmoothStep(2.2f, 1f, outwards) * 0.6f) * (1f - veins * 0.8f), SmoothStep(1f, 0.8f, outwards), iris);
        return new SurfacePoint(color * light, 0f) { Glow = glow * light };
    }

    private static SurfacePoint Armour(Vector3 direction, float fromEye)
    {
        var (plate, panel) = (Noise.Cell(direction * 3.6f), Noise.Cell(direction * 13f));
        var wear = Noise.Fractal(direction * 16f, 4, 0.65f);

        // Two ridges of heavier plate ring the eye, with a trench of fire outside each.
        var lids = SmoothStep(0.2f, 0.17f, fromEye);
        // The sine is zero at 0, 0.09 and 0.18, which leaves two ridges between.
        var ridge = MathF.Abs(MathF.Sin(fromEye / 0.09f * PI));
        var gap = Lerp(plate.Edge, ridge * 0.2f + 0.012f, lids);
        var seam = Vein(gap, 0.05f) * (0.7f + Noise.Gradient(direction * 3f) * 0.9f + lids * 0.3f);
        var port = SmoothStep(0.17f, 0.1f, panel.Distance) * (panel.Chance > 0.7f ? 1f - lids : 0f);

        var tone = 0.2f + plate.Chance * 0.3f * (1f - lids) + panel.Chance * 0.14f + wear * 0.25f + lids * ridge * 0.4f;
        var color = Color.Lerp(s_armour.Evaluate(tone - Vein(panel.Edge, 0.06f) * 0.25f), s_blood, Vein(gap, 0.16f) * 0.75f);
        // The caps give the plates flat tops, at most 0.026 high, and the panels 0.0026.
        var height = MathF.Min(gap, 0.2f) * 0.13f + MathF.Min(panel.Edge, 0.12f) * 0.022f + wear * 0.0012f;
        return new SurfacePoint(color, height) { Gloss = 0.4f, Glow = Clamp01(seam + port + Vein(gap, 0.2f) * 0.06f) };
    }
}
