using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>What the carousel and the picker both show of a planet.</summary>
internal static class PlanetParts
{
    /// <summary>A planet's picture, which the window sets. It fades in once it is made, rather than show a blurred stand-in.</summary>
    public static Widget Picture(float size)
    {
        Widget picture = Kit.Picture((Texture?)null).Size(size);
        return picture.With<PictureFade>(fade => fade.picture = picture.Get<RawImage>());
    }

    public static Widget Padlock() =>
        Shape(Plates.Opaque.Rounded() with { Rim = Theme.Warm, RimWidth = 6, GlowReach = 30 }, Icon(Icons.Lock, 84).Tint(Theme.Warm)).Size(150);

    public static Widget Facts()
    {
        Widget bar = FillBar("Toughness", Theme.Danger).Size(300, 28);
        return Column(
                Body().Tint(Theme.Light).Shadowed().Size(900, 56).Named("TextTagline").Out(out Text tagline),
                Row(Caption("TOUGHNESS").FontSize(28).Tracked().Shadowed(), bar).Spacing(20))
            .Spacing(14).With<PlanetFacts>(facts => (facts.tagline, facts.toughness) = (tagline, bar.Part("Toughness").Get<Image>()));
    }
}
