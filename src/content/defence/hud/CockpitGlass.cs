/*
 * Draws the textures for a damaged cockpit in code, so that no image has to be loaded. EdgeGlow is
 * made once and shared, while Crack makes a new sprite at each call. Crack lays out all its rays
 * first, then walks along each one from the centre, drawing its line and, by chance, a splinter
 * across to the next ray.
 */
using OrvelEngine;
using SkiaSharp;

namespace Craterfall.Content;

/// <summary>What the enemy does to the glass that the player looks through: cracks, and a glow round the edges.</summary>
internal static class CockpitGlass
{
    /// <summary>
    /// BattleLayout scales its cracks from a 760 of its own, so change both together.
    /// </summary>
    private const float Size = 760f;
    private const int Rays = 19;
    private const int Knots = 10;

    /// <summary>White at the edges of the screen and clear in the middle, to be tinted.</summary>
    public static Texture2D EdgeGlow { get; } = Texture2D.Generate(72, 128, (u, v) =>
    {
        // The product is 0 at any edge, and the alpha 1. In the middle it is nearly 1, and 1.02 -
        // 1.03 falls just below zero, so the clamp leaves the centre wholly clear.
        var clear = (1f - MathF.Exp(-Math.Min(u, 1f - u) * 17f)) * (1f - MathF.Exp(-Math.Min(v, 1f - v) * 26f));
        return Color.white.WithAlpha(Mathf.Clamp01(1.02f - clear * 1.03f));
    });

    /// <summary>A star of cracks round a point of impact, with splinters between them that catch the light.</summary>
    public static Sprite Crack(int seed) => new(Size, Size, canvas =>
    {
        var random = new Random(seed);
        // Each splinter reaches for the next ray, and the last ray's neighbour is the first, so
        // all must exist before drawing starts. The order of the random draws fixes the shape that
        // a seed gives.
        SKPoint[][] rays = [.. Enumerable.Range(0, Rays).Select(ray => Ray(ray, random))];
        canvas.Translate(Size / 2, Size / 2);
        for (var ray = 0; ray < Rays; ray++)
        {
            var (own, next) = (rays[ray], rays[(ray + 1) % Rays]);
            for (var knot = 1; knot < Knots; knot++)
            {
                // Falls from 0.9 at the first knot to 0.1 at the last. A splinter is thus certain
                // at the first (0.81 × 1.3 > 1) and rare at the tip (0.013).
                var strength = 1f - (float)knot / Knots;
                DrawLine(canvas, own[knot - 1], own[knot], strength + 0.1f);
                if (random.NextSingle() < strength * strength * 1.3f)
                {
                    // Glass breaks askew, so a splinter ends anywhere along its neighbour's stretch.
                    var (along, stretch) = (random.NextSingle(), next[knot] - next[knot - 1]);
                    var end = next[knot - 1] + new SKPoint(stretch.X * along, stretch.Y * along);
                    DrawSplinter(canvas, [own[Math.Max(knot - 3, 0)], own[knot], end], strength * random.NextSingle());
                    DrawLine(canvas, own[knot], end, strength * 0.4f);
                }
            }
        }
    });

    private static SKPoint[] Ray(int index, Random random)
    {
        // A ray starts within the first 70% of its sector of 0.33 radians. That leaves 0.099 to
        // the next, more than the 0.08 that two knots can stray towards each other, so rays keep
        // their order.
        var angle = (index + random.NextSingle() * 0.7f) * MathF.Tau / Rays;
        var length = Size / 2 * (0.3f + random.NextSingle() * 0.68f);
        return [.. Enumerable.Range(0, Knots).Select(knot =>
        {
            var (sin, cos) = MathF.SinCos(angle + (random.NextSingle() - 0.5f) * 0.08f);
            // The power crowds the knots round the impact: a third of the way along, the reach is
            // only 0.14 of the length.
            var reach = length * MathF.Pow(knot / (Knots - 1f), 1.8f);
            return new SKPoint(cos * reach, sin * reach);
        })];
    }

    private static void DrawLine(SKCanvas canvas, SKPoint from, SKPoint to, float strength)
    {
        var shadow = new SKPoint(2f, 2f);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 0.8f + strength * 2.6f, StrokeCap = SKStrokeCap.Round };
        paint.ColorF = new SKColorF(0f, 0f, 0.05f, 0.45f * strength);
        canvas.DrawLine(from + shadow, to + shadow, paint);
        paint.ColorF = Glint(0.35f + strength * 0.7f);
        canvas.DrawLine(from, to, paint);
    }

    private static void DrawSplinter(SKCanvas canvas, SKPoint[] corners, float strength)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = Glint(0.08f + strength * 0.55f) };
        using var outline = new SKPathBuilder();
        outline.AddPoly(corners);
        using var splinter = outline.Detach();
        canvas.DrawPath(splinter, paint);
    }

    private static SKColorF Glint(float alpha) => new(0.86f, 0.94f, 1f, Math.Min(alpha, 1f));
}
