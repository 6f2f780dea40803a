/*
 * Reads land, dryness and mountains from a drawn atlas and roughens them with noise. At bends the
 * direction before the lookup, splits land from sea at zero, and adds peaks, snow and city lights
 * on land only. The atlas is drawn once for each instance and only read afterwards. Cloud and cold
 * are found before the split, since both branches need them.
 */
using OrvelEngine;
using static Craterfall.Content.Landforms;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>Earth: its continents are drawn in <c>art/planets/earth.svg</c>, with deserts, ice caps, weather and city lights.</summary>
internal sealed class HomeWorld : PlanetLook
{
    /// <summary>Turns the map so that Africa and Europe are seen first.</summary>
    private const float Turn = 0.385f;

    private static readonly Gradient s_sea = Ramp((0f, 0x2FA3BE), (0.1f, 0x1468AC), (0.45f, 0x0B3C86));
    private static readonly Gradient s_land = Ramp((0f, 0x1F5E26), (0.3f, 0x4C8434), (0.55f, 0xA39A52), (0.8f, 0xDDB874), (1.1f, 0xC8904E));
    private static readonly Vector3 s_storm = FirstSeenAt(-0.55f, 0.15f);

    // Red is land, green is dry and blue is mountainous.
    private readonly Texture2D _atlas = Sprite.FromSvg("planets/earth").Rasterise(1.5f);

    public override Color Air => Color.Hex(0x58A8FF, 1f);

    public override Color Glow => Color.Hex(0xFFC878, 0f);

    public override SurfacePoint At(Vector3 direction)
    {
        var uv = SphereMapping.ToUv(Noise.Warp(direction, 12f, 0.024f, 4));
        // The remainder wraps the turned map round its seam: 0.8 + 0.385 = 1.185 becomes 0.185.
        var atlas = _atlas.GetPixelBilinear((uv.x + Turn) % 1f, uv.y);
        var grain = Noise.Fractal(direction * 11f, 5, 0.62f);
        // Pure land gives 0.5 and pure sea -0.5 before the grain, which therefore mainly frays the
        // coast, where red is near one half.
        var land = atlas.r - 0.5f + grain * 0.42f;
        // Only the direction for the clouds is wound round the storm, so the ground beneath stays
        // put. Fully dry land lowers the cover from 0.46 to 0.16.
        var cloud = Landforms.Clouds(Whirl(direction, s_storm, 0.3f, 260f), 3f, 0.46f - atlas.g * 0.3f);
        var cold = MathF.Abs(direction.y) + grain * 0.025f;
        if (land < 0f)
        {
            var floes = SmoothStep(0.978f, 0.983f, cold);
            return new SurfacePoint(Color.Lerp(s_sea.Evaluate(-land), Color.Hex(0xD4E4F2), floes), 0f) { Gloss = 1f - floes, Cloud = cloud };
        }

        var peaks = Noise.Ridges(direction * 13f, 4) * (0.36f + atlas.b * 0.8f) * SmoothStep(0f, 0.3f, land);
        var dryness = atlas.g * 0.75f + 0.14f + Noise.Fractal(direction * 6f + Vector3.one * 5f, 5, 0.6f) * 0.36f;
        // Either cold or height is enough for snow. Land whitens from about 0.925, well before the
        // sea freezes at 0.978.
        var snow = MathF.Max(SmoothStep(0.925f, 0.95f, cold + peaks * 0.04f), SmoothStep(0.66f, 0.85f, peaks));
        var ground = Color.Lerp(Color.Lerp(s_land.Evaluate(dryness), Color.Hex(0x7A6850), peaks * 0.8f), Color.Hex(0xE4ECF4), snow);
        // Towns thin out as dryness goes from 0.35 to 0.75 and are gone where cold reaches 0.88.
        var settled = SmoothStep(0.75f, 0.35f, dryness) * SmoothStep(0.88f, 0.8f, cold);
        return new SurfacePoint(ground, peaks * 0.014f + land * 0.003f) { Cloud = cloud, Glow = CityLights(direction) * settled };
    }

    private static float CityLights(Vector3 direction)
    {
        var density = SmoothStep(-0.25f, 0.35f, Noise.Fractal(direction * 8f, 2));
        var town = Noise.Cell(direction * 42f);
        // Chance varies a town's reach from 0.3 to 0.55 of the cell noise's distance; the cell
        // borders add faint roads between towns.
        return (SmoothStep(0.3f + town.Chance * 0.25f, 0.05f, town.Distance) + Vein(town.Edge, 0.12f) * 0.2f) * density;
    }
}
