using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Gives a craft its visible part: the drawing, over a pool of its own light and the flames of its engines.</summary>
internal static class Hulls
{
    private const float FlameWidths = 2f;

    /// <summary>The hull is a child, free to lean and turn while the rules move its parent. It takes three sorting orders.</summary>
    public static SpriteRenderer Add(GameObject craft, CraftLook look, int order)
    {
        SpriteRenderer hull = AddSprite(craft, "Hull", look.Drawing, look.Size, order + 2);
        float span = look.Drawing.rect.width / CraftLook.DrawingUnit;
        AddSprite(hull.gameObject, "Light", Glows.Halo, span * 1.9f, order).color = look.Light.WithAlpha(0.3f);
        foreach ((Vector2 place, float width) in look.Nozzles)
        {
            Sprite[] frames = Glows.Flame(look.Light);
            SpriteRenderer flame = AddSprite(hull.gameObject, "Flame", frames[0], FlameWidths * width / CraftLook.DrawingUnit, order + 1);
            flame.transform.localPosition = place / CraftLook.DrawingUnit;
            flame.transform.localEulerAngles = new Vector3(0, 0, place.y > 0 ? 180 : 0);
            flame.gameObject.AddComponent<Wepons>().astro = frames;
        }

        // Drawn now, in the background, and not in the frame in which the craft first flies in.
        look.Drawing.GetTexture(look.Size * FlightScene.PixelsPerUnit / CraftLook.DrawingUnit).Prefetch();
        return hull;
    }

    public static SpriteRenderer AddSprite(GameObject parent, string name, Sprite sprite, float scale, int order)
    {
        GameObject child = parent.AddChild(name);
        child.transform.localScale = Vector3.one * scale;
        return child.AddComponent<SpriteRenderer>(renderer => (renderer.sprite, renderer.sortingOrder) = (sprite, order));
    }

    /// <summary>Makes a craft something that others can run into.</summary>
    public static GameObject Solid(string name, string tag, float radius)
    {
        var craft = new GameObject(name) { tag = tag };
        craft.AddComponent<Body2D>();
        craft.AddComponent<CircleCollider2D>().radius = radius;
        return craft;
    }
}
