/*
 * Loads a drawing the first time its property is read and keeps it, so later reads return the same
 * sprite.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The screens' own drawings, from assets/art/screens.</summary>
internal static class Art
{
    public static Sprite Orbit => field ??= Sprite.FromSvg("screens/orbit");

    public static Sprite Reticle => field ??= Sprite.FromSvg("screens/reticle");

    public static Sprite MovePad => field ??= Sprite.FromSvg("screens/move-pad");

    public static Sprite TurnArrow => field ??= Sprite.FromSvg("screens/turn-arrow");
}
