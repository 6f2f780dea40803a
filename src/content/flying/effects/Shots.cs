/*
 * Makes the shot templates for both sides. OfPlayer and OfOpponent derive size and colour, and
 * Build assembles the solid body, its damage, its Tracer and its sprite.
 */
using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The templates of shots. One that does more damage is larger.</summary>
internal static class Shots
{
    private const float UsualDamage = 100f;

    public static GameObject OfPlayer(Color color, int damage) => Template.Build(() =>
    {
        // The square root makes the area, not the width, follow the damage: 400 gives twice the
        // usual width, 25 gives half.
        float size = MathF.Sqrt(damage / UsualDamage);
        GameObject shot = Build(FlightTags.PlayerShot, damage, radius: 0.2f * size, Glows.Bolt(color), 0.42f * size, FlightOrder.PlayerShots);
        // Only player shots get a clip; a Tracer without one stays silent.
        shot.RequireComponent<Tracer>().sound = SoundContent.Clip("SfxPlayerShot");
        return shot;
    });

    public static GameObject OfOpponent(int damage) => Template.Build(() =>
    {
        float size = MathF.Sqrt(damage / UsualDamage);
        // Exactly 100 already takes the second colour.
        var color = Color.Hex(damage < UsualDamage ? 0xFF2E9Au : 0xFF3A28u);
        return Build(FlightTags.EnemyShot, damage, radius: 0.15f * size, Glows.Plasma(color), 0.72f * size, FlightOrder.EnemyShots);
    });

    private static GameObject Build(string tag, int damage, float radius, Sprite sprite, float width, int order)
    {
        GameObject shot = Hulls.Solid("Shot", tag, radius);
        // Fleet.Firepower reads the damage back from this component.
        shot.AddComponent<Damage>().demage = damage;
        shot.AddComponent<Tracer>();
        Hulls.AddSprite(shot, "Glow", sprite, width, order);
        return shot;
    }
}
