/*
 * Pairs widgets with the clips that animate them, and gives both to a ClipPlayer on the group that
 * holds the widgets. Clips find their targets by object name or path, such as Hand or a card's
 * Picture, so a widget renamed here must be renamed in its clip too.
 */
using Craterfall.Gameplay;
using Craterfall.Screens;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The play screen's animations: a card that announces each weapon, and a hand that shows how to turn the planet.</summary>
internal static class PlayClips
{
    /// <summary>
    /// Seconds into a cut-in: the card slides in until 0.25, stands still for 1.65, and slides out
    /// between 1.9 and 2.2.
    /// </summary>
    private const float Arrived = 0.25f;
    private const float Leaving = 1.9f;
    private const float Gone = 2.2f;

    // The cards stack in the order of the weapons.
    public static Widget CutIns()
    {
        // Cards and clips both come from this one sorted array, which keeps their order and names
        // in step.
        KeyValuePair<WeaponType, string>[] cards = [.. WeaponBarView.DicWeaponTypeTarvoName.OrderBy(entry => entry.Key)];
        return Group(cards.Select(entry => CutInCard(entry.Key).Named(entry.Value).Unlisted()))
            .Size(660, 150)
            .With<ClipPlayer>(player => player.clips = [.. cards.Select(entry => CutIn(entry.Value))]);
    }

    public static Widget OrbitHint() => Layer(
        Group(
            Picture(Art.TurnArrow).Size(720, 176).Shadowed(),
            Icon(Icons.Hand, 120).Shadowed().Named("Hand").Unlisted(),
            Chip(Heading("Drag in space to turn the planet").FontSize(34)).Y(120))
        .Y(365).With<ClipPlayer>(player => player.clips = [Swipe()]));

    /// <summary>
    /// Starts hidden; the Show step of the clip with the same name brings it up.
    /// </summary>
    private static Widget CutInCard(WeaponType weapon)
    {
        (string name, string promise, Color light) = WeaponBlurb.Of(weapon);
        Sprite picture = Icons.Of(weapon);
        return Shape(Plates.Glass with { Rim = new Shading(light, light.WithAlpha(0.3f)), RimWidth = 3, Glow = light.WithAlpha(0.2f) },
                Showcase(Icon(picture, 170), light, 170).At(-225, 0).Named("Picture").Unlisted(),
                Title(name).FontSize(52).Tint(Color.Lerp(light, Color.white, 0.45f)).Left(210).Y(26),
                Caption(promise).Tint(Theme.Light).Left(212).Y(-34))
            .Fill().Hidden();
    }

    // Each clip shows the card of its own name.
    private static AnimationClip CutIn(string card) => new AnimationClip(card)
        .Show(card)
        .Move(card, (0, new Vector2(-260, 0)), (Arrived, Vector2.zero, Ease.OutQuad), (Leaving, Vector2.zero), (Gone, new Vector2(160, 0), Ease.InQuad))
        .Fade(card, (0, 0), (Arrived, 1, Ease.OutQuad), (Leaving, 1), (Gone, 0))
        .Scale(card + "/Picture", (0, 0.3f), (Arrived + 0.05f, 1.25f, Ease.OutQuad), (0.5f, 1))
        .Rotate(card + "/Picture", (0, 30), (0.5f, 0, Ease.OutQuad));

    private static AnimationClip Swipe()
    {
        // The ends lie 300 to either side of the top point, at 10 - 300 and 10 + 300, and 96
        // lower, which gives the swipe its arc.
        Vector2 left = new(-290, -96);
        Vector2 top = new(10, 0);
        Vector2 right = new(310, -96);
        // The hand shrinks from 1.3 to 1 by 0.3, travels left, top, right and back until 3, then
        // grows again as the hint fades. Speeding up towards the top and slowing after it makes
        // the stops fall at the ends.
        return new AnimationClip("animation-xuanzhuan")
            .Fade("", (0, 0), (0.3f, 1), (3.1f, 1), (3.5f, 0))
            .Move("Hand", (0.3f, left), (0.95f, top, Ease.InQuad), (1.6f, right, Ease.OutQuad), (2.35f, top, Ease.InQuad), (3f, left, Ease.OutQuad))
            .Scale("Hand", (0, 1.3f), (0.3f, 1), (3f, 1), (3.3f, 1.3f));
    }
}
