/*
 * Makes the four textures of the flight's sky in code: nebula and haze from noise, the two star
 * fields from circles strewn by seeded dice. The seam is avoided in two ways: noise is read round
 * a drum, so that its last row or column meets its first, while stars keep clear of the top and
 * bottom edges. Repeating then sets the wrap mode to match. FlightSky lays the results over the
 * view and scrolls them.
 */
using OrvelEngine;
using SkiaSharp;
using static OrvelEngine.Mathf;

namespace Craterfall.Content;

/// <summary>The textures of the flight's sky. Each repeats without a seam in the direction in which it scrolls.</summary>
internal static class SkyLayers
{
    /// <summary>The nebula is this many screens tall.</summary>
    public const float NebulaScreens = 2f;

    private const int NebulaWidth = 360;
    private const int PreviewWidth = 24;

    private static readonly Color s_deep = Color.Hex(0x070A20);
    private static readonly Gradient s_gas = new(Color.Hex(0x0E5E92), Color.Hex(0x26349E), Color.Hex(0x4A2AA0), Color.Hex(0x70288A));

    public static Texture2D Nebula { get; } = NebulaOf(NebulaWidth, NebulaOf(PreviewWidth, null));

    /// <summary>Thin wisps that drift across.</summary>
    public static Texture2D Haze { get; } = Repeating(Texture2D.Generate(256, 256, HazeAt), sideways: true);

    public static Texture2D FarStars { get; } = Stars(seed: 3, count: 520, radius: 1.5f, brightEvery: 60);

    public static Texture2D NearStars { get; } = Stars(seed: 11, count: 60, radius: 2.4f, brightEvery: 6);

    public static void Prefetch() => Array.ForEach([Nebula, Haze, FarStars, NearStars], texture => texture.Prefetch());

    private static Texture2D NebulaOf(int width, Texture2D? preview)
    {
        // On a screen of 1080 by 1920, a width of 360 gives 360 * 2 * 1920 / 1080 = 1280 rows, and
        // the preview's 24 gives 85.
        int height = (int)(width * NebulaScreens * Screen.height / Screen.width);
        return Repeating(new Texture2D(width, height, () => Texture2D.GeneratePixels(width, height, NebulaAt)) { preview = preview });
    }

    private static Color NebulaAt(float u, float v)
    {
        const float Scale = 1.5f;
        // The drum's girth is the texture's height in noise units, which keeps the gas from being
        // stretched: at 1080 by 1920 it is 5.33 to a width of 1.5, the same ratio as 1280 to 360.
        Vector3 place = OnDrum(u * Scale, v, Scale * NebulaScreens * Screen.height / Screen.width / MathF.Tau);
        Vector3 stirred = Noise.Warp(place, 1.3f, 0.35f);
        float density = SmoothStep(-0.3f, 0.6f, Noise.Fractal(stirred + (Vector3.one * 7), 6, 0.58f));
        float dust = SmoothStep(0.05f, 0.4f, Noise.Fractal((stirred * 1.7f) + (Vector3.one * 31), 5, 0.6f));
        Color gas = s_gas.Evaluate(Clamp01(0.45f + (1.3f * Noise.Gradient(place * 0.7f))));
        // Full dust takes away 70 percent of the light; density 0.8 under dust 0.5 leaves 0.8 *
        // 0.65 = 0.52.
        float light = density * (1 - (0.7f * dust));
        return (s_deep + (gas * (light * 0.58f)) + (Color.Hex(0x8FB8FF) * (MathF.Pow(light, 4) * 0.1f))).WithAlpha(1);
    }

    /// <summary>
    /// Here u goes round the drum and v along it, the reverse of the nebula, because haze repeats
    /// sideways.
    /// </summary>
    private static Color HazeAt(float u, float v) =>
        Color.Hex(0x6FA8FF, 0.16f * SmoothStep(0f, 0.6f, Noise.Fractal(Noise.Warp(OnDrum(v * 3.2f, u, 0.4f), 1.2f, 0.4f), 4)));

    /// <summary>Noise read round a drum comes back to where it began.</summary>
    private static Vector3 OnDrum(float along, float turns, float radius) =>
        new(along, MathF.Cos(turns * MathF.Tau) * radius, MathF.Sin(turns * MathF.Tau) * radius);

    private static Texture2D Stars(int seed, int count, float radius, int brightEvery) => Repeating(
        new Sprite(Screen.width, Screen.height, canvas => PaintStars(canvas, seed, count, radius, brightEvery)).Rasterise(Screen.pixelScale));

    private static void PaintStars(SKCanvas canvas, int seed, int count, float radius, int brightEvery)
    {
        // Wider than the largest halo, 2.4 * 9 = 21.6, so that no star is cut where the texture's
        // top meets its bottom.
        const int Margin = 30;
        var dice = new Random(seed);
        using var paint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < count; i++)
        {
            var place = new SKPoint(dice.Next(Screen.width), dice.Next(Margin, Screen.height - Margin));
            bool isBright = i % brightEvery == 0;
            // A dim star draws twice more from the dice, for alpha and for size, and a bright one
            // does not, so a change to brightEvery also moves the stars that follow.
            paint.Color = new SKColor(i % 5 == 0 ? 0xFFE2C0u : 0xD4E4FFu).WithAlpha((byte)(isBright ? 255 : dice.Next(50, 200)));
            canvas.DrawCircle(place, radius * (isBright ? 1.2f : 0.6f + (0.4f * dice.NextSingle())), paint);
            if (isBright)
            {
                NightSky.Haze(canvas, place, radius * 9, new SKColor(0x80_9CC4FF));
            }
        }
    }

    private static Texture2D Repeating(Texture2D texture, bool sideways = false)
    {
        (texture.wrapU, texture.wrapV) = sideways ? (TextureWrap.Repeat, TextureWrap.Clamp) : (TextureWrap.Clamp, TextureWrap.Repeat);
        return texture;
    }
}
