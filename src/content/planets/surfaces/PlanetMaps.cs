using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// A world's two textures, packed as <c>planet.frag</c> reads them. One pass over the surface makes both, when either is needed.
/// </summary>
internal sealed class PlanetMaps
{
    private PlanetMaps(PlanetLook look, int width, PlanetMaps? preview)
    {
        var pixels = new Lazy<(Color32[] Ground, Color32[] Features)>(() => Generate(look, width));
        Ground = SphereMap.Texture(width, () => pixels.Value.Ground, preview?.Ground);
        Features = SphereMap.Texture(width, () => pixels.Value.Features, preview?.Features);
    }

    /// <summary>The ground's colour, with its gloss as alpha.</summary>
    public Texture2D Ground { get; }

    /// <summary>Slope to the east, slope to the north, cloud and glow.</summary>
    public Texture2D Features { get; }

    public static PlanetMaps Of(PlanetLook look) => new(look, SphereMap.SharpWidth, new PlanetMaps(look, SphereMap.PreviewWidth, null));

    private static (Color32[], Color32[]) Generate(PlanetLook look, int width)
    {
        var map = new SphereMap<Texel>(width, direction => Pack(look.At(direction)));
        return (map.Paint(texel => texel.Ground), map.Paint(texel => texel.Height, WithSlope));
    }

    private static Texel Pack(SurfacePoint point) =>
        new(point.Ground.WithAlpha(point.Gloss), new Color(0f, 0f, point.Cloud, point.Glow), point.Height);

    private static Color32 WithSlope(Texel texel, Vector2 slope) => (Color)texel.Features with { r = slope.x, g = slope.y };

    private readonly record struct Texel(Color32 Ground, Color32 Features, float Height);
}
