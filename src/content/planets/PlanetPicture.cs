/*
 * Computes a planet's picture pixel by pixel from its look, in view space, with the globe's radius
 * as 1 and the viewer towards negative z. Of sets up a small preview and the full texture; the
 * function of each makes an instance for its own size and hands over ColorAt. ColorAt lays the
 * halo, the globe and any rings over one another in that order, and keeps nothing between pixels.
 */
using OrvelEngine;
using static OrvelEngine.Mathf;
using Rgb = System.Numerics.Vector3;

namespace Craterfall.Content;

/// <summary>
/// A planet's picture for the pickers, on a clear ground: the world as it is first seen in play. It is traced without a graphics
/// device, in the light of <c>planet.frag</c>.
/// </summary>
internal sealed class PlanetPicture
{
    /// <summary>In screen units: more than any window shows it at, so that its finest lines are smoothed.</summary>
    private const float NativeSize = 1000f;
    private const int PreviewSize = 40;

    /// <summary>The radii from the centre to the picture's edge, without and with rings.</summary>
    private const float Reach = 1.18f;
    private const float ReachWithRings = 1.5f;

    /// <summary>
    /// Must stay above s_sun, and s_sun above s_halfway: static fields are set in textual order,
    /// and each needs the one before.
    /// </summary>
    private static readonly Quaternion s_toView = Quaternion.Inverse(SpaceScenery.OpeningView);
    private static readonly Vector3 s_sun = s_toView * SpaceScenery.ToSun;
    private static readonly Vector3 s_halfway = (s_sun + Vector3.back).normalized;
    private static readonly Rgb s_sunlight = new(1.5f, 1.44f, 1.34f);
    private static readonly Rgb s_starlight = new(0.022f, 0.03f, 0.058f);

    private readonly PlanetLook _look;
    private readonly float _reach;
    private readonly float _pixel;

    private PlanetPicture(PlanetLook look, int size)
    {
        _look = look;
        _reach = look.Rings is null ? Reach : ReachWithRings;
        // A pixel's width in radii: 2 × 1.18 / 1000 = 0.00236 for a ringless planet at size 1000.
        _pixel = 2f * _reach / size;
    }

    public static Texture2D Of(PlanetLook look) => Texture(look, CeilToInt(NativeSize * Screen.pixelScale), Texture(look, PreviewSize, null));

    private static Texture2D Texture(PlanetLook look, int size, Texture2D? preview) =>
        new(size, size, () => Texture2D.GeneratePixels(size, size, new PlanetPicture(look, size).ColorAt))
        {
            preview = preview,
            mipmaps = true,
        };

    /// <summary>
    /// Squaring approximates gamma decoding, so that lights can be added; the square root in Globe
    /// undoes it. Alpha is dropped.
    /// </summary>
    private static Rgb Linear(Color color) => new Rgb(color.r, color.g, color.b) * new Rgb(color.r, color.g, color.b);

    /// <summary>
    /// Alpha is not premultiplied, so the upper colour weighs its share of the joint alpha: 0.5
    /// over 0.5 gives alpha 0.75 and weight 2/3. The early return avoids 0 / 0.
    /// </summary>
    private static Color Over(Color below, Color above)
    {
        var alpha = Lerp(below.a, 1f, above.a);
        return alpha <= 0f ? Color.clear : Color.Lerp(below, above, above.a / alpha).WithAlpha(alpha);
    }

    private Color ColorAt(float u, float v)
    {
        var place = new Vector3(u * 2f - 1f, v * 2f - 1f) * _reach;
        var distance = place.magnitude;
        var color = Halo(place, distance);
        if (distance < 1f + _pixel)
        {
            var normal = (place with { z = -MathF.Sqrt(MathF.Max(0f, 1f - distance * distance)) }).normalized;
            // Coverage is 1 half a pixel inside the outline, 0.5 on it and 0 half a pixel outside,
            // which smooths the edge.
            color = Over(color, Globe(normal).WithAlpha(Clamp01((1f - distance) / _pixel + 0.5f)));
        }

        return _look.Rings is { } rings ? Over(color, Ring(rings, place, distance)) : color;
    }

    private Color Halo(Vector3 place, float distance)
    {
        var daylight = 0.14f + 0.86f * SmoothStep(-0.6f, 0.5f, Vector3.Dot(place.normalized, s_sun));
        return _look.Air.WithAlpha(_look.Air.a * daylight * MathF.Pow(InverseLerp(Reach, 1f, distance), 3f) * 0.85f);
    }

    private Color Globe(Vector3 up)
    {
        var point = SurfaceAt(up);
        var normal = Tilted(up, point.Height);
        var elevation = Vector3.Dot(up, s_sun);
        var day = SmoothStep(-0.2f, 0.25f, elevation);
        var ground = Linear(point.Ground) * (s_sunlight * (Clamp01(Vector3.Dot(normal, s_sun) * 0.94f + 0.06f) * day) + s_starlight);
        ground += s_sunlight * (MathF.Pow(InverseLerp(0.95f, 1f, Vector3.Dot(normal, s_halfway)), 4f) * point.Gloss * day * 0.3f);
        ground += Linear(_look.Glow) * (point.Glow * Lerp(1f, _look.Glow.a, day));

        var clouds = Linear(_look.Clouds) * (s_sunlight * (Clamp01(elevation * 0.9f + 0.25f) * day) + s_starlight);
        // up.z runs from -1 at the disc's middle to 0 at its rim, so the air thickens outwards.
        var haze = MathF.Pow(1f + up.z, 2.6f) * _look.Air.a;
        var light = Rgb.Lerp(Rgb.Lerp(ground, clouds, MathF.Pow(point.Cloud, 1.5f)), Linear(_look.Air) * (0.07f + day * 1.5f), haze * 0.75f);
        // Tames bright light before encoding it: 1 becomes 0.82, then about 0.91.
        var shown = Rgb.SquareRoot(light / (Rgb.One + light * 0.22f));
        return new Color(shown.X, shown.Y, shown.Z);
    }

    private SurfacePoint SurfaceAt(Vector3 up) => _look.At(SpaceScenery.OpeningView * up);

    /// <summary>The normal of the relief, from the heights a pixel away in two directions.</summary>
    private Vector3 Tilted(Vector3 up, float height)
    {
        var across = Vector3.Perpendicular(up);
        var along = Vector3.Cross(up, across);
        return (up - across * Slope(across) - along * Slope(along)).normalized;

        // The clamp keeps a cliff from tilting the normal beyond 45 degrees along either
        // direction.
        float Slope(Vector3 way) => Clamp((SurfaceAt((up + way * _pixel).normalized).Height - height) / _pixel, -1f, 1f);
    }

    private static Color Ring(RingSystem rings, Vector3 place, float distance)
    {
        var axis = s_toView * rings.Axis;
        // This z makes the point's dot product with the axis 0, which puts it in the ring plane.
        // It needs axis.z other than 0, so rings not seen exactly edge-on.
        var point = place with { z = -Vector3.Dot(place, axis) / axis.z };
        if (point.z > 0f && distance < 1f)
        {
            return Color.clear;
        }

        // Behind the globe as the sun sees it, the cross product's length is the distance from the
        // shadow's middle line: full shadow within 0.94, none from 1.04.
        var shadow = Vector3.Dot(point, s_sun) < 0f ? SmoothStep(1.04f, 0.94f, Vector3.Cross(point, s_sun).magnitude) : 0f;
        var color = rings.ColorAt(point.magnitude);
        return (color * Lerp(1f, 0.2f, shadow)).WithAlpha(color.a);
    }
}
