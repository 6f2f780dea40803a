using OrvelEngine;
using SkiaSharp;

namespace Craterfall.Content;

/// <summary>How a ship, an opponent or a pickup looks. Its drawing is <c>assets/art/flying/{name}.svg</c>.</summary>
/// <param name="name">As the balance files call it.</param>
/// <param name="size">World units to <see cref="DrawingUnit"/> pixels of the drawing.</param>
/// <param name="light">The colour of its engines and shots.</param>
/// <param name="nozzles">In the drawing's pixels from its middle, y up. One that is off the middle stands on both sides.</param>
internal sealed class CraftLook(string name, float size, uint light, params (float X, float Y, float Width)[] nozzles)
{
    public const float DrawingUnit = 256f;

    private static readonly Dictionary<string, CraftLook> s_looks = new CraftLook[]
    {
        new("Sparrow", 1.6f, 0x4FD6FF, (0, -94, 28)),
        new("Lancer", 1.65f, 0xFF9A3A, (25, -104, 22)),
        new("Mantis", 1.7f, 0x5CFF8A, (18, -96, 20)),
        new("Bulwark", 1.7f, 0xFFD24A, (0, -98, 34), (68, -104, 32)),
        new("Wraith", 1.9f, 0x8F8CFF, (19, -92, 22)),
        new("Phoenix", 2f, 0xFFB03A, (24, -86, 26)),

        new("Dart", 1.2f, 0xFF3A52, (0, 86, 36)),
        new("Raider", 1.45f, 0x3FFFD0, (58, 94, 26)),
        new("Pincer", 1.5f, 0xFF4AE8, (26, 90, 26)),
        new("Saucer", 1.4f, 0xFF8A20) { Spin = 110 },
        new("Mine", 1.3f, 0xFF3A4A) { Spin = -50 },
        new("Bomber", 2.1f, 0xC8FF3A, (76, 80, 24), (28, 100, 30)),
        new("Turret", 1.3f, 0xFF8A20),
        new("Dreadnought", 2.2f, 0xFF6A30, (62, 262, 56), (150, 236, 44), (250, 194, 38)),

        new("Repair", 2.1f, 0x52E5A3),
        new("Spread", 2.1f, 0x4FD6FF),
    }.ToDictionary(look => look.Name);

    public string Name => name;

    public float Size => size;

    public Color Light => Color.Hex(light);

    /// <summary>Degrees a second, for a craft that turns instead of facing where it flies.</summary>
    public float Spin { get; init; }

    public IEnumerable<(Vector2 Place, float Width)> Nozzles =>
        nozzles.SelectMany(nozzle => new[] { nozzle.X, -nozzle.X }.Distinct().Select(x => (new Vector2(x, nozzle.Y), nozzle.Width)));

    public Sprite Drawing => field ??= InWorldUnits(Sprite.FromSvg(ArtPath));

    /// <summary>Its outline filled with white, to be tinted.</summary>
    public Sprite Silhouette => field ??= InWorldUnits(Whitened(new SvgArt(AssetFiles.ReadText($"art/{ArtPath}.svg"))));

    private string ArtPath => "flying/" + name.ToLowerInvariant();

    public static CraftLook Of(string name) => s_looks[name];

    private static Sprite InWorldUnits(Sprite sprite)
    {
        sprite.pixelsPerUnit = DrawingUnit;
        return sprite;
    }

    private static Sprite Whitened(SvgArt art) => new(art.Width, art.Height, canvas =>
    {
        art.Draw(canvas);
        canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
    });
}
