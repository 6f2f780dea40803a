using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Content;

// The type scale, and pictures.
public static partial class Kit
{
    private const int SmallestReadableSize = 22;

    private static readonly PlateStyle s_medallion =
        Plates.Selected.Rounded() with { Fill = new Shading(Color.Hex(0x2A86C8), Color.Hex(0x143A78)) };

    /// <summary>The one huge word or number of a screen.</summary>
    public static Widget Display(string text = "") => Label(text, Font.ExtraBold, Theme.DisplaySize, Theme.Light);

    public static Widget Title(string text = "") => Label(text, Font.ExtraBold, Theme.TitleSize, Theme.Light);

    public static Widget Heading(string text = "") => Label(text, Font.Bold, Theme.HeadingSize, Theme.Light);

    public static Widget Body(string text = "") => Label(text, Font.Regular, Theme.BodySize, Color.Lerp(Theme.Muted, Theme.Light, 0.5f));

    public static Widget Caption(string text = "") => Label(text, Font.SemiBold, Theme.CaptionSize, Theme.Muted);

    /// <summary>One of <see cref="Icons"/>. The plain ones are white, to be tinted.</summary>
    public static Widget Icon(Sprite? sprite, float size = 64) => Picture(sprite).Size(size);

    /// <summary>A sprite at its own size, or as large as fits the size it is given.</summary>
    public static Widget Picture(Sprite? sprite) => new Widget("Icon")
        .With<Image>(image => (image.sprite, image.preserveAspect, image.raycastTarget) = (sprite, true, false))
        .With<Image>(image => image.SetNativeSize());

    public static Widget Picture(Texture? texture) =>
        new Widget("Picture").With<RawImage>(image => (image.texture, image.raycastTarget) = (texture, false));

    /// <summary>A picture in a pool of coloured light: the centrepiece of an offer or a result.</summary>
    public static Widget Showcase(Widget picture, Color light, float size = 340) =>
        Group(Icon(Icons.Rays, size * 1.5f).Tint(light).With<Turning>(rays => rays.degreesPerSecond = -8), picture).Size(size);

    /// <summary>A showcase for a plain icon, which would be lost among the rays without a disc of its own.</summary>
    public static Widget Medallion(Sprite icon, float size = 340) =>
        Showcase(Shape(s_medallion, Icon(icon, size * 0.4f)).Size(size * 0.68f), Theme.Cool, size);

    /// <summary>The game's name, as drawn for its title.</summary>
    public static Widget Wordmark(float width) => Picture(Icons.Wordmark).Size(width, width * Icons.Wordmark.rect.height / Icons.Wordmark.rect.width);

    /// <summary>The game's emblem over its name.</summary>
    public static Widget Logo(float emblemSize = 460) => Column(Icon(Icons.Emblem, emblemSize), Wordmark(emblemSize * 1.6f)).Spacing(0);

    private static Widget Label(string content, Font font, int size, Color color) => new Widget("Label")
        .With<Text>(text =>
        {
            (text.text, text.font, text.color, text.alignment) = (content, font, color, TextAnchor.MiddleCenter);
            (text.resizeTextMinSize, text.raycastTarget) = (SmallestReadableSize, false);
        })
        .FontSize(size)
        .FittingContent()
        .Elastic();
}
