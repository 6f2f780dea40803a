/*
 * Lays a white copy of the hull's outline over it, tinted and normally transparent. A touch by a
 * collider with the right tag sets the strength to 1, and LateUpdate turns that into alpha and
 * lets it fade.
 */
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Lights a craft's hull up for a moment when a shot strikes it.</summary>
public sealed class HitFlash : Behaviour
{
    private const float Seconds = 0.13f;

    public SpriteRenderer overlay = null!;
    public string shotTag = "";
    public Color color;

    private float _strength;

    internal static void Add(GameObject craft, SpriteRenderer hull, CraftLook look, string shotTag, Color color)
    {
        // A child of the hull, so it leans, narrows and spins with it, one sorting order above.
        SpriteRenderer overlay = Hulls.AddSprite(hull.gameObject, "Flash", look.Silhouette, 1, hull.sortingOrder + 1);
        overlay.color = Color.clear;
        look.Silhouette.GetTexture(look.Size * FlightScene.PixelsPerUnit / CraftLook.DrawingUnit).Prefetch();
        craft.AddComponent<HitFlash>(flash => (flash.overlay, flash.shotTag, flash.color) = (overlay, shotTag, color));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.tag == shotTag)
        {
            // Set, not added, so a second hit restarts the flash instead of brightening it.
            _strength = 1;
        }
    }

    protected override void LateUpdate()
    {
        // Shown before it is reduced, so the first frame has the full strength.
        overlay.color = color.WithAlpha(color.a * _strength);
        // Unscaled time, so the fade takes 0.13 real seconds even if the game is slowed or paused.
        _strength = Math.Max(0, _strength - (Time.unscaledDeltaTime / Seconds));
    }
}
