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
        (-1f, 0x50607C), (-0.8f, 0x9A8C84), (-0.62f, 0xDDBE8E), (-0.5f, 0xA86A3C), (-0.38f, 0xF2DEB6), (-0.24f, 0xC8823E),
        (-0.12f, 0x96502C), (-0.02f, 0xEED4A2), (0.12f, 0xFBF0D6), (0.24f, 0xD89850), (0.36f, 0xA85A30), (0.46f, 0xE8C48C),
        (0.56f, 0xF6E6C4), (0.66f, 0xC08C58), (0.78f, 0xCDB698), (0.88f, 0x7C8C9C), (1f, 0x46608C));

    public override Color Air => Color.Hex(0xFFD9A0, 0.7f);

    public override RingSystem Rings { get; } = new(s_axis, 1.16f, 1.56f, new Gradient(
        (0f, Color.Hex(0x8C7460, 0.2f)), (0.2f, Color.Hex(0xB8966C, 0.5f)), (0.3f, Color.Hex(0xF0D8A8, 0.85f)), (0.6f, Color.Hex(0xE2BE88, 0.85f)),
        (0.63f, Color.Hex(0x8C7460, 0.05f)), (0.68f, Color.Hex(0x8C7460, 0.05f)), (0.71f, Color.Hex(0xD8CCB8, 0.7f)), (1f, Color.Hex(0xA8A4A8, 0.45f))));

    public override SurfacePoint At(Vector3 direction)
    {
        var stirred = Whirl(direction, s_storm, 0.34f, 420f);
        var latitude = Vector3.Dot(stirred, s_axis);

        // Squeezed along the axis, the eddies are drawn out along the bands.
        var squeezed = stirred + s_axis * (latitude * 1.6f);
        var eddies = Noise.Fractal(Noise.Warp(squeezed, 5f, 0.16f, 3) * 4.5f, 5, 0.55f);
        var shear = 0.35f + 0.65f * MathF.Abs(MathF.Sin(latitude * 9f));
        var band = latitude + eddies * 0.085f * shear;
        var streaks = Noise.Fractal(new Vector3(band * 34f, eddies * 0.6f, 0.5f), 3, 0.6f);

        var ground = s_bands.Evaluate(band) * (1f + streaks * 0.2f);
        var heart = SmoothStep(0.15f, 0.07f, Vector3.Distance(direction, s_storm) + streaks * 0.05f);
        return new SurfacePoint(Color.Lerp(ground, Color.Hex(0xC8482A), heart * 0.8f), eddies * 0.002f + streaks * 0.0004f);
    }
}
