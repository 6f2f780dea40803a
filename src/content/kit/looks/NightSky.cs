/*
 * Paints one still, screen-sized sprite: a plain night colour, then three large soft clouds, then
 * stars from seeded dice, so the pattern is the same at each run for a given screen size. Haze
 * draws the clouds and the halos of bright stars, and SkyLayers uses it for its own stars.
 */
using OrvelEngine;
using SkiaSharp;

namespace Craterfall.Content;

/// <summary>The painted sky behind screens that have no scene to show.</summary>
internal static class NightSky
{
    private const int Stars = 260;
    private const int BrightEvery = 5;
    private const int Seed = 7;

    // Bright stars keep to the sides, where no text stands.
    private const float BrightStrip = 90;

    private static readonly (SKPoint Centre, float Radius, SKColor Color)[] s_clouds =
    [
        (new(140, 420), 900, new(0x60_3B2A96)),
        (new(1020, 980), 820, new(0x48_125C9E)),
        (new(300, 1860), 860, new(0x40_7A2466)),
    ];

    public static Sprite Sprite { get; } = new(Screen.width, Screen.height, Paint) { name = nameof(NightSky) };

    private static void Paint(SKCanvas canvas)
    {
        Color32 night = Theme.Night;
        canvas.Clear(new SKColor(night.r, night.g, night.b));
        foreach ((SKPoint centre, float radius, SKColor color) in s_clouds)
        {
            Haze(canvas, centre, radius, color);
        }

        // Its own dice: painting must not use up the game's luck.
        var dice = new Random(Seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < Stars; i++)
        {
            var place = new SKPoint(dice.Next(Screen.width), dice.Next(Screen.height));
            // Each fifth star is only a candidate. On a screen 1080 wide, one at x = 1040 is 40
            // from the edge and turns bright; one at x = 500 is drawn as an ordinary star.
            bool isBright = i % BrightEvery == 0 && Math.Min(place.X, Screen.width - place.X) < BrightStrip;
            paint.Color = new SKColor(0xDC, 0xE6, 0xFF, (byte)(isBright ? 255 : dice.Next(30, 150)));
            canvas.DrawCircle(place, isBright ? 2.8f : 1 + dice.NextSingle(), paint);
            if (isBright)
            {
                Haze(canvas, place, 16, new SKColor(0x50_9CC4FF));
            }
        }
    }

    public static void Haze(SKCanvas canvas, SKPoint centre, float radius, SKColor color)
    {
        // The three colours are evenly spaced: an alpha of 96 at the centre falls to 32 at half
        // the radius and 0 at the rim, so the circle shows no edge.
        SKColor[] falloff = [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(centre, radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
