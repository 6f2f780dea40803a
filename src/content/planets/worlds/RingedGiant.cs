/*
 * Colours a planet without solid ground by its latitude about a tilted axis. At first winds the
 * direction round the storm, then takes the latitude, disturbs it with eddies and streaks, and
 * looks the result up in s_bands. The storm's own colours are laid on last. The bands and Rings
 * share s_axis, so that the rings lie level with the bands.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Vendara: a tilted giant with cream and amber bands, a great storm and wide rings.</summary>
internal sealed class RingedGiant : PlanetLook
{
    private static readonly Vector3 s_axis = SpaceScenery.OpeningView * new Vector3(-0.47f, 0.83f, -0.3f).normalized;
    private static readonly Vector3 s_storm = FirstSeenAt(-0.22f, 0.2f);

    private static readonly Gradient s_bands = Ramp(
        (-1f, 0x50607C), (-0.8f, 0x9A8C84), (-0.62f, 0xDDBE8E), (-0.5f, 0x94522A), (-0.38f, 0xF2DEB6), (-0.24f, 0xCC7C30),
        (-0.12f, 0x7E3A1E), (-0.02f, 0xEED4A2), (0.12f, 0xFBF0D6), (0.24f, 0xD88A38), (0.36f, 0x964422), (0.46f, 0xE8C48C),
        (0.56f, 0xF6E6C4), (0.66f, 0xAC7040), (0.78f, 0xCDB698), (0.88f, 0x5C8098), (1f, 0x2C5088));

    /// <summary>
    /// Places are distances from the eye as oval measures them; the alpha falls to 0 at 0.23, where
    /// the storm melts into the bands.
    /// </summary>
    private static readonly Gradient s_stormRings = new(
        (0f, Color.Hex(0x7C2414)), (0.05f, Color.Hex(0xC8502A)), (0.1f, Color.Hex(0xA83A1C)), (0.14f, Color.Hex(0xDC7C40, 0.9f)),
        (0.175f, Color.Hex(0xF6E6C4, 0.7f)), (0.23f, Color.Hex(0xF6E6C4, 0f)));

    public override Color Air => Color.Hex(0xFFC888, 0.6f);

    /// <summary>
    /// The places run from 1.15 to 1.53 radii, so the near-clear gap from 0.63 to 0.68 lies at
    /// about 1.39 to 1.41.
    /// </summary>
    public override RingSystem Rings { get; } = new(s_axis, 1.15f, 1.53f, new Gradient(
        (0f, Color.Hex(0x8C7460, 0.2f)), (0.2f, Color.Hex(0xB8966C, 0.5f)), (0.3f, Color.Hex(0xF0D8A8, 0.85f)),
        (0.6f, Color.Hex(0xE2BE88, 0.85f)), (0.63f, Color.Hex(0x8C7460, 0.05f)), (0.68f, Color.Hex(0x8C7460, 0.05f)),
        (0.71f, Color.Hex(0xD8CCB8, 0.7f)), (1f, Color.Hex(0xA8A4A8, 0.45f))));

    public override SurfacePoint At(Vector3 direction)
    {
        var fromEye = direction - s_storm;
        // Stretches the offset 1.6 times along the axis, so distances grow faster towards the
        // poles and the storm comes out longer along the bands.
        var oval = fromEye + s_axis * (Vector3.Dot(fromEye, s_axis) * 0.6f);
        // The turn is 250 degrees at the eye and 0 from 0.36 outwards. Halfway, at 0.18, it is 250
        // * 0.5^1.5, about 88 degrees.
        var stirred = Quaternion.AngleAxis(250f * MathF.Pow(SmoothStep(0.36f, 0f, oval.magnitude), 1.5f), s_storm) * direction;
        var latitude = Vector3.Dot(stirred, s_axis);

        // Squeezed along the axis, the eddies are drawn out along the bands.
        var squeezed = stirred + s_axis * (latitude * 1.8f);
        var eddies = Noise.Fractal(Noise.Warp(squeezed, 5f, 0.2f, 3) * 4f, 5, 0.55f);
        var shear = 0.25f + 0.75f * MathF.Abs(MathF.Sin(latitude * 9f));
        var band = latitude + eddies * 0.09f * shear;
        // Sampled finely across the bands and coarsely along the eddies, the noise becomes thin
        // lines that follow the bands.
        var streaks = Noise.Fractal(new Vector3(band * 22f, eddies * 0.5f, 0.5f), 4, 0.65f);

        var ground = s_bands.Evaluate(band + streaks * 0.04f) * (0.94f + streaks * 0.24f);
        // Uses the distance before the winding, so the storm's rings stay closed while the bands
        // spiral into it.
        var storm = s_stormRings.Evaluate(oval.magnitude + eddies * 0.035f + streaks * 0.02f);
        return new SurfacePoint(Color.Lerp(ground, storm, storm.a), eddies * 0.002f + streaks * 0.0004f);
    }
}
